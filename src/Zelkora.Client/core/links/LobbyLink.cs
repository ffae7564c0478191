using System.Globalization;

namespace Zelkora.Client.Core;

/// <summary>An invitation to a private lobby, as a link carries it: zelkora://?playwithfriends?lobby?name?owner.</summary>
sealed record LobbyLink(int LobbyID, string OwnerUsername, int OwnerId)
{
    /// <summary>Null for a link of another kind, or a malformed one.</summary>
    public static LobbyLink? Parse(string url) =>
        url.Length >= DeepLinks.Prefix.Length
        && url[DeepLinks.Prefix.Length..].Split('?') is [_, "playwithfriends", var lobby, var name, var owner, ..]
        && int.TryParse(lobby, CultureInfo.InvariantCulture, out var lobbyId)
        && int.TryParse(owner, CultureInfo.InvariantCulture, out var ownerId)
            ? new LobbyLink(lobbyId, Uri.UnescapeDataString(name), ownerId)
            : null;

    public string Url => $"{DeepLinks.Prefix}?playwithfriends?{LobbyID}?{Uri.EscapeDataString(OwnerUsername)}?{OwnerId}";
}
