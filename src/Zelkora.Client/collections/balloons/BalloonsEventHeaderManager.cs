namespace ZelkoraBalloonsEvent;

/// <summary>The booth's balances, and its help, which opens by itself on an untouched first card.</summary>
sealed class BalloonsEventHeaderManager : EventHeader
{
    const int HelpText = 13;

    public BalloonsEventHeaderManager(Action onMenu, Action onShop) : base(Hue.Violet, Art.Dart, onMenu, onShop) => LineUp();

    public static void OnHelpButtonClick() => HelpController.Instance.SetupHelpText(HelpText);

    public void SetHeaderTexts() => Show(Currency, BalloonsEventManager.RemainedDarts);

    protected override void OnStart()
    {
        if (BalloonsEventManager.CardNumber == 1 && !BalloonsEventManager.CardBalloonsData.Exists(each => each.IsPopped))
            ShowHelpOnce("BalloonsEventHelpSeenBefore", HelpText);
    }
}
