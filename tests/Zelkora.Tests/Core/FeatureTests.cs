using Zelkora.Client;

namespace Zelkora.Tests.Core;

public sealed class FeatureTests
{
    /// <summary>A feature node that has hooks but is missing from the list would never hear a login, and not say so.</summary>
    [Fact]
    public void Every_feature_node_with_hooks_is_told_of_the_moments_once()
    {
        var hooked = typeof(App).Assembly.GetTypes().Where(type => type.IsClass && type.IsAssignableTo(typeof(IFeature)));

        Assert.Equal(ByName(hooked), ByName(Features.Listed));
    }

    static IEnumerable<string?> ByName(IEnumerable<Type> types) =>
        types.Select(type => type.FullName).Order(StringComparer.Ordinal);
}
