namespace Zelkora.Client.Events;

/// <summary>The announcement of an event: its poster, what it is about and how long it runs.</summary>
sealed class EventStartView : Popup
{
    const float PosterWidth = 840;

    public readonly Image ArtWork = new() { Width = PosterWidth };
    public readonly Localize Description = Skin.Text(size: 42);
    public readonly Timer TimeLeft = new();
    public readonly SkinButton Action = Skin.Button("event_start_button", Hue.Green);

    public EventStartView()
    {
        TimeLeft.Display = this;
        Body.Padding = 32;
        Body.Add(ArtWork, Description, TimeLeft, Action);
    }

    /// <summary>
    /// Bakes a poster on another thread, at the size at which the view shows it, ahead of its opening: it is the largest
    /// picture of the view, and its first frame waited some 40 ms for it.
    /// </summary>
    public static void BakeSoon(Sprite poster)
    {
        var room = SKRect.Create(PosterWidth, poster.Aspect is { } aspect ? PosterWidth / aspect : PosterWidth);
        App.Stage.BakeSoon(poster, poster.FitInto(room).Size);
    }
}
