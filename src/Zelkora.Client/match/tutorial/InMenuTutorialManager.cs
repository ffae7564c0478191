namespace Zelkora.Client.Match;

/// <summary>Guides a new player through the menu to the first match.</summary>
sealed class InMenuTutorialManager : Manager<InMenuTutorialManager>
{
    public static int FirstGameStateCounter { get; private set; }

    /// <summary>Points at the way back to the list of areas.</summary>
    public void ShowBackToAreaSelectionButtonTutorial()
    {
    }
}
