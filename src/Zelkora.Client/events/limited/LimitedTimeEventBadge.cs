namespace Zelkora.Client.Events;

/// <summary>The limited-time event beside the map: its name, its collectable and how far the player has come.</summary>
sealed class LimitedTimeEventBadge : Badge
{
    /// <summary>How far the plate of a name on one line rises above the disc; it lies over the disc's rim by the rest.</summary>
    const float PlateRise = 34;
    const float PlateHeight = 50;

    /// <summary>Keeps the plate clear of the time of the badge above.</summary>
    const float PlateClearance = 26;

    readonly Localize title = new(Styles.On(Hue.Pink, 30)) { Wrap = true, TextAlign = Align.Center };
    readonly Node plate = new() { Background = new Slab(Hue.Pink, 18) { Lip = 0, Outline = 4 }, MinHeight = PlateHeight };
    readonly float discHeight;

    public LimitedTimeEventBadge(Action onClick)
        : base(Art.Gift(2), Hue.Pink, onClick)
    {
        (Icon.Square, discHeight, Margin) = (76, Height ?? 0, new Insets(Top: PlateClearance));
        Progress.Visible = true;
        plate.Padding = (9, 4);
        Add(plate.With(title));
        RaisePlate();
    }

    public void SetBadgeInfo(LimitedTimeEventConfig config, int collected, DateTime end)
    {
        title.SetText(LocalizationManager.Pick(config.TitleEnglish, config.Title));
        ShowUntil(end);
        RaisePlate();
        Progress.Value = (float)collected / config.Milestones![^1].RequiredCollectable;
        Icon.Sprite = EventCollectableItemImageSetter.SpriteOf(config.CollectableType);
    }

    /// <summary>A name too long for one line at the smallest size takes two, and its plate rises the higher.</summary>
    void RaisePlate()
    {
        var rise = PlateRise + plate.Measure(MinWidth).Y - PlateHeight;
        (Height, Padding) = (discHeight + rise, new Insets(Top: rise));
        plate.At(Align.TopBar, y: -rise);
    }
}
