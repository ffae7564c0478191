namespace Zelkora.Client.Events;

/// <summary>The announcement of an event: its poster, what it is about and how long it runs.</summary>
sealed class EventStartView : Popup
{
    public readonly Image ArtWork = new() { Width = 840 };
    public readonly Localize Description = Skin.Text(size: 42);
    public readonly Timer TimeLeft = new();
    public readonly SkinButton Action = Skin.Button("event_start_button", Hue.Green);

    public EventStartView()
    {
        TimeLeft.Display = this;
        Body.Padding = 32;
        Body.Add(ArtWork, Description, TimeLeft, Action);
    }
}
