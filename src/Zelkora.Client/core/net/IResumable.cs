namespace Zelkora.Client.Core;

/// <summary>
/// A main scene that goes on after a reconnect, as the menu and the match do. Its node puts its features back in touch with
/// the server in the order that the game gives. That order runs across features (in the menu: the lobby, the chat, the team,
/// bans, team packs and donations), so the scene keeps it rather than each feature.
/// </summary>
interface IResumable
{
    /// <summary>The server has taken the player back, and what had no reply has been sent again, then the ping.</summary>
    void Resume(ReconnectResponse reply);
}
