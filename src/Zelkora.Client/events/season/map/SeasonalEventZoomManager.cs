namespace ZelkoraSeasonalEvent;

/// <summary>The window onto a season's map, which is dragged about and zoomed with the wheel.</summary>
sealed class SeasonalEventZoomManager : ScrollView
{
    const float LeastLevel = 1;
    const float StartLevel = 5;
    const float MostLevel = 7;
    const float GlideSeconds = 0.8f;

    /// <summary>The scale of the highest level. At the lowest the map just covers the window.</summary>
    const float ClosestScale = 1.4f;

    readonly SeasonArt art;

    public SeasonalEventZoomManager(SeasonArt art)
        : base(new Ground(art), Scroll.Both)
    {
        (this.art, Align, LeftToRight) = (art, Align.Fill, true);
        Margin = new Insets(Top: SeasonalEventHeaderManager.FullHeight, Bottom: SeasonFooter.BandHeight);
    }

    /// <summary>Shows the season's first view.</summary>
    public void Initialize()
    {
        var widest = Math.Max(Size.X / SeasonArt.MapWidth, Size.Y / SeasonArt.MapHeight);
        ZoomRange = (widest, ClosestScale);
        Zoom = float.Lerp(widest, ClosestScale, (StartLevel - LeastLevel) / (MostLevel - LeastLevel));
        var pivot = new Vector2(art.StartPivot.X * SeasonArt.MapWidth, (1 - art.StartPivot.Y) * SeasonArt.MapHeight);
        Offset = (pivot * Zoom) - (Size / 2) + (art.StartPosition with { X = -art.StartPosition.X });
    }

    /// <summary>Draws back to show a later phase's part of the map, whose items would otherwise go unnoticed.</summary>
    public void GlideToPhase(int phaseIndex)
    {
        if (art.Locks.ElementAtOrDefault(phaseIndex - 1) is not { X: > 0 } middle)
            return;

        var (fromZoom, from) = (Zoom, (Offset + (Size / 2)) / Zoom);
        Tween(GlideSeconds, Show, Ease.InOut, nameof(GlideToPhase));

        void Show(float share)
        {
            Zoom = float.Lerp(fromZoom, ZoomRange.Min, share);
            Offset = (Vector2.Lerp(from, middle, share) * Zoom) - (Size / 2);
        }
    }

    /// <summary>The bare map. It is baked at one of two sizes whatever the zoom, since baking it takes long.</summary>
    sealed class Ground : Node
    {
        const float CoarseScale = 0.6f;

        static readonly SKRect Whole = SKRect.Create(SeasonArt.MapWidth, SeasonArt.MapHeight);

        readonly MapPicture picture;

        /// <summary>The map as it was last scaled to the window, which is copied while the view holds still.</summary>
        readonly HeldPicture held = new();

        public Ground(SeasonArt art) =>
            (picture, Width, Height) = (new MapPicture(art, Whole, IsBuilt: false), Whole.Width, Whole.Height);

        protected override void OnDraw(Painter painter, in Pen pen) =>
            painter.DrawHeld(pen with { BakeScale = pen.BakeScale > CoarseScale ? 1 : CoarseScale }, picture, Whole, held);

        protected override void OnHidden() => held.Dispose();

        protected override void OnDestroy() => held.Dispose();
    }
}
