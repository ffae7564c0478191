/*
 * Holds the fixed numbers for teams, hint requests and friends' matches, some of which
 * SocialConfigFeature passes to the client.
 */
namespace Zelkora.LocalServer;

/// <summary>The limits and prices of teams, hint requests and friends' matches.</summary>
static class SocialContent
{
    public const int TeamMaxMembers = 30;
    public const int CreateTeamCoins = 400;
    public const int MostLobbyBingos = 10;

    /// <summary>
    /// Not a continuous range: 6 and 7 are missing, so a check against the lowest and highest would
    /// let them through.
    /// </summary>
    public static readonly IReadOnlyList<int> LobbyCardCounts = [2, 3, 4, 5, 8];

    public static HintRequestConfig HintRequests => new()
    {
        IsActive = true,
        MinTeamMemberCount = 4,
        RequiredHelp = 3,
        HintMinutes = 15,
        HelpRewardCoinAmount = 10,
        RequestCoolDownMinutes = 240,
    };

    /// <summary>
    /// Built anew on each read, so changing a returned object alters nothing here.
    /// </summary>
    public static PlayWithFriendsConfig FriendsMatches => new()
    {
        IsActive = true,
        MaxPlayerCount = 6,
        RequiredTicket = 2,
        TopRanksRewardTicket = [4],
    };
}
