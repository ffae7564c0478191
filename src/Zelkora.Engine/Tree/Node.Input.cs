namespace Zelkora.Engine;

public partial class Node
{
    /// <summary>Whether the pointer stops at this node's box. Other nodes let it through to what lies behind.</summary>
    public bool BlocksInput { get; set; }

    /// <summary>Lets the pointer through this node and everything in it, whatever they block.</summary>
    public bool IgnoresInput { get; set; }

    /// <summary>How far outside its box the node still takes the pointer.</summary>
    public float TouchSlack { get; set; }

    protected internal virtual void OnHover(bool over)
    {
    }

    protected internal virtual void OnPress(Vector2 canvasPoint)
    {
    }

    /// <summary>Ends a press: as a click, or not, when it became a drag or ended elsewhere.</summary>
    protected internal virtual void OnRelease(bool clicked)
    {
    }

    /// <summary>
    /// Asked of the pressed node and then its ancestors once the pointer has moved; the first to agree gets the drag.
    /// </summary>
    protected internal virtual bool ClaimsDrag(Vector2 moved) => false;

    protected internal virtual void OnDrag(Vector2 delta)
    {
    }

    /// <summary>Ends a drag, with the pointer's last speed in units a second.</summary>
    protected internal virtual void OnDragEnd(Vector2 velocity)
    {
    }

    /// <summary>
    /// Offered to the node under the pointer and then its ancestors. Positive notches roll away from the player.
    /// </summary>
    protected internal virtual bool OnWheel(float notches, Vector2 canvasPoint) => false;

    internal Node? HitTest(Vector2 parentPoint)
    {
        if (IgnoresInput || !LocalMatrix.TryInvert(out var inverse))
            return null;

        Vector2 point = inverse.MapPoint(parentPoint);
        var inside =
            point.X >= -TouchSlack && point.Y >= -TouchSlack && point.X <= Box.X + TouchSlack && point.Y <= Box.Y + TouchSlack;
        if (Clip && !inside)
            return null;

        for (var i = children.Count - 1; i >= 0; i--)
        {
            if (children[i] is { Visible: true, Layer: 0 } child && child.HitTest(point) is { } hit)
                return hit;
        }

        return inside && BlocksInput ? this : null;
    }
}
