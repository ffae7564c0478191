namespace Zelkora.Client.Shop;

/// <summary>Which steps of a ladder are in view: from the next one to take, or the last ones near the end.</summary>
/// <param name="Last">The index of the last step taken; -1 for none.</param>
readonly record struct LadderWindow(int StepCount, int ViewCount, int Last)
{
    public int Start => Math.Clamp(Last + 1, 0, Math.Max(0, StepCount - ViewCount));

    /// <summary>The step that a view shows, counting the extra one that slides in; none beyond the ladder.</summary>
    public int? StepAt(int view) => Start + view < StepCount ? Start + view : null;
}
