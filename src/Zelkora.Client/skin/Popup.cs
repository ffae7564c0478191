namespace Zelkora.Client;

/// <summary>A violet frame round cream paper, with a title slab and a close button. It starts hidden.</summary>
class Popup : Modal
{
    const float TitleSize = 72;
    const float Rim = 28;
    const float TitleOverhang = 62;
    const float CloseOverhang = 18;
    const float EdgeRoom = 22;

    readonly Node heading;
    readonly Node onPaper = Sheet();

    /// <param name="titleKey">None for a title that is set later.</param>
    public Popup(string? titleKey = null, float width = 960, Hue? titleHue = null)
    {
        var hue = titleHue ?? Hue.Pink;
        Title = new Localize(Styles.On(hue, TitleSize));
        if (titleKey is not null)
            Title.SetKey(titleKey);

        heading = Skin.Heading(Title, hue).Pinned(Align.Top, y: -TitleOverhang);
        heading.MaxWidth = width - 230;
        var spare = ((Stage.Width - width) / 2) - EdgeRoom;
        CloseButton = Skin.CloseButton(Close).Pinned(Align.TopEnd, Math.Min(CloseOverhang, spare), -22);
        Frame = new Node
        {
            Background = new Slab(Hue.Violet, 70),
            Width = width,
            Margin = new Insets(Top: TitleOverhang),
            Padding = new Insets(Rim, 104, Rim, Rim + Slab.FullLip),
        };
        Panel.Add(Frame.With(Body.With(onPaper), heading, CloseButton));
    }

    /// <summary>On the paper, under all that lies on it, unless a popup has replaced what its paper holds.</summary>
    public override Node Backstage => onPaper.Parent == Body ? onPaper : base.Backstage;

    public Localize Title { get; }

    public SkinButton CloseButton { get; }

    /// <summary>The violet slab, to pin things on.</summary>
    public Node Frame { get; }

    /// <summary>The paper, which lays its children one under another.</summary>
    public Column Body { get; } = new(gap: 28) { Background = Skin.Paper, Padding = 36, Align = Align.FillWidth };

    /// <summary>Puts a help button in the corner opposite the close button.</summary>
    protected void AddHelp(Action onClick) => Frame.Add(Skin.HelpButton(onClick).Pinned(Align.TopStart, -12, -16));

    /// <summary>Leaves the popup's own buttons as the only way out.</summary>
    protected void RemoveCloseButton() => CloseButton.Visible = ClosesOnBack = false;
}
