namespace Zelkora.Client;

/// <summary>
/// A sheet over the canvas for confetti and flying rewards. What flies lies over everything that was shown as it took off,
/// and goes beneath whatever opens while it is in the air (a popup, also one still springing in as it takes off, a help
/// page, a tutor who speaks anew), so that it never covers the title or the text of what comes next.
/// </summary>
class Airborne : Node
{
    public Airborne() => (Align, Layer, LeftToRight, IgnoresInput) = (Align.Fill, Layers.Particles, true, true);

    /// <summary>Lifts the sheet over everything that is shown now. Call it as something takes off.</summary>
    public void TakeOff() => Layer = Layers.Particles; // Set again, it goes on top of its layer.

    protected override void OnShown()
    {
        TakeOff();
        App.Stage.Stepped += GoBeneathNewcomers;
    }

    protected override void OnHidden() => App.Stage.Stepped -= GoBeneathNewcomers;

    protected override void OnDestroy() => App.Stage.Stepped -= GoBeneathNewcomers;

    // At the end of a step, so that not even a popup that a routine opens is drawn with what flies over it.
    void GoBeneathNewcomers()
    {
        // The layers run from the lowest, so the first newcomer is the one to go beneath. Indexed, so that no step allocates.
        var layered = App.Stage.Layered;
        for (var i = 0; i < layered.Count; i++)
        {
            var node = layered[i];
            if (node.Layer >= Layer)
                return;

            if (node.Layer >= Layers.Popup && (node.LayeredTurn > LayeredTurn || node is Modal { IsOpening: true })
                && node is not Airborne)
            {
                Layer = node.Layer - 1;
                return;
            }
        }
    }
}
