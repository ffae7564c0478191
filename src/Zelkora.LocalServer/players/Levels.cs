namespace Zelkora.LocalServer;

/// <summary>The experience curve. The client works it out too, so it cannot be tuned here.</summary>
static class Levels
{
    const int MaxLevel = 100;
    const int MaxFinalXp = 8000;

    /// <summary>The total experience at which a player of this level moves up.</summary>
    public static int XpToLeave(int level) => level * MaxFinalXp / (MaxLevel - 1);
}
