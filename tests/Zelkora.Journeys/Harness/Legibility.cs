using System.Numerics;
using SkiaSharp;

namespace Zelkora.Journeys;

/// <summary>
/// Reads a frame as a player sees it: which texts are drawn too small to read, and which run into other texts.
/// Everything is walked in the order in which it is painted; a veil over the whole canvas, such as the dim behind a
/// popup, and a picture over all of a text hide what lies under them from both checks.
/// </summary>
static class Legibility
{
    /// <summary>The smallest letters that a text may be drawn with, in canvas units.</summary>
    public const float Floor = 30;

    /// <summary>How much of a text's line height is air above and below its letters, on each side.</summary>
    const float Air = 0.22f;

    /// <summary>A picture painted over this much of a text hides it.</summary>
    const float HiddenShare = 0.9f;

    /// <summary>A node drawn at less than this share of its size is in the middle of a turn, or of springing in.</summary>
    const float Flat = 0.3f;

    /// <summary>What is drawn fainter than this does not count, as it fades in or out.</summary>
    const float Faint = 0.5f;

    public static IEnumerable<string> Faults(Stage stage)
    {
        var canvas = new SKRect(0, 0, Stage.Width, stage.Height);
        var exposed = new List<Text>();
        foreach (var (node, clip) in Painted(stage, canvas))
        {
            if (node is Label label)
            {
                if (label.Text.Trim().Length == 0 || label.DrawnSize <= 0)
                    continue;

                var text = new Text(label, SKRect.Intersect(Letters(label), clip));
                if (text.Area.IsEmpty)
                    continue;

                // What springs in, or is squeezed flat as a card turning over, is read once it has come to rest.
                var stretch = Stretch(label);
                var size = label.DrawnSize * stretch;
                if (stretch > Flat && !IsSpringing(label) && size < Floor - 0.5f)
                    text.Faults.Add($"\"{label.Text}\" is drawn {size:0} units high, under the floor of {Floor:0}: {label}.");

                // A speech balloon opens on a tap and lies over the screen for a moment; where it may do so is up to it.
                foreach (var below in exposed.Where(below => !InBalloon(label) && below.Area.IntersectsWith(text.Area)))
                    below.Faults.Add($"\"{label.Text}\" is drawn over \"{below.Label.Text}\": {label} over {below.Label}.");

                exposed.Add(text);
            }
            else if (node.GetType().Name == "Spotlight" && Game.Read<bool>(node, "IsVeiling"))
            {
                var lit = Game.Read<SKRect>(node, "Lit");
                exposed.RemoveAll(text => !lit.Contains(text.Area));
            }
            else if (node.Background is not null)
            {
                var bounds = SKRect.Intersect(node.CanvasBounds, clip);
                if (bounds.Width >= canvas.Width - 1 && bounds.Height >= canvas.Height - 1)
                {
                    exposed.Clear();
                    continue;
                }

                // A text that a panel, a bubble or a pinned row covers all of is hidden, not run into.
                exposed.RemoveAll(below => !below.Label.IsWithin(node) && Covers(bounds, below.Area));
            }
        }

        return exposed.SelectMany(text => text.Faults);
    }

    /// <summary>A text that can still be seen, and what is wrong with it.</summary>
    sealed record Text(Label Label, SKRect Area)
    {
        public List<string> Faults { get; } = [];
    }

    static bool IsSpringing(Node? node) => node is not null && (node.IsScaleMoving || IsSpringing(node.Parent));

    static bool InBalloon(Node? node) =>
        node is not null && (node.Background?.GetType().Name == "SpeechBalloon" || InBalloon(node.Parent));

    static bool Covers(SKRect picture, SKRect text)
    {
        var covered = SKRect.Intersect(picture, text);
        return !covered.IsEmpty && covered.Width * covered.Height >= HiddenShare * text.Width * text.Height;
    }

    /// <summary>The shown nodes, bottom first, each with the part of the canvas that its clipping ancestors leave it.</summary>
    static IEnumerable<(Node Node, SKRect Clip)> Painted(Stage stage, SKRect canvas)
    {
        foreach (var plane in stage.Layered.Prepend(stage.Root))
        {
            foreach (var painted in Walk(plane, Clip(plane.Parent, canvas), Opacity(plane.Parent)))
                yield return painted;
        }
    }

    static IEnumerable<(Node Node, SKRect Clip)> Walk(Node node, SKRect clip, float opacity)
    {
        opacity *= node.Opacity;
        if (!node.IsShown || opacity < Faint || clip.IsEmpty)
            yield break;

        yield return (node, clip);
        var inner = node.Clip ? SKRect.Intersect(clip, node.CanvasBounds) : clip;
        foreach (var child in node.Children.Where(child => child.Layer == 0).ToList())
        {
            foreach (var painted in Walk(child, inner, opacity))
                yield return painted;
        }
    }

    static SKRect Clip(Node? node, SKRect canvas) => node is null
        ? canvas
        : Clip(node.Parent, node.Clip ? SKRect.Intersect(canvas, node.CanvasBounds) : canvas);

    static float Opacity(Node? node) => node is null ? 1 : node.Opacity * Opacity(node.Parent);

    /// <summary>How much larger than in its own box a node is drawn on the canvas, upright.</summary>
    static float Stretch(Node node) => Math.Min(
        Vector2.Distance(node.ToCanvas(Vector2.Zero), node.ToCanvas(Vector2.UnitY)),
        Vector2.Distance(node.ToCanvas(Vector2.Zero), node.ToCanvas(Vector2.UnitX)));

    /// <summary>Where the letters of a label lie on the canvas, without the air of their lines.</summary>
    public static SKRect Letters(Label label)
    {
        var area = label.TextArea;
        var air = Air * label.DrawnSize;
        area = new SKRect(area.Left, area.Top + air, area.Right, Math.Max(area.Top + air, area.Bottom - air));
        // All four corners, since a tilted label reaches past the two that lie across from each other.
        Vector2[] corners = [
            label.ToCanvas(new Vector2(area.Left, area.Top)), label.ToCanvas(new Vector2(area.Right, area.Top)),
            label.ToCanvas(new Vector2(area.Right, area.Bottom)), label.ToCanvas(new Vector2(area.Left, area.Bottom))];
        return new SKRect(
            corners.Min(corner => corner.X), corners.Min(corner => corner.Y),
            corners.Max(corner => corner.X), corners.Max(corner => corner.Y));
    }
}
