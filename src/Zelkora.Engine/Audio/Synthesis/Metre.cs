namespace Zelkora.Engine.Synthesis;

/// <summary>The tempo, time signature and length of a piece.</summary>
/// <param name="Swing">The fraction of a step by which the steps between the beats come late.</param>
public sealed record Metre(float BeatsPerMinute, int StepsPerBeat, int StepsPerBar, int Bars, float Swing = 0)
{
    /// <summary>The seconds that one step lasts.</summary>
    public float Step => 60 / BeatsPerMinute / StepsPerBeat;

    public float Seconds => Step * StepsPerBar * Bars;

    public static Metre FourFour(float beatsPerMinute, int bars, float swing = 0) => new(beatsPerMinute, 2, 8, bars, swing);

    public static Metre SixEight(float beatsPerMinute, int bars) => new(beatsPerMinute, 3, 6, bars);
}
