namespace Zelkora.Client.Match;

/// <summary>What a match reads from the preferences.</summary>
static class MatchPrefs
{
    public const string CoinKey = "Coin";
    public const string TicketKey = "Ticket";
    public const string PowerupKey = "PowerUp";
    public const string TrophyKey = "Trophy";

    const string MatchesKey = "numberOfMatches";
    const int HintOff = -1;

    public static int Coins => App.Prefs.GetInt(CoinKey);

    public static int Tickets => App.Prefs.GetInt(TicketKey);

    public static int Powerups => App.Prefs.GetInt(PowerupKey);

    public static int PlayerID => App.Prefs.GetInt("PlayerID");

    public static int Level => App.Prefs.GetInt("Level");

    /// <summary>Classic matches started.</summary>
    public static int NumberOfMatches { get => App.Prefs.GetInt(MatchesKey); set => App.Prefs.SetInt(MatchesKey, value); }

    /// <summary>The seconds until a new player is shown a called number; none for anybody else.</summary>
    public static int? NumberHintDelay => HintDelay("NewPlayerHintDelayAfterNumberAnnounceSeconds");

    /// <summary>The seconds until a new player is shown a finished line; none for anybody else.</summary>
    public static int? BingoHintDelay => HintDelay("NewPlayerHintDelayAfterPossibleBingoSeconds");

    /// <summary>The player as the room sees him.</summary>
    public static ZelkoraPlayerInfo Player => new()
    {
        PlayerID = PlayerID,
        Username = App.Prefs.GetString("Username"),
        IconIndex = ProfileStaticData.AvatarID,
        RankIndex = RankingSystem.PlayerRank_index,
    };

    static int? HintDelay(string key)
    {
        var delay = App.Prefs.GetInt(key);
        return delay != HintOff && NumberOfMatches <= App.Prefs.GetInt("NewPlayerGamesWithHint") ? delay : null;
    }
}
