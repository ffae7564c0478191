namespace Zelkora.Client;

/// <summary>A tile for each kind of a reward, named after the kind, in as many lines as they need.</summary>
/// <param name="side">A tile's width. In a row that fills its parent's width the tiles share that instead.</param>
/// <param name="onTiles">False to show the bare icons and numbers, on a light ground of the caller's.</param>
sealed class RewardRow(float side = 190, int perLine = 4, bool onTiles = true) : Grid(1, gap: side * 0.09f)
{
    /// <summary>How an amount is written.</summary>
    public Func<RewardKind, int, string> TextOf { get; init; } = Rewards.TextOf;

    public RewardRow Show(Rewards rewards) => Show(rewards.Items);

    public RewardRow Show(IReadOnlyList<(RewardKind Kind, int Amount)> items)
    {
        var lines = Math.Max(1, (items.Count + perLine - 1) / perLine);
        Columns = (items.Count + lines - 1) / lines;
        CenterLastRow = true;
        Replace(items.Select(item => Tile(item.Kind, item.Amount)));
        return this;
    }

    /// <summary>The canvas point of a kind's tile, or of the whole row when that kind is not shown.</summary>
    public Vector2 CenterOf(RewardKind kind) =>
        (Children.FirstOrDefault(tile => tile.Name == kind.ToString()) ?? this).CanvasCenter;

    Node Tile(RewardKind kind, int amount) => new Column
    {
        Name = kind.ToString(),
        Width = Align == Align.FillWidth ? null : side,
        Background = onTiles ? Skin.Tile : null,
        Padding = onTiles ? new Insets(8, side * 0.08f, 8, side * 0.09f) : default,
    }.With(
        new Image(Rewards.IconOf(kind), side * 0.58f),
        new Label(TextOf(kind, amount), Styles.Ink(Math.Max(34, side * 0.25f))));
}
