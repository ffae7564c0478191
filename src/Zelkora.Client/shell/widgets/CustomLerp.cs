namespace CustomFunctions;

/// <summary>Animates bars and counters, shown or not. Its time is not in seconds: each frame takes 0.01 of it.</summary>
static class CustomLerp
{
    const float TimePerFrame = 0.01f;

    /// <summary>Runs an image's fill from one amount to another.</summary>
    public static void Lerp(Image target, float from, float to, float time, Action? thenDo = null) => App.Stage.Root.Run(
        Steps(target, time, t => target.FillAmount = t < 1 ? from + ((to - from) * t) : to, thenDo));

    /// <summary>Counts a label from one number to another.</summary>
    public static void Lerp(Label target, int from, int to, float time, Action? thenDo = null) => App.Stage.Root.Run(
        Steps(target, time, t => target.Text = Skin.Number(t < 1 ? (int)(from + (((float)to - from) * t)) : to), thenDo));

    static IEnumerable<Wait> Steps(Node target, float time, Action<float> show, Action? thenDo)
    {
        for (var counter = 0f; time > 0 && counter / time < 1 && !target.IsDestroyed; counter += TimePerFrame)
        {
            show(counter / time);
            yield return Wait.Frame;
        }

        if (target.IsDestroyed)
        {
            Debugger.Log($"CustomLerp >>> {target.Name} was destroyed while it was animated.");
            yield break;
        }

        show(1);
        thenDo?.Invoke();
    }
}
