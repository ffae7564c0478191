/*
 * Lets the player spend keys on one chest of the map. A tap shows the bubble with the price, and
 * its button checks the keys and sends the unlock request. The reply opens the chest and fills the
 * map's reward popup, which runs the follow-up with the chest's id and price once the reward is
 * claimed.
 */
using static ZelkoraMinigame.FreeFall.FreeFallMinigameManager;

namespace ZelkoraMinigame.FreeFall;

/// <summary>A chest that keys open, once the chests before it are open.</summary>
sealed class TreasureMapChest : TreasureMapSite
{
    // One for all chests and all visits, since a reply may outlast the scene.
    static readonly SendOnce Unlocking = new();

    readonly TreasureMapManager map;
    readonly Chest chest;
    readonly int requiredKey;

    public TreasureMapChest(TreasureMapManager map, Chest chest, int requiredKey)
        : base(chest.ChestTypeId, side: 170)
    {
        (this.map, this.chest, this.requiredKey) = (map, chest, requiredKey);
        Bubble.Add(new Row(gap: 22).With(
            new Amount(Art.Key, Styles.Ink(48), requiredKey).Named("Price"),
            Skin.SmallButton("treasure_map_open_button", Hue.Green, OnBuyButtonClick).Named("Open")));
    }

    /// <summary>
    /// A chest with no list of required chests, or an empty one, can be reached from the start.
    /// </summary>
    public void Initialize() => Build(
        isReachable: chest.RequiredChestsToUnlock?.TrueForAll(UnlockedTreasureMapChests.Contains) ?? true,
        isUnlocked: UnlockedTreasureMapChests.Contains(chest.Id));

    protected override void OnChestClick()
    {
        // Has to be read before the map closes the bubbles, this one included. Otherwise a tap on
        // a chest with an open bubble would open it again.
        var wasShown = Bubble.Visible;
        map.DisableDescriptionPopup();
        if (!wasShown)
            base.OnChestClick();
    }

    void OnBuyButtonClick()
    {
        if (RemainedKeys < requiredKey)
        {
            DialogPopUpSystem.Instance.ShowMessageWithCloseAndOpenShopButtons(
                "dialog_popup_minigame_not_enough_key", ShopSnapTarget.Null,
                () => FreeFallMinigameManager.Current?.OpenMiniShop());
            return;
        }

        Unlocking.Send(
            new UnlockTreasureMapChestRequest { ChestId = chest.Id }, reply => GiveRewards(reply.ChestRewards), overlay: false);
    }

    void GiveRewards(FreeFallMinigameRewards chestRewards)
    {
        // The map may be gone when the reply comes. Only the chest's picture is skipped then; the
        // reward is still handed on.
        if (!IsDestroyed)
            Unlock();

        map.RewardPopup.Initialize(chestRewards, chest.ChestTypeId, () => AfterTreasureMapChestUnlocked(chest.Id, requiredKey));
        MinigameAnalyticsManager.RewardAnalytics(
            chestRewards.Amounts, MinigameAnalyticsManager.FreeFallItem, $"TreasureMapChest{chest.Id}");
    }
}
