namespace Zelkora.Client.Shop;

/// <summary>The tile of the free or the video wheel. It stays shut at zero, until the list is built again.</summary>
sealed class TimerWheel : WheelTile
{
    public TimerWheel(WheelOffer wheel, DateTime timerDateTime)
        : base(wheel, wheelSide: 270)
    {
        var isAvailable = timerDateTime <= App.Now;
        Name = $"{wheel.Type}Wheel";
        Open.Caption.SetKey("free_button");
        Open.Enabled = Open.Face.Visible = Notification.Visible = isAvailable;
        if (wheel.Type == WheelOfFortuneType.VideoAd)
            (Open.Hue, Open.Icon.Sprite, Open.Icon.Visible) = (Hue.Blue, Art.Video, true);

        if (isAvailable)
            return;

        var timer = new Timer(Styles.On(Hue.Grey, 42)) { Margin = new Insets(Bottom: 8) };
        timer.Display = timer;
        Open.Add(timer);
        timer.Initialize(timerDateTime);
    }
}
