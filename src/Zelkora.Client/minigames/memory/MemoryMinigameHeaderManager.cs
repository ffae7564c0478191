namespace ZelkoraMinigame.Memory;

/// <summary>The memory minigame's header. The dot on its chocolate tells of a free one in the mini shop.</summary>
sealed class MemoryMinigameHeaderManager : MinigameHeader
{
    const int HelpText = 6;

    public MemoryMinigameHeaderManager(Action onMenu, Action onAddChocolate)
        : base(Hue.Pink, onMenu, onAddChocolate)
    {
        Chocolates.Margin = new Insets(End: 10);
        Add(Menu, Coins, Tickets, Powerups, Chocolates);
    }

    public static void OnHelpButtonClick() => HelpController.Instance.SetupHelpText(HelpText);

    public void SetHeaderTexts() => Show(Chocolates, MemoryMinigameManager.RemainedChocolates);

    protected override void OnStart()
    {
        ShowHelpOnce("MinigameHelpSeenBefore", HelpText);
        SetHeaderTexts();
        Chocolates.Plus.Visible = ShopMinigameSpecialPackSectionManager.Instance.IsThereAnyPack;
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        Chocolates.Dot.Visible = MemoryMinigameFreeChocolateFromAdManager.IsAdAvailable;
    }
}
