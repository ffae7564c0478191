namespace ZelkoraMinigame;

/// <summary>The popup in which either minigame lists its ranking.</summary>
abstract class MinigameLeaderboard : Popup
{
    protected MinigameLeaderboard(string captionKey)
        : base("minigame_leaderboard_title", width: 1000, titleHue: Hue.Gold)
    {
        Body.Padding = 24;
        Body.Add(Skin.Text(captionKey, 38), List);
    }

    protected LeaderboardList List { get; } = new() { Height = 1150 };

    protected SendOnce Request { get; } = new();

    /// <summary>A row with its prize, if it wins one. Only such rows get a cup.</summary>
    protected static LeaderboardRow RowFor(
        int rank, ZelkoraPlayerInfo? player, Sprite scoreIcon, string score, bool isOwn, Node? prize)
    {
        var row = new LeaderboardRow(
            rank, new AvatarView(96).Show(player), player?.Username, scoreIcon, score, isOwn, prize is not null);
        if (prize is not null)
            row.Prize.Add(prize);

        return row;
    }
}
