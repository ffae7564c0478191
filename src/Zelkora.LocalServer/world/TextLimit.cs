using System.Collections.Concurrent;
using System.Reflection;

namespace Zelkora.LocalServer;

/// <summary>
/// The longest text that any request may carry in any of its members. Far more than a client ever sends (its longest is
/// a chat line of 200), yet little enough that what is stored from it costs nothing to read and write again.
/// </summary>
static class TextLimit
{
    public const int Longest = 1024;

    static readonly ConcurrentDictionary<Type, Func<object, string?>[]> TextsByType = new();

    /// <summary>Refuses a request with a text that is too long.</summary>
    public static void Check(IRequest request)
    {
        foreach (var text in TextsByType.GetOrAdd(request.GetType(), TextsOf))
        {
            if (text(request) is { Length: > Longest } tooLong)
                throw new RefusedException($"a text of {tooLong.Length} characters is longer than {Longest}");
        }
    }

    static Func<object, string?>[] TextsOf(Type type) =>
    [
        .. type.GetProperties(BindingFlags.Public | BindingFlags.Instance)
            .Where(property => property.PropertyType == typeof(string) && property.GetMethod is not null)
            .Select(property => (Func<object, string?>)(request => (string?)property.GetValue(request))),
    ];
}
