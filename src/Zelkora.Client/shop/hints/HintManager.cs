namespace Zelkora.Client.Shop;

/// <summary>The paid time during which called numbers are pointed out.</summary>
sealed class HintManager : Manager<HintManager>
{
    /// <summary>Takes the end of the hint time from the server.</summary>
    public void InitializeHint(string? hintEndDateTime)
    {
    }

    /// <summary>Extends the hint time, or starts it.</summary>
    public void UseBoughtHint(int hintMinutes)
    {
    }
}
