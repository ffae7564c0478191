namespace Zelkora.Client.Menu;

/// <summary>Shares a picture of the game with a link to it.</summary>
sealed class ShareScreenShot : Manager<ShareScreenShot>
{
    public static string AndroidShareURL { get; set; } = "";
    public static string iOSShareURL { get; set; } = "";
}
