/*
 * Presents the outcome of a single spin. Initialize draws the miniature through ShowMiniature,
 * then sets the picture, text and button according to whether the spin won nothing, an area item
 * or a counted amount. The owner listens to Claim and uses Picture as the place a prize flies
 * from.
 */
using static Zelkora.Models.SeasonalEventResourceType;

namespace ZelkoraSeasonalEvent;

/// <summary>The result of one spin: a miniature of the reels with the winning symbols lit, and the prize.</summary>
sealed class SlotMachineRewardView : Popup
{
    const float CountTime = 0.1f;

    readonly Image[] slots = [.. Enumerable.Range(0, SlotMachineView.ReelCount).Select(_ => new Image(null, 124))];
    readonly Bulbs lights = new([.. Bulbs.Round(new SKRect(26, 26, 614, 228), 9, 3)]) { IsRacing = true };
    readonly Localize amount = new(Styles.Gold(84));
    readonly Localize comfort = Skin.Text("slot_machine_no_prize", 44);

    public SlotMachineRewardView()
        : base(width: 860, titleHue: Hue.Gold)
    {
        RemoveCloseButton();
        var cells = new Row(gap: 14) { Margin = new Insets(Bottom: 10) };
        cells.Add(slots.Select(slot => new Node { Width = 166, Height = 150 }.With(slot)));
        var miniature = new Node { Width = 640, Height = 264, Background = new Slab(Hue.Red, 44), LeftToRight = true };
        // Claim sits in a holder of fixed height, so the popup keeps its layout while the button
        // is hidden.
        Body.Add(miniature.With(cells, lights), Skin.Hero(Picture, 230), amount, comfort, new Node { Height = 140 }.With(Claim));
    }

    public Image Picture { get; } = new(null, 230);

    public SkinButton Claim { get; } = Skin.Button("claim_rewards_button", Hue.Green);

    public void Initialize(SpinSlotMachineResult res)
    {
        ShowMiniature(res);
        Picture.Sprite =
            res.RewardType == Null ? Art.Sticker("tutor/sorry") : SlotMachineStaticData.GetSpriteByResourceType(res.RewardType);
        (amount.Visible, comfort.Visible) = (res.RewardType != Null, res.RewardType == Null);
        Claim.Caption.SetKey(res.RewardType == Null ? "continue_button" : "claim_rewards_button");
        // With no prize or a jackpot there is nothing to count, so the button is there at once.
        // For an amount it stays hidden until the count has run from 0 to the full sum.
        Claim.Visible = res.RewardType is Null or Item;
        Open();
        if (res.RewardType == Item)
            amount.SetKey("slot_machine_random_item_reward");
        else if (res.RewardType != Null)
            CustomLerp.Lerp(amount, 0, res.RewardAmount, CountTime, () => Claim.Visible = true);
    }

    void ShowMiniature(SpinSlotMachineResult res)
    {
        var (reels, isWin) = (res.ReelsSelectedItem ?? [], res.RewardType != Null && res.RewardAmount > 0);
        // A losing spin looks up no rules, and its empty set leaves every slot grey.
        var winning = isWin ? SpinRules.WinningSymbols(SeasonalEventManager.Config.SlotMachineRewards ?? [], reels) : [];
        foreach (var (index, slot) in slots.Index())
        {
            var symbol = reels.ElementAtOrDefault(index);
            // Slots are lit by symbol, not by place: if coin is the winning symbol, the reels
            // coin, gem, coin light the first and third. A missing reel falls back to the enum's
            // default value.
            var (sprite, isLit) = (SlotMachineStaticData.GetSpriteByResourceType(symbol), winning.Contains(symbol));
            slot.Sprite = isLit ? sprite : sprite.Greyed();
            // The parent is the cell that the constructor wrapped round each slot, so it is not
            // null here.
            slot.Parent!.Background = new Rounded(isLit ? Palette.White : Hue.Grey.Bottom, 22, Palette.Ink, 5);
        }

        lights.IsOn = isWin;
        Title.SetKey(isWin ? "slot_machine_you_win" : "slot_machine_oops");
    }
}
