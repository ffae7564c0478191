/*
 * Fetches the ranking, builds a row for each player plus a separate one for the player's own
 * standing, then opens the panel. Rows in a rewarded rank carry a chest; tapping it fills the
 * single shared bubble with that rank's prize and places it beside the chest. The own rows are
 * remembered so that the bubble can avoid them.
 */
namespace ZelkoraMinigame.FreeFall;

/// <summary>Free fall's ranking by total score. A rewarded rank has a chest that tells what is in it.</summary>
sealed class FreeFallMinigameLeaderboardManager : MinigameLeaderboard
{
    const float BubbleSeconds = 3;
    const float BubbleRise = 150;

    static readonly Sprite[] ChestSprites = [Art.Chest(3), Art.Chest(2), Art.Chest(1), Art.Chest(0)];

    readonly RewardRow rewards = new(130, onTiles: false);
    readonly TapArea bubble = new() { Floating = true, Visible = false, Bounce = 0, Padding = 24 };
    List<Node> ownRows = [];

    public FreeFallMinigameLeaderboardManager()
        : base("freefall_minigame_leaderboard_description")
    {
        bubble.Clicked += () => bubble.Visible = false;
        Frame.Add(bubble.With(rewards));
    }

    public void GetLeaderabordFromServer() => Request.Send(new GetFreeFallMinigameLeaderboardRequest(), InitializeLeaderboard);

    void InitializeLeaderboard(GetFreeFallMinigameLeaderboardResponse reply)
    {
        // The reply may arrive after the scene has closed, when there is nothing left to fill.
        if (IsDestroyed)
            return;

        var players = reply.Players ?? [];
        // The index is -1 when the player is not in the list; then no row is marked as own and the
        // lookup below gives null.
        var own = players.FindIndex(player => player.PlayerInfo?.Username == StoredAccount.Username);
        var rows = players.Select((player, i) => Item(player.Rank, player.PlayerInfo, player.TotalScore, i == own)).ToList();
        // Built from the reply's own rank and score, so it exists even if the list lacks the
        // player.
        var ownCopy = Item(reply.SelfRank, OwnPlayer.Ranked, reply.SelfTotalScore, isOwn: true);
        List.Show(rows, rows.ElementAtOrDefault(own), ownCopy);
        // Holds the own row in the list, if there is one, and the copy, since either may be on
        // screen.
        ownRows = [.. rows.Where((_, i) => i == own).Append(ownCopy)];
        bubble.Visible = false;
        Open();
    }

    LeaderboardRow Item(int rank, ZelkoraPlayerInfo? player, int score, bool isOwn) =>
        RowFor(rank, player, Art.Star, Skin.Number(score), isOwn, ChestOf(rank, score));

    TapArea? ChestOf(int rank, int score)
    {
        var prizes = FreeFallMinigameManager.Config.LeaderboardRewards ?? [];
        // No chest for a zero score or a rank outside 1 to the number of prizes; this also keeps
        // the index rank - 1 valid.
        if (score == 0 || rank < 1 || rank > prizes.Count)
            return null;

        // Rank 1 gets the first sprite, and every rank from 4 on shares the last.
        var chest = new TapArea().Named("Chest").With(new Image(ChestSprites[Math.Min(rank, ChestSprites.Length) - 1], 96));
        chest.Clicked += () => ShowRewards(prizes[rank - 1], chest);
        return chest;
    }

    void ShowRewards(FreeFallMinigameRewards prize, Node chest)
    {
        // Contents, visibility, scale and position are all set before the overlap test, which
        // reads the bubble's bounds.
        rewards.Show(new Rewards(prize.Coin, prize.Ticket, prize.Powerup, prize.Hint));
        (bubble.Visible, bubble.Scale, bubble.Background) = (true, 1, new SpeechBalloon());
        bubble.CanvasCenter = chest.CanvasCenter - new Vector2(0, BubbleRise);

        // Above the chest, unless that hides the player's own row: then below it, pointing up.
        if (ownRows.Exists(row => row.IsShown && row.CanvasBounds.IntersectsWith(bubble.CanvasBounds)))
        {
            bubble.Background = new SpeechBalloon(TailUp: true);
            bubble.CanvasCenter = chest.CanvasCenter + new Vector2(0, BubbleRise);
        }
        // Starts only once the side is settled, as the pop changes the scale.
        bubble.PopIn(from: 0.7f);
        bubble.Play(nameof(ShowRewards), [Wait.Seconds(BubbleSeconds)]).Then(() => bubble.Visible = false);
    }
}
