namespace Zelkora.Client.Match;

/// <summary>Lets the player choose how many cards to play.</summary>
sealed class CardSelectionManager : Manager<CardSelectionManager>
{
    public static List<CardPack> CardPacks { get; set; } = [];

    /// <summary>Shows the card packs.</summary>
    public void EnableCardSelectionPopup()
    {
    }

    /// <summary>Hides the card packs.</summary>
    public void DisableCardSelectionPopup()
    {
    }
}
