/*
 * Offers a video before match-making and doubles the match's rewards once the server confirms it
 * was watched. OnStart preloads the video when the offer is due, and CheckToShowTwoXPopup applies
 * the same test before it opens the offer. Closing the offer starts match-making at once, while
 * Yes plays the video and leaves the start to its close. The reward comes separately, with the
 * server's reply, so it may arrive after match-making has begun.
 */
namespace Zelkora.Client.Shop;

/// <summary>The video that doubles a match's rewards, offered between the choice of cards and match-making.</summary>
sealed class BeforeMatchAdManager : Manager<BeforeMatchAdManager>
{
    const int RewardMultiplier = 2;

    readonly TwoXOfferView offer = new();
    readonly Image watchedAdBadge = new(Art.Sticker("events/twox"), 96) { Name = "WatchedAdBadge", Visible = false };

    public BeforeMatchAdManager(Node badgeHolder)
    {
        // With no video to play, neither callback runs: the offer stays open, and closing it still
        // leads to match-making.
        offer.Yes.Clicked += () => RewardedAdManager.Instance.ShowRewardedAd(AdPlacement.BeforeMatch, OnRewarded, OnVideoClosed);
        offer.Closed += () => GameManager.Instance.StartMatchMakingProcess();
        badgeHolder.Add(watchedAdBadge.Pinned(Align.TopEnd, 26, -30));
        Add(offer);
    }

    public static RewardedAdConfig? BeforeMatchAdConfig { get; set; }

    public static DateTime NextAvailableAdDateTime { get; set; }

    /// <summary>Makes the offer when it is due; if so, the offer starts match-making itself.</summary>
    public bool CheckToShowTwoXPopup(GameModeType gameMode)
    {
        if (!IsDue(gameMode))
            return false;

        offer.Open();
        return true;
    }

    protected override void OnStart()
    {
        if (IsDue(GameManager.CurrentGameModeType))
            RewardedAdManager.Instance.RequestRewardedAd(AdPlacement.BeforeMatch);
    }

    static bool IsDue(GameModeType gameMode) =>
        gameMode != GameModeType.PlayWithFriends
        && BeforeMatchAdConfig is { IsEnabled: true }
        && Stored.Matches.Value >= StoredRules.MatchesForVideoOffer.Value
        && NextAvailableAdDateTime <= App.Now;

    void OnRewarded(DateTime next)
    {
        // Kept even when the scene is gone: the date is static, so IsDue stays false until then in
        // later scenes too.
        NextAvailableAdDateTime = next;
        if (!IsDestroyed)
        {
            GameManager.Instance.AdRewardMultiplier = RewardMultiplier;
            watchedAdBadge.Visible = true;
        }

        RewardedAdManager.TrackReward(AdTraceEventEnum.BeforeMatchVideoAd);
    }

    void OnVideoClosed()
    {
        offer.Visible = false;
        // The scene may be gone or the match already running by the time the video closes.
        if (!IsDestroyed && !GameManager.PlayerIsInGame)
            GameManager.Instance.StartMatchMakingProcess();
    }
}
