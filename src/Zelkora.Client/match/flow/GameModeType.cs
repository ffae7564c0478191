namespace Zelkora.Client.Match;

/// <summary>Whom a match is played against.</summary>
enum GameModeType
{
    Classic,
    PlayWithFriends,
}
