namespace Zelkora.Client.Menu;

/// <summary>A player's row in a ranking by trophies. A tap offers his profile.</summary>
class PlayerLeaderboardItem : LeaderboardRow
{
    public PlayerLeaderboardItem(LeaderboardPlayer player) : this(player, player.Rank, Skin.Number(player.Score))
    {
    }

    /// <summary>A row whose rank and score are ready texts.</summary>
    public PlayerLeaderboardItem(ZelkoraPlayerInfo player, string? rank, string? score) : this(player, 0, score ?? "") =>
        RankSlot.Replace(new Label(rank ?? "", Styles.Ink(44)).Named("Rank"));

    PlayerLeaderboardItem(ZelkoraPlayerInfo player, int rank, string score)
        : base(rank, new AvatarView(96).Show(player), player.Username, Art.Trophy, score, IsOwn(player)) =>
        Clicked += () => ViewProfilePopup.Instance.ShowPlayerProfile(player.PlayerID, Picture.CanvasCenter);

    public static bool IsOwn(ZelkoraPlayerInfo player) =>
        player.PlayerID == OwnPlayer.Id || OwnPlayer.Username.Equals(player.Username, StringComparison.OrdinalIgnoreCase);
}
