namespace ZelkoraMinigame.Memory;

/// <summary>The memory minigame's header. The dot on its chocolate tells of a free one in the mini shop.</summary>
sealed class MemoryMinigameHeaderManager : EventHeader
{
    const int HelpText = 6;

    public MemoryMinigameHeaderManager(Action onMenu, Action onAddChocolate)
        : base(Hue.Pink, Art.Chocolate, onMenu, onAddChocolate) => LineUp();

    public static void OnHelpButtonClick() => HelpController.Instance.SetupHelpText(HelpText);

    public void SetHeaderTexts() => Show(Currency, MemoryMinigameManager.RemainedChocolates);

    protected override void OnStart()
    {
        ShowHelpOnce("MinigameHelpSeenBefore", HelpText);
        SetHeaderTexts();
        Currency.Plus.Visible = MemoryMinigameMiniShop.HasWares;
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        Currency.Dot.Visible = MemoryMinigameFreeChocolateFromAdManager.IsAdAvailable;
    }
}
