namespace Zelkora.LocalServer;

/// <summary>Which player is on which link. A player has at most one link, and a link at most one player.</summary>
sealed class Presence(World world)
{
    readonly Dictionary<Player, Link> links = [];
    readonly Dictionary<Link, Player> players = [];

    public Link? LinkOf(Player player) => links.GetValueOrDefault(player);

    public Player? PlayerOn(Link link) => players.GetValueOrDefault(link);

    /// <summary>Moves the player to the link, closing the one he was on.</summary>
    public void Bind(Player player, Link link)
    {
        if (PlayerOn(link) is { } other && other != player)
            Release(other);

        if (LinkOf(player) is { } old && old != link)
            world.AfterCommit(old.Close);

        Unbind(player);
        Pair(player, link);
        world.OnRollback(() => Unpair(player, link));
    }

    /// <summary>Takes the player off his link, if he is on one, and tells the features. The link stays open.</summary>
    public void Release(Player player)
    {
        if (Unbind(player))
            world.Announce(feature => feature.PlayerDisconnected(player));
    }

    /// <summary>Forgets a link that is gone, which no rollback can bring back, and gives the player who was on it.</summary>
    public Player? Forget(Link link)
    {
        if (PlayerOn(link) is not { } player)
            return null;

        Unpair(player, link);
        return player;
    }

    bool Unbind(Player player)
    {
        if (LinkOf(player) is not { } link)
            return false;

        Unpair(player, link);
        world.OnRollback(() => Pair(player, link));
        return true;
    }

    void Pair(Player player, Link link)
    {
        links[player] = link;
        players[link] = player;
    }

    void Unpair(Player player, Link link)
    {
        links.Remove(player);
        players.Remove(link);
    }
}
