namespace Zelkora.Client.Match;

/// <summary>Finds the player a match.</summary>
sealed class MatchMakingManager : Manager<MatchMakingManager>
{
    public static bool IsCalledMatchMakingProcess { get; set; }
    public static bool IsMatchFound { get; set; }
    public bool IsMatchMaking { get; set; }

    /// <summary>Subscribes to the match-making pushes, once per connection.</summary>
    public void ListenToMatchMakingEvents()
    {
    }
}
