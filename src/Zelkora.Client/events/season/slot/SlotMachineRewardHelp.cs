/*
 * Lists the payout rules as rows in a popup, rebuilt from the given rules at each Initialize.
 */
using static ZelkoraSeasonalEvent.SlotMachineStaticData;

namespace ZelkoraSeasonalEvent;

/// <summary>The payout table: how many of a symbol win how much of what.</summary>
sealed class SlotMachineRewardHelp : Popup
{
    readonly Grid rows = new(2, gap: 16) { Align = Align.FillWidth, CenterLastRow = true };

    public SlotMachineRewardHelp()
        : base("slot_machine_help_title", width: 1020, titleHue: Hue.Blue) =>
            Body.Add(rows, Skin.Text("slot_machine_help_jackpot"));

    public void Initialize(IEnumerable<SlotMachineReward> rules)
    {
        // Rules with a missing or empty condition are left out, because RowOf reads the
        // condition's first symbol.
        rows.Replace(rules.Where(rule => rule.Condition?.Count > 0).Select(RowOf));
        Open();
    }

    /// <summary>
    /// Only the first symbol is pictured, with the condition's length beside it: three coins read
    /// as a coin and ×3. A condition of mixed symbols would not show as such.
    /// </summary>
    static Node RowOf(SlotMachineReward rule) =>
        new Row(gap: 8) { Align = Align.FillWidth, Height = 116, Background = Skin.Tile, Padding = (18, 0) }.With(
            new Image(GetSpriteByResourceType(rule.Condition![0]), 68),
            new Label($"×{rule.Condition.Count}", Styles.Ink(48)) { Width = 64 },
            new Image(Art.Next, 40),
            new Amount(GetSpriteByResourceType(rule.RewardType), Styles.Ink(50), rule.RewardAmount) { Grow = 1 });
}
