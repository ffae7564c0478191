/*
 * Shows one ranking board in two states that share the same nodes. OpenPopup presents a running
 * league with a countdown and coin rewards; OpenFinished picks an ending from the player's
 * position, hides the timer and celebrates or shakes the emblem. Both go through Present, which
 * sets the texts, rebuilds the rows and opens the popup.
 */
namespace Zelkora.Client.Menu;

/// <summary>The league's board, under its countdown while it runs and under the player's result once it has ended.</summary>
sealed class LeaguePopup : Popup
{
    static readonly string[] Endings = ["FirstPlace", "SecondPlace", "ThirdPlace"];

    readonly Timer timer = new();
    readonly Image emblem = new(null, RankingBanner.EmblemSide);
    readonly Localize headline = new(Styles.Gold(64));
    readonly Localize caption = new(Styles.On(Hue.Violet, 36)) { Wrap = true };
    readonly LeaderboardList board = new() { Height = 1060 };

    public LeaguePopup() : base("league_title", width: 1040, titleHue: Hue.Gold)
    {
        (Body.Padding, Body.Gap) = (24, 20);
        Body.Add(new RankingBanner(emblem, headline, caption, timer), board);
    }

    public void OpenPopup(League league, List<LeaderboardPlayer> players)
    {
        Present(Art.Icon("crown"), "Running", players, league.WinnersRewardCoinAmount ?? []);
        // The popup is reused, and a finished league shown earlier would have left the timer
        // hidden.
        timer.Visible = true;
        timer.Initialize(league.EndDateTime);
    }

    /// <summary>The ending goes by the player's position in the list, whatever rank his row shows.</summary>
    public void OpenFinished(List<LeaderboardPlayer> players)
    {
        const int ConfettiPerPlace = 50;
        var position = players.FindIndex(IsOwn);
        // A player missing from the list has position -1, which gives null just as position 3 and
        // beyond do, and so the "NotWon" texts.
        var ending = Endings.ElementAtOrDefault(position);
        timer.Visible = false;
        Present(ending is null ? Art.Sticker("tutor/sorry") : Art.Cup(position + 1), ending ?? "NotWon", players, []);
        if (ending is null)
        {
            emblem.Shake(seconds: 1);
            return;
        }

        // First place gets 50 * (3 - 0) = 150 pieces, second 100 and third 50.
        emblem.PopIn(0.8f).Then(() => Effects.Confetti(emblem.CanvasCenter, ConfettiPerPlace * (Endings.Length - position)));
    }

    static bool IsOwn(LeaderboardPlayer player) => player.PlayerID == OwnPlayer.Id;

    void Present(Sprite picture, string state, List<LeaderboardPlayer> players, List<int> coinRewards)
    {
        emblem.Sprite = picture;
        headline.SetKey($"league_{state}_headline");
        caption.SetKey($"league_{state}_caption");
        InitializeLeaderboard(players, coinRewards);
        Open();
    }

    void InitializeLeaderboard(List<LeaderboardPlayer> players, List<int> coinRewards)
    {
        var rows = players.ConvertAll(RowOf);
        var own = players.FindIndex(IsOwn);
        // The player's own row is built a second time as a separate node beside the one in the
        // list. A player who is not listed gives null for both.
        board.Show(rows, rows.ElementAtOrDefault(own), own < 0 ? null : RowOf(players[own]));

        // Rewards go by rank, so rank 1 reads entry 0. A rank past the list's end wins 0 coins,
        // and the empty list of a finished league gives that to everyone.
        Node RowOf(LeaderboardPlayer player) =>
            new LeagueLeaderboardItem(player, coinRewards.ElementAtOrDefault(player.Rank - 1));
    }
}
