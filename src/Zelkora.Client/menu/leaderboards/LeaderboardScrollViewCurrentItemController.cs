namespace Zelkora.Client.Menu;

/// <summary>Pins a copy of the player's own row while the real one is scrolled out of sight.</summary>
sealed class LeaderboardScrollViewCurrentItemController : Node
{
    /// <summary>Starts following a row of the list.</summary>
    public void Initialize(ScrollView list, Node? currentItem, Node pinnedCopy)
    {
    }
}
