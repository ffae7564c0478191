namespace ZelkoraMinigame.FreeFall;

/// <summary>A place on the island: an X until its chest can be reached, then the chest, with a bubble that opens it.</summary>
abstract class TreasureMapSite : Node
{
    /// <summary>The chest type that stands for the final chest in texts and pictures.</summary>
    protected const int FinalChestType = 0;

    readonly int chestTypeId;
    readonly Image xMark = new(Art.Inked(new Cross()), 84);
    readonly Image glow;
    readonly Image chestImage;
    readonly TapArea picture;

    protected TreasureMapSite(int chestTypeId, float side)
    {
        (this.chestTypeId, Square) = (chestTypeId, side);
        glow = new Image(new Rays(Palette.White), side * 1.8f).Pinned(Align.Center, y: -side * 0.2f).Spinning(12).Hidden();
        chestImage = new Image(null, side);
        picture = new TapArea(OnChestClick).With(chestImage).At(Align.Center, y: -side * 0.2f).Hidden();
        Bubble.Pinned(Align.Bottom, y: -side * 1.28f).Add(new Localize(NameKey(chestTypeId), Styles.Ink(42)));
        Add(xMark, glow, picture, Bubble);
    }

    public Vector2 Spot { get; init; }

    public Column Bubble { get; } = new(gap: 14)
    {
        Width = 380,
        Padding = 26,
        Background = new SpeechBalloon(),
        Layer = Layers.EventScene + 1,
        Pivot = new Vector2(0.5f, 1),
        Visible = false,
        BlocksInput = true,
    };

    public static string NameKey(int chestTypeId) => $"treasure_map_chest_{chestTypeId}";

    public static Sprite GetSprite(bool isUnlocked, int chestTypeId) =>
        Art.Chest(chestTypeId == FinalChestType ? int.MaxValue : chestTypeId - 1, isUnlocked);

    protected virtual void OnChestClick()
    {
        if (Bubble.Visible)
            Bubble.Visible = false;
        else
            Bubble.PopIn(from: 0.6f);
    }

    protected override void OnHidden() => Bubble.Visible = false;

    /// <summary>Sets the site up, unless its chest is already in view: such a chest is never shut again.</summary>
    protected void Build(bool isReachable, bool isUnlocked)
    {
        // The reply that opened it may have gone to an earlier visit's map.
        if (picture.Visible && isUnlocked)
            ShowChest(isUnlocked);

        if (picture.Visible || !isReachable)
            return;

        xMark.Visible = false;
        ShowChest(isUnlocked);
        picture.PopIn(0.4f);
    }

    /// <summary>Throws the chest open.</summary>
    protected void Unlock()
    {
        ShowChest(isUnlocked: true);
        Bubble.Visible = false;
        Effects.Sparkle(picture.CanvasCenter, 24);
        FreeFallMinigameSoundManager.Current?.PlayUnlockTreasureMapChestSound();
    }

    void ShowChest(bool isUnlocked)
    {
        chestImage.Sprite = GetSprite(isUnlocked, chestTypeId);
        picture.Enabled = glow.Visible = !isUnlocked;
    }

    sealed record Cross : Sprite
    {
        public override void Paint(SKCanvas canvas, SKSize size)
        {
            var (w, h) = (size.Width, size.Height);
            canvas.StrokePath($"M12,{h * 0.3f} L{w - 12},{h - 12} M{w - 12},{h * 0.3f} L12,{h - 12}", Hue.Red.Gradient, 22);
        }
    }
}
