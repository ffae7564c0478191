/*
 * Paints the cells straight from the card's current states instead of keeping a node for each.
 * Show ties it to a card, whose Changed event then asks for a redraw. The outline, crown and hand
 * are child nodes, switched on and off apart from that drawing.
 */
namespace Zelkora.Client.Match;

/// <summary>A card in miniature, which brings that card up. It shows the daubs, a bingo, and what waits on the card.</summary>
sealed class CardSelector : TapArea
{
    const float SelectedScale = 1.3f;
    const float RimShare = 0.075f;

    static readonly Sprite SelectedCard = new Slab(Hue.Gold, 18) { Lip = 7, Outline = 4 };
    static readonly Sprite NotSelectedCard = new Slab(Hue.Of(0xEFCD8E, 0xE6BB72, 0xB98535), 18) { Lip = 7, Outline = 4 };

    /// <summary>By <see cref="CellState"/>.</summary>
    static readonly Sprite[] CellLooks =
    [
        .. new[] { Palette.White, Hue.Green.Lighter(0.55f).Top, Hue.Blue.Top, Hue.Pink.Bottom }
            .Select(color => new Rounded(color, 5)),
    ];

    readonly Node outline = new Node { Background = new Rounded(SKColors.Transparent, 28, Hue.Red.Top, 10), Margin = -14 }
        .Pinned(Align.Fill).Hidden();

    readonly Image bingoMark = new Image(Art.Icon("crown")) { Margin = 10 }.Pinned(Align.Fill).Hidden();
    readonly Image hintArrow = new Image(Art.Hand, 76) { Rotation = 180 }.Pinned(Align.Top, y: -50).Hidden().Bobbing(9, 0.7f);
    BingoCard? card;

    public CardSelector(Action onClick)
        : base(onClick)
    {
        (Bounce, Visible, Background, TouchSlack) = (0, false, NotSelectedCard, 8);
        Add(outline, bingoMark, hintArrow);
    }

    /// <summary>
    /// Stays true while the card is selected, since Select only makes the hand transparent.
    /// MatchView reads it to show the hand on the bingo button.
    /// </summary>
    public bool IsHinted { get => hintArrow.Visible; set => hintArrow.Visible = value; }

    public void Show(BingoCard shown)
    {
        card = shown;
        card.Changed += _ => Invalidate();
    }

    public void Select(bool isSelected)
    {
        Background = isSelected ? SelectedCard : NotSelectedCard;

        // The card on screen has its hint on the bingo button instead.
        hintArrow.Opacity = isSelected ? 0 : 1;
        this.ScaleTo(isSelected ? SelectedScale : 1, 0.15f, Ease.OutBack);
    }

    /// <summary>Says that a called number waits on the card.</summary>
    public void Outline(bool pulsing)
    {
        outline.Visible = true;
        if (pulsing)
            outline.Pulsing(0.06f, 0.7f);
    }

    public void ClearOutline()
    {
        // The pulse has to stop before the scale is reset, or it would go on changing it.
        outline.Stop(Tweens.Scaling);
        (outline.Visible, outline.Scale) = (false, 1);
    }

    public void MarkBingo()
    {
        // This also takes the hand off the bingo button when the card is on screen.
        IsHinted = false;
        ClearOutline();
        bingoMark.PopIn(0.4f, from: 2.5f);
    }

    protected override void OnDraw(Painter painter, in Pen pen)
    {
        if (card is null)
            return;

        // At a width of 164 the rim is 12.3 and each cell's step 27.88.
        var rim = Box.X * RimShare;
        var step = (Box.X - (2 * rim)) / BingoRules.Side;
        for (var place = 0; place < BingoRules.Cells; place++)
        {
            var (row, column) = Math.DivRem(place, BingoRules.Side);
            var box = SKRect.Create(rim + (column * step), rim + (row * step), step, step);
            // Places run along rows but cells down columns from the right, so place 0 shows cell
            // 20. The state's number picks the colour, so CellLooks must keep the order of
            // CellState.
            painter.Draw(pen, CellLooks[(int)card[Columns.CellAt(place)]], SKRect.Inflate(box, -step * 0.08f, -step * 0.08f));
        }
    }
}
