namespace Zelkora.Client;

/// <summary>The small ready-made pieces that screens are written in.</summary>
static class Skin
{
    public const float Margin = 40;

    /// <summary>The least side of anything that is tapped.</summary>
    public const float Touch = 88;

    public static readonly Sprite DarkPill = new Rounded(Palette.Ink, Slab.Round);
    public static readonly Sprite Paper = new Slab(Hue.Cream, 44) { Outline = 0, Lip = 0 };

    /// <summary>A white tile that lies on paper.</summary>
    public static readonly Sprite Tile = new Slab(Hue.White, 30) { Outline = 0, Lip = 7 };

    /// <summary>A hollow in paper, as behind a list.</summary>
    public static readonly Sprite Well = new Rounded(Palette.Well, 34);

    public static readonly Sprite FieldPaper = new Rounded(Palette.White, 28, Hue.Cream.Lip, 5);

    /// <summary>A cream card that stands by itself on a coloured ground.</summary>
    public static readonly Sprite Card = new Slab(Hue.Cream, 40);

    /// <summary>A dark, see-through panel on a coloured ground.</summary>
    public static readonly Sprite Shade = new Rounded(Palette.Ink.Faded(0.45f), 40);

    public static SkinButton Button(string key, Hue hue, Action? onClick = null) => new(hue, key, onClick: onClick);

    /// <summary>A button of the size for a list row or a tile.</summary>
    public static SkinButton SmallButton(string? key, Hue hue, Action? onClick = null, Sprite? icon = null) =>
        new(hue, key, icon, onClick, height: Touch + 6) { MinWidth = 180 };

    public static SkinButton RoundButton(Sprite icon, Hue hue, Action? onClick = null, float side = 100) =>
        new(hue, null, icon, onClick, side, Slab.Round) { Width = side, TouchSlack = Math.Max(0, (Touch - side) / 2) };

    public static SkinButton CloseButton(Action? onClick = null) =>
        RoundButton(Art.Close, Hue.Red, onClick).Named("Close").Set(button => button.IsClosing = true);

    public static SkinButton BackButton(Action? onClick = null) =>
        RoundButton(Art.Back, Hue.Red, onClick).Named("Back").Set(button => button.IsClosing = true);

    public static SkinButton HelpButton(Action? onClick = null) => RoundButton(Art.Help, Hue.Blue, onClick, Touch).Named("Help");

    /// <summary>Running text on paper. Without a key it waits for <c>SetKey</c> or <c>SetText</c>.</summary>
    public static Localize Text(string? key = null, float size = 40) =>
        (key is null ? new Localize(Styles.Ink(size)) : new Localize(key, Styles.Ink(size))).Set(text => text.Wrap = true);

    /// <summary>The slab over a popup, a page or a section.</summary>
    public static Node Heading(Label title, Hue hue) => new Node
    {
        Background = new Slab(hue, 40) { Gloss = true },
        Height = title.Style.Size * 1.9f,
        MinWidth = title.Style.Size * 8,
        Padding = new Insets(44, 0, 44, Slab.FullLip),
    }.With(title);

    public static Node Heading(string key, Hue hue, float size = 56) => Heading(new Localize(key, Styles.On(hue, size)), hue);

    /// <summary>A small tilted flag for the corner of a tile: "Best offer", "New", "-30%".</summary>
    public static Node Tag(Label text, Hue hue) => new Node
    {
        Background = new Slab(hue, 18) { Lip = 5, Outline = 4 },
        Height = text.Style.Size * 1.75f,
        Padding = new Insets(18, 0, 18, 5),
        Rotation = -4,
    }.With(text);

    /// <summary>A popup's main picture, with rays of light turning behind it.</summary>
    public static Node Hero(Node picture, float side = 300) => new Node { Height = side * 1.15f }.With(
        new Image(new Rays(Hue.Gold.Bottom), side * 1.7f) { Floating = true }.Spinning(24),
        picture);

    public static Node Hero(Sprite sprite, float side = 300) => Hero(new Image(sprite, side), side);

    /// <summary>Takes the room that is left over in a row or column.</summary>
    public static Node Spacer() => new() { Grow = 1 };

    /// <summary>One line of input on a white field.</summary>
    public static TextField Field(string placeholderKey, int maxLength, bool isPassword = false) => new(Styles.Ink(44))
    {
        Placeholder = LocalizationManager.GetLocalizedValue(placeholderKey),
        MaxLength = maxLength,
        IsPassword = isPassword,
        Background = FieldPaper,
        Padding = (30, 0),
        Height = 104,
        Align = Align.FillWidth,
    };

    /// <summary>A list that scrolls in a hollow of the paper. Give it a height or let it grow.</summary>
    public static ScrollView List(Node rows) =>
        new(rows.Set(content => content.Padding = 14)) { Background = Well, Align = Align.FillWidth };

    /// <summary>A whole number as players read it, with its thousands grouped.</summary>
    public static string Number(long value) => $"{value:N0}";
}
