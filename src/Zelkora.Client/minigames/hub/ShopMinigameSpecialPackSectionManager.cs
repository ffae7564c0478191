namespace ZelkoraMinigame;

/// <summary>The section of the main shop that lists the minigames' packs.</summary>
sealed class ShopMinigameSpecialPackSectionManager : Manager<ShopMinigameSpecialPackSectionManager>
{
    readonly List<PlayerShopBundle> playerMinigameSpecialPacks = [];
    readonly Column section = new(gap: 36) { Name = "MinigamePacks", Align = Align.FillWidth, Visible = false };

    public bool IsThereAnyPack => playerMinigameSpecialPacks.Count > 0;

    /// <summary>Adds packs, to be shown when the start-up requests are done.</summary>
    public void AddMinigameSpecialPacks(IEnumerable<PlayerShopBundle>? minigameSpecialPacks) =>
        playerMinigameSpecialPacks.AddRange(minigameSpecialPacks?.Where(pack => pack?.ShopBundle is not null) ?? []);

    /// <summary>Builds the section from the gathered packs.</summary>
    public void InitializeMinigameSpecialPacks()
    {
        section.Visible = IsThereAnyPack;
        section.Replace(Skin.Heading("shop_minigame_packs", Hue.Pink));
        foreach (var pack in playerMinigameSpecialPacks)
        {
            ShopBundleView? view = null;
            if (pack.ShopBundle!.BundleType != BundleType.OneTimeOffer)
            {
                section.Add(view = new ShopBundleView());
                view.Initialize(pack, ShopSnapTarget.MinigameSpecialPack);
            }

            if (pack.ShouldShowInPopup)
                ShopBundlePopup.Instance.Initialize(pack, view);
        }
    }

    protected override void OnStart() => ShopManager.Instance.AddSection(ShopSnapTarget.MinigameSpecialPack, section);
}
