namespace Zelkora.Models;

/// <summary>The trophy rank that a total earns, which the menu shows and by which the server admits a player to a team.</summary>
public static class RankRules
{
    /// <summary>
    /// The rank of a total of trophies, from 0, against thresholds that ascend: the first rank is everyone's, and each later
    /// threshold that the total reaches raises it by one.
    /// </summary>
    public static int IndexOf(IEnumerable<int> thresholds, int trophies) =>
        thresholds.Skip(1).Count(threshold => threshold <= trophies);
}
