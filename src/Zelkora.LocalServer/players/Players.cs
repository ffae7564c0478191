namespace Zelkora.LocalServer;

/// <summary>Everybody in the world: people's accounts and the roster of bots.</summary>
sealed class Players(World world)
{
    const int PersonIdsStartAfter = 10_000;

    public IEnumerable<Player> People => world.Store.Ids<Player>().Where(id => !BotRoster.Holds(id)).Select(Get);

    /// <summary>The whole roster, in the order of its ids.</summary>
    public IEnumerable<Player> Bots => BotRoster.Ids.Select(Get);

    public IEnumerable<Player> All => People.Concat(Bots);

    /// <summary>The player of an id that the server itself has kept.</summary>
    public Player Get(int id) => Find(id) ?? throw new KeyNotFoundException($"There is no player {id}.");

    public Player? Find(int id)
    {
        var player = BotRoster.Holds(id)
            ? world.Store.GetOrCreate(id, () => BotRoster.Create(id))
            : world.Store.Find<Player>(id);
        if (player is null)
            return null;

        player.World = world;
        if (!player.IsBot)
            world.Store.Watch<Player>(id);

        return player;
    }

    /// <summary>The person or bot of that name, whatever its case and surrounding spaces.</summary>
    public Player? FindByName(string? name)
    {
        var wanted = name?.Trim().ToLowerInvariant() ?? "";
        return BotRoster.IdOf(wanted) is { } id ? Get(id) : People.FirstOrDefault(player => player.Name.Trim() == wanted);
    }

    /// <summary>That many different bots. A <see cref="Chance.Stable"/> generator picks the same ones every time.</summary>
    public List<Player> PickBots(int count, Random random) => random.Pick(BotRoster.Ids, count).ConvertAll(Get);

    /// <summary>Adds a person who owns nothing yet.</summary>
    public Player Add(string name, string inviteSuffix)
    {
        var id = PersonIdsStartAfter + world.NextId<Player>();
        world.Store.Set(id, new Player { Id = id, Name = name, InviteSuffix = inviteSuffix, JoinedAt = world.Now });
        return Get(id);
    }
}
