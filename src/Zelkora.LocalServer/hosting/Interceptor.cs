namespace Zelkora.LocalServer;

/// <summary>A request and the reply it was given.</summary>
sealed record Exchange(IRequest Request, ResponseMessage Reply);

/// <summary>Stands between the connections and the world, so that a test can watch requests or make them go wrong.</summary>
/// <remarks>A rule is for one type of message, or for all that derive from it, and holds until it is disposed.</remarks>
sealed class Interceptor
{
    readonly Lock gate = new();
    readonly List<Rule> rules = [];

    /// <summary>Raised on the connection's thread for each answered request, before its reply is sent.</summary>
    public event Action<Exchange>? Answered;

    /// <summary>Answers Invalid without handling the request: always, or whenever <paramref name="when"/> says so.</summary>
    public IDisposable Refuse<TRequest>(Func<bool>? when = null) where TRequest : IRequest =>
        Add(new Rule(this, typeof(TRequest)) { Refuses = when ?? (() => true) });

    /// <summary>Keeps requests waiting; disposing the rule handles those whose connection is still open.</summary>
    public IDisposable Hold<TRequest>() where TRequest : IRequest => Add(new Rule(this, typeof(TRequest)) { Held = [] });

    /// <summary>
    /// Handles requests and keeps their replies waiting, as when a reply is slow on its way back; disposing the rule sends
    /// those whose connection is still open.
    /// </summary>
    public IDisposable HoldReply<TRequest>() where TRequest : IRequest =>
        Add(new Rule(this, typeof(TRequest)) { HoldsReply = true, Held = [] });

    /// <summary>Handles the request but sends no reply, as when a link breaks at the worst moment.</summary>
    public IDisposable LoseReply<TRequest>() where TRequest : IRequest =>
        Add(new Rule(this, typeof(TRequest)) { LosesReply = true });

    /// <summary>Changes a reply on its way out. The world keeps what it decided.</summary>
    public IDisposable Rewrite<TReply>(Action<TReply> rewrite) where TReply : ResponseMessage =>
        Add(new Rule(this, typeof(TReply)) { Rewrite = reply => rewrite((TReply)reply) });

    public void Pass(World world, Link link, int id, IRequest request)
    {
        var rule = RulesFor(request).LastOrDefault();
        if (rule is not { HoldsReply: true } && rule?.TryHold(() => Pass(world, link, id, request)) == true)
            return;

        if (rule?.Refuses?.Invoke() == true)
            Send(request.CreateRefusal());
        else
            world.Receive(link, request, Send);

        void Send(ResponseMessage reply)
        {
            var rewrites = RulesFor(reply);
            if (rewrites.Count > 0 || Answered is not null)
                reply = (ResponseMessage)MessageCodec.Decode(MessageCodec.Encode(reply))!;

            rewrites.ForEach(each => each.Rewrite?.Invoke(reply));
            Answered?.Invoke(new Exchange(request, reply));
            if (rule is { LosesReply: true })
                return;

            var frame = Frame.Encode(-id, reply);
            if (rule?.HoldsReply != true || !rule.TryHold(() => link.Send(frame)))
                link.Send(frame);
        }
    }

    List<Rule> RulesFor(object message)
    {
        lock (gate)
            return rules.FindAll(rule => rule.Type.IsInstanceOfType(message));
    }

    Rule Add(Rule rule)
    {
        lock (gate)
            rules.Add(rule);

        return rule;
    }

    sealed class Rule(Interceptor owner, Type type) : IDisposable
    {
        public Type Type => type;

        public Func<bool>? Refuses { get; init; }

        public bool LosesReply { get; init; }

        public bool HoldsReply { get; init; }

        public Action<ResponseMessage>? Rewrite { get; init; }

        public List<Action>? Held { get; set; }

        public bool TryHold(Action pass)
        {
            lock (owner.gate)
            {
                Held?.Add(pass);
                return Held is not null;
            }
        }

        public void Dispose()
        {
            List<Action>? waiting;
            lock (owner.gate)
            {
                owner.rules.Remove(this);
                (waiting, Held) = (Held, null);
            }

            waiting?.ForEach(pass => pass());
        }
    }
}
