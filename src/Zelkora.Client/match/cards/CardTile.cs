namespace Zelkora.Client.Match;

/// <summary>One cell of a card: its number, and the egg, lightning or daub that lies on it.</summary>
sealed class CardTile : Button
{
    public const float Side = 158;

    const float DaubSide = 134;
    const float PrizeSide = 50;
    const float WrongMarkSeconds = 0.6f;

    static readonly Sprite Plain = new Slab(Hue.White, 28) { Outline = 0, Lip = 7 };
    static readonly Sprite Charged = new Slab(Hue.Gold.Lighter(0.35f), 28) { Outline = 0, Lip = 7 };
    static readonly Sprite RedCircle = new Rounded(Hue.Red.Top.Faded(0.14f), Slab.Round, Hue.Red.Bottom, 9);
    static readonly TextStyle Digits = Styles.Ink(80);

    readonly Label number = new(Digits);
    readonly Image circle = new(RedCircle, DaubSide + 6) { Visible = false };
    // Tucked into the corner, inside the cell and clear of the number's two digits.
    readonly Image prize = new Image(null, PrizeSide).Pinned(Align.TopEnd).Hidden();
    readonly Image daub = new(null, DaubSide) { Visible = false };
    readonly Image wrongMark = new(Art.Icon("cross-mark"), 104) { Visible = false };

    public CardTile()
    {
        (Square, Background, Padding) = (Side, Plain, new Insets(Bottom: 7));
        Add(circle, number, daub, prize, wrongMark);
    }

    public void Deal(int value)
    {
        number.Text = value.ToString();
        Name = $"Number{value}";
    }

    /// <summary>Lets what has just been put on the cell drop onto it.</summary>
    public void Show(CellState state)
    {
        Background = state switch { CellState.Lightning => Charged, CellState.Egg => MatchArt.Nest, _ => Plain };
        prize.Visible = state is CellState.Egg or CellState.Lightning;
        if (state == CellState.Daubed)
        {
            Stamp();
        }
        else if (prize.Visible)
        {
            prize.Sprite = state == CellState.Egg ? Art.Egg : Art.Powerup;
            prize.PopIn(0.45f, from: 3);
        }
    }

    /// <summary>Rings the number, as the paid hint does.</summary>
    public void Circle()
    {
        number.Style = Digits with { Color = SKColors.Magenta };
        circle.PopIn(from: 1.6f);
    }

    /// <summary>Draws a new player's eye to the number.</summary>
    public void Beckon()
    {
        number.Style = Digits with { Color = circle.Visible ? SKColors.Magenta : Hue.Pink.Bottom };
        number.Pulsing(0.16f, 0.7f);
    }

    public void ShowWrongMark()
    {
        wrongMark.PopFor(WrongMarkSeconds);
        this.Shake(8);
    }

    protected override void OnHidden()
    {
        base.OnHidden();
        wrongMark.Visible = false;
    }

    void Stamp()
    {
        number.Visible = circle.Visible = false;
        daub.Sprite = GameManager.Instance.SelectedSprite;
        daub.PopIn(0.2f, from: 1.9f);
    }
}
