namespace Zelkora.LocalServer;

/// <summary>One part of the game's rules. The world finds every subclass and makes one of each.</summary>
/// <remarks>
/// A constructor takes the world and registers handlers, products, ad placements and pictures; it leaves stored state alone.
/// The virtual methods are all the places where features meet without knowing each other. Each is called for every feature,
/// inside the transaction that caused it.
/// </remarks>
abstract class Feature(World world)
{
    protected World World { get; } = world;

    protected DateTime Now => World.Now;

    protected Random Random => World.Random;

    /// <summary>The server has started: the moment to seed stored state that is not there yet.</summary>
    public virtual void Start()
    {
    }

    /// <summary>Four times a second; once when the clock jumps. For a one-off, use <see cref="World.After"/>.</summary>
    public virtual void Tick()
    {
    }

    /// <summary>Adds this feature's members to the configuration that is sent before anybody logs in.</summary>
    public virtual void FillGeneralConfigs(GeneralConfigs configs)
    {
    }

    /// <summary>Adds this feature's members to the configuration that is sent with a login or registration.</summary>
    public virtual void FillSplitGroup(SplitGroup group)
    {
    }

    /// <summary>Adds this feature's members to the account that is sent with a login or registration.</summary>
    public virtual void FillLoginData(Player player, PlayerDataAfterLoading data)
    {
    }

    /// <summary>Adds this feature's members to what each menu visit fetches first. The totals are read afterwards.</summary>
    public virtual void FillPlayerData(Player player, PlayerData data)
    {
    }

    /// <summary>The player has come through the loading screen, so his client remembers no match or lobby.</summary>
    public virtual void PlayerLoggedIn(Player player)
    {
    }

    /// <summary>The player lost his link or logged out. Pushes no longer reach him.</summary>
    public virtual void PlayerDisconnected(Player player)
    {
    }

    /// <summary>The player is on a new link, on the screen where he lost the old one.</summary>
    public virtual void PlayerReconnected(Player player)
    {
    }

    /// <summary>
    /// Since his reconnect, the player has sent again all that had no reply, and pinged: whatever he asks from now on is new,
    /// however much it looks like a request that came before.
    /// </summary>
    public virtual void ReplaysEnded(Player player)
    {
    }

    /// <summary>Whether this feature holds a running match that the player can return to.</summary>
    public virtual bool HoldsInMatch(Player player) => false;

    /// <summary>Whether this feature lets the player start a 2x match now.</summary>
    public virtual bool OffersTwoXMatch(Player player) => false;

    /// <summary>Whether this feature has a use now for an event currency, so that the player's eggs may hold it.</summary>
    public virtual bool WantsDrop(Player player, EventCurrency currency) => false;

    /// <summary>A person's match has started and its entry is paid. Announced by the feature that runs the match.</summary>
    public virtual void MatchStarted(Player player, MatchEntry entry)
    {
    }

    /// <summary>A person's match has been paid out, once. Announced by the feature that runs the match.</summary>
    public virtual void MatchFinished(Player player, MatchResult result)
    {
    }

    /// <summary>The player asked to leave the match scene for the menu, whether or not a match was running.</summary>
    public virtual void MatchLeft(Player player)
    {
    }

    /// <summary>A product has been granted. A bundle's cards and team gifts are left to whoever owns those.</summary>
    public virtual void ProductBought(Purchase purchase)
    {
    }

    /// <summary>Answers a request of a logged-in player. Before a login it is refused.</summary>
    protected void On<TRequest, TReply>(Func<Player, TRequest, TReply> handler)
        where TRequest : Message, IRequest<TReply>
        where TReply : ResponseMessage, new() =>
        OnAnyLink<TRequest, TReply>((link, request) =>
            handler(World.Presence.PlayerOn(link) ?? throw new RefusedException("nobody is logged in"), request));

    /// <summary>Answers a request that charges or pays. Sent again after a reconnect, it only gets the same reply.</summary>
    protected void OnOnce<TRequest, TReply>(Func<Player, TRequest, TReply> handler)
        where TRequest : Message, IRequest<TReply>
        where TReply : ResponseMessage, new() =>
        On<TRequest, TReply>((player, request) =>
            World.Get<ReplayFeature>().Answer(player, request, () => handler(player, request)));

    /// <summary>Answers a request whether or not somebody is logged in on its link.</summary>
    protected void OnAnyLink<TRequest, TReply>(Func<Link, TRequest, TReply> handler)
        where TRequest : Message, IRequest<TReply>
        where TReply : ResponseMessage, new() =>
        World.Routes.Add(typeof(TRequest), (link, request) => handler(link, (TRequest)request));

    /// <summary>Answers a request whether or not somebody is logged in on its link, after slow work that must not hold up the
    /// others. The preparation runs before the world's lock, and may read the world in a transaction of its own.</summary>
    protected void OnAnyLink<TRequest, TPrepared, TReply>(
        Func<Link, TRequest, TPrepared> prepare, Func<Link, TRequest, TPrepared, TReply> handler)
        where TRequest : Message, IRequest<TReply>
        where TReply : ResponseMessage, new() =>
        World.Routes.AddPrepared(typeof(TRequest), (link, request) =>
        {
            var prepared = prepare(link, (TRequest)request);
            return () => handler(link, (TRequest)request, prepared);
        });

    /// <summary>Answers an HTTP path in a transaction. A path that ends in a slash also takes one more segment.</summary>
    protected void OnWeb(HttpMethod method, string path, Func<WebRequest, WebReply> handler) =>
        World.Routes.Add(method, path, handler);
}
