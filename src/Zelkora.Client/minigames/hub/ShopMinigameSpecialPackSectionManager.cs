namespace ZelkoraMinigame;

/// <summary>The minigames' packs in the shop.</summary>
sealed class ShopMinigameSpecialPackSectionManager : Manager<ShopMinigameSpecialPackSectionManager>
{
    public bool IsThereAnyPack => false;

    /// <summary>Builds the section from the gathered packs.</summary>
    public void InitializeMinigameSpecialPacks()
    {
    }
}
