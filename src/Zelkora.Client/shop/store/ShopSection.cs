namespace Zelkora.Client.Shop;

/// <summary>A part of the shop page: a heading between two rules, and whatever is added under it.</summary>
class ShopSection : Column
{
    const int PacksPerLine = 3;

    public ShopSection(string titleKey, string? descriptionKey = null)
        : base(gap: 40)
    {
        Align = Align.FillWidth;
        Header.Add(new Row(gap: 20) { Align = Align.FillWidth }.With(Rule(), Skin.Heading(titleKey, Hue.Pink, 52), Rule()));
        if (descriptionKey is not null)
            Header.Add(new Localize(descriptionKey, Styles.White(34)) { Wrap = true });

        Add(Header);
    }

    public Column Header { get; } = new(gap: 18) { Align = Align.FillWidth };

    /// <summary>Replaces all under the heading with a grid of <see cref="PackTile"/>s, and shows the section.</summary>
    public void ShowPacks(IEnumerable<Node> tiles)
    {
        var grid = new Grid(PacksPerLine) { Align = Align.FillWidth, Gap = new Vector2(26, 48), CenterLastRow = true };
        ShowRows([grid.With([.. tiles])]);
    }

    /// <summary>Replaces all under the heading with these, and shows the section.</summary>
    public void ShowRows(IEnumerable<Node> rows)
    {
        while (Children.Count > 1)
            Children[^1].Destroy();

        Add(rows);
        Visible = true;
    }

    static Node Rule() => new() { Grow = 1, Height = 8, Background = new Rounded(Palette.White.Faded(0.25f), Slab.Round) };
}
