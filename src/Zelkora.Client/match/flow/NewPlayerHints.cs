namespace Zelkora.Client.Match;

/// <summary>How soon the first few matches point out what a new player has missed.</summary>
static class NewPlayerHints
{
    const int HintOff = -1;

    /// <summary>The seconds until a new player is shown a called number; none for anybody else.</summary>
    public static int? NumberDelay => Delay(StoredRules.NumberHintSeconds.Value);

    /// <summary>The seconds until a new player is shown a finished line; none for anybody else.</summary>
    public static int? BingoDelay => Delay(StoredRules.BingoHintSeconds.Value);

    static int? Delay(int seconds) =>
        seconds != HintOff && Stored.Matches.Value <= StoredRules.MatchesWithHints.Value ? seconds : null;
}
