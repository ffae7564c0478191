namespace Zelkora.LocalServer;

/// <summary>Keeps each player's last paid exchange, so that one whose reply was lost with the link is not done twice.</summary>
/// <remarks>
/// Requests carry no number, so a replay is known by being the same request, made straight after a reconnect, and by a
/// reply that the link may have lost: one that went out just before the link went down. A reply that the link carried for
/// longer has arrived, and the same request after the reconnect is a new purchase. A repeat purchase made at once, whose
/// first never arrived, looks the same, and is then on the house.
/// </remarks>
sealed class ReplayFeature(World world) : Feature(world)
{
    static readonly TimeSpan ReplayTime = TimeSpan.FromSeconds(2);

    public override void PlayerLoggedIn(Player player) => player.State<LastExchange>().Request = [];

    public override void PlayerDisconnected(Player player) => NoteLoss(player.State<LastExchange>());

    /// <summary>A new link may come before the server has noticed the loss of the old one.</summary>
    public override void PlayerReconnected(Player player)
    {
        var last = player.State<LastExchange>();
        NoteLoss(last);
        last.ReplayUntil = Now + ReplayTime;
    }

    /// <summary>Whether the player has only just reconnected, and so is sending his unanswered requests again.</summary>
    public bool IsReplaying(Player player) => Now <= player.State<LastExchange>().ReplayUntil;

    /// <summary>The reply that the request has had already, or else the handler's.</summary>
    public TReply Answer<TReply>(Player player, Message request, Func<TReply> handler)
        where TReply : ResponseMessage
    {
        var (last, asked) = (player.State<LastExchange>(), MessageCodec.Encode(request));
        var isReplay = IsReplaying(player) && last.MayBeLost && asked.SequenceEqual(last.Request);
        var reply = isReplay ? (TReply)MessageCodec.Decode(last.Reply)! : handler();
        (last.Request, last.Reply, last.AnsweredAt) = (asked, MessageCodec.Encode(reply), Now);
        (last.ReplayUntil, last.MayBeLost) = (null, false);
        return reply;
    }

    void NoteLoss(LastExchange last) => last.MayBeLost |= Now - last.AnsweredAt <= ReplayTime;

    sealed class LastExchange
    {
        public byte[] Request { get; set; } = [];

        public byte[] Reply { get; set; } = [];

        public DateTime AnsweredAt { get; set; } = DateTime.MinValue;

        /// <summary>Whether the link went down so soon after the reply that the reply may have gone with it.</summary>
        public bool MayBeLost { get; set; }

        public DateTime? ReplayUntil { get; set; }
    }
}
