namespace Zelkora.Client.Shop;

/// <summary>The ad between a match and the menu. Whether one is due is decided before the match, so that it can load.</summary>
sealed class InterstitialAdManager : Manager<InterstitialAdManager>
{
    const string ShownCountKey = "ShownInterstitialAdCount";
    const string ShownDateKey = "LastShownInterstitialAdDate";
    const string CompletedMatchesKey = "CompletedMatchesAfterLastInterstitialAdCount";

    readonly AdWaterfall<InterstitialAdPlacement> interstitialAdPlacements = new(
    [
        new AdiveryInterstitialAdPlacement(AdPlacement.AfterMatch),
        new TapsellInterstitialAdPlacement(AdPlacement.AfterMatch),
        new AdmobInterstitialAdPlacement(AdPlacement.AfterMatch),
    ]);

    public static InterstitialAdConfig? InterstitialAdConfig { get; set; }

    static string Today => $"{App.Now.Date}";

    static int ShownToday => App.Prefs.GetString(ShownDateKey) == Today ? App.Prefs.GetInt(ShownCountKey) : 0;

    // The match about to be played is in neither counter yet.
    static bool IsDue =>
        InterstitialAdConfig is { IsEnabled: true } config
        && !(config.IsOnlyForNonBuyers && InAppPurchaseManager.IsBoughtAnyPack)
        && ShownToday < config.MaxAdCountPerDay
        && App.Prefs.GetInt(CompletedMatchesKey) + 1 >= config.RequiredMatchesToShowAd
        && Stored.Matches.Value + 1 >= StoredRules.MatchesForInterstitial.Value
        && GameManager.CurrentGameModeType != GameModeType.PlayWithFriends;

    /// <summary>Counts the match and shows the ad that is loaded, if any; then goes on.</summary>
    public void AfterMatchEnd(Action afterShowInterstitialAd)
    {
        App.Prefs.SetInt(CompletedMatchesKey, App.Prefs.GetInt(CompletedMatchesKey) + 1);
        interstitialAdPlacements.Show(
            AdPlacement.AfterMatch,
            (slot, onError) => slot.ShowAd(UpdatePreferencesData, afterShowInterstitialAd, onError),
            afterShowInterstitialAd);
    }

    protected override void OnStart()
    {
        if (IsDue)
            interstitialAdPlacements[AdPlacement.AfterMatch].ForEach(slot => slot.RequestAd());
    }

    static void UpdatePreferencesData()
    {
        App.Prefs.SetInt(CompletedMatchesKey, 0);
        App.Prefs.SetInt(ShownCountKey, ShownToday + 1);
        App.Prefs.SetString(ShownDateKey, Today);
    }
}
