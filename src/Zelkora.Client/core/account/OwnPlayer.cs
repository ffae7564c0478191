namespace Zelkora.Client.Core;

/// <summary>The player himself, in the records that others would be sent about him.</summary>
static class OwnPlayer
{
    public static int Id => StoredAccount.PlayerID;

    public static string Username => StoredAccount.Username;

    /// <summary>His trophy rank as the ranks worked it out when the scene opened, which is the one that the menu shows.</summary>
    public static int RankIndex { get; set; }

    public static ZelkoraPlayerInfo PlayerInfo => Identify(new ZelkoraPlayerInfo());

    /// <summary>For his own row of a ranking, where names are in lower case.</summary>
    public static ZelkoraPlayerInfo Ranked
    {
        get
        {
            var info = PlayerInfo;
            info.Username = Username.ToLowerInvariant();
            return info;
        }
    }

    public static TeamMemberInfo Info =>
        Identify(new TeamMemberInfo { Trophy = Ledger.Trophies, Level = Stored.Level.Value });

    public static ZelkoraFriendInfo FriendInfo =>
        Identify(new ZelkoraFriendInfo { Trophy = Ledger.Trophies, Level = Stored.Level.Value });

    static T Identify<T>(T info) where T : ZelkoraPlayerInfo
    {
        (info.PlayerID, info.Username) = (Id, Username);
        (info.IconIndex, info.RankIndex) = (Stored.AvatarID.Value, RankIndex);
        return info;
    }
}
