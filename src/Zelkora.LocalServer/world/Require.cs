using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Zelkora.LocalServer;

/// <summary>Checks that refuse the request being handled. The log gets the text of the check that failed.</summary>
static class Require
{
    public static void That(
        [DoesNotReturnIf(false)] bool condition, [CallerArgumentExpression(nameof(condition))] string check = "")
    {
        if (!condition)
            throw new RefusedException($"not so that {check}");
    }

    public static T Present<T>([NotNull] T? value, [CallerArgumentExpression(nameof(value))] string what = "") where T : class =>
        value ?? throw new RefusedException($"there is no {what}");

    /// <summary>The item at an index that the client chose.</summary>
    public static T At<T>(IReadOnlyList<T> items, int index, [CallerArgumentExpression(nameof(items))] string what = "") =>
        index >= 0 && index < items.Count ? items[index] : throw new RefusedException($"{what} has no item {index}");
}
