namespace Zelkora.Platform;

/// <summary>A way in which a stand-in can be made to fail, so that the game's answer to it can be tried.</summary>
public enum Outage
{
    Billing,
    TapsellFill,
    AdiveryFill,
    AdmobFill,
    TapsellShow,
    AdiveryShow,
    AdmobShow,
    SavedGames,
    Facebook,
    Push,
    NotificationPermission,
}
