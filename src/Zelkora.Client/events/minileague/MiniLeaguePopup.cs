/*
 * Draws a division as a race: each player's ship in a lane, the chest with the tier's rewards and
 * the time left. OpenPopup refills the same controls each time it is called and lets each ship
 * sail to its score. The manager turns the win particles on and off through isWinning, and while
 * it is set OnUpdate keeps moving them to whichever popup is on top.
 */
namespace ZelkoraMiniLeague;

/// <summary>A division as a race of ships to an island with a chest on it.</summary>
sealed class MiniLeaguePopup : Popup
{
    /// <summary>
    /// Zip pairs lanes with players in list order and stops at the shorter: three players leave two
    /// lanes hidden, and a sixth would get no ship.
    /// </summary>
    const int Lanes = 5;
    const int HelpText = 12;

    readonly Localize tierText = new(Styles.On(Hue.Gold, 44));
    readonly Localize goal = Skin.Text(size: 44);
    readonly Timer timeLeft = new();
    readonly MiniLeagueShip[] ships = [.. Enumerable.Range(0, Lanes).Select(lane => new MiniLeagueShip(lane))];
    readonly Image chest = new(null, 210);
    readonly RewardBubble tierRewards =
        new(0.5f, RewardKind.Coin, RewardKind.Ticket, RewardKind.Powerup, RewardKind.Gem, RewardKind.SMC);
    readonly Node sea;
    bool isWinning;

    /// <summary>
    /// Thrown where the player looks: over the race, or on the reward popup that covers it, under that popup's texts, so
    /// that they are seen while the prize is offered.
    /// </summary>
    readonly Particles winParticles = new(Art.Coin, Art.Star, Art.Gem)
    {
        Name = "WinParticles",
        Visible = false,
        Rate = 14,
        Speed = (500, 950),
        Heading = (-45, 45),
        Life = (0.9f, 1.3f),
        Side = (40, 70),
        Gravity = 1300,
    };

    public MiniLeaguePopup()
        : base("event_MiniLeague_title", width: 1020)
    {
        AddHelp(() => HelpController.Instance.SetupHelpText(HelpText));
        // The order of the children counts: the particles come third, at index 2, which is where
        // FollowTheEye puts them back.
        sea = new Node { Background = new RaceSea(Lanes), Height = RaceSea.Height, Align = Align.FillWidth }.With(
            new Row { Align = Align.Fill, Margin = new Insets(Top: RaceSea.Shore) }.With(ships),
            new TapArea(tierRewards.Show) { Name = "Chest" }.With(chest.Pulsing(0.03f)).At(Align.Top, y: 30),
            winParticles.At(Align.Top, y: 130),
            Skin.Tag(tierText, Hue.Gold).At(Align.TopStart, 24, 26),
            timeLeft.At(Align.TopEnd, -20, 28),
            tierRewards.Pinned(Align.Top, y: 270));
        Body.Padding = new Insets(16, 26, 16, 16);
        Body.Gap = 18;
        Body.Add(goal, sea);
    }

    public void OpenPopup(MiniLeague league, MiniLeagueTier tier, IReadOnlyList<LeaderboardPlayer> players)
    {
        tierText.SetKey("minileague_tier", tier.TierNumber.ToString());
        goal.SetKey("minileague_required_trophy_to_win", tier.RequiredTrophyToWin.ToString());
        // The chest goes by the tier's position in the list, from 0, not by its number. The tier
        // must therefore come from this league's own list.
        chest.Sprite = Art.Chest(league.Tiers!.IndexOf(tier));
        // A tier without rewards fills the bubble with default values instead of failing.
        var prize = tier.Rewards ?? new MiniLeagueTierRewards();
        tierRewards.Fill(prize.Coin, prize.Ticket, prize.Powerup, prize.Gem, prize.SMC);
        DeactivateWinParticles();
        Open();
        timeLeft.Initialize(league.EndDateTime);
        // The ships are reused, so those from an earlier, fuller division must be hidden first;
        // Initialize shows the ones that have a player.
        foreach (var ship in ships)
            ship.Visible = false;
        foreach (var (ship, player) in ships.Zip(players))
            ship.Initialize(player, tier.RequiredTrophyToWin);
    }

    public void ActivateWinParticles()
    {
        // A prize can also be given while the race is closed, and then no particles appear.
        isWinning = IsShown;
        FollowTheEye();
    }

    public void DeactivateWinParticles()
    {
        isWinning = false;
        FollowTheEye();
    }

    protected override void OnUpdate()
    {
        // The reward popup may open or close at any time during the win, so the place is checked
        // on each update.
        if (isWinning)
            FollowTheEye();
    }

    void FollowTheEye()
    {
        var top = Modal.InSight;
        // Another popup on top takes the particles into its backstage. With no popup, with this
        // one on top or after the win, they belong to the sea.
        var (holder, index) = isWinning && top is not null && top != this ? (top.Backstage, int.MaxValue) : (sea, 2);
        // Moves them just when the holder changes, not on each update.
        if (winParticles.Parent != holder)
            holder.Insert(index, winParticles);

        winParticles.Visible = isWinning;
    }
}
