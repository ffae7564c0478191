/*
 * Feeds hand-spelled MessagePack to MessageCodec.Decode and checks which of three outcomes
 * follows: a typed message, null, or InvalidDataException. A message is a two-element array (92)
 * of a number, which picks the type, and a body that is a map by member name or an array by
 * position. The first tests cover what the decoder tolerates, the later ones what it rejects, and
 * the last damages a real encoding at random to look for other exceptions.
 */
using Zelkora.Models;

namespace Zelkora.Tests.Codec;

public class DecodingTests
{
    static Message? Decode(string spelled) => MessageCodec.Decode(Wire.Bytes(spelled));

    /// <summary>
    /// All rows must read as card 1 for player 2. They cover wider integer and string forms than
    /// needed, a repeated key whose last value wins (9, then 1), a key in the wrong case that
    /// counts as unknown, an unknown member whose nested CardID must be skipped whole, a nil key,
    /// and bytes left over after the message.
    /// </summary>
    [Theory]
    [InlineData("82 a8 'PlayerID' 02 a6 'CardID' 01")]
    [InlineData("82 a6 'CardID' d30000000000000001 d908 'PlayerID' cd0002")]
    [InlineData("83 a6 'CardID' 09 a8 'PlayerID' 02 a6 'CardID' 01")]
    [InlineData("83 a6 'CardID' 01 a8 'PlayerID' 02 a6 'cardid' 09")]
    [InlineData("84 a1 'x' 81 a6 'CardID' 92 09 80 c0 09 a6 'CardID' 01 a8 'PlayerID' 02")]
    [InlineData("82 a6 'CardID' 01 a8 'PlayerID' 02 c1c1")]
    public void KeysMayBeReorderedRepeatedOrUnknown(string record)
    {
        var request = Assert.IsType<DonateCardRequest>(Decode($"92 ccdc {record}"));
        Assert.Equal((1, 2), (request.CardID, request.PlayerID));
    }

    [Fact]
    public void MissingMembersKeepTheirDefaults()
    {
        Assert.Null(Assert.IsType<GetNewsResponse>(Decode("92 3f 80")).News);
        Assert.Equal("WheelOfFortune_1", Assert.IsType<SpinWheelOfFortuneRequest>(Decode("92 16 80")).PurchaseWheelSKU);
    }

    /// <summary>
    /// Array records are read by position. Two elements leave RankIndex at 0; with six, the fourth
    /// gives 3, and the nested array and the 5 behind it must not disturb the result.
    /// </summary>
    [Theory]
    [InlineData("92 07 a1 'a'", 0)]
    [InlineData("96 07 a1 'a' 02 03 91 04 05", 3)]
    public void AnArrayRecordMayBeShortOrLong(string record, int rankIndex)
    {
        var push = Assert.IsType<MatchMakingUpdateEvent>(Decode($"92 ccb6 81 b0 'JoinedPlayerInfo' {record}"));
        var player = push.JoinedPlayerInfo!;
        Assert.Equal((7, "a", rankIndex), (player.PlayerID, player.Username, player.RankIndex));
    }

    [Theory]
    [InlineData("90")]
    [InlineData("2a")]
    [InlineData("81 01 02")]
    public void ARequestWithoutMembersTakesAnyBody(string body) => Assert.IsType<PingRequest>(Decode($"92 0c {body}"));

    /// <summary>
    /// Key cce9 is 233, one past the highest known key of 232, and ff is -1.
    /// </summary>
    [Theory]
    [InlineData("c0")]
    [InlineData("92 0c c0")]
    [InlineData("92 cce9 81 01 91 02")]
    [InlineData("92 ff 80")]
    public void NilAndUnknownKeysGiveNoMessage(string body) => Assert.Null(Decode(body));

    /// <summary>
    /// Rows without a text check only the exception type, because StartsWith accepts an empty
    /// prefix. Several rows claim far more than they hold, such as a5 (five bytes) before the two
    /// bytes of 'ab', or a list of 7fffffff elements with one present.
    /// </summary>
    [Theory]
    [InlineData("90", "Invalid Union data was detected. Type:global::Zelkora.Models.Message")]
    [InlineData("93 0c 80 80", "Invalid Union data was detected. Type:global::Zelkora.Models.Message")]
    [InlineData("92 21 81 b0 'MilestoneRewards' c0", "typecode is null, struct not supported")]
    [InlineData("")]
    [InlineData("80")]
    [InlineData("92 ceffffffff 80")]
    [InlineData("92 06 90")]
    [InlineData("92 06 81 01 01")]
    [InlineData("92 06 81 a8 'DeviceID' a5 'ab'")]
    [InlineData("92 06 81 a8 'DeviceID' dbffffffff")]
    [InlineData("92 06 df7fffffff")]
    [InlineData("92 0c dfffffffff")]
    [InlineData("92 0c c1")]
    [InlineData("92 67 81 a8 'AvatarID' c0")]
    [InlineData("92 67 81 a8 'AvatarID' ce80000000")]
    [InlineData("92 0d 81 ad 'HasConnection' 01")]
    [InlineData("92 5c 81 aa 'MatchRanks' dd7fffffff 01")]
    [InlineData("92 ccbd 81 ae 'BingoedPlayers' dd7fffffff 01")]
    public void MalformedBodiesAreDecodeErrors(string body, string text = "") =>
        Assert.StartsWith(text, Assert.Throws<InvalidDataException>(() => Decode(body)).Message);

    /// <summary>
    /// Each 91 opens an array of one and each 8101 a map with key 1, so every repetition goes one
    /// level deeper until the final 00. The starts put the nesting in an ignored body, under an
    /// unknown key and in an unknown member.
    /// </summary>
    [Theory]
    [InlineData("92 0c", "91")]
    [InlineData("92 ff", "8101")]
    [InlineData("92 06 81 a1 'x'", "91")]
    public void NestingIsLimited(string start, string level)
    {
        Message? Nested(int depth) => Decode($"{start} {string.Concat(Enumerable.Repeat(level, depth))} 00");

        Assert.Null(Record.Exception(() => Nested(MessageCodec.MaxDepth)));
        // Unlimited recursion would overflow the stack here, which .NET cannot catch, and would
        // end the whole test run.
        Assert.Throws<InvalidDataException>(() => Nested(1_000_000));
    }

    [Fact]
    public void DamagedBytesRaiseNothingButDecodeErrors()
    {
        var intact = MessageCodec.Encode(new ReconnectToMatchResponse
        {
            MatchDetails = new() { Players = [new() { Username = "sara" }], BingoCards = [new() { FirstColumn = [1, 2] }] },
            MatchProperties = new(),
            BingoedPlayers = [7],
        });
        var random = new Random(1);

        for (var round = 0; round < 5000; round++)
        {
            var damaged = intact.ToArray();
            // Two neighbouring bytes change in a fresh copy each round. Next(Length - 1) returns
            // at most Length - 2, so the slice of two fits.
            random.NextBytes(damaged.AsSpan(random.Next(damaged.Length - 1), 2));
            var error = Record.Exception(() => MessageCodec.Decode(damaged));
            // No error is fine too, since damage may merely turn one valid value into another.
            Assert.True(error is null or InvalidDataException, $"{Convert.ToHexString(damaged)}: {error}");
        }
    }
}
