namespace Zelkora.Engine;

public enum FillDirection
{
    StartToEnd,
    BottomToTop,
    Clockwise,
}

/// <summary>Shows a sprite in its own shape, whole or filled up to a share. Given one side, it finds the other itself.</summary>
public class Image : Node
{
    // The box that the sprite fills in the node's, kept while both stay: a drawing's shape is looked up by its name.
    Sprite? fittedSprite;
    SKRect fittedRoom;
    SKRect fitted;

    public Image(Sprite? sprite = null) => Sprite = sprite;

    public Image(Sprite? sprite, float side)
        : this(sprite) => Square = side;

    public Sprite? Sprite
    {
        get;
        set
        {
            SetLook(ref field, value);
            fittedSprite = null;
            if (Width is null != Height is null)
                InvalidateLayout();
        }
    }

    /// <summary>How much of the sprite shows, from 0 to 1.</summary>
    public float FillAmount { get; set => SetLook(ref field, float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1)); } = 1;

    public FillDirection FillDirection { get; init; }

    /// <summary>Turns the picture round where the layout is mirrored, as an arrow needs.</summary>
    public bool Mirrors { get; init; }

    /// <summary>Enlarges the picture until it covers the box; clip the node to cut off the rest.</summary>
    public bool Covers { get; init; }

    protected override Vector2 MeasureContent(float width) => (Width, Height, Sprite?.Aspect) switch
    {
        ({ } w, null, { } aspect) => new Vector2(w, w / aspect),
        (null, { } h, { } aspect) => new Vector2(h * aspect, h),
        _ => base.MeasureContent(width),
    };

    protected override void OnDraw(Painter painter, in Pen pen)
    {
        if (Sprite is null || FillAmount <= 0)
            return;

        var room = new SKRect(0, 0, Box.X, Box.Y);
        if (!ReferenceEquals(Sprite, fittedSprite) || room != fittedRoom)
        {
            var fit = Covers && Sprite.Aspect is { } aspect ? room.AspectFill(new SKSize(aspect, 1)) : Sprite.FitInto(room);
            (fittedSprite, fittedRoom, fitted) = (Sprite, room, fit);
        }

        var box = fitted;
        if (FillAmount < 1)
            ClipToFill(painter, pen, box);

        painter.Draw(pen, Mirrors && IsMirrored ? Sprite.Flipped() : Sprite, box);
        if (FillAmount < 1)
            painter.PopClip();
    }

    void ClipToFill(Painter painter, in Pen pen, SKRect box)
    {
        var all = SKRect.Inflate(box, Sprite!.Bleed, Sprite.Bleed);
        if (FillDirection == FillDirection.Clockwise)
            painter.PushPieClip(pen, box, FillAmount);
        else if (FillDirection == FillDirection.BottomToTop)
            painter.PushClip(pen, all with { Top = box.Bottom - (box.Height * FillAmount) });
        else if (IsMirrored)
            painter.PushClip(pen, all with { Left = box.Right - (box.Width * FillAmount) });
        else
            painter.PushClip(pen, all with { Right = box.Left + (box.Width * FillAmount) });
    }
}
