/*
 * Shows the contents of an opened chest and pays them out when claimed. Initialize stores the
 * reward and the follow-up action, fills in the texts and pictures for a full or an empty chest,
 * and opens the popup; ClaimIfOpen then settles both and hides it. The follow-up runs on each
 * path, whether the chest was empty or not.
 */
namespace ZelkoraMinigame.FreeFall;

/// <summary>What an opened chest holds, which may be nothing but cobwebs.</summary>
sealed class TreasureMapChestRewardPopup : Popup
{
    readonly Image chestImage = new(null, 320);
    readonly Localize description = Skin.Text(size: 44);
    readonly Image emptyPanel = new(Art.Icon("spider"), 130);
    readonly RewardRow rewardsPanel = new(perLine: 3);
    readonly SkinButton claim;
    FreeFallMinigameRewards reward;
    Action? afterClaim;

    public TreasureMapChestRewardPopup()
        : base(titleHue: Hue.Gold)
    {
        RemoveCloseButton();
        claim = Skin.Button("treasure_map_chest_reward_claim_button", Hue.Green, ClaimIfOpen);
        Body.Add(Skin.Hero(chestImage, 320), description, emptyPanel, rewardsPanel, claim);
    }

    public void Initialize(FreeFallMinigameRewards reward, int chestTypeId, Action afterClaimAction)
    {
        // A late reply can find the popup destroyed. With no button left to press, the prizes are
        // paid and the follow-up runs at once.
        if (IsDestroyed)
        {
            EventPrizes.Pay(reward.Amounts);
            afterClaimAction();
            return;
        }

        (this.reward, afterClaim) = (reward, afterClaimAction);
        var (nameKey, kind) = (TreasureMapSite.NameKey(chestTypeId), reward.IsNull ? "null" : "reward");
        Title.SetKey(nameKey);
        chestImage.Sprite =
            reward.IsNull ? Art.Sticker("chest/wood-empty") : TreasureMapSite.GetSprite(isUnlocked: true, chestTypeId);
        (emptyPanel.Visible, rewardsPanel.Visible) = (reward.IsNull, !reward.IsNull);
        // Keys are set to zero only in the copy that is shown; the claim still passes on
        // reward.Key.
        rewardsPanel.Show(reward.Amounts with { Key = 0 });
        description.SetKey($"treasure_map_chest_{kind}_description", LocalizationManager.GetLocalizedValue(nameKey));
        claim.Caption.SetKey($"treasure_map_chest_{kind}_claim_button");
        Open();
    }

    public void ClaimIfOpen()
    {
        // The claim ends by hiding the popup, so a second call stops here and does not pay twice.
        if (!Visible)
            return;

        if (reward.IsNull)
        {
            afterClaim?.Invoke();
        }
        else
        {
            // The follow-up is passed along to run after this claim, not called here as for an
            // empty chest.
            NewRewardPopup.Instance.GiveReward(
                rewardsPanel, reward.Coin, reward.Ticket, reward.Powerup, reward.Hint, reward.SMC, reward.Gem,
                key: reward.Key, afterClaimedFunction: afterClaim);
        }

        Visible = false;
    }
}
