namespace ZelkoraSeasonalEvent;

/// <summary>The album of finished seasons.</summary>
sealed class SeasonalEventAlbum : Manager<SeasonalEventAlbum>
{
    /// <summary>Opens the album.</summary>
    public void Open()
    {
    }
}
