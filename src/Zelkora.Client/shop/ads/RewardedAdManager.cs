namespace Zelkora.Client.Shop;

/// <summary>Plays rewarded videos, trying one network after another, and reports a watched one to the server.</summary>
sealed class RewardedAdManager : Manager<RewardedAdManager>
{
    /// <summary>Built once, so that loaded videos outlast the scenes.</summary>
    static AdWaterfall<RewardedAdPlacement> RewardedAdPlacements => field ??= new(
        from placement in Enum.GetValues<AdPlacement>()
        where placement != AdPlacement.AfterMatch
        from slot in new RewardedAdPlacement[]
        {
            new AdiveryRewardedAdPlacement(placement),
            new TapsellRewardedAdPlacement(placement),
            new AdmobRewardedAdPlacement(placement),
        }
        select slot);

    /// <summary>Tells the attribution services that a video has paid out.</summary>
    public static void TrackReward(AdTraceEventEnum? adTraceEvent)
    {
        if (adTraceEvent is { } known)
            AdTraceManager.Current?.TrackEvent(known);

        AdjustManager.Current?.TrackEvent(AdjustEventEnum.OnVideoAdReward);
    }

    /// <summary>Has every network start loading a video for the placement.</summary>
    public void RequestRewardedAd(AdPlacement adPlacement) =>
        RewardedAdPlacements[adPlacement].ForEach(slot => slot.RequestAd());

    /// <summary>Plays a video. Neither action runs when no network has one.</summary>
    /// <param name="onReward">Runs with the server's reply, often after the close, and gets the next video's date.</param>
    /// <param name="onClose">Runs when the video closes, watched to the end or not.</param>
    public void ShowRewardedAd(AdPlacement adPlacement, Action<DateTime> onReward, Action? onClose = null)
    {
        DialogPopUpSystem.Instance.EnableLoadingUI();
        RewardedAdPlacements.Show(
            adPlacement,
            (slot, onError) => slot.ShowAd(() => SendWatchedAdToServer(slot, onReward), OnClosed, onError),
            ShowNoAdMessage);

        void OnClosed()
        {
            DialogPopUpSystem.Current?.DisableLoadingUI();
            onClose?.Invoke();
        }
    }

    static void ShowNoAdMessage() => DialogPopUpSystem.Current?.ShowMessageWithCloseButton("dialog_popup_no_available_videoAd");

    static void SendWatchedAdToServer(AdModelBase slot, Action<DateTime> onReward) => ServerManager.Connection.Send(
        new GetWatchAdRewardRequest { AdNetwork = slot.AdNetwork, AdPlacement = slot.AdPlacement },
        reply =>
        {
            DialogPopUpSystem.Current?.DisableLoadingUI();
            onReward(ServerTimeManager.SyncTimeOrNull(reply.NextAvailableAdDateTimeString) ?? App.Now);
        });
}
