namespace ZelkoraBalloonsEvent;

/// <summary>The booth's balances, and its help, which opens by itself on an untouched first card.</summary>
sealed class BalloonsEventHeaderManager(Action onMenu, Action onShop) : EventWalletBar(Art.Dart, onMenu, onShop)
{
    const string HelpSeenKey = "BalloonsEventHelpSeenBefore";
    const int HelpText = 13;

    public static void OnHelpButtonClick() => HelpController.Instance.SetupHelpText(HelpText);

    public void SetHeaderTexts() => ShowBalances(BalloonsEventManager.RemainedDarts);

    protected override void OnStart()
    {
        var isUntouched =
            BalloonsEventManager.CardNumber == 1 && !BalloonsEventManager.CardBalloonsData.Exists(each => each.IsPopped);
        if (App.Prefs.HasKey(HelpSeenKey) || !isUntouched)
            return;

        OnHelpButtonClick();
        App.Prefs.SetString(HelpSeenKey, "true");
    }
}
