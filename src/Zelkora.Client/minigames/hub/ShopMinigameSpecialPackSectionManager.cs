namespace ZelkoraMinigame;

/// <summary>The section of the main shop that lists the minigames' packs.</summary>
sealed class ShopMinigameSpecialPackSectionManager : Manager<ShopMinigameSpecialPackSectionManager>
{
    readonly List<PlayerShopBundle> playerMinigameSpecialPacks = [];
    readonly SpecialPackSection section = new("shop_minigame_packs", ShopSnapTarget.MinigameSpecialPack);

    public ShopMinigameSpecialPackSectionManager() => section.Name = "MinigamePacks";

    public bool IsThereAnyPack => playerMinigameSpecialPacks.Count > 0;

    /// <summary>Adds packs, to be shown when the start-up requests are done.</summary>
    public void AddMinigameSpecialPacks(IEnumerable<PlayerShopBundle>? minigameSpecialPacks) =>
        playerMinigameSpecialPacks.AddRange(minigameSpecialPacks?.Where(pack => pack?.ShopBundle is not null) ?? []);

    /// <summary>Builds the section from the gathered packs.</summary>
    public void InitializeMinigameSpecialPacks() => section.Show(playerMinigameSpecialPacks);
}
