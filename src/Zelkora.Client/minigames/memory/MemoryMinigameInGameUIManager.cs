/*
 * Lays out the playing table around the board and shows what the board reports. StartMinigame here
 * sets the price and shows the table, while the cards are dealt by the board's own StartMinigame.
 * After a win ShowWinMinigameUI plays the cheer, and DisableInGameUI clears the table away.
 */
namespace ZelkoraMinigame.Memory;

/// <summary>What lies on the table during a game: the cards, the moves left, the power-up and the cheer for a win.</summary>
sealed class MemoryMinigameInGameUIManager : Node
{
    const int FewMoves = 3;
    const float WinPopSeconds = 1;

    readonly Label moves = new(Styles.Ink(84)) { MinWidth = 110 };
    readonly Amount powerupPrice = new(Art.Coin, Styles.On(Hue.Blue, 50));
    readonly Node winPop = new() { Floating = true, Visible = false };

    public MemoryMinigameInGameUIManager(Action onPowerup, Action onWon, Action onLost)
    {
        (Align, Visible) = (Align.Fill, false);
        // The board reports its moves through SetRemainedMoves, which writes the label. The fixed
        // direction keeps the grid from being mirrored in right-to-left languages.
        Board = new MemoryMinigameLogic(SetRemainedMoves, onWon, onLost) { LeftToRight = true };
        var powerup = new SkinButton(Hue.Blue, "memory_minigame_powerup_button", Art.Icon("eyes"), onPowerup, height: 126);
        powerup.Named("Powerup").Face.Add(powerupPrice);
        var tally = new Row(gap: 20) { Background = Skin.Card, Height = 126, Padding = new Insets(36, 0, 26, Slab.FullLip) };
        tally.Add(new Localize("memory_minigame_moves", Styles.Ink(46)), moves);
        // The direction is fixed here too, as the outer stars' tilts of -16 and 16 belong to their
        // sides.
        var stars = new Row { LeftToRight = true }.With(Star(170, -16), Star(250, 0), Star(170, 16));
        winPop.Add(
            new Image(new Rays(Hue.Gold.Top), 1000) { Floating = true },
            new Column().With(stars, Skin.Heading("memory_minigame_win_pop", Hue.Pink, 100)));
        Add(
            new Node { Align = Align.Fill, Margin = new Insets(Top: ChocolateShop.ClothTop, Bottom: ChocolateShop.ClothFoot) }
                .With(Board),
            new Row(gap: 36) { Align = Align.Bottom, Margin = new Insets(Bottom: 36) }.With(tally, powerup),
            winPop);
    }

    public MemoryMinigameLogic Board { get; }

    public void StartMinigame(int powerupRequiredCoin)
    {
        powerupPrice.Value = powerupRequiredCoin;
        Visible = true;
        Board.PopIn(from: 0.8f);
    }

    /// <summary>
    /// Runs as it is stepped through, so nothing shows until a caller plays it. The two waits take
    /// two seconds, the second leaving time for the cheer to shrink away.
    /// </summary>
    public IEnumerable<Wait> ShowWinMinigameUI()
    {
        winPop.PopIn(0.35f);
        Effects.Confetti();
        yield return Wait.Seconds(WinPopSeconds);
        winPop.ScaleTo(0, 0.5f, Ease.InBack);
        yield return Wait.Seconds(WinPopSeconds);
    }

    /// <summary>
    /// Hides the cheer as well, or it would come back into view with the next game.
    /// </summary>
    public void DisableInGameUI() => Visible = winPop.Visible = false;

    static Image Star(float side, float tilt) => new(Art.Star, side) { Rotation = tilt, Align = Align.Bottom };

    void SetRemainedMoves(int remainedMoves)
    {
        moves.Text = remainedMoves.ToString();
        // Red from 3 moves down, ink from 4 up. Setting the colour at every change also turns it
        // back when a new game starts.
        moves.Style = moves.Style with { Color = remainedMoves <= FewMoves ? Hue.Red.Bottom : Palette.Ink };
        moves.Punch();
    }
}
