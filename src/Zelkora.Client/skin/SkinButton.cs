namespace Zelkora.Client;

/// <summary>
/// A glossy slab with an icon, a caption or both. It lights up under the pointer, sinks, and greys when disabled.
/// </summary>
sealed class SkinButton : Button
{
    const float CaptionShare = 0.44f;

    readonly float radius;
    readonly float lip;
    readonly Node slab = new() { Floating = true, Align = Align.Fill };

    public SkinButton(
        Hue hue, string? key = null, Sprite? icon = null, Action? onClick = null, float height = 136, float? radius = null)
        : base(onClick)
    {
        this.radius = radius ?? height * 0.3f;
        lip = Math.Min(Slab.FullLip, height * 0.09f);
        var isRound = radius == Slab.Round;
        Height = height;
        MinWidth = isRound ? 0 : height * 2.6f;
        Bounce = 0;
        Icon = new Image(icon, height * (isRound ? 0.52f : 0.56f)) { Visible = icon is not null };
        Caption = new Localize(Styles.On(hue, MathF.Round(height * CaptionShare))) { Visible = key is not null || icon is null };
        if (key is not null)
            Caption.SetKey(key);

        var side = isRound ? 0 : height * 0.24f;
        Face = new Row(gap: height * 0.12f) { Padding = new Insets(side, 0, side, lip) }.With(Icon, Caption);
        Add(slab, Face);
        Hue = hue;
    }

    public Image Icon { get; }

    /// <summary>Hidden on a button made with an icon and no key, until <see cref="SetPrice"/> fills it.</summary>
    public Localize Caption { get; }

    /// <summary>The row that holds the icon and the caption.</summary>
    public Row Face { get; }

    public Hue Hue
    {
        get;
        set
        {
            field = value;
            OnStateChanged();
        }
    }

    /// <summary>Whether a click makes the closing sound rather than the usual one.</summary>
    public bool IsClosing { get; set; }

    /// <summary>Shows an amount of some currency.</summary>
    public void SetPrice(Sprite currency, int amount)
    {
        Icon.Sprite = currency;
        Caption.SetText(Skin.Number(amount));
        Icon.Visible = Caption.Visible = true;
    }

    protected override void OnClick()
    {
        if (IsClosing)
            SoundManager.Current?.PlayCloseButtonSound();
        else
            SoundManager.Current?.PlayButtonSound();
    }

    protected override void OnStateChanged()
    {
        var hue = State switch { ButtonState.Disabled => Hue.Grey, ButtonState.Hovered => Hue.Lighter(), _ => Hue };
        var sunk = State == ButtonState.Pressed;
        slab.Background = new Slab(hue, radius) { Gloss = true, Lip = lip, Sunk = sunk };
        Caption.Style = Caption.Style with { Outline = hue.Lip };
        Face.Position = new Vector2(0, sunk ? lip * 0.6f : 0);
    }
}
