/*
 * Steps an iterator against the frame count of its owner's stage, which must exist whenever the
 * routine begins or resumes. Begin runs the first step at once and enlists the routine only if it
 * is still running. Reaching the end runs the Then actions, an interruption runs OnInterrupted
 * instead, and a plain stop runs neither.
 */
namespace Zelkora.Engine;

/// <summary>A running iterator that belongs to a node. An exception in it is logged and ends it.</summary>
public sealed class Routine
{
    readonly Node owner;
    readonly IEnumerator<Wait> steps;
    long resumeAt;
    Func<bool>? condition;
    Action? then;
    bool finished;

    internal Routine(Node owner, IEnumerable<Wait> steps)
    {
        this.owner = owner;
        this.steps = steps.GetEnumerator();
    }

    public bool IsRunning { get; private set; } = true;

    internal string? Name { get; init; }
    internal bool IsLasting { get; init; }
    internal bool MustFinish { get; init; }
    internal Action? OnInterrupted { get; init; }
    internal bool HasBegun { get; private set; }

    public void Stop() => IsRunning = false;

    /// <summary>Adds an action for when the routine reaches its end; a stopped routine runs none.</summary>
    public Routine Then(Action? action)
    {
        if (finished)
            action?.Invoke();
        else
            then += action;

        return this;
    }

    internal void Begin()
    {
        HasBegun = true;
        Resume();
        if (IsRunning)
            owner.Stage!.Enlist(this);
    }

    internal void Resume()
    {
        var stage = owner.Stage!;
        if (!IsRunning || stage.Frame < resumeAt)
            return;

        try
        {
            if (condition?.Invoke() == false)
                return;

            // A wait lasts at least one frame: 3 steps yielded at frame 10 resume at 13, 0 steps
            // at 11. Any condition is first asked then, and again on each later resume until it
            // holds.
            if (steps.MoveNext())
                (resumeAt, condition) = (stage.Frame + Math.Max(1, steps.Current.Steps), steps.Current.Condition);
            else if (IsRunning)
                Finish();
        }
        catch (Exception exception)
        {
            Stop();
            stage.Log.Fault(exception);
        }
    }

    internal void Finish()
    {
        Stop();
        // Set before the actions run, so one that calls Then again has its action invoked at once
        // instead of added too late.
        finished = true;
        owner.Stage?.Log.Guard(then);
    }

    internal void Interrupt()
    {
        if (!IsRunning)
            return;

        Stop();
        owner.Stage!.Log.Guard(OnInterrupted);
    }
}
