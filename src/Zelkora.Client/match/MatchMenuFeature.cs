namespace Zelkora.Client.Match;

/// <summary>What the match adds to the menu, in start order.</summary>
sealed class MatchMenuFeature : Node
{
    public MatchMenuFeature()
    {
        Align = Align.Fill;
        Add(new InMenuTutorialManager());
    }
}
