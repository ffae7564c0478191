namespace Zelkora.LocalServer;

/// <summary>Until when a player may post nothing in team chat. Moderation sets it, through <c>player.State</c>.</summary>
sealed class ChatBan
{
    public BanState State { get; set; }

    /// <summary>In the past for a player who is not banned.</summary>
    public DateTime End { get; set; }
}
