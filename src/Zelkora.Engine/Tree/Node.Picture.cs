namespace Zelkora.Engine;

public partial class Node
{
    /// <summary>Room round the children's boxes for what they paint outside them, such as outlines and shadows.</summary>
    const float PictureRim = 24;

    /// <summary>A larger picture would cost more to make than it saves.</summary>
    const float MostPicturePixels = 6 << 20;

    /// <summary>The picture that the node is drawn as in the move that is going on.</summary>
    TreePicture? picture;

    /// <summary>
    /// While its scale moves, the node is drawn as one picture of itself and its children, taken as the move begins, in
    /// which their own animations hold still. One scaled picture costs far less than the many of a panel that springs in.
    /// The painter keeps a few pictures after their moves, and a later move takes one up again where the node would draw
    /// just what it shows, as when a popup that nothing changed in opens again.
    /// </summary>
    public bool ScalesAsOnePicture
    {
        get;
        set
        {
            field = value;
            ForgetPicture();
        }
    }

    void ForgetPicture()
    {
        picture?.Dispose();
        picture = null;
        Stage?.Painter.Forget(this);
    }

    /// <summary>The move has ended, or the node is out of sight: its picture is kept for a later move.</summary>
    void RestPicture()
    {
        if (picture is null)
            return;

        Stage!.Painter.Rest(this, picture);
        picture = null;
    }

    bool DrawAsPicture(Painter painter, in Pen pen)
    {
        if (!ScalesAsOnePicture || !IsScaleMoving)
        {
            RestPicture();
            return false;
        }

        if (picture is null && PictureArea(pen.BakeScale) is { } area)
            TakePicture(painter, area, pen.BakeScale);

        if (picture is null)
            return false;

        // A pass that only notes where pixels go walks the children, which paint where the picture does, while the
        // picture is scaled ahead for the pass that paints.
        if (!painter.Paints)
        {
            painter.ScaleAhead(pen, picture.Baked, picture.Area);
            return false;
        }

        painter.PlaceLarge(pen, picture.Baked, picture.Area);
        return true;
    }

    /// <summary>The part of the node's units that its picture shows, on whole pixels; none if it would be too large.</summary>
    SKRect? PictureArea(float scale)
    {
        var area = SKRect.Inflate(DrawnArea(this, SKMatrix.Identity, new SKRect(0, 0, Box.X, Box.Y)), PictureRim, PictureRim);
        if (area.Width * area.Height * scale * scale > MostPicturePixels)
            return null;

        // On whole pixels, so that the pictures in it are copied as they are at rest.
        return new SKRect(
            MathF.Floor(area.Left * scale) / scale, MathF.Floor(area.Top * scale) / scale,
            MathF.Ceiling(area.Right * scale) / scale, MathF.Ceiling(area.Bottom * scale) / scale);
    }

    /// <summary>
    /// Takes up a resting picture that shows what the node would draw, which any pass can do, or else, in a pass that
    /// paints, paints one afresh.
    /// </summary>
    void TakePicture(Painter painter, SKRect area, float scale)
    {
        void Paint(Pen pen) => DrawContent(painter, pen);
        if (painter.HasResting(this))
            picture = painter.Reclaim(this, area, scale, painter.Rehearse(area, scale, Paint));

        if (picture is null && painter.Paints)
        {
            List<PaintCall> calls = [];
            picture = new TreePicture(painter.Capture(area, scale, Paint, calls), area, calls);
        }
    }

    /// <summary>The union of the boxes that a node's drawn children cover, in the units of <paramref name="area"/>.</summary>
    static SKRect DrawnArea(Node node, SKMatrix matrix, SKRect area)
    {
        if (node.Clip)
            return area;

        foreach (var child in node.children)
        {
            if (!child.Visible || child.Layer != 0)
                continue;

            var toArea = matrix.PreConcat(child.LocalMatrix);
            var bleed = child.Background?.Bleed ?? 0;
            area.Union(toArea.MapRect(SKRect.Inflate(new SKRect(0, 0, child.Box.X, child.Box.Y), bleed, bleed)));
            area = DrawnArea(child, toArea, area);
        }

        return area;
    }
}
