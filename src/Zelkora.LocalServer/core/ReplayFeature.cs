namespace Zelkora.LocalServer;

/// <summary>Keeps each player's last paid exchange, so that one whose reply was lost with the link is not done twice.</summary>
/// <remarks>
/// Requests carry no number, so a replay is known by being the same request, made straight after a reconnect. A repeat
/// purchase that never arrived looks the same, and is then on the house.
/// </remarks>
sealed class ReplayFeature(World world) : Feature(world)
{
    static readonly TimeSpan ReplayTime = TimeSpan.FromSeconds(2);

    public override void PlayerLoggedIn(Player player) => player.State<LastExchange>().Request = [];

    public override void PlayerReconnected(Player player) => player.State<LastExchange>().ReplayUntil = Now + ReplayTime;

    /// <summary>Whether the player has only just reconnected, and so is sending his unanswered requests again.</summary>
    public bool IsReplaying(Player player) => Now <= player.State<LastExchange>().ReplayUntil;

    /// <summary>The reply that the request has had already, or else the handler's.</summary>
    public TReply Answer<TReply>(Player player, Message request, Func<TReply> handler)
        where TReply : ResponseMessage
    {
        var (last, asked) = (player.State<LastExchange>(), MessageCodec.Encode(request));
        var isReplay = IsReplaying(player) && asked.SequenceEqual(last.Request);
        var reply = isReplay ? (TReply)MessageCodec.Decode(last.Reply)! : handler();
        (last.Request, last.Reply, last.ReplayUntil) = (asked, MessageCodec.Encode(reply), null);
        return reply;
    }

    sealed class LastExchange
    {
        public byte[] Request { get; set; } = [];

        public byte[] Reply { get; set; } = [];

        public DateTime? ReplayUntil { get; set; }
    }
}
