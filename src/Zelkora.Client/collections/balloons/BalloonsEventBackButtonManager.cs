namespace ZelkoraBalloonsEvent;

/// <summary>The back key in the balloons scene.</summary>
sealed class BalloonsEventBackButtonManager : Manager<BalloonsEventBackButtonManager>
{
    /// <summary>Closes the scene. The menu has closed its popups first, one for each press.</summary>
    public void OnBackButtonPressed() => BalloonsEventManager.OnMenuButtonClick();
}
