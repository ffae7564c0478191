namespace Zelkora.Client.Shop;

/// <summary>A mini shop's offer of its event's currency for a watched video.</summary>
abstract class VideoOfferRow : Row
{
    readonly VideoOfferButton video;

    protected VideoOfferRow(AdPlacement placement, Sprite currency, int amount, string captionKey)
        : base(gap: 18)
    {
        video = new VideoOfferButton(placement, OnReward) { Width = 300 };
        (Align, Background, Padding) = (Align.FillWidth, Skin.Card, new Insets(26, 20, 30, 30));
        Add(new Image(currency, 110), new Label($"{amount}x", Styles.Outlined(58)), Skin.Text(captionKey, 42).Growing(), video);
    }

    /// <summary>Offers the video or counts down to it. A date that stands for never hides the row.</summary>
    protected void Initialize(DateTime nextAdAvailableDateTime)
    {
        video.Initialize(nextAdAvailableDateTime);
        Visible = video.Visible;
    }

    /// <summary>Gives the reward and keeps the date of the next video.</summary>
    protected abstract void OnReward(DateTime nextAdAvailableDateTime);
}
