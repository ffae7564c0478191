namespace Zelkora.Client.Shop;

/// <summary>A "watch a video" button that turns into a countdown to the next video. It starts hidden.</summary>
sealed class VideoOfferButton : Node
{
    readonly AdPlacement adPlacement;
    readonly Timer timer = new() { Height = 76 };

    /// <param name="onReward">Gives the reward and keeps the date of the next video. The countdown is running by then.</param>
    public VideoOfferButton(AdPlacement adPlacement, Action<DateTime> onReward, string captionKey = "watch_video_button")
    {
        (this.adPlacement, Height, Visible) = (adPlacement, Skin.Touch + 6, false);
        Watch = Skin.SmallButton(captionKey, Hue.Blue, OnWatchClick, Art.Video).At(Align.FillWidth);
        Add(Watch.With(new Dot { Visible = true }), timer);

        void OnWatchClick() => RewardedAdManager.Instance.ShowRewardedAd(adPlacement, next =>
        {
            // A second video can be watched while the first is being confirmed, and the server pays only one.
            if (timer.Visible)
                return;

            if (!IsDestroyed)
                Initialize(next);

            onReward(next);
        });
    }

    public SkinButton Watch { get; }

    /// <summary>Says what the countdown leads to, for a button that stands on its own.</summary>
    public void LabelCountdown(string key) =>
        timer.Add(Skin.Tag(new Localize(key, Styles.On(Hue.Blue, 30)), Hue.Blue).Pinned(Align.Top, y: -44));

    /// <summary>Offers and preloads the video, or counts down to it. A date that stands for never hides the button.</summary>
    public void Initialize(DateTime nextAdAvailableDateTime)
    {
        Visible = nextAdAvailableDateTime < ServerDate.Never;
        Watch.Visible = nextAdAvailableDateTime <= App.Now;
        timer.Cancel();
        timer.Visible = !Watch.Visible;
        if (Watch.Visible)
            RewardedAdManager.Instance.RequestRewardedAd(adPlacement);
        else
            timer.Initialize(nextAdAvailableDateTime, () => Initialize(App.Now));
    }
}
