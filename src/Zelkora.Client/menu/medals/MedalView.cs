namespace Zelkora.Client.Menu;

/// <summary>A medal in a profile, with how often it was won.</summary>
sealed class MedalView : Node
{
    /// <summary>Shows the medal, greyed while it has not been won.</summary>
    public void Initialize(Medal medal, int count, bool isForTeam)
    {
    }
}
