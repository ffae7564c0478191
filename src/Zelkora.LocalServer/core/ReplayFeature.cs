namespace Zelkora.LocalServer;

/// <summary>Keeps each player's last paid exchange, so that one whose reply was lost with the link is not done twice.</summary>
/// <remarks>
/// Requests carry no number, so a replay is known by being the same request, made after a reconnect and before the client's
/// first ping, and by a reply that the link may have lost: one that went out just before the link went down. After a reconnect
/// the client sends its unanswered requests again, oldest first and before anything else, and then a ping; whatever follows
/// that ping is new, even the same purchase once more, and the exchange before it is settled. Two seconds after the reconnect
/// the replays are over in any case. A reply that the link carried for longer has arrived, and the same request after the
/// reconnect is a new purchase. The client sends a request that never left it after the ping, so only the same purchase made
/// again straight after a reply, and lost on its way, looks like a replay, and is then on the house.
/// </remarks>
sealed class ReplayFeature(World world) : Feature(world)
{
    static readonly TimeSpan ReplayTime = TimeSpan.FromSeconds(2);

    public override void PlayerLoggedIn(Player player)
    {
        var last = player.State<LastExchange>();
        (last.Request, last.ReplayUntil) = ([], null);
    }

    public override void PlayerDisconnected(Player player) => NoteLoss(player.State<LastExchange>());

    /// <summary>A new link may come before the server has noticed the loss of the old one.</summary>
    public override void PlayerReconnected(Player player)
    {
        var last = player.State<LastExchange>();
        NoteLoss(last);
        last.ReplayUntil = Now + ReplayTime;
    }

    /// <summary>
    /// The client has had the last reply, or has just asked for it again, so no later loss makes it a replay: the same request
    /// after the next reconnect can only be one that the dead link swallowed.
    /// </summary>
    public override void ReplaysEnded(Player player)
    {
        var last = player.State<LastExchange>();
        (last.Request, last.MayBeLost, last.ReplayUntil) = ([], false, null);
    }

    /// <summary>Whether the player has only just reconnected, and so is sending his unanswered requests again.</summary>
    public bool IsReplaying(Player player) => Now <= player.State<LastExchange>().ReplayUntil;

    /// <summary>Takes the player's first ping since a reconnect for the end of his replays, and tells every feature.</summary>
    public void Pinged(Player player)
    {
        if (player.State<LastExchange>().ReplayUntil is not null)
            World.Announce(feature => feature.ReplaysEnded(player));
    }

    /// <summary>The reply that the request has had already, or else the handler's.</summary>
    public TReply Answer<TReply>(Player player, Message request, Func<TReply> handler)
        where TReply : ResponseMessage
    {
        var (last, asked) = (player.State<LastExchange>(), MessageCodec.Encode(request));
        var reply = IsReplay(last, asked) ? (TReply)MessageCodec.Decode(last.Reply)! : handler();
        (last.Request, last.Reply, last.AnsweredAt) = (asked, MessageCodec.Encode(reply), Now);
        last.MayBeLost = false;
        return reply;
    }

    bool IsReplay(LastExchange last, byte[] asked) =>
        Now <= last.ReplayUntil && last.MayBeLost && asked.SequenceEqual(last.Request);

    void NoteLoss(LastExchange last) => last.MayBeLost |= Now - last.AnsweredAt <= ReplayTime;

    sealed class LastExchange
    {
        public byte[] Request { get; set; } = [];

        public byte[] Reply { get; set; } = [];

        public DateTime AnsweredAt { get; set; } = DateTime.MinValue;

        /// <summary>Whether the link went down so soon after the reply that the reply may have gone with it.</summary>
        public bool MayBeLost { get; set; }

        /// <summary>Set by a reconnect until the client's first ping; past it, the replays are over all the same.</summary>
        public DateTime? ReplayUntil { get; set; }
    }
}
