namespace Zelkora.Platform;

/// <summary>The stand-ins' sheets, shown one at a time in the order in which they were asked for.</summary>
public sealed class Sheets(TimeProvider clock)
{
    readonly Queue<TestSheet> waiting = new();
    long shownAt;

    /// <summary><see cref="Current"/> is another sheet, or none.</summary>
    public event Action? Changed;

    public TestSheet? Current { get; private set; }

    /// <summary>What is left of the current sheet's countdown.</summary>
    public TimeSpan Remaining =>
        Current?.Countdown - clock.GetElapsedTime(shownAt) is { Ticks: > 0 } left ? left : TimeSpan.Zero;

    public void Show(TestSheet sheet)
    {
        waiting.Enqueue(sheet);
        if (Current is null)
            ShowNext();
    }

    public bool CanChoose(SheetChoice choice) =>
        Current is not null && Current.Choices.Contains(choice) && (!choice.WaitsForCountdown || Remaining == TimeSpan.Zero);

    /// <summary>Closes the current sheet with one of its choices. A press on a sheet that has gone does nothing.</summary>
    public void Choose(SheetChoice choice, string input = "")
    {
        if (!CanChoose(choice))
            return;
        try
        {
            choice.Chosen(input);
        }
        finally
        {
            ShowNext();
        }
    }

    /// <summary>The back key. False when there is no sheet to take it.</summary>
    public bool Back()
    {
        if (Current is null)
            return false;
        if (Current.Choices.FirstOrDefault(choice => choice.Role == ChoiceRole.Cancel) is { } cancel)
            Choose(cancel);
        return true;
    }

    void ShowNext()
    {
        Current = waiting.TryDequeue(out var next) ? next : null;
        shownAt = clock.GetTimestamp();
        Current?.Shown?.Invoke();
        Changed?.Invoke();
    }
}
