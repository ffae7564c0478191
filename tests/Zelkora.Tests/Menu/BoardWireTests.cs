/*
 * Pins the exact bytes of the board, league and profile messages, so that a change to a member's
 * name, order or type shows up as a failed test. Wire.Bytes turns the written notation into bytes:
 * hex pairs for the MessagePack codes and quoted text for strings. The first test compares encoded
 * messages with these bodies, and the second decodes a reply holding a member the model does not
 * know.
 */
using Zelkora.Models;
using Zelkora.Tests.Codec;

namespace Zelkora.Tests.Menu;

/// <summary>The boards, the league and the profiles as the server's other clients read them.</summary>
public class BoardWireTests
{
    /// <summary>
    /// Closes the body of the replies below: a reply's own members come first and this one last. It
    /// counts as an entry, so four boards give a map of five, 85.
    /// </summary>
    const string Validity = "b4 'RequestValidityState' 00";

    /// <summary>
    /// A member left unset is still written, as c0, and numbers take the shortest form: 7 is the
    /// single byte 07, while 500 needs cd01f4.
    /// </summary>
    static readonly (Message Message, string Body)[] Shapes =
    [
        (new GetLeaderboardsRequest(), "80"),
        (new GetLeagueDataRequest(), "80"),
        (new GetPlayerProfileRequest { PlayerID = 7 }, "81 a8 'PlayerID' 07"),
        (new GetLeaderboardsResponse { AllTimeLeaderboard = new() { Players = [], YourRank = "-", YourScore = "1,250" } },
            "85 b2 'AllTimeLeaderboard' 83 a7 'Players' 90 a8 'YourRank' a1 '-' a9 'YourScore' a5 '1,250' " +
            $"b1 'WeeklyLeaderboard' c0 b0 'DailyLeaderboard' c0 b0 'TeamsLeaderboard' c0 {Validity}"),
        (new GetLeagueDataResponse
        {
            League = new() { WinnersRewardCoinAmount = [500], ID = 3, EndDateTimeString = "2026,1,2,3,4,5" },
            Players = [new() { Rank = 1, Score = 300, PlayerID = 7, Username = "sara", IconIndex = 2, RankIndex = 1 }],
            IsLeaderboardForPastEvent = true,
            PastEventWonCoinAmount = 500,
            PastEventWonMedal = Medal.League1st,
            PlayerShopBundles = [],
        }, "87 a6 'League' 83 b7 'WinnersRewardCoinAmount' 91 cd01f4 a2 'ID' 03 b1 'EndDateTimeString' ae '2026,1,2,3,4,5' " +
            "a7 'Players' 91 86 a4 'Rank' 01 a5 'Score' cd012c a8 'PlayerID' 07 a8 'Username' a4 'sara' " +
            "a9 'IconIndex' 02 a9 'RankIndex' 01 b9 'IsLeaderboardForPastEvent' c3 b6 'PastEventWonCoinAmount' cd01f4 " +
            $"b1 'PastEventWonMedal' 01 b1 'PlayerShopBundles' 90 {Validity}"),
    ];

    [Fact]
    public void Rows_travel_as_maps_with_their_own_members_first()
    {
        Assert.All(Shapes, shape =>
        {
            var bytes = MessageCodec.Encode(shape.Message);
            // The body alone is compared, as the tail of the message; the bytes in front of it are
            // left open. Decoding then checks the type that comes back, not its values.
            Assert.EndsWith(Convert.ToHexString(Wire.Bytes(shape.Body)), Convert.ToHexString(bytes));
            Assert.IsType(shape.Message.GetType(), MessageCodec.Decode(bytes));
        });
    }

    [Fact]
    public void A_newer_servers_profile_is_read_and_what_it_lacks_stays_empty()
    {
        // Badge is unknown to the model and has to be skipped without losing TeamID behind it.
        // PlayerMedals is not sent and stays null.
        var reply = Assert.IsType<GetPlayerProfileResponse>(MessageCodec.Decode(Wire.Bytes(
            "92 ccd5 82 ad 'PlayerProfile' 83 a8 'Username' a4 'sara' a5 'Badge' 09 a6 'TeamID' 05 " + Validity)));

        Assert.Equal(("sara", 5, null), (reply.PlayerProfile!.Username, reply.PlayerProfile.TeamID,
            reply.PlayerProfile.PlayerMedals));
    }
}
