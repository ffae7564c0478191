namespace ZelkoraBalloonsEvent;

/// <summary>The back key in the balloons scene.</summary>
sealed class BalloonsEventBackButtonManager : Manager<BalloonsEventBackButtonManager>
{
    /// <summary>Closes the topmost popup, or else the scene.</summary>
    public void OnBackButtonPressed()
    {
    }
}
