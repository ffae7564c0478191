using System.Diagnostics.CodeAnalysis;

namespace Zelkora.LocalServer;

/// <summary>Everybody in the world: people's accounts and the roster of bots.</summary>
sealed class Players(World world)
{
    const int PersonIdsStartAfter = 10_000;

    // Looking a person up by name or device must not read every account. Built together on first use, and kept by the setters.
    Index? byName;
    Index? byDevice;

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
        if (player is not null)
            player.World = world;

        return player;
    }

    /// <summary>Builds the lookups by name and by device, in one reading of every account, unless they are built.</summary>
    [MemberNotNull(nameof(byName), nameof(byDevice))]
    public void Prepare()
    {
        if (byName is not null && byDevice is not null)
            return;

        (byName, byDevice) = (new Index(), new Index());
        foreach (var person in People)
        {
            byName.Add(person.Name, person.Id);
            byDevice.Add(person.DeviceId, person.Id);
        }
    }

    /// <summary>The person or bot of that name, whatever its case and surrounding spaces.</summary>
    public Player? FindByName(string? name)
    {
        var wanted = name?.Trim().ToLowerInvariant() ?? "";
        if (BotRoster.IdOf(wanted) is { } id)
            return Get(id);

        Prepare();
        return byName.Find(wanted, this, player => player.Name.Trim() == wanted);
    }

    /// <summary>The people whose latest login was on that device, in the order of their ids.</summary>
    public IEnumerable<Player> OnDevice(string device)
    {
        Prepare();
        return byDevice.All(device, this, player => player.DeviceId == device);
    }

    /// <summary>That many different bots. A <see cref="Chance.Stable"/> generator picks the same ones every time.</summary>
    public List<Player> PickBots(int count, Random random) => random.Pick(BotRoster.Ids, count).ConvertAll(Get);

    /// <summary>Adds a person who owns nothing yet.</summary>
    public Player Add(string name, string inviteSuffix)
    {
        var id = PersonIdsStartAfter + world.NextId<Player>();
        world.Store.Set(id, new Player { Id = id, Name = name, InviteSuffix = inviteSuffix, JoinedAt = world.Now });
        var player = Get(id);
        byName?.Add(name, id);
        byDevice?.Add(player.DeviceId, id);
        return player;
    }

    /// <summary>Told by the player himself, also when a rollback puts his old name back.</summary>
    public void Renamed(Player player, string from, string to) => byName?.Move(player, from, to);

    public void Moved(Player player, string from, string to) => byDevice?.Move(player, from, to);

    /// <summary>The ids of the people under each key. An id may outlive its person when his making is rolled back.</summary>
    sealed class Index
    {
        readonly Dictionary<string, SortedSet<int>> ids = [];

        public void Add(string value, int id)
        {
            var trimmed = value.Trim();
            if (!ids.TryGetValue(trimmed, out var holders))
                ids[trimmed] = holders = [];
            holders.Add(id);
        }

        public void Move(Player player, string from, string to)
        {
            if (player.IsBot)
                return;

            if (ids.TryGetValue(from.Trim(), out var holders))
                holders.Remove(player.Id);
            Add(to, player.Id);
        }

        public Player? Find(string value, Players players, Func<Player, bool> matches) =>
            All(value, players, matches).FirstOrDefault();

        public IEnumerable<Player> All(string value, Players players, Func<Player, bool> matches) =>
            ids.TryGetValue(value.Trim(), out var holders)
                ? [.. holders.Select(players.Find).OfType<Player>().Where(matches)]
                : [];
    }
}
