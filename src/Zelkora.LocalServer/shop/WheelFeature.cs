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
    }

    public override void FillSplitGroup(SplitGroup group) => group.WheelOfFortuneConfig = WheelContent.Config;

    public override void FillLoginData(Player player, PlayerDataAfterLoading data)
    {
        var state = player.State<WheelState>();
        data.NextFreeWheelOfFortuneSpinDateTimeString = Cooldown.Format(state.NextFreeSpin, Now);
        data.NextVideoAdWheelOfFortuneSpinDateTimeString = Cooldown.Format(state.NextVideoSpin, Now);
        data.WheelOfFortuneUnclaimedPurchaseSpinIndexes = state.BoughtSpins;
        data.WheelOfFortuneUnclaimedPurchaseSpinCount = state.BoughtSpins.Count;
    }

    sealed class WheelState
    {
        public DateTime NextFreeSpin { get; set; }

        public DateTime NextVideoSpin { get; set; }

        /// <summary>The purchase wheel of each spin that is paid for and not yet spun.</summary>
        public List<int> BoughtSpins { get; } = [];
    }
}
