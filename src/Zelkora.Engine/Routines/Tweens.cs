namespace Zelkora.Engine;

/// <summary>The everyday animations. Each replaces the one that is moving the same property.</summary>
public static class Tweens
{
    public const string Moving = nameof(Node.Position);
    public const string Scaling = nameof(Node.Scale);
    public const string Fading = nameof(Node.Opacity);
    public const string Turning = nameof(Node.Rotation);

    extension(Node node)
    {
        public Routine MoveTo(Vector2 position, float seconds, Func<float, float>? ease = null)
        {
            var from = node.Position;
            return node.Tween(seconds, t => node.Position = Vector2.Lerp(from, position, t), ease, Moving);
        }

        /// <summary>Moves the middle of the node to a canvas point.</summary>
        public Routine FlyTo(Vector2 canvasPoint, float seconds, Func<float, float>? ease = null) =>
            node.MoveTo(node.PositionFor(canvasPoint), seconds, ease);

        public Routine ScaleTo(float scale, float seconds, Func<float, float>? ease = null)
        {
            var from = node.Stretch;
            return node.Tween(seconds, t => node.Stretch = Vector2.Lerp(from, new Vector2(scale), t), ease, Scaling);
        }

        public Routine FadeTo(float opacity, float seconds)
        {
            var from = node.Opacity;
            return node.Tween(seconds, t => node.Opacity = float.Lerp(from, opacity, t), Ease.Linear, Fading);
        }

        public Routine RotateTo(float degrees, float seconds, Func<float, float>? ease = null)
        {
            var from = node.Rotation;
            return node.Tween(seconds, t => node.Rotation = float.Lerp(from, degrees, t), ease, Turning);
        }

        /// <summary>Shows the node and springs it from small to its full size.</summary>
        public Routine PopIn(float seconds = 0.25f, float from = 0.2f)
        {
            node.Visible = true;
            node.Scale = from;
            return node.ScaleTo(1, seconds, Ease.OutBack);
        }

        /// <summary>Swells the node for a moment, as when a counter changes.</summary>
        public Routine Punch(float amount = 0.2f, float seconds = 0.25f) =>
            node.Tween(seconds, t => node.Scale = 1 + (amount * t), Ease.ThereAndBack, Scaling);

        /// <summary>Wags the node to say no.</summary>
        public Routine Shake(float degrees = 6, float seconds = 0.4f) =>
            node.Tween(seconds, t => node.Rotation = degrees * (1 - t) * Ease.Wave(3 * t), Ease.Linear, Turning);
    }

    extension<T>(T node) where T : Node
    {
        /// <summary>Makes the node breathe whenever it is shown.</summary>
        public T Pulsing(float amount = 0.05f, float seconds = 1.2f)
        {
            node.Loop(Scaling, seconds, t => node.Scale = 1 + (amount * Ease.Wave(t)));
            return node;
        }

        /// <summary>Makes the node float up and down about its present position whenever it is shown.</summary>
        public T Bobbing(float height = 10, float seconds = 2)
        {
            var rest = node.Position;
            node.Loop(Moving, seconds, t => node.Position = rest with { Y = rest.Y + (height * Ease.Wave(t)) });
            return node;
        }

        public T Spinning(float secondsPerTurn)
        {
            node.Loop(Turning, secondsPerTurn, t => node.Rotation = 360 * t);
            return node;
        }
    }

    internal static IEnumerable<Wait> Steps(float seconds, Action<float> apply, Func<float, float> ease)
    {
        var count = seconds <= 0 ? 0 : Wait.StepsIn(seconds);
        for (var step = 0; step < count; step++)
        {
            apply(ease((float)step / count));
            yield return Wait.Frame;
        }

        apply(ease(1));
    }

    internal static IEnumerable<Wait> Cycle(float seconds, Action<float> apply)
    {
        var count = Wait.StepsIn(seconds);
        for (var step = 0; ; step = (step + 1) % count)
        {
            apply((float)step / count);
            yield return Wait.Frame;
        }
    }
}
