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

        var strip = SlotMachineStaticData.Fillers;
        for (var i = 0; i < strip.Count; i++)
        {
            var top = ((i + (turned * strip.Count)) % strip.Count * Pitch) - Pitch;
            var box = SKRect.Create((Box.X - Side) / 2, top, Side, Side);
            painter.Draw(pen.At(new Vector2(0, -26), opacity: 0.25f), strip[i], box);
            painter.Draw(pen.At(Vector2.Zero, opacity: 0.8f), strip[i], box);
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
