namespace Zelkora.Client;

/// <summary>A balloon that points at a node, such as a chest to tell what is in it. The next press anywhere closes it.</summary>
sealed class Callout : Node
{
    const float EdgeGap = 24;

    readonly Node balloon = new() { Align = Align.TopStart, Floating = true, Padding = 26 };
    long openedAt;

    Callout(Node content)
    {
        (Align, Layer) = (Align.Fill, Layers.Bubble);
        Add(balloon.With(content));
    }

    public static void Show(Node target, Rewards rewards) => Show(target, new RewardRow(130, onTiles: false).Show(rewards));

    /// <summary>
    /// Opens above the target where there is room, else below it, and lasts no longer than the target is shown.
    /// </summary>
    public static void Show(Node target, Node content)
    {
        var callout = new Callout(content) { openedAt = App.Stage.Frame };
        App.Scenes.Active?.Add(callout);
        callout.PointAt(target.CanvasBounds);
        callout.Run([Wait.Until(() => !target.IsShown || callout.IsDismissed)]).Then(callout.Destroy);
    }

    bool IsDismissed => App.Stage.Frame > openedAt && (App.Input.WentDown || App.Input.BackPressed);

    void PointAt(SKRect target)
    {
        var size = balloon.Size;
        var below = target.Top < size.Y + SpeechBalloon.TailLength + EdgeGap;
        var left = Math.Clamp(target.MidX - (size.X / 2), EdgeGap, Math.Max(EdgeGap, Stage.Width - size.X - EdgeGap));
        var top = below ? target.Bottom + SpeechBalloon.TailLength : target.Top - SpeechBalloon.TailLength - size.Y;
        var tailAt = (target.MidX - left) / size.X;
        balloon.Background = new SpeechBalloon(tailAt, below);
        balloon.CanvasCenter = new Vector2(left, top) + (size / 2);
        balloon.Pivot = new Vector2(tailAt, below ? 0 : 1);
        balloon.PopIn(0.18f);
    }
}
