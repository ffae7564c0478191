namespace Zelkora.Engine;

/// <summary>Curves over 0 to 1 for tweens.</summary>
public static class Ease
{
    const float Overshoot = 1.70158f;

    public static float Linear(float t) => t;

    public static float InQuad(float t) => t * t;

    public static float OutQuad(float t) => t * (2 - t);

    public static float OutCubic(float t) => 1 - MathF.Pow(1 - t, 3);

    public static float OutSine(float t) => MathF.Sin(t * MathF.PI / 2);

    public static float InOut(float t) => t * t * (3 - (2 * t));

    public static float InBack(float t) => t * t * (((Overshoot + 1) * t) - Overshoot);

    public static float OutBack(float t) => 1 - InBack(1 - t);

    /// <summary>Up to 1 at the middle and back to 0.</summary>
    public static float ThereAndBack(float t) => t >= 1 ? 0 : MathF.Sin(t * MathF.PI);

    /// <summary>One full swing between -1 and 1, for loops.</summary>
    public static float Wave(float t) => MathF.Sin(t * MathF.Tau);
}
