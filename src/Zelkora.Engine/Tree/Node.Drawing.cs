namespace Zelkora.Engine;

public partial class Node
{
    /// <summary>How many steps a scale must hold before pictures are baked afresh for it.</summary>
    const int StepsToRest = 2;

    /// <summary>How far a child of a culling parent may paint outside its box.</summary>
    const float Overhang = 160;

    /// <summary>A count of noted frames that no node was ever noted in.</summary>
    const long NeverNoted = long.MinValue;

    long scaledAt = long.MinValue / 2;
    float restingScale = 1;

    /// <summary>The device pixels that the node and its plain descendants painted when the stage last noted it.</summary>
    SKRectI drawnArea;

    /// <summary>The part of <see cref="drawnArea"/> that the node painted itself, under its children.</summary>
    SKRectI drawnOwnArea;

    /// <summary>Where the node's own pictures landed when <see cref="drawnOwnArea"/> was noted.</summary>
    Placements drawnPlacements;

    /// <summary>What the node paints itself in the pass that notes, until its children have their turn.</summary>
    SKRect ownNoted;

    Placements ownPlacements;

    /// <summary>
    /// Where the node's units fell on the device when <see cref="drawnArea"/> was noted. A move of less than a pixel may
    /// leave the area as it was and still copy its pictures a pixel further on.
    /// </summary>
    SKMatrix drawnAt;

    /// <summary>The stage's count of noted frames when <see cref="drawnArea"/> was noted.</summary>
    long drawnIn = -1;

    /// <summary>Whether the node's look changed in a way that moves none of its pixels.</summary>
    bool lookChanged;

    /// <summary>
    /// Whether the node or one below it may paint otherwise than when it was last noted: its look, place, size or
    /// children changed. A node that did not, noted with the same pen under the same clip, paints as it did.
    /// </summary>
    bool changedBelow = true;

    /// <summary>
    /// The stage's count of noted frames when the node's children were last noted. While nothing below it changes, its
    /// notes stand for theirs, and a child noted in that frame is noted still.
    /// </summary>
    long childrenNotedIn = NeverNoted;

    /// <summary>While the node is being noted, the count at which a child was noted that was noted in the frame before.</summary>
    long childrenSeenIn = NeverNoted;

    /// <summary>What the node was last noted with, besides its own state.</summary>
    (Pen Pen, SKRect Visible, int SoftClips) notedWith;

