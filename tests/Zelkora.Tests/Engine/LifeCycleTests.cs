/*
 * Checks the order in which nodes, routines, tweens and scenes start, run and end. Probes and
 * callbacks write to one shared list, told, so its contents give the order of events across nodes.
 * Time passes only through Step, at 30 steps a second.
 */
using Zelkora.Engine;

namespace Zelkora.Tests.Engine;

public sealed class LifeCycleTests : StageFixture
{
    readonly List<string> told = [];

    [Fact]
    public void Nodes_start_in_tree_order_even_when_hidden_and_update_only_when_shown()
    {
        var hidden = new Probe("c", told) { Visible = false };
        Show(new Probe("a", told) { new Probe("b", told), hidden });

        Step();
        // The hidden node starts in its turn but is neither shown nor updated.
        Assert.Equal(["a start", "a shown", "b start", "b shown", "c start", "a update", "b update"], told);

        told.Clear();
        hidden.Visible = true;
        // Becoming visible was noted before this, so "c shown" comes first, and destruction then
        // runs from the parent down. No update follows for the destroyed nodes.
        hidden.Parent!.Destroy();
        Step();
        Assert.Equal(["c shown", "a destroyed", "b destroyed", "c destroyed"], told);
    }

    [Fact]
    public void Hiding_stops_routines_and_finishes_tweens_but_delayed_calls_and_loops_go_on()
    {
        var node = new Node();
        var parent = Show(new Node { node });
        var turns = 0;
        node.After(1, () => told.Add("routine"));
        node.Delay(1, () => told.Add("delay"));
        node.FadeTo(0, 1).Then(() => told.Add("tween"));
        node.Loop("turn", 1, _ => turns++);
        Step(5);

        parent.Visible = false;
        // Resetting the count here makes it cover only the hidden time, in which the loop stands
        // still.
        turns = 0;
        Step(30);
        // Hiding takes the tween straight to its end, so the opacity is 0, but its Then callback
        // is not called. The delay still fires, as 35 steps are more than its second.
        Assert.Equal((0, 0), (node.Opacity, turns));
        Assert.Equal(["delay"], told);

        parent.Visible = true;
        Step();
        Assert.NotEqual(0, turns);
    }

    [Fact]
    public void A_routine_waits_whole_steps_and_can_stop_its_owners_routines_from_inside()
    {
        var node = Show(new Node());
        node.After(2, () => told.Add("other"));
        node.Run(Steps());

        Step(90);
        // At 30 steps a second, 0.4 seconds is 12 steps, and a condition already true still waits
        // for the next one. StopRoutines then ends this routine at its next yield, and the other
        // one, due at step 60, well before the 90 are over.
        Assert.Equal(["0", "12", "13"], told);

        IEnumerable<Wait> Steps()
        {
            told.Add($"{Stage.Frame}");
            yield return Wait.Seconds(0.4f);
            told.Add($"{Stage.Frame}");
            yield return Wait.Until(() => true);
            told.Add($"{Stage.Frame}");
            node.StopRoutines();
            yield return Wait.Frame;
            told.Add("never");
        }
    }

    [Fact]
    public void An_exception_is_logged_and_the_frame_goes_on()
    {
        var node = Show(new Node());
        // Both calls fall due in the same step, so the second shows that a throw does not stop
        // those after it.
        node.After(0, () => throw new InvalidOperationException("broken"));
        node.After(0, () => told.Add("next"));

        Step();
        Assert.Contains("broken", Assert.Single(Faults));
        Assert.Equal(["next"], told);
    }

    [Fact]
    public void Loading_a_scene_settles_grants_while_all_old_scenes_stand_and_spares_what_is_kept()
    {
        var kept = new Node();
        var (menu, extra) = (new Empty("Menu"), new Empty("Extra"));
        Stage.Scenes.Keep(kept);
        Stage.Scenes.Load(() => menu);
        Step();
        Stage.Scenes.LoadAdditive(() => extra);
        Step();
        Assert.Equal("Menu", Stage.Scenes.ActiveName);

        // The load has to hold back until this callback has run, and 300 steps give it ten
        // seconds. The callback notes whether the additive scene still stood at that moment.
        menu.Settle(5, () => told.Add($"granted, extra gone: {extra.IsDestroyed}"));
        Stage.Scenes.Load(() => new Empty("Match"));
        Step(300);
        Assert.Equal(["granted, extra gone: False"], told);
        Assert.Equal((true, true, false), (menu.IsDestroyed, extra.IsDestroyed, kept.IsDestroyed));
    }

    sealed class Empty(string name) : Scene(name)
    {
        protected internal override void Build()
        {
        }
    }

    sealed class Probe(string name, List<string> told) : Node
    {
        protected override void OnStart() => told.Add($"{name} start");

        protected override void OnShown() => told.Add($"{name} shown");

        protected override void OnUpdate() => told.Add($"{name} update");

        protected override void OnDestroy() => told.Add($"{name} destroyed");
    }
}
