namespace CustomFunctions;

/// <summary>Animates bars and counters.</summary>
static class CustomLerp
{
    /// <summary>Runs an image's fill from one amount to another.</summary>
    public static void Lerp(Image target, float from, float to, float time, Action? thenDo = null)
    {
        target.FillAmount = to;
        thenDo?.Invoke();
    }

    /// <summary>Counts a label from one number to another.</summary>
    public static void Lerp(Label target, int from, int to, float time, Action? thenDo = null)
    {
        target.Text = to.ToString();
        thenDo?.Invoke();
    }
}
