namespace Zelkora.LocalServer;

/// <summary>The wheels of fortune: a free one, one for a video, and those whose spins are bought.</summary>
sealed class WheelFeature : Feature
{
    public WheelFeature(World world) : base(world)
    {
        // The wait for the next video starts with the spin, not with the video.
        World.Ads.OfferVoucher(AdPlacement.WheelOfFortune, cooldown: TimeSpan.Zero);
        foreach (var (index, wheel) in WheelContent.PurchaseWheels.Index())
            World.Catalogue.Offer(wheel.SKU!, wheel.SpinPrice, player => player.State<WheelState>().BoughtSpins.Add(index));

        OnOnce<SpinWheelOfFortuneRequest, SpinWheelOfFortuneResponse>(Spin);
    }

    public override void FillSplitGroup(SplitGroup group) => group.WheelOfFortuneConfig = WheelContent.Config;

    public override void FillLoginData(Player player, PlayerDataAfterLoading data)
    {
        var state = player.State<WheelState>();
        state.MayBeReplayed = false;
        data.NextFreeWheelOfFortuneSpinDateTimeString = Cooldown.Format(state.NextFreeSpin, Now);
        data.NextVideoAdWheelOfFortuneSpinDateTimeString = Cooldown.Format(state.NextVideoSpin, Now);
        data.WheelOfFortuneUnclaimedPurchaseSpinIndexes = state.BoughtSpins;
        data.WheelOfFortuneUnclaimedPurchaseSpinCount = state.BoughtSpins.Count;
    }

    public override void PlayerReconnected(Player player) => player.State<WheelState>().MayBeReplayed = true;

    public override void ReplaysEnded(Player player) => player.State<WheelState>().MayBeReplayed = false;

    static Rewards RewardOf(WheelOfFortuneReward slot) => slot.RewardType switch
    {
        WheelOfFortuneRewardType.Coin => new(Coin: slot.RewardAmount),
        WheelOfFortuneRewardType.Ticket => new(Ticket: slot.RewardAmount),
        WheelOfFortuneRewardType.Powerup => new(Powerup: slot.RewardAmount),
        WheelOfFortuneRewardType.Hint => new(Hint: slot.RewardAmount),
        WheelOfFortuneRewardType.Gem => new(Gem: slot.RewardAmount),
        _ => new(SMC: slot.RewardAmount),
    };

    SpinWheelOfFortuneResponse Spin(Player player, SpinWheelOfFortuneRequest request)
    {
        var state = player.State<WheelState>();
        var wheel = $"{request.WheelOfFortuneType}:{request.PurchaseWheelSKU}";
        if (TakeSpin(player, state, request) is { } slots)
        {
            var slot = Random.PickWeighted([.. Enumerable.Range(0, slots.Count)], index => WheelContent.Odds[index]);
            player.Credit(RewardOf(slots[slot]));
            (state.LastWheel, state.LastSlot) = (wheel, slot);
        }
        else
        {
            // A spin whose reply was lost with the link is told again, and pays nothing more. The last exchange is known
            // for a replay by itself, even with a bought spin left; this one had other requests after it. Only while the
            // client sends again what had no reply, though: a spin asked for later is a new one, made by a client that may
            // have had the totals that the lost spin paid, and with no spin left it is refused.
            Require.That(state.MayBeReplayed && state.LastWheel == wheel && World.Get<ReplayFeature>().IsReplaying(player));
        }

        state.MayBeReplayed = false;
        return new()
        {
            RewardIndex = state.LastSlot,
            NextFreeSpinDateTimeString = Cooldown.Format(state.NextFreeSpin, Now),
            NextVideoAdWheelOfFortuneSpinDateTimeString = Cooldown.Format(state.NextVideoSpin, Now),
            WheelOfFortuneUnclaimedPurchaseSpinIndexes = state.BoughtSpins,
            WheelOfFortuneUnclaimedPurchaseSpinCount = state.BoughtSpins.Count,
        };
    }

    /// <summary>Uses up the player's spin of that wheel and gives its slots; none when he has no spin.</summary>
    List<WheelOfFortuneReward>? TakeSpin(Player player, WheelState state, SpinWheelOfFortuneRequest request)
    {
        var config = WheelContent.Config;
        var bought = config.PurchaseWheels!.FindIndex(wheel => wheel.SKU == request.PurchaseWheelSKU);
        switch (request.WheelOfFortuneType)
        {
            case WheelOfFortuneType.Free when Cooldown.IsOver(state.NextFreeSpin, Now):
                state.NextFreeSpin = Now + WheelContent.FreeSpinCooldown;
                return config.FreeWheelOfFortuneRewards;
            case WheelOfFortuneType.VideoAd
                when Cooldown.IsOver(state.NextVideoSpin, Now) && World.Ads.Redeem(player, AdPlacement.WheelOfFortune):
                state.NextVideoSpin = Now + WheelContent.VideoSpinCooldown;
                return config.VideoAdWheelOfFortuneRewards;
            case WheelOfFortuneType.Purchase when state.BoughtSpins.Remove(bought):
                return config.PurchaseWheels[bought].Rewards;
            default:
                return null;
        }
    }

    internal sealed class WheelState
    {
        public DateTime NextFreeSpin { get; set; }

        public DateTime NextVideoSpin { get; set; }

        /// <summary>The purchase wheel of each spin that is paid for and not yet spun.</summary>
        public List<int> BoughtSpins { get; } = [];

        public string? LastWheel { get; set; }

        public int LastSlot { get; set; }

        /// <summary>The player has reconnected since his last spin, and may be sending it again.</summary>
        public bool MayBeReplayed { get; set; }
    }
}
