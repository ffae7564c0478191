using System.Reflection;
using Xunit.Sdk;

namespace Zelkora.Journeys.Mischief;

/// <summary>
/// Plays a theory once for each seed. To hunt for faults, set ZELKORA_SEEDS to a seed or a range such as 100-150, or play a
/// long range in batches with .ci/play-seeds.
/// </summary>
public sealed class SeedsAttribute(params int[] seeds) : DataAttribute
{
    public override IEnumerable<object[]> GetData(MethodInfo testMethod)
    {
        var range = Environment.GetEnvironmentVariable("ZELKORA_SEEDS")?.Split('-').Select(int.Parse).ToList();
        var chosen = range is null ? seeds : Enumerable.Range(range[0], range[^1] - range[0] + 1);
        return chosen.Select(seed => new object[] { seed });
    }
}
