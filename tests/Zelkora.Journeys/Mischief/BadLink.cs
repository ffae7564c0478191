namespace Zelkora.Journeys.Mischief;

/// <summary>Cuts the link, loses, delays and refuses requests, restarts the server and lets days go by.</summary>
sealed class BadLink(TestServer server, int seed) : Trouble
{
    const int MostPranksOfASpell = 6;

    /// <summary>
    /// While a payment waits for its grant, the likeliest moment to lose it, one prank in so many has the link cut first, once
    /// for each wait.
    /// </summary>
    const int PayingCutOdds = 2;

    readonly Random random = new(~seed);
    Action? endSpell;
    int pranksLeft;

    // Whether the link was cut in this wait, so that the grant has its chance after the reconnect.
    bool cutWhilePaying;

    /// <summary>How many spells of trouble began, those between a payment and its grant among them.</summary>
    public int Spells { get; private set; }

    /// <summary>How many cuts of the link fell between a payment and its grant.</summary>
    public int CutsWhilePaying { get; private set; }

    /// <summary>How many of those fell while the gateway held the money for a payment that the game keeps as pending.</summary>
    public int CutsWhilePaidAtGateway { get; private set; }

    public override void Stir(Monkey monkey, Payments payments)
    {
        if (!payments.AreWaiting())
            cutWhilePaying = false;
        else if (!cutWhilePaying && random.Next(PayingCutOdds) == 0)
        {
            CutWhilePaying(monkey, payments);
            return;
        }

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
        Spells += spell.Name == "all is well" ? 0 : 1;
        endSpell = spell.Begin();
        server.AwaitQuiet();
    }

    /// <summary>Drops the link, or takes it down for a few pranks, between the payment and its grant.</summary>
    void CutWhilePaying(Monkey monkey, Payments payments)
    {
        Calm();
        cutWhilePaying = true;
        CutsWhilePaying++;
        Spells++;
        CutsWhilePaidAtGateway += payments.AreAtGateway() ? 1 : 0;
        pranksLeft = random.Next(1, MostPranksOfASpell + 1);
        var down = random.Next(2) == 0;
        monkey.Note(down ? "(the link is down while it pays)" : "(the link drops while it pays)");
        endSpell = down ? Outage() : Once(server.Host.DropLinks);
        server.AwaitQuiet();
    }

    public override void Calm()
    {
        endSpell?.Invoke();
        endSpell = null;
        server.AwaitQuiet();
    }

    public override void Tally(Action<string> tell)
    {
        tell($"Spells of trouble: {Spells}.");
        tell($"Cuts between a payment and its grant: {CutsWhilePaying}, {CutsWhilePaidAtGateway} of them at the gateway.");
    }

    public override string? NeverStruck => Spells == 0 ? "The link never went wrong." : null;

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
