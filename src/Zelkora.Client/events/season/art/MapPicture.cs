namespace ZelkoraSeasonalEvent;

/// <summary>A part of a season's map, bare or with everything built.</summary>
sealed record MapPicture(SeasonArt Season, SKRect Part, bool IsBuilt) : Sprite
{
    public override float? Aspect => Part.Width / Part.Height;

    public override bool IsOpaque => true;

    /// <summary>A clear margin gives a tilted photo a smooth edge.</summary>
    public override float Bleed => IsBuilt ? 2 : 0;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Scale(size.Width / Part.Width, size.Height / Part.Height);
        canvas.Translate(-Part.Left, -Part.Top);
        canvas.ClipRect(Part);
        Season.PaintGround(canvas);
        if (!IsBuilt)
            return;

        var inSight = Season.Items.Concat(Season.BonusItems).Where(spot => spot.Box.IntersectsWith(Part));
        foreach (var spot in inSight.OrderBy(spot => spot.Y))
        {
            canvas.FillOval(spot.X, spot.Y - 10, spot.Width * 0.5f, 22, Brush.Soft(Palette.Shadow, 8));
            canvas.DrawSprite(spot.Picture, spot.Box);
        }
    }
}
