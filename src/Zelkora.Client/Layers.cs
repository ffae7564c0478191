namespace Zelkora.Client;

/// <summary>What is drawn over what. Within one layer, whatever was shown last lies on top.</summary>
static class Layers
{
    public const int Map = 10;
    public const int MenuPages = 30;
    public const int AreaSelection = 35;
    public const int MenuFrame = 40;

    /// <summary>Events and minigames, which cover the whole menu.</summary>
    public const int EventScene = 100;

    public const int Popup = 200;
    public const int RewardPopup = 300;
    public const int Bubble = 350;
    public const int Tutorial = 400;
    public const int Help = 450;
    public const int Particles = 500;

    /// <summary>Swallows input while an animation must not be disturbed.</summary>
    public const int Blocker = 550;

    public const int LoadingOverlay = 600;
    public const int Dialog = 700;
    public const int Reconnect = 800;

    /// <summary>The screens of outside services, which are no part of the game.</summary>
    public const int Sheet = 900;
}
