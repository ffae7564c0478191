/*
 * Lays out the band at the bottom of the season's map and offers its controls as properties. The
 * season's own code has to wire up the help button, the slot machine, its dot and the timer, as
 * nothing here does. The free gems are the exception: a watched ad comes back to OnAdWatched,
 * which gives the gem and then reports it.
 */
namespace ZelkoraSeasonalEvent;

/// <summary>The band under the season's map: help and the time left, the slot machine, and the free gems.</summary>
sealed class SeasonFooter : Node
{
    public const float BandHeight = 140;

    public SeasonFooter(Hue hue)
    {
        (Align, Height, Padding, BlocksInput) = (Align.BottomBar, BandHeight, new Insets(24, 6, 24, 0), true);
        Background = new Slab(new Hue(hue.Bottom, hue.Bottom.Mixed(hue.Lip, 0.55f), hue.Lip), 0) { Lip = 0 };
        // The controls declared below already exist here, because property initializers run before
        // the constructor's body. The wheel, at 220, is taller than the band's 140.
        SlotMachine.Add(
            new Node { Square = 220, Background = new Slab(Hue.Gold, Slab.Round) { Gloss = true } },
            new Image(Art.Sticker("events/slot"), 170).At(Align.Center, y: -14).Bobbing(4),
            Skin.Tag(new Localize("slot_machine_spin", Styles.On(Hue.Green, 40)), Hue.Green).Pinned(Align.Bottom, y: 14),
            SlotMachineNotification.At(Align.TopEnd, -10, 6));
        Add(
            new Row(gap: 16) { Align = Align.Start }.With(Help, TimeLeft),
            FreeGems.At(Align.End).Sized(370, Skin.Touch + 6),
            SlotMachine.Pinned(Align.Bottom, y: -26));
    }

    public SkinButton Help { get; } = Skin.HelpButton();

    public Timer TimeLeft { get; } = new() { MinWidth = 284 };

    public TapArea SlotMachine { get; } = new();

    public Dot SlotMachineNotification { get; } = new();

    public VideoOfferButton FreeGems { get; } = new(AdPlacement.SeasonalEvent, OnAdWatched, "seasonal_event_season_free_gem");

    /// <summary>
    /// Has to be static, because the initializer of FreeGems cannot refer to an instance method.
    /// </summary>
    static void OnAdWatched(DateTime nextAdAvailableDateTime)
    {
        SeasonalEventManager.GiveFreeGemFromAdRewardToPlayer(nextAdAvailableDateTime);
        RewardedAdManager.TrackReward(AdTraceEventEnum.SeasonalEventFreeGemVideoAd);
    }
}
