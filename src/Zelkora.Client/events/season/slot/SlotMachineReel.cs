namespace ZelkoraSeasonalEvent;

/// <summary>A drum that shows three symbols at rest, and a rushing strip of them while it turns.</summary>
sealed class SlotMachineReel : Node
{
    const float Pitch = 140;
    const float Side = 116;

    /// <summary>The share of the strip that passes in a frame.</summary>
    const float Speed = 0.1f;

    readonly Image[] reelItems = [new(null, Side), new(null, Side), new(null, Side)];
    readonly Column face = new(gap: Pitch - Side) { Floating = true };
    float turned;

    public SlotMachineReel(int index)
    {
        (Width, Height, Clip, turned) = (208, 408, true, index * 0.37f);
        Background = new Rounded(Palette.White, 16);
        Add(face.With(reelItems), new Image(new Curvature()) { Align = Align.Fill });
    }

    public bool IsSpinning
    {
        get;
        set => face.Visible = !(field = value);
    }

    /// <summary>Shows a result between two fillers.</summary>
    public void SetReelItems(Sprite result)
    {
        IsSpinning = false;
        foreach (var (place, image) in reelItems.Index())
            image.Sprite = place == 1 ? result : SlotMachineStaticData.GetRandomSlotMachineItemSprite();
    }

    public void StopSpin(Sprite result)
    {
        SetReelItems(result);
        face.Position = new Vector2(0, -Pitch);
        face.MoveTo(Vector2.Zero, 0.3f, Ease.OutBack);
    }

    protected override void OnUpdate()
    {
        if (IsSpinning)
            SetLook(ref turned, (turned + Speed) % 1);
    }

    protected override void OnDraw(Painter painter, in Pen pen)
    {
        if (!IsSpinning)
            return;

        // The strip is drawn twice, end to end, so that its seam is always out of sight.
        var length = Strip.Length;
        var top = (turned * length % length) - Pitch;
        foreach (var start in (ReadOnlySpan<float>)[top - length, top])
            painter.Draw(pen, Strip.Blurred, SKRect.Create((Box.X - Side) / 2, start, Side, length));
    }

    /// <summary>Every filler once, smeared along the way the reel turns, as the eye sees a drum that rushes past.</summary>
    sealed record Strip : Sprite
    {
        const float Smear = 16;

        public static readonly Strip Blurred = new();

        public static float Length => SlotMachineStaticData.Fillers.Count * Pitch;

        public override void Paint(SKCanvas canvas, SKSize size)
        {
            var fillers = SlotMachineStaticData.Fillers;
            using var blur = new SKPaint { ImageFilter = SKImageFilter.CreateBlur(0, Smear) };
            canvas.SaveLayer(blur);

            // A neighbour past each end is painted too, so that the smear runs on across the seam.
            for (var i = -1; i <= fillers.Count; i++)
            {
                var filler = fillers[(i + fillers.Count) % fillers.Count];
                var box = filler.FitInto(SKRect.Create(0, i * Pitch, Side, Side));
                using var restore = new SKAutoCanvasRestore(canvas);
                canvas.Translate(box.Left, box.Top);
                filler.Paint(canvas, box.Size);
            }

            canvas.Restore();
        }
    }

    /// <summary>The shade at both ends that makes the drum look round.</summary>
    sealed record Curvature : Sprite
    {
        public override void Paint(SKCanvas canvas, SKSize size)
        {
            var (box, shade) = (SKRect.Create(size), Palette.Ink.Faded(0.6f));
            canvas.FillRect(box with { Bottom = Pitch }, new Brush(shade, shade.Faded(0)));
            canvas.FillRect(box with { Top = size.Height - Pitch }, new Brush(shade.Faded(0), shade));
        }
    }
}
