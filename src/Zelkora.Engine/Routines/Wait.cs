namespace Zelkora.Engine;

/// <summary>What a routine yields to say when it goes on. Every wait lasts at least until the next step.</summary>
public readonly record struct Wait(int Steps, Func<bool>? Condition = null)
{
    public static Wait Frame => new(1);

    /// <summary>Waits until another routine or tween has ended, in whatever way.</summary>
    public static implicit operator Wait(Routine routine) => Until(() => !routine.IsRunning);

    public static Wait Seconds(double seconds) => new(StepsIn(seconds));

    public static Wait Until(Func<bool> condition) => new(1, condition);

    public static Wait While(Func<bool> condition) => Until(() => !condition());

    internal static int StepsIn(double seconds)
    {
        const double Rounding = 1e-3;
        return (int)Math.Clamp(Math.Ceiling((seconds * Stage.StepsPerSecond) - Rounding), 1, int.MaxValue);
    }
}
