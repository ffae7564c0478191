/*
 * Pins the bytes that MessageCodec.Encode writes and checks by reflection that the whole set of
 * models fits the codec. Golden holds messages beside their spelled bytes, and the round-trip test
 * sends each type in MessageKeys through Encode and Decode, once as constructed and once populated
 * by Filled. Two further tests keep the key table and the model namespace consistent, so adding,
 * removing or renumbering a message means updating the counts here.
 */
using System.Collections;
using System.Text.Json;
using Zelkora.Models;

namespace Zelkora.Tests.Codec;

public class EncodingTests
{
    const string Validity = "b4 'RequestValidityState'";

    /// <summary>
    /// The message key is written as a five-byte d2 integer even when small, while member values
    /// take their shortest form: 127 is 7f, 128 is cc80 and -33 is d0df. Some records travel as
    /// arrays by position (TeamMemberInfo, 96) and others as maps by name (JoinedPlayer, 88).
    /// String lengths count UTF-8 bytes, so the three letters of سام give a6. A null message, an
    /// ErrorMessage and an EmptyMessage all become nil.
    /// </summary>
    static readonly (Message? Message, string Bytes)[] Golden =
    [
        (null, "c0"),
        (new ErrorMessage { Message = "no key" }, "c0"),
        (new EmptyMessage(), "c0"),
        (new PingRequest(), "92 d20000000c 80"),
        (new ReconnectRequest(), "92 d200000006 81 a8 'DeviceID' c0"),
        (new ReconnectRequest { DeviceID = "" }, "92 d200000006 81 a8 'DeviceID' a0"),
        (new LogoutResponse(), $"92 d200000009 81 {Validity} 00"),
        (new BingoEvent { PlayerID = 12345 }, "92 d2000000c6 81 a8 'PlayerID' cd3039"),
        (new AuthenticateRequest { Market = Market.GooglePlayStore, AppVersion = "2.5.0" },
            "92 d200000000 82 a6 'Market' 01 aa 'AppVersion' a5 '2.5.0'"),
        (new SpinWheelOfFortuneRequest(),
            "92 d200000016 83 a6 'IsPaid' c2 b2 'WheelOfFortuneType' 00 b0 'PurchaseWheelSKU' b0 'WheelOfFortune_1'"),
        (new PWF_GetEndMatchRewardsArgs { MatchRanks = [127, 128, 256, 65536, -1, -33, -129] },
            "92 d20000005c 81 aa 'MatchRanks' 97 7f cc80 cd0100 ce00010000 ff d0df d1ff7f"),
        (new TeamMemberActionEvent
        {
            TeamMemberInfo = new() { PlayerID = 1, Username = "سام", IconIndex = 2, RankIndex = 3, Trophy = 4, Level = 5 },
            Action = TeamMemberAction.Banned,
        }, "92 d200000099 82 ae 'TeamMemberInfo' 96 01 a6 'سام' 02 03 04 05 a6 'Action' 03"),
        (new PWF_JoinedLobbyMessageRes { JoinedPlayer = new() { PlayerID = 7, Trophy = 9 } },
            "92 d200000062 82 a7 'LobbyID' 00 ac 'JoinedPlayer' 88 a6 'Trophy' 09 a6 'Status' c0 a5 'Level' 00 " +
            "a8 'IsOnline' c2 a8 'PlayerID' 07 a8 'Username' c0 a9 'IconIndex' 00 a9 'RankIndex' 00"),
        (new GetProgressionRequest(), "92 d20000006d 80"),
        (new GetProgressionResponse
        {
            RoomStates = [new() { isMiniPuzzleUnlocked = [true, false], CollectedPuzzlePieceCount = 2 }],
        },
            "92 d20000006e 83 aa 'RoomStates' 91 82 b4 'isMiniPuzzleUnlocked' 92 c3 c2 b9 'CollectedPuzzlePieceCount' 02 " +
            $"b3 'UnclaimedMiniPuzzle' c0 {Validity} 00"),
        (new GetTwoXEventDataResponse { TwoXEvent = new() { ID = 4 }, PlayerShopBundles = [] },
            "92 d200000019 83 a9 'TwoXEvent' 83 af 'MatchProperties' c0 a2 'ID' 04 b1 'EndDateTimeString' c0 " +
            $"b1 'PlayerShopBundles' 90 {Validity} 00"),
    ];

    [Fact]
    public void MessagesHaveTheirExactBytes() =>
        Assert.All(Golden, golden => Assert.Equal(Wire.Bytes(golden.Bytes), MessageCodec.Encode(golden.Message)));

    /// <summary>
    /// A name of 33 bytes exceeds the 31 that fit in a one-byte string header, so it takes d9 and
    /// the length 21 (hexadecimal). The float 2.5 is ca followed by its four bytes, 40200000.
    /// </summary>
    [Fact]
    public void ALongKeyAndAFloatHaveTheirOwnForms()
    {
        var start = new MatchStartEvent { MatchProperties = new() { BallsInterAnnouncingTimeInSeconds = 2.5f } };

        Assert.Contains(
            Convert.ToHexString(Wire.Bytes("d921 'BallsInterAnnouncingTimeInSeconds' ca40200000")),
            Convert.ToHexString(MessageCodec.Encode(start)));
    }

