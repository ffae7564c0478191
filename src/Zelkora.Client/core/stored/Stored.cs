namespace Zelkora.Client.Core;

/// <summary>
/// What several features keep in the preferences. A key that one type has to itself stays in that type, and the four
/// totals stay in the <see cref="Ledger"/>.
/// </summary>
static class Stored
{
    /// <summary>Written through <see cref="StoreLevel"/> wherever the server tells it.</summary>
    public static readonly IntPref Level = new("Level");
    public static readonly IntPref XP = new("XP");

    /// <summary>Classic matches started.</summary>
    public static readonly IntPref Matches = new("numberOfMatches");

    public static readonly IntPref AvatarID = new("PlayerIcon");
    public static readonly IntPref TokenID = new("PlayerToken");
    public static readonly IntListPref BoughtAvatars = new("ListOfBoughtProfilePics");
    public static readonly IntListPref BoughtTokens = new("ListOfBoughtTokens");

    public static readonly TextPref InviteCode = new("InviteCode");
    public static readonly FlagPref HasFacebookData = new("HasFacebookData");
    public static readonly FlagPref IsBoughtAnyPack = new("IsBoughtAnyPack");

    /// <summary>1 once the tutorial lies behind the player.</summary>
    public static readonly IntPref TutorialFinished = new("TutorialFinnished");

    public static readonly TextPref Language = new("Language");

    /// <summary>The main scene that the player came from.</summary>
    public static readonly TextPref LastScene = new("LastScene");

    /// <summary>The section of the shop at which the menu is to open next.</summary>
    public static readonly TextPref OpenShop = new("OpenShop");

    public static FlagPref IsFollowed(SocialMedia page) => new($"IsFollowed{page}");

    /// <summary>
    /// Stores the level that the server tells. Levels count from one, so a lower number is no level: the one known stays,
    /// or the first where none is, in place of a header that shows it and a choice of cards that it locks.
    /// </summary>
    public static void StoreLevel(int level) => Level.Value = level >= 1 ? level : Math.Max(Level.Value, 1);
}
