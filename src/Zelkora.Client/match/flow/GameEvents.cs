namespace Zelkora.Client.Match;

/// <summary>Applies the room's pushes to the match.</summary>
sealed class GameEvents : Manager<GameEvents>
{
    public static bool IsCalledRoomHandler { get; set; }
    public static int RoomID { get; set; }
    public static MatchProperties? MatchProperties { get; set; }

    /// <summary>Subscribes to the room's pushes, once per connection.</summary>
    public void RoomHandler()
    {
    }

    /// <summary>Takes over the ball order, players and bots.</summary>
    public void SetMatchInfo(MatchDetails matchDetails)
    {
    }

    /// <summary>Starts play on the match screen.</summary>
    public void StartAGameMatch()
    {
    }

    /// <summary>Catches up with the bingos called while the connection was down.</summary>
    public void ApplyBingoedPlayersAfterReconnect(int[]? bingoedPlayers)
    {
    }
}
