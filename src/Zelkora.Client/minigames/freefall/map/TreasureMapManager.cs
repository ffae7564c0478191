/*
 * Builds the treasure map from the server's configuration and keeps its chests up to date. The
 * constructor pairs the configured chests with the painted spots and adds the final chest, the
 * buttons and one reward popup that the chests share. Initialize shows the island and refreshes
 * it; Refresh alone lets each chest compare itself with the unlocked ones. The nested Island does
 * the placing at layout time.
 */
namespace ZelkoraMinigame.FreeFall;

/// <summary>Free fall's home: the island whose chests are opened with keys.</summary>
sealed class TreasureMapManager : Node
{
    readonly Island mapScreen = new() { Align = Align.Fill, Background = new TreasureIsland() };
    readonly List<TreasureMapChest> chests = [];
    readonly TreasureMapFinalChest finalChest;

    public TreasureMapManager(Action onPlay, Action onLeaderboard, Badge shopButton)
    {
        Align = Align.Fill;
        // Zip stops at the shorter list, so a chest beyond the last of the 8 spots is not shown,
        // and the order of the configuration decides which spot a chest gets.
        foreach (var (chest, spot) in Chests.Zip(TreasureIsland.Spots))
        {
            // A chest of a type that the game has no name for, as in a reply gone wrong, is left off the island.
            if (PriceOf(chest) is { } price && LocalizationManager.HasKey(TreasureMapSite.NameKey(chest.ChestTypeId)))
                chests.Add(new TreasureMapChest(this, chest, price) { Spot = spot, Name = $"Chest{chest.Id}" });
        }

        // Counts chests lost for lack of a spot, a price or a name.
        if (chests.Count < Chests.Count)
            Debugger.LogError($"TreasureMap >>> Only {chests.Count} of {Chests.Count} chests can be shown.");

        finalChest = new TreasureMapFinalChest(RewardPopup) { Spot = TreasureIsland.FinalSpot };
        var leaderboardButton = new Badge(Art.Trophy, Hue.Gold, onLeaderboard) { Name = "OpenLeaderboard" };
        leaderboardButton.ShowCaption("minigame_leaderboard_button");
        var top = FreeFallMinigameHeaderManager.TwoLineHeight + 24;
        var play = Skin.Button("play_button", Hue.Green, onPlay).Named("Play").Sized(460, 150).At(Align.Bottom, y: -40);
        mapScreen.Add(chests);
        mapScreen.Add(finalChest, leaderboardButton.At(Align.TopStart, 16, top), shopButton.At(Align.TopEnd, -16, top), play);
        Add(mapScreen, RewardPopup);
    }

    /// <summary>
    /// Looked up anew on each call, and empty rather than null while any part of the data is
    /// missing.
    /// </summary>
    public static List<Chest> Chests => FreeFallMinigameManager.MinigameData?.FreeFallMinigameConfig?.TreasureMap?.Chests ?? [];

    public TreasureMapChestRewardPopup RewardPopup { get; } = new();

    /// <summary>
    /// Covers the island only. The reward popup is its sibling, not its child, so hiding the island
    /// does not hide the popup.
    /// </summary>
    public bool IsActive { get => mapScreen.Visible; set => mapScreen.Visible = value; }

    public void Initialize()
    {
        IsActive = true;
        Refresh();
    }

    /// <summary>Uncovers the chests that have become available.</summary>
    public void Refresh()
    {
        // Can be repeated at will: a chest already in view stays, and changes only if it has been
        // unlocked since.
        chests.ForEach(chest => chest.Initialize());
        finalChest.Initialize();
    }

    public void DisableDescriptionPopup() => chests.ForEach(chest => chest.Bubble.Visible = false);

    /// <summary>
    /// A null chest gives a null type id, which matches no type, so the result is null, as it is
    /// for an unknown type or missing data. The constructor skips such chests.
    /// </summary>
    static int? PriceOf(Chest? chest) => FreeFallMinigameManager.Config.TreasureMap?.ChestTypesData
        ?.Find(type => type is not null && type.TypeId == chest?.ChestTypeId)?.RequiredKey;

    /// <summary>Stands each chest on its spot of the painted island.</summary>
    sealed class Island : Node
    {
        public Island() => LeftToRight = true;

        protected override void ArrangeContent(SKRect area)
        {
            // The base pass comes first, since the loop then overrides where it put the sites.
            base.ArrangeContent(area);
            foreach (var chest in Children.OfType<TreasureMapSite>())
            {
                // The same scaling as in the painting. The rectangle is empty, with both corners
                // on the spot, so the chest is placed about a point.
                var spot = TreasureIsland.Stretch(chest.Spot, area.Height);
                Place(chest, new SKRect(spot.X, spot.Y, spot.X, spot.Y));
            }
        }
    }
}
