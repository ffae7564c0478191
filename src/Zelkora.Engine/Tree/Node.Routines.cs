namespace Zelkora.Engine;

public partial class Node
{
    List<Routine>? routines;
    List<(string Name, Func<IEnumerable<Wait>> Steps)>? loops;

    /// <summary>
    /// Starts a timed routine, which runs at once up to its first wait and stops when this node is hidden or destroyed.
    /// On a node that is not on the stage yet, it begins when the node starts.
    /// </summary>
    public Routine Run(IEnumerable<Wait> steps) => Own(new Routine(this, steps));

    /// <summary>Starts a named animation, in place of the one of that name that may be running.</summary>
    public Routine Play(string name, IEnumerable<Wait> steps)
    {
        Stop(name);
        return Own(new Routine(this, steps) { Name = name });
    }

    /// <summary>
    /// Calls <paramref name="apply"/> every step with a value that eases from 0 to 1. Hiding jumps it to its end.
    /// </summary>
    public Routine Tween(float seconds, Action<float> apply, Func<float, float>? ease = null, string? name = null)
    {
        ease ??= Ease.OutQuad;
        if (name is not null)
            Stop(name);

        return Own(new Routine(this, Tweens.Steps(seconds, apply, ease)) { Name = name, OnInterrupted = () => apply(ease(1)) });
    }

    /// <summary>
    /// An idle animation: calls <paramref name="apply"/> with a phase that runs from 0 to 1, whenever the node is shown.
    /// </summary>
    public void Loop(string name, float seconds, Action<float> apply)
    {
        Stop(name);
        (loops ??= []).Add((name, () => Tweens.Cycle(seconds, apply)));
        if (started && IsShown)
            Own(new Routine(this, loops[^1].Steps()) { Name = name });
    }

    /// <summary>Runs an action after a while, as a routine: not at all if the node is hidden or destroyed first.</summary>
    public Routine After(float seconds, Action action) => Run([Wait.Seconds(seconds)]).Then(action);

    /// <summary>A delayed call, which outlasts hiding and <see cref="StopRoutines"/> and ends only with the node.</summary>
    public Routine Delay(float seconds, Action action) =>
        Own(new Routine(this, [Wait.Seconds(seconds)]) { IsLasting = true }).Then(action);

    /// <summary>
    /// A delayed call that is never lost: if the node is destroyed first it runs just before, with the whole scene
    /// still standing, and on a node that is gone already it runs at once. For grants that wait for an animation.
    /// </summary>
    public void Settle(float seconds, Action action)
    {
        if (IsDestroyed)
            action();
        else
            Own(new Routine(this, [Wait.Seconds(seconds)]) { IsLasting = true, MustFinish = true }).Then(action);
    }

    public bool IsPlaying(string name) => routines?.Exists(routine => routine.IsRunning && routine.Name == name) ?? false;

    /// <summary>Stops the animation or loop of that name where it is.</summary>
    public void Stop(string name)
    {
        loops?.RemoveAll(loop => loop.Name == name);
        routines?.Find(routine => routine.IsRunning && routine.Name == name)?.Stop();
    }

    /// <summary>Stops this node's routines and animations, also from inside one of them.</summary>
    public void StopRoutines()
    {
        loops = null;
        foreach (var routine in RoutinesWhere(routine => !routine.IsLasting))
            routine.Stop();
    }

    internal void SettleTree()
    {
        while (routines?.Find(routine => routine.IsRunning && routine.MustFinish) is { } owed)
            owed.Finish();

        foreach (var child in children.ToArray())
            child.SettleTree();
    }

    Routine Own(Routine routine)
    {
        if (IsDestroyed)
        {
            routine.Stop();
            return routine;
        }

        (routines ??= []).RemoveAll(static other => !other.IsRunning);
        routines.Add(routine);
        if (Stage is not null)
            routine.Begin();

        return routine;
    }

    Routine[] RoutinesWhere(Func<Routine, bool> test) => routines is null ? [] : [.. routines.Where(test)];

    void BeginWaitingRoutines()
    {
        foreach (var routine in RoutinesWhere(static routine => !routine.HasBegun))
            routine.Begin();
    }

    void ResumeLoops()
    {
        foreach (var (name, steps) in loops?.ToArray() ?? [])
        {
            if (!IsPlaying(name))
                Own(new Routine(this, steps()) { Name = name });
        }
    }

    void InterruptRoutines()
    {
        foreach (var routine in RoutinesWhere(static routine => !routine.IsLasting))
            routine.Interrupt();
    }

    void AbandonRoutines()
    {
        foreach (var routine in RoutinesWhere(static _ => true))
            routine.Stop();
    }
}
