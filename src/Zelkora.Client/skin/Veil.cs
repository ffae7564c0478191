namespace Zelkora.Client;

/// <summary>
/// The dim behind a popup, which swallows input. Where popups or the loading balls lie one over another, the scene is
/// dimmed once, as behind a single popup: a veil gives way to those above it as they come into view.
/// </summary>
sealed class Veil : Node
{
    public Veil() => (Align, Background, BlocksInput) = (Align.Fill, new Solid(Palette.Dim), true);

    /// <summary>Something laid over the scene with a dim of its own.</summary>
    public interface IDims
    {
        /// <summary>How much of the dim it shows now, from 0 to 1.</summary>
        float DimShown { get; }

        /// <summary>Whether it puts the popups beneath it out of sight, so that none of them reads as a second one.</summary>
        bool Covers { get; }
    }

    protected override void OnUpdate()
    {
        var layered = App.Stage.Layered;
        var owner = Parent;
        while (owner is not null && !layered.Contains(owner))
            owner = owner.Parent;

        var covered = 0f;
        for (var i = layered.Count - 1; i >= 0 && layered[i] != owner; i--)
        {
            if (layered[i] is IDims above)
                covered = Math.Max(covered, above.DimShown);
        }

        Opacity = 1 - covered;
    }
}
