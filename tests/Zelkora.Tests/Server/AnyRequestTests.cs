/*
 * Sends randomly filled requests to a test server and checks that it neither faults nor lets a
 * player's balances fall below zero. Requests lists the request types by reflection, Nonsense
 * builds an instance of a type recursively from the awkward values in Numbers and Texts, and the
 * main test sends them in shuffled order. The random generator has a fixed seed, so a change in
 * the number or order of draws changes the whole run.
 */
using System.Collections;
using Zelkora.LocalServer;
using Zelkora.Models;
using Zelkora.Tests.Match;
using Zelkora.Tests.Social;

namespace Zelkora.Tests.Server;

public sealed class AnyRequestTests : IDisposable
{
    /// <summary>
    /// Sorted by key so that the seeded shuffle starts from the same order in each run.
    /// </summary>
    static readonly Type[] Requests =
        [.. MessageKeys.Types.OrderBy(each => each.Key).Select(each => each.Value).Where(typeof(IRequest).IsAssignableFrom)];

    /// <summary>
    /// Repeats are weights: 0 and 1 come up three times in fifteen draws each, the extremes once.
    /// </summary>
    static readonly int[] Numbers = [0, 0, 0, 1, 1, 1, 2, 3, 7, 75, 9999, -1, -1000, int.MaxValue, int.MinValue];
    static readonly string?[] Texts = [null, "", " ", "a", "Bingo Cats", "سلام", "#", "a#1", "\0", "';--", new('x', 5000)];

    readonly TestServer server = new();
    readonly Random random = new(1);

    public void Dispose() => server.Dispose();

    [Fact]
    public void EveryRequestHasAHandler() =>
        Assert.All(Requests, type => Assert.True(server.Read(world => world.Routes.Handles(type))));

    [Fact]
    public void NonsenseInAnyOrderIsAnsweredWithoutAFaultOrADebt()
    {
        const int Rounds = 6;
        for (var round = 0; round < Rounds; round++)
        {
            var player = server.NewTeamMember(Enrich);
            if (round % 2 == 0)
                server.StartMatch(player);

            // Two copies of the list send a type twice per round, at unrelated positions.
            foreach (var type in Requests.Concat(Requests).OrderBy(_ => random.Next()).Where(type => !LeavesTheAccount(type)))
            {
                var request = Nonsense(type)!;
                player.SendUnchecked((dynamic)request);
                server.ThrowIfFaulted();
                Assert.True(Balances(player.Player).Min() >= 0, $"{type.Name} has left a debt.");
            }

            server.Advance(TimeSpan.FromHours(random.Next(48)));
        }
    }

    static bool LeavesTheAccount(Type request) => request.Name.StartsWith("Log") || request == typeof(RegisterRequest);

    static int[] Balances(Player player) =>
    [
        player.Coins, player.Tickets, player.Powerups, player.Smc, player.Gems, player.Keys, player.Darts, player.Negatives,
        player.MemoryChocolates, player.FreeFallChocolates, player.Xp, player.Trophies,
    ];

    static void Enrich(Player player)
    {
        const int Plenty = 5000;
        (player.Matches, player.Level) = (40, 20);
        player.Coins = player.Tickets = player.Powerups = player.Smc = player.Gems = player.Keys = player.Darts = Plenty;
        player.MemoryChocolates = player.FreeFallChocolates = player.Negatives = Plenty;
    }

    T AnyOf<T>(T[] choices) => choices[random.Next(choices.Length)];

    object? Nonsense(Type type)
    {
        if (type == typeof(string))
            return AnyOf(Texts);
        if (type == typeof(bool))
            return random.Next(2) == 0;
        if (type.IsEnum)
            return Enum.ToObject(type, AnyOf(Numbers));
        // ChangeType cannot target a nullable type, hence the unwrapping. It throws on overflow,
        // so a property narrower than int would fail here on 9999 or int.MinValue.
        if (type.IsValueType)
            return Convert.ChangeType(AnyOf(Numbers), Nullable.GetUnderlyingType(type) ?? type);
        // One nested object in four is null, which also lets self-referring types come to an end.
        // The request itself is exempt, as the caller relies on having one.
        if (!type.IsAssignableTo(typeof(IRequest)) && random.Next(4) == 0)
            return null;

        var value = Activator.CreateInstance(type)!;
        if (value is IList list)
        {
            for (var count = random.Next(4); count > 0; count--)
                list.Add(Nonsense(type.GenericTypeArguments[0]));
        }
        else
        {
            foreach (var property in type.GetProperties().Where(property => property.CanWrite))
                property.SetValue(value, Nonsense(property.PropertyType));
        }

        return value;
    }
}