    [Fact]
    public void EveryMessageSurvivesARoundTripBothEmptyAndFilled()
    {
        var random = new Random(1);
        // Keys must run from 0 to 232 without a gap.
        Assert.Equal(Enumerable.Range(0, 233), MessageKeys.Types.Keys.Order());
        Assert.All(MessageKeys.Types.Values, type =>
        {
            foreach (var sent in new[] { Activator.CreateInstance(type), Filled(type, random) })
            {
                var received = MessageCodec.Decode(MessageCodec.Encode((Message?)sent));
                Assert.IsType(type, received);
                // Comparing the JSON of both sides compares all public properties at any depth,
                // without the models needing an equality of their own.
                Assert.Equal(JsonSerializer.Serialize(sent, type), JsonSerializer.Serialize(received, type));
            }
        });
    }

    /// <summary>
    /// A request's response sits at the following key: GetProgressionRequest is 6d and
    /// GetProgressionResponse 6e. The refusal must be of that type and marked Invalid, so a new
    /// pair has to take neighbouring keys.
    /// </summary>
    [Fact]
    public void EveryRequestIsRefusedWithTheMessageOfTheNextKey()
    {
        var requests = MessageKeys.Types.Where(entry => entry.Value.IsAssignableTo(typeof(IRequest))).ToList();

        Assert.Equal(108, requests.Count);
        Assert.All(requests, request =>
        {
            var refusal = ((IRequest)Activator.CreateInstance(request.Value)!).CreateRefusal();
            Assert.IsType(MessageKeys.Types[request.Key + 1], refusal);
            Assert.Equal(RequestValidityState.Invalid, refusal.RequestValidityState);
        });
    }

    /// <summary>
    /// Walks from the registered messages through base types and writable properties to collect the
    /// models that can travel, then compares them with the exported types of the namespace. A model
    /// that no message reaches shows up in strays.
    /// </summary>
    [Fact]
    public void TheModelsAreTheRecordsThatTravelAndNothingElse()
    {
        var (travelling, lists) = (new HashSet<Type>(), new HashSet<Type>());
        var pending = new Stack<Type>([.. MessageKeys.Types.Values, typeof(ErrorMessage), typeof(SuccessMessage), typeof(EmptyMessage)]);
        while (pending.TryPop(out var type))
        {
            // Lists are noted before the next step unwraps them to their element type.
            if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
                lists.Add(type);
            // Peels off one layer: T? gives T, an array its element type, a generic type its first
            // argument, and anything else stays itself.
            type = Nullable.GetUnderlyingType(type) ?? type.GetElementType() ?? type.GenericTypeArguments.FirstOrDefault() ?? type;
            // Types from other namespaces are dropped before Add, so the counts below cover models
            // only. Add returns false for a type already seen, which ends cycles.
            if (type.Namespace != typeof(Message).Namespace || !travelling.Add(type))
                continue;
            if (type.BaseType is { } baseType)
                pending.Push(baseType);
            foreach (var property in type.GetProperties().Where(property => property.CanWrite))
                pending.Push(property.PropertyType);
        }

        // A static class is abstract and sealed at once in reflection, which is how it is left out
        // here.
        var declared = typeof(Message).Assembly.GetExportedTypes()
            .Where(type => type.Namespace == typeof(Message).Namespace && !type.IsInterface && !(type.IsAbstract && type.IsSealed));
        // Rewards is what both sides reckon amounts in, and a match's prize is worked out in steps; neither travels itself.
        var strays = declared.Except(travelling).OrderBy(type => type.Name, StringComparer.Ordinal);
        Assert.Equal([typeof(MatchPrizeStep), typeof(PWFChatMessageState), typeof(Rewards)], strays);
        // The classes count the union itself; the lists are the element types that records hold.
        Assert.Equal((358, 22, 40, 72), (
            travelling.Count(type => type.IsClass),
            travelling.Count(type => type.IsValueType && !type.IsEnum),
            travelling.Count(type => type.IsEnum),
            lists.Count));
    }

    /// <summary>
    /// Builds a value of the type with its writable properties set, recursing into records and
    /// lists. A model that contained itself through its properties would make this recurse without
    /// end.
    /// </summary>
    static object Filled(Type type, Random random)
    {
        type = Nullable.GetUnderlyingType(type) ?? type;
        // The number need not be a defined member of the enum, so the round trip also shows that
        // unknown values are kept.
        if (type.IsEnum)
            return Enum.ToObject(type, random.Next(1, 100));
        // Has to precede the IsPrimitive test, which is also true for long and would only give
        // small numbers.
        if (type == typeof(long))
            return random.NextInt64();
        // The range fits int, float and string, and gives true for a bool unless it hits 0. A byte
        // or short member would overflow in ChangeType and needs a case of its own.
        if (type.IsPrimitive || type == typeof(string))
            return Convert.ChangeType(random.Next(-100_000, 100_000), type);
        // An array has no parameterless constructor for Activator to call, so int[] is handled
        // before that step.
        if (type == typeof(int[]))
            return new[] { random.Next(), random.Next() };

        var value = Activator.CreateInstance(type)!;
        // Lists must return before the property loop, which would otherwise try to set Capacity
        // and the indexer.
        if (value is IList list)
        {
            list.Add(Filled(type.GenericTypeArguments[0], random));
            list.Add(Filled(type.GenericTypeArguments[0], random));
            return list;
        }

        // A struct stays boxed in value, so SetValue changes the very copy that is returned.
        foreach (var property in type.GetProperties().Where(property => property.CanWrite))
            property.SetValue(value, Filled(property.PropertyType, random));
        return value;
    }
}
