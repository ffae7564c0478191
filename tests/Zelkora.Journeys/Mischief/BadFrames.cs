using Zelkora.Tests.Codec;

namespace Zelkora.Journeys.Mischief;

/// <summary>
/// Sends the players' games, now and then, bytes that no server should: a frame cut off as the link ends, a message cut
/// short, a length or a list far too long, lists nested without end, or noise.
/// </summary>
sealed class BadFrames(TestServer server, int seed) : Trouble
{
    const int PranksBetween = 12;

    static readonly HostileKind[] Kinds = Enum.GetValues<HostileKind>();

    readonly Random random = new(~seed);

    /// <summary>How many broken frames reached a game's link, one for each link that a frame went to.</summary>
    public int FramesSent { get; private set; }

    public override void Tally(Action<string> tell) => tell($"Broken frames sent to a link: {FramesSent}.");

    public override string? NeverStruck => FramesSent == 0 ? "No broken frame ever reached a game's link." : null;

    public override void Stir(Monkey monkey, Payments payments)
    {
        if (random.Next(PranksBetween) > 0)
            return;

        var kind = Kinds[random.Next(Kinds.Length)];

        // Either a push, or an answer that a waiting request may take for its own.
        var id = random.Next(2) == 0 ? Frame.PushId : -random.Next(1, 100);
        var samples = HostileBytes.Of(kind, id, new PingResponse { HasConnection = true }).ToArray();
        var bytes = samples[random.Next(samples.Length)];
        var (world, links) = server.Host.Edit(world =>
            (world, world.Players.People.Select(world.Presence.LinkOf).OfType<Link>().ToList()));
        monkey.Note($"({kind} frame to {links.Count} link(s))");
        foreach (var link in links)
        {
            link.Send(bytes);
            FramesSent++;
            if (kind == HostileKind.CutOff)
                world.Disconnect(link);
        }

        server.AwaitQuiet();
        Assert.True(links.TrueForAll(link => link.IsClosed), $"A game kept its link after a {kind} frame.");
    }
}