    /// <summary>A shift from the laid-out place that costs no layout. X runs from start to end, Y downwards.</summary>
    /// <remarks>
    /// A move changes no look: what moved is found as the stage notes where each picture lands, and a move of less than a
    /// pixel may leave every copied picture where it was.
    /// </remarks>
    public Vector2 Position
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            if (IsShown)
            {
                MarkChanged();
                Stage!.Invalidate();
            }
        }
    }

    /// <summary>Scale along each axis, about the pivot. A card flips by its X.</summary>
    public Vector2 Stretch
    {
        get;
        set
        {
            if (field != value && Stage is not null)
                scaledAt = Stage.Frame;

            SetLook(ref field, value);
        }
    } = Vector2.One;

    public float Scale { get => Stretch.Y; set => Stretch = new Vector2(value); }

    /// <summary>Degrees clockwise about the pivot.</summary>
    public float Rotation { get; set => SetLook(ref field, value); }

    /// <summary>The point of the box that scaling and turning keep still, from (0, 0) top left to (1, 1).</summary>
    public Vector2 Pivot { get; set => SetLook(ref field, value); } = new(0.5f);

    public float Opacity { get; set => SetLook(ref field, value); } = 1;

    /// <summary>A picture stretched over the node's box, behind its children.</summary>
    public Sprite? Background { get; set => SetLook(ref field, value); }

    /// <summary>Cuts off, for the eye and the pointer, what lies outside the box.</summary>
    public bool Clip { get; set => SetLook(ref field, value); }

    public float ClipRadius { get; set => SetLook(ref field, value); }

    /// <summary>
    /// The value of <see cref="Stage.LayeredTurns"/> when the node last went into its layer: of two layered nodes, the one
    /// shown later has the larger.
    /// </summary>
    public long LayeredTurn { get; internal set; }

    /// <summary>
    /// Above 0, the node is drawn after the plain tree and all lower layers, unclipped by its ancestors.
    /// Within one layer, what was shown last lies on top; set again to the same value, a shown node goes on top of its layer.
    /// </summary>
    public int Layer
    {
        get;
        set
        {
            if (IsShown && field != 0)
                Stage!.HideLayered(this);

            SetLook(ref field, value);
            if (IsShown && field != 0)
                Stage!.ShowLayered(this);
        }
    }

    /// <summary>Says of a layered node that it paints the whole canvas, so that nothing below it need be drawn.</summary>
    public bool Opaque { get; set => SetLook(ref field, value); }

    /// <summary>
    /// Says of a layered node that it comes and goes over what lies below it, as a popup over its veil. While it is the
    /// topmost such node, the stage keeps the pixels of the layers below it and paints them again only where they change,
    /// so that the node can fade and spring over the whole canvas for the cost of a copy. It changes no pixel.
    /// </summary>
    public bool KeepsBelow { get; set; }

    /// <summary>The box as it is drawn on the canvas.</summary>
    public SKRect CanvasBounds
    {
        get
        {
            var size = Size;
            return CanvasMatrix.MapRect(new SKRect(0, 0, size.X, size.Y));
        }
    }

    /// <summary>Where the middle of the node is drawn on the canvas. Setting it changes <see cref="Position"/>.</summary>
    public Vector2 CanvasCenter
    {
        get => ToCanvas(Size / 2);
        set => Position = PositionFor(value);
    }

    internal bool HidesAllBelow => Opaque && Opacity >= 1 && Position == Vector2.Zero && Stretch == Vector2.One;

    /// <summary>Whether the scale has changed within the last few steps.</summary>
    public bool IsScaleMoving => Stage!.Frame - scaledAt < StepsToRest;

    /// <summary>
    /// How far beyond a clipping node's box, in its units, lies what it may soon bring into sight, as a scroll view does:
    /// the pictures there are baked ahead in the background.
    /// </summary>
    private protected virtual Vector2 LookAhead => Vector2.Zero;

    /// <summary>Whether children whose boxes lie out of view are skipped, as in a long list.</summary>
    protected virtual bool CullsChildren => false;

    SKMatrix CanvasMatrix => Parent is null ? LocalMatrix : Parent.CanvasMatrix.PreConcat(LocalMatrix);

    SKMatrix LocalMatrix
    {
        get
        {
            var origin =
                corner + (Position.X != 0 && Parent is { IsMirrored: true } ? Position with { X = -Position.X } : Position);
            if (Rotation == 0 && Stretch == Vector2.One)
                return SKMatrix.CreateTranslation(origin.X, origin.Y);

            var pivot = Pivot * Box;
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Rotation));
            var (a, b, c, d) = (cos * Stretch.X, -sin * Stretch.Y, sin * Stretch.X, cos * Stretch.Y);
            origin += pivot - new Vector2((a * pivot.X) + (b * pivot.Y), (c * pivot.X) + (d * pivot.Y));
            return new SKMatrix(a, b, origin.X, c, d, origin.Y, 0, 0, 1);
        }
    }

    /// <summary>The canvas point of a point in the box, counted from its top left corner.</summary>
    public Vector2 ToCanvas(Vector2 local)
    {
        Stage?.Layout();
        return CanvasMatrix.MapPoint(local);
    }

    public Vector2 ToLocal(Vector2 canvasPoint)
    {
        Stage?.Layout();
        return CanvasMatrix.TryInvert(out var inverse) ? inverse.MapPoint(canvasPoint) : new Vector2(float.NaN);
    }

    /// <summary>The <see cref="Position"/> that would put the middle of the node on a canvas point.</summary>
    public Vector2 PositionFor(Vector2 canvasPoint)
    {
        if (Parent is null)
            return Position;

        var shift = Parent.ToLocal(canvasPoint) - (Vector2)LocalMatrix.MapPoint(Box / 2);
        return float.IsNaN(shift.X) ? Position : Position + (Parent.IsMirrored ? shift with { X = -shift.X } : shift);
    }

    /// <summary>Asks for the canvas to be drawn again.</summary>
    public void Invalidate()
    {
        if (!IsShown)
            return;

        lookChanged = true;
        MarkChanged();
        Stage!.Invalidate();
    }

    /// <summary>Draws the node itself, over its background and under its children, in the units of its box.</summary>
    protected virtual void OnDraw(Painter painter, in Pen pen)
    {
    }

    protected void SetLook<T>(ref T storage, T value)
    {
        if (EqualityComparer<T>.Default.Equals(storage, value))
            return;

        storage = value;
        Invalidate();
    }

    internal Pen PenForChildren(in Pen origin) => Enter(Parent?.PenForChildren(origin) ?? origin);

    /// <summary>Draws a node that the stage draws for itself: the root, or a layer.</summary>
    internal void DrawTree(Painter painter, in Pen outer) =>
        DrawTree(painter, outer, painter.Notes ? Stage!.Noted - 1 : Stage!.Noted);

    /// <summary>The node stops being drawn, so what it painted last has to be painted over.</summary>
    internal void Forget()
    {
        if (Stage is { } stage && IsNoted(stage))
        {
            stage.Damage(drawnArea);
            stage.Invalidate();
        }

        (drawnIn, childrenNotedIn) = (-1, NeverNoted);
    }

    /// <summary>Notes that the node, and so each node above it, may paint otherwise than when it was last noted.</summary>
    void MarkChanged()
    {
        for (var node = this; node is not null; node = node.Parent)
            node.changedBelow = true;
    }

    /// <summary>Whether what the node painted in the last frame drawn in parts is what it last noted.</summary>
    bool IsNoted(Stage stage)
    {
        var node = this;
        while (node.Parent is { } parent && node.Layer == 0)
        {
            if (node.drawnIn != parent.childrenNotedIn)
                return false;

            node = parent;
        }

        return node.drawnIn == stage.Noted;
    }

    /// <param name="noted">
    /// The count of noted frames that makes this node's notes current: in a pass that notes, those of the frame before.
    /// </param>
    void DrawTree(Painter painter, in Pen outer, long noted)
    {
        if (painter.Notes)
            NoteTree(painter, outer, seen: drawnIn == noted);
        else if (!painter.IsPartial || (drawnIn == noted && painter.Overlaps(drawnArea)))
            PaintTree(painter, outer);
    }

    /// <summary>Paints the node, or notes where it would, and tells the stage what changed since it was last noted.</summary>
    /// <param name="seen">Whether the node was noted in the frame before.</param>
    void NoteTree(Painter painter, in Pen outer, bool seen)
    {
        var stage = Stage!;
        var with = (outer, painter.Visible, painter.SoftClips);
        if (seen && !changedBelow && painter.MayCarry && with == notedWith)
        {
            // Nothing in it changed, so it paints what it painted, where it did.
            painter.Carry(drawnArea);
            drawnIn = stage.Noted;
            return;
        }

        var changed = lookChanged;
        (lookChanged, changedBelow, notedWith, ownNoted, ownPlacements) = (false, false, with, SKRect.Empty, Placements.None);
        (childrenSeenIn, childrenNotedIn) = (seen ? childrenNotedIn : NeverNoted, stage.Noted);
        var before = painter.OpenNote();
        var at = PaintTree(painter, outer, foresees: !seen && KeepsBelow);
        var area = painter.CloseNote(before);
        var ownArea = ownNoted.IsEmpty ? SKRectI.Empty : SKRectI.Ceiling(ownNoted, outwards: true);

        // A picture that has nothing below it and copies its pictures onto the pixels where they were looks as it did.
        var stayed = children.Count == 0 && ownPlacements.AreExact && ownPlacements == drawnPlacements;
        if (changed || !seen || (at != drawnAt && !stayed))
        {
            // A change of the node's own look, such as its opacity, or a move reaches all that it holds.
            if (seen)
                stage.Damage(drawnArea);

            stage.Damage(area);
        }
        else if (ownArea != drawnOwnArea && !stayed)
        {
            // What its children paint, and where, they note themselves.
            stage.Damage(drawnOwnArea);
            stage.Damage(ownArea);
        }

        (drawnArea, drawnOwnArea, drawnPlacements, drawnAt, drawnIn) = (area, ownArea, ownPlacements, at, stage.Noted);
    }

    /// <summary>Paints the node and its children, and tells where its units fall on the device.</summary>
    /// <param name="foresees">
    /// Whether the pictures that a node still clear would paint are baked in the background, as for a popup that comes up
    /// to fade in, so that the frame in which it first shows waits for none of them.
    /// </param>
    SKMatrix PaintTree(Painter painter, in Pen outer, bool foresees = false)
    {
        var pen = Enter(outer);
        if (pen.Opacity <= 0 || Stretch.X == 0 || Stretch.Y == 0)
        {
            if (foresees && Stretch.X != 0 && Stretch.Y != 0)
                painter.Foresee(pen with { Opacity = 1 }, solid => DrawContent(painter, solid));

            return pen.Matrix;
        }

        // A part of the canvas being painted over holds only those nodes that were found to reach it.
        var box = new SKRect(0, 0, Box.X, Box.Y);
        var culled = Parent is { CullsChildren: true } && !painter.CanReach(pen, SKRect.Inflate(box, Overhang, Overhang));
        if (culled && !painter.IsPartial)
            return pen.Matrix;

        if (!DrawAsPicture(painter, pen))
            DrawContent(painter, pen);

        return pen.Matrix;
    }

    /// <summary>Draws the node and its children, in the units of its box.</summary>
    void DrawContent(Painter painter, in Pen pen)
    {
        var box = new SKRect(0, 0, Box.X, Box.Y);
        if (Background is not null)
            painter.Draw(pen, Background, box);

        if (Clip)
            painter.PushClip(pen, box, ClipRadius, LookAhead);

        OnDraw(painter, pen);
        if (painter.Notes)
            (ownNoted, ownPlacements) = (painter.Noted, painter.Placements);

        var noted = painter.Notes ? childrenSeenIn : childrenNotedIn;
        foreach (var child in children)
        {
            if (child.Visible && child.Layer == 0)
                child.DrawTree(painter, pen, noted);
        }

        if (Clip)
            painter.PopClip();
    }

    /// <summary>While its scale moves, a node borrows the pictures baked for the scale at which it last rested.</summary>
    Pen Enter(in Pen outer)
    {
        var resting = !IsScaleMoving;
        if (resting)
        {
            restingScale = Math.Max(Math.Abs(Stretch.X), Math.Abs(Stretch.Y));
        }
        else
        {
            // Its pictures are baked afresh once it rests.
            lookChanged = true;
            MarkChanged();
            Stage!.Invalidate();
        }

        var bakeScale = resting ? restingScale : Math.Max(restingScale, 1);
        return new Pen(outer.Matrix.PreConcat(LocalMatrix), outer.Opacity * Opacity, outer.BakeScale * bakeScale);
    }
}
