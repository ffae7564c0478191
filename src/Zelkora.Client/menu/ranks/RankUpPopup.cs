/*
 * Shows the old and the new rank side by side with the trophy total, then plays the celebration.
 * Open takes both ranks ready-made and does not check that one follows the other. RankingSystem
 * listens for the closing, to update the badge and let the next queued popup open.
 */
namespace Zelkora.Client.Menu;

/// <summary>Celebrates a new rank beside the one left behind.</summary>
sealed class RankUpPopup : Popup
{
    readonly Image previousIcon = new(null, 190);
    readonly Localize previousName = new(Styles.Ink(40));
    readonly Image newIcon = new(null, 330);
    readonly Localize newName = new(Styles.Gold(66));
    readonly Amount trophies = new(Art.Trophy, Styles.White(52)) { Background = Skin.DarkPill, Height = 96, Padding = (40, 0) };

    public RankUpPopup()
        : base("rank_up_title", titleHue: Hue.Gold)
    {
        // The corner button is hidden, which leaves the Continue button at the foot to close the
        // popup.
        CloseButton.Visible = false;
        Body.Add(
            new Row(gap: 30)
            {
                new Column(gap: 10) { previousIcon, previousName },
                new Image(Art.Next, 80),
                new Column { Skin.Hero(newIcon, 330), newName },
            },
            Skin.Text("rank_up_description"),
            trophies,
            Skin.Button("continue_button", Hue.Green, Close).Named("Continue"));
    }

    /// <summary>
    /// The contents are set before the popup opens, so it does not appear with those of an earlier
    /// rank. The pop, sound and confetti come after, when there is something on screen to animate.
    /// </summary>
    public void Open(Rank previous, Rank reached, int trophyTotal)
    {
        (previousIcon.Sprite, newIcon.Sprite, trophies.Value) = (previous.TrophySprite, reached.TrophySprite, trophyTotal);
        previousName.SetKey(previous.NameKey);
        newName.SetKey(reached.NameKey);
        Open();
        newIcon.PopIn(0.6f);
        SoundManager.Current?.PlayLevelUpSound();
        Effects.Confetti();
    }
}
