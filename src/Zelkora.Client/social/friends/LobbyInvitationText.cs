namespace Zelkora.Client.Social;

/// <summary>The message with which a lobby's owner invites friends through another app.</summary>
static class LobbyInvitationText
{
    public static (string Subject, string Message) Compose(
        LobbyLink lobby, GameSettings settings, bool isFarsi, string androidLink)
    {
        var (subject, intro, install, android) = isFarsi
            ? ("زلکورا آنلاین", "بزن روی لینک زیر تا با هم یه دست زلکورا بازی کنیم:",
                "اگر بازی رو نداری از اینجا دانلود کن:", "اندروید: ")
            : ("Zelkora Bingo", "Hit on the link below and let's play Zelkora:",
                "You can install it from these links:", "Android: ");
        var stores = $"iOS: {settings.IosDownloadLink}\n{android}{androidLink}";
        return (subject, $"{intro}\n\n{Link(lobby, settings)}\n\n\n{install}\n{stores}\n\n@{settings.SocialHandle}");
    }

    /// <summary>Without an invite page, the game's own link, which that page would have led to.</summary>
    static string Link(LobbyLink lobby, GameSettings settings)
    {
        var name = Uri.EscapeDataString(lobby.OwnerUsername);
        return settings.InvitePageUrl == ""
            ? lobby.Url
            : $"{settings.InvitePageUrl.TrimEnd('/')}/?lobbyid={lobby.LobbyID}&senderusername={name}&senderid={lobby.OwnerId}";
    }
}
