namespace Zelkora.Models;

/// <summary>The experience curve, by which the header fills its bar and the server raises a level.</summary>
public static class Levels
{
    public const int MaxFinalXP = 8000;
    public const int MaxLevel = 100;
    public const float XP_Power = 1;

    /// <summary>The total experience at which a player of this level moves up: worked out in floats, then truncated.</summary>
    public static int Threshold(int level) => (int)(MathF.Pow(level / (float)(MaxLevel - 1), XP_Power) * MaxFinalXP);
}
