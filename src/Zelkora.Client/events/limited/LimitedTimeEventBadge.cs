namespace Zelkora.Client.Events;

/// <summary>The limited-time event beside the map: its name, its collectable and how far the player has come.</summary>
sealed class LimitedTimeEventBadge : Badge
{
    readonly Localize title = new(Styles.Outlined(28)) { Width = 176 };

    public LimitedTimeEventBadge(Action onClick)
        : base(Art.Gift(2), Hue.Green, onClick)
    {
        (Icon.Square, Margin) = (84, new Insets(Top: 16));
        Progress.Visible = true;
        Add(title.Pinned(Align.Top, y: -18));
    }

    public void SetBadgeInfo(LimitedTimeEventConfig config, int collected, DateTime end)
    {
        title.SetText(LocalizationManager.Pick(config.TitleEnglish, config.Title));
        Progress.Value = (float)collected / config.Milestones![^1].RequiredCollectable;
        ShowUntil(end);
        Icon.Sprite = EventCollectableItemImageSetter.SpriteOf(config.CollectableType);
    }
}
