/*
 * Decides when to ask for a rating and remembers the answer. Two preferences carry the state: the
 * level at which to ask, and the answer, whose mere presence ends the asking. OnStart queues the
 * popup when it is due, and the buttons store the answer and close it. OnClosed then puts the
 * question off if there is no answer, and lets the next queued popup open.
 */
namespace Zelkora.Client.Menu;

/// <summary>Asks for a rating after a match, a level after the first visit and a level after each "later".</summary>
sealed class RateUsPopUp : Manager<RateUsPopUp>
{
    const string TargetKey = "ShowRateUsOnLevel";
    const string RatedKey = "RatedUs";

    readonly RateUsView view = new();

    public RateUsPopUp()
    {
        view.Yes.Clicked += OnRateUsButtonClick;
        // Added second so that the store is opened before the answer is stored and the popup
        // closed.
        view.Yes.Clicked += () => SelecedAnswerInRateUsPopUp(true);
        view.No.Clicked += () => SelecedAnswerInRateUsPopUp(false);
        view.Closed += OnClosed;
        Add(view);
    }

    protected override void OnStart()
    {
        // Without a stored level there is nothing to count from.
        if (!Stored.Level.Exists)
            return;

        if (!App.Prefs.HasKey(TargetKey))
            RateUsNextTime();
        // On a first visit at level 3 the target becomes 4, so nothing is due yet. At level 4 the
        // popup is queued, provided the player comes from a match and has not answered.
        var isDue = Stored.Level.Value == App.Prefs.GetInt(TargetKey) && !App.Prefs.HasKey(RatedKey);
        if (isDue && Stored.LastScene.Value == SceneNames.InGame)
            MenuPopupsManager.Instance.AddToPopupList(PopupNames.RateUs, view.Open);
    }

    /// <summary>
    /// Counts from the present level: closing without an answer at level 4 moves the question to 5.
    /// </summary>
    static void RateUsNextTime() => App.Prefs.SetInt(TargetKey, Stored.Level.Value + 1);

    /// <summary>
    /// Each market has its own link form; any other value of Market falls back to the last one.
    /// </summary>
    static void OnRateUsButtonClick() => App.Platform.Urls.OpenStore(StoreIntent.Rate, LoadingSceneManager.Market switch
    {
        Market.Myket => $"myket://comment?id={App.Settings.AppId}",
        Market.CafeBazaar => $"bazaar://details?id={App.Settings.AppId}",
        _ => $"market://details?id={App.Settings.GooglePlayAppId}",
    });

    // Leaving without an answer, by whatever way, means "later".
    static void OnClosed()
    {
        if (!App.Prefs.HasKey(RatedKey))
            RateUsNextTime();
        MenuPopupsManager.Instance.OpenNextPopup();
    }

    void SelecedAnswerInRateUsPopUp(bool answer)
    {
        // Must be stored before the popup closes, since OnClosed takes a missing key for "later".
        // A "no" is stored as well and also ends the asking.
        App.Prefs.SetString(RatedKey, answer.ToString());
        AnalyticsManager.Instance.AnsweredRateUs(answer);
        view.Close();
    }
}
