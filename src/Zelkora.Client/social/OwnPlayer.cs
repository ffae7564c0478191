namespace Zelkora.Client.Social;

/// <summary>The player himself, as the preferences know him.</summary>
static class OwnPlayer
{
    public static int Id => App.Prefs.GetInt("PlayerID");

    public static string Username => App.Prefs.GetString("Username");

    public static int Trophy => App.Prefs.GetInt("Trophy");

    /// <summary>The record that others would be sent about him.</summary>
    public static TeamMemberInfo Info => Identify(new TeamMemberInfo { Trophy = Trophy, Level = Level });

    public static ZelkoraFriendInfo FriendInfo => Identify(new ZelkoraFriendInfo { Trophy = Trophy, Level = Level });

    static int Level => App.Prefs.GetInt("Level");

    static T Identify<T>(T info) where T : ZelkoraPlayerInfo
    {
        (info.PlayerID, info.Username) = (Id, Username);
        (info.IconIndex, info.RankIndex) = (ProfileStaticData.AvatarID, RankingSystem.PlayerRank_index);
        return info;
    }
}
