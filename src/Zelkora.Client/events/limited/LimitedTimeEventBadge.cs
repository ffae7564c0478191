namespace Zelkora.Client.Events;

/// <summary>The limited-time event beside the map: its name, its collectable and how far the player has come.</summary>
sealed class LimitedTimeEventBadge : Badge
{
    /// <summary>How far the name's plate rises above the disc.</summary>
    const float PlateRise = 34;

    /// <summary>Keeps the plate clear of the time of the badge above.</summary>
    const float PlateClearance = 12;

    readonly Localize title = new(Styles.On(Hue.Pink, 30));

    public LimitedTimeEventBadge(Action onClick)
        : base(Art.Gift(2), Hue.Pink, onClick)
    {
        (Icon.Square, Height, Padding) = (76, Height + PlateRise, new Insets(Top: PlateRise));
        Margin = new Insets(Top: PlateClearance);
        Progress.Visible = true;
        var plate = new Node { Background = new Slab(Hue.Pink, 18) { Lip = 0, Outline = 4 }, Height = 50, Padding = (9, 0) };
        Add(plate.With(title).At(Align.TopBar, y: -PlateRise));
    }

    public void SetBadgeInfo(LimitedTimeEventConfig config, int collected, DateTime end)
    {
        title.SetText(LocalizationManager.Pick(config.TitleEnglish, config.Title));
        Progress.Value = (float)collected / config.Milestones![^1].RequiredCollectable;
        ShowUntil(end);
        Icon.Sprite = EventCollectableItemImageSetter.SpriteOf(config.CollectableType);
    }
}
