/*
 * Lays the phrases out once as a two-column grid of tiles, over a button that fills the area
 * around the balloon. Taps only call the owner's callbacks, which do the hiding; OpenAbove places
 * the balloon anew at each opening.
 */
namespace Zelkora.Client.Match;

/// <summary>The balloon of phrases that rises from the chat button. A tap beside it closes it.</summary>
sealed class PhraseList : Node
{
    const float BalloonWidth = 940;

    readonly Node balloon = new() { Width = BalloonWidth, Height = 620, Padding = 20, BlocksInput = true };

    public PhraseList(IEnumerable<string?> phrases, Action<int> onChosen, Action onClose)
    {
        (Align, Layer, Visible) = (Align.Fill, Layers.Popup, false);
        var grid = new Grid(2, gap: 12) { Align = Align.FillWidth };
        foreach (var (index, phrase) in phrases.Index())
        {
            // The tile reports its position in the list, so a missing phrase still gets an empty
            // tile and later indices don't shift.
            var tile = new TapArea(() => onChosen(index)) { Name = $"Phrase{index}", Background = Skin.Tile, Height = 96 };
            tile.Padding = new Insets(14, 0, 14, 7);
            grid.Add(tile.At(Align.FillWidth).With(new Label(phrase ?? "", Styles.Ink(38))));
        }

        Add(new Button(onClose) { Align = Align.Fill, Bounce = 0 }, balloon.With(Skin.List(grid).At(Align.Fill)));
    }

    public void OpenAbove(Node button)
    {
        Visible = true;
        // The tail's place as a fraction of the centred balloon's width: a button 235 right of the
        // middle gives 0.5 + 235 / 940 = 0.75. The pivot uses it too, so the balloon grows from
        // its tail.
        var tailAt = 0.5f + ((button.CanvasCenter.X - (Stage.Width / 2)) / BalloonWidth);
        balloon.Background = new SpeechBalloon(tailAt);
        balloon.At(Align.Bottom, y: button.CanvasBounds.Top - SpeechBalloon.TailLength - App.Stage.Height).Pivot =
            new Vector2(tailAt, 1);
        balloon.PopIn(0.2f);
    }
}
