namespace Zelkora.Client.Social;

/// <summary>The player himself, as the preferences know him.</summary>
static class OwnPlayer
{
    public static int Id => App.Prefs.GetInt("PlayerID");

    public static string Username => App.Prefs.GetString("Username");

    /// <summary>The record that others would be sent about him.</summary>
    public static TeamMemberInfo Info => new()
    {
        PlayerID = Id,
        Username = Username,
        IconIndex = ProfileStaticData.AvatarID,
        RankIndex = RankingSystem.PlayerRank_index,
        Trophy = App.Prefs.GetInt("Trophy"),
        Level = App.Prefs.GetInt("Level"),
    };
}
