namespace Zelkora.Journeys.Mischief;

/// <summary>Cuts the link, loses, delays and refuses requests, restarts the server and lets days go by.</summary>
sealed class BadLink(TestServer server, int seed) : Trouble
{
    const int MostPranksOfASpell = 6;

    readonly Random random = new(~seed);
    Action? endSpell;
    int pranksLeft;

    public override void Stir(Monkey monkey)
    {
        if (--pranksLeft > 0)
            return;

        Calm();
        pranksLeft = random.Next(1, MostPranksOfASpell + 1);
        (string Name, Func<Action?> Begin) spell = random.Next(24) switch
        {
            0 => ("the link drops", () => Once(server.Host.DropLinks)),
            1 => ("the link is down", Outage),
            2 => ("the server restarts", () => Once(server.Host.Restart)),
            3 => ("days pass", () => Once(() => server.Skip(TimeSpan.FromHours(random.Next(1, 10 * 24))))),
            4 or 5 => ("replies are lost", () => UntilTheLinkDrops(server.Interceptor.LoseReply<IRequest>())),
            6 => ("requests are lost", () => UntilTheLinkDrops(server.Interceptor.Hold<IRequest>())),
            7 or 8 or 9 => ("replies are late", () => server.Interceptor.Hold<IRequest>().Dispose),
            10 or 11 or 12 => ("requests are refused", Refusals),
            _ => ("all is well", () => null),
        };
        monkey.Note($"({spell.Name})");
        endSpell = spell.Begin();
        server.AwaitQuiet();
    }

    public override void Calm()
    {
        endSpell?.Invoke();
        endSpell = null;
        server.AwaitQuiet();
    }

    static Action? Once(Action mishap)
    {
        mishap();
        return null;
    }

    Action Outage()
    {
        server.CutLink();
        return server.RestoreLink;
    }

    Action Refusals()
    {
        var serversOwn = new Random(random.Next());
        return server.Interceptor.Refuse<IRequest>(when: () => serversOwn.Next(2) == 0).Dispose;
    }

    Action UntilTheLinkDrops(IDisposable rule) => () =>
    {
        server.Host.DropLinks();
        rule.Dispose();
    };
}
