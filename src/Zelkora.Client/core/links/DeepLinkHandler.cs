namespace Zelkora.Client.Core;

/// <summary>Turns a lobby link into an invitation: shown at once in the menu, and kept for the menu elsewhere.</summary>
sealed class DeepLinkHandler : Manager<DeepLinkHandler>
{
    protected override void OnStart()
    {
        App.Platform.Links.Received += OnDeepLinkActivated;
        if (App.Platform.Links.LaunchLink is { Length: > 0 } launchLink)
            OnDeepLinkActivated(launchLink);
    }

    static void OnDeepLinkActivated(string url)
    {
        if (LobbyLink.Parse(url) is not { } link)
            return;

        PlayWithFriendsManager.PendingLink = link;
        if (App.IsIn(SceneNames.MainMenu))
            PlayWithFriendsManager.Current?.OfferPendingLink();
    }
}
