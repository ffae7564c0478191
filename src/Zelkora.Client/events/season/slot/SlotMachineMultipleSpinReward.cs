/*
 * Shows the prizes of a multiple spin as tiles in a grid. Each tile is named after its prize's
 * kind, and PictureOf uses that name to find where a claimed prize flies from.
 */
namespace ZelkoraSeasonalEvent;

/// <summary>What five or ten spins have won: a tile for each kind of prize, with its sum.</summary>
sealed class SlotMachineMultipleSpinReward : Popup
{
    readonly Grid prizes = new(3, gap: 20) { CenterLastRow = true };

    public SlotMachineMultipleSpinReward()
        : base("slot_machine_you_win", width: 900, titleHue: Hue.Gold)
    {
        RemoveCloseButton();
        Body.Add(Skin.Hero(Art.Sticker("events/slot"), 240), prizes, Claim);
    }

    public SkinButton Claim { get; } = Skin.Button("claim_rewards_button", Hue.Green);

    public void Initialize(List<SpinRules.Prize> won)
    {
        // Four prizes make two rows of two; otherwise one to three share a row, and five make a
        // row of three and a centred row of two.
        prizes.Columns = won.Count == 4 ? 2 : Math.Min(3, won.Count);
        prizes.Replace(won.Select(TileOf));
        Open();
    }

    /// <summary>
    /// First throws when no tile matches, so the prize has to be among those last given to
    /// Initialize.
    /// </summary>
    public Node PictureOf(SpinRules.Prize prize) => prizes.Children.First(tile => tile.Name == $"{prize.Kind}");

    static Node TileOf(SpinRules.Prize prize) =>
        new Column(gap: 6) { Name = $"{prize.Kind}", Width = 236, Background = Skin.Tile, Padding = 20 }.With(
            new Image(SlotMachineStaticData.GetSpriteByResourceType(prize.Kind), 140),
            new Label(Skin.Number(prize.Total), Styles.Ink(54)));
}
