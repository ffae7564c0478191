/*
 * Shows one prize on the wheel and pays it out. Initialize sets the prize and must come before
 * GiveRewardToPlayer, which the popup calls on the winning slot once the wheel has stopped; both
 * rely on Kind to map the reward type.
 */
namespace Zelkora.Client.Shop;

/// <summary>One slot of the wheel, and its prize.</summary>
sealed class WheelOfFortuneItem : Column
{
    const int MinutesPerHour = 60;

    readonly Image picture = new(null, 104);
    readonly Localize count = new(Styles.Outlined(46));
    WheelOfFortuneReward reward = new();

    public WheelOfFortuneItem()
    {
        Width = 190;
        Add(count, picture);
    }

    RewardKind? Kind => reward.RewardType switch
    {
        WheelOfFortuneRewardType.Coin => RewardKind.Coin,
        WheelOfFortuneRewardType.Ticket => RewardKind.Ticket,
        WheelOfFortuneRewardType.Powerup => RewardKind.Powerup,
        WheelOfFortuneRewardType.Hint => RewardKind.Hint,
        WheelOfFortuneRewardType.Gem => RewardKind.Gem,
        WheelOfFortuneRewardType.SMC => RewardKind.SMC,
        _ => null,
    };

    public void Initialize(WheelOfFortuneReward? wheelOfFortuneReward)
    {
        reward = wheelOfFortuneReward ?? new();
        // A prize of no known kind still gets a picture, the coin's, though GiveRewardToPlayer
        // refuses it.
        picture.Sprite = Rewards.IconOf(Kind ?? RewardKind.Coin);
        // Hints are counted in minutes and shown as hours only if they divide evenly: 90 reads as
        // 90 minutes, 120 as 2 hours.
        if (Kind != RewardKind.Hint)
            count.SetText($"{reward.RewardAmount}");
        else if (reward.RewardAmount % MinutesPerHour != 0)
            count.SetKey("hint_minutes", $"{reward.RewardAmount}");
        else
            count.SetKey("hint_hours", $"{reward.RewardAmount / MinutesPerHour}");
    }

    /// <summary>Opens the reward popup. False, with no popup, for a prize of no known kind.</summary>
    public bool GiveRewardToPlayer(Action afterClaimAction)
    {
        if (Kind is not { } kind)
            return false;

        CurrencySource.Report(kind, reward.RewardAmount, "Wheel Of Fortune", "Won From Wheel Of Fortune");
        MenuRewardPopupManager.Instance.ActiveRewardPopup(
            Won(RewardKind.Coin), Won(RewardKind.Ticket), Won(RewardKind.Powerup), Won(RewardKind.Hint),
            "MainMenu_reward_popup_WOF", afterClaimAction, Won(RewardKind.SMC), Won(RewardKind.Gem));
        return true;

        // The popup wants an amount for each kind; only the won kind gets the prize, the others 0.
        int Won(RewardKind each) => each == kind ? reward.RewardAmount : 0;
    }
}
