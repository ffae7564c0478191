namespace Zelkora.Client.Match;

/// <summary>What the match adds to the menu. However a match was left, the menu's start means that none is running.</summary>
sealed class MatchMenuFeature : Node
{
    public MatchMenuFeature()
    {
        Align = Align.Fill;
        GameManager.PlayerIsInGame = false;
        Add(new InMenuTutorialManager());
    }
}
