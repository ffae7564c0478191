namespace ZelkoraSeasonalEvent;

/// <summary>The back key in the season's scene.</summary>
sealed class SeasonalEventBackButtonManager : Manager<SeasonalEventBackButtonManager>
{
    /// <summary>Closes the topmost popup, or else the scene.</summary>
    public void OnBackButtonPressed()
    {
    }
}
