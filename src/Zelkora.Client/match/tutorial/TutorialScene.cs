/*
 * Assembles the scripted match's scene from its popup, table, card and tutorial nodes; the table
 * and the tutorial share one MatchView.
 */
namespace Zelkora.Client.Match;

/// <summary>The scripted first match.</summary>
sealed class TutorialScene() : Scene(SceneNames.Tutorial)
{
    protected override void Build()
    {
        Background = MatchArt.Ground;
        var match = new MatchView { HasBoard = false };
        Add(new DialogPopUpSystem(), new RewardPopupParticleManager());
        Add(new MatchTable(match), new CardSelectionManager(), new Tutorial(match));
    }
}
