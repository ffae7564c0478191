using System.Text.Json.Serialization;

namespace Zelkora.LocalServer;

/// <summary>A person's account or a bot: what more than one feature needs to know about a player.</summary>
/// <remarks>
/// There is one object for each player, so players compare by reference and may be kept between requests. A change to a kept
/// player is stored with the transaction that makes it, which his setters and collections tell the store of.
/// </remarks>
sealed class Player : ITellsItsChanges
{
    public int Id { get; init; }

    /// <summary>Unique, and in lower case.</summary>
    public string Name
    {
        get;
        set
        {
            World?.Players.Renamed(this, field, value);
            Set(ref field, value);
        }
    } = "";

    /// <summary>The part of the invite code that survives a rename.</summary>
    public string InviteSuffix { get; init; } = "";

    public DateTime JoinedAt { get; init; }

    /// <summary>The device of the latest login.</summary>
    public string DeviceId
    {
        get;
        set
        {
            World?.Players.Moved(this, field, value);
            Set(ref field, value);
        }
    } = "";

    /// <summary>The store edition of the latest login.</summary>
    public Market Market { get; set => Set(ref field, value); }

    /// <summary>Whether he last asked for the news in Farsi. No other request tells his language.</summary>
    public bool? AskedForFarsi { get; set => Set(ref field, value); }

    public int Level { get; set => Set(ref field, value); } = 1;

    /// <summary>All the experience ever earned.</summary>
    public int Xp { get; set => Set(ref field, value); }

    public int Trophies { get; set => Set(ref field, value); }

    /// <summary>Classic matches started.</summary>
    public int Matches { get; set => Set(ref field, value); }

    /// <summary>Those of his classic matches that he started in a team, from the one that opens the team events on.</summary>
    public int MatchesInTeam { get; set => Set(ref field, value); }

    public int Coins { get; set => Set(ref field, value); }

    public int Tickets { get; set => Set(ref field, value); }

    public int Powerups { get; set => Set(ref field, value); }

    public DateTime HintEnd { get; set => Set(ref field, value); }

    public int Smc { get; set => Set(ref field, value); }

    public int Gems { get; set => Set(ref field, value); }

    public int MemoryChocolates { get; set => Set(ref field, value); }

    public int FreeFallChocolates { get; set => Set(ref field, value); }

    public int Keys { get; set => Set(ref field, value); }

    public int Darts { get; set => Set(ref field, value); }

    public int Negatives { get; set => Set(ref field, value); }

    public int AvatarId { get; set => Set(ref field, value); }

    public int TokenId { get; set => Set(ref field, value); }

    public SortedSet<int> OwnedAvatars { get => Lend(field); } = [];

    public SortedSet<int> OwnedTokens { get => Lend(field); } = [];

    /// <summary>How often each medal was won.</summary>
    public SortedDictionary<Medal, int> Medals { get => Lend(field); } = [];

    /// <summary>Leaderboard medals that the next menu visit announces, once.</summary>
    public List<Medal> UnannouncedMedals { get => Lend(field); } = [];

    /// <summary>0 without a team.</summary>
    public int TeamId { get; set => Set(ref field, value); }

    public bool HasBoughtAnyPack { get; set => Set(ref field, value); }

    [JsonIgnore]
    public World World { get; set; } = null!;

    public bool IsBot => BotRoster.Holds(Id);

    public bool IsOnline => World.Presence.LinkOf(this) is not null;

    public bool IsInMatch => World.AnyFeature(feature => feature.HoldsInMatch(this));

    public bool MayPlayTwoX => World.AnyFeature(feature => feature.OffersTwoXMatch(this));

    /// <summary>The event currencies that this player's eggs may hold now.</summary>
    public List<EventCurrency> Drops =>
        [.. Enum.GetValues<EventCurrency>().Where(currency => World.AnyFeature(feature => feature.WantsDrop(this, currency)))];

    /// <summary>Until he has told his language, the store edition stands for it.</summary>
    public bool ReadsFarsi => AskedForFarsi ?? Market != Market.GooglePlayStore;

    public int RankIndex => RankRules.IndexOf(Ranks.Thresholds, Trophies);

    public string InviteCode => $"{Name}#{InviteSuffix}";

    /// <summary>The player as others see him.</summary>
    public ZelkoraPlayerInfo Info => InfoAs<ZelkoraPlayerInfo>();

    /// <summary>A record that extends <see cref="Info"/>, with the members they share filled in.</summary>
    public T InfoAs<T>() where T : ZelkoraPlayerInfo, new() =>
        new() { PlayerID = Id, Username = Name, IconIndex = AvatarId, RankIndex = RankIndex };

    /// <summary>A feature's stored state for this player. Fetch it in each transaction that uses it.</summary>
    public T State<T>() where T : class, new() => World.Store.GetOrCreate(Id, () => new PlayerState<T>()).Value;

    /// <summary>A feature's stored state for this player in one round of an event; every round starts afresh.</summary>
    public T State<T>(EventRound round) where T : class, new() => FindState<T>(round) ?? (Rounds<T>()[round.Id] = new T());

    /// <summary>The state for that round, if the player has any yet.</summary>
    public T? FindState<T>(EventRound round) where T : class => Rounds<T>().GetValueOrDefault(round.Id);

    /// <summary>Removes and gives the states of the rounds that are over, oldest first, so that each is settled once.</summary>
    public List<(EventRound Round, T State)> TakeEndedStates<T>(EventSchedule schedule) where T : class
    {
        var rounds = Rounds<T>();
        var current = schedule.At(World.Now).Id;
        var ended = rounds
            .Where(pair => pair.Key < current)
            .Select(pair => (Round: schedule.Round(pair.Key), pair.Value))
            .ToList();
        ended.ForEach(each => rounds.Remove(each.Round.Id));
        return ended;
    }

    /// <summary>Counts a classic match that starts, or takes back one (-1) that was called off at its start.</summary>
    public void CountMatch(int change)
    {
        if (change < 0 && Matches >= Calendar.MatchesBeforeTeamEvents && TeamId != 0)
            MatchesInTeam = Math.Max(0, MatchesInTeam + change);

        Matches += change;
        if (change > 0 && Matches >= Calendar.MatchesBeforeTeamEvents && TeamId != 0)
            MatchesInTeam += change;
    }

    public void Credit(Rewards reward)
    {
        Add(reward);
        Trophies = Math.Max(0, Trophies + reward.Trophy);
        if (reward.Hint > 0)
            HintEnd = (HintEnd > World.Now ? HintEnd : World.Now).AddMinutes(reward.Hint);
    }

    /// <summary>Takes the price, or refuses the request when the player is short of any part of it.</summary>
    public void Charge(Rewards price)
    {
        Require.That(CanAfford(price));
        Add(price * -1);
    }

    public bool CanAfford(Rewards price) =>
        Covers(Coins, price.Coin) && Covers(Tickets, price.Ticket) && Covers(Powerups, price.Powerup)
        && Covers(Smc, price.SMC) && Covers(Gems, price.Gem) && Covers(Keys, price.Key)
        && Covers(MemoryChocolates, price.Chocolate) && Covers(FreeFallChocolates, price.FreeFallChocolate)
        && Covers(Darts, price.Dart) && Covers(Negatives, price.Negative);

    /// <summary>Adds experience and tells whether that raised the level, which it does by one at most.</summary>
    public bool GainXp(int xp)
    {
        Xp += xp;
        if (Xp < Levels.Threshold(Level))
            return false;

        Level++;
        return true;
    }

    public void Award(Medal medal)
    {
        if (medal != Medal.None)
            Medals[medal] = Medals.GetValueOrDefault(medal) + 1;
    }

    /// <summary>Sends the message as it is now, after this transaction's reply. Only an online player gets it.</summary>
    public void Push(Message message)
    {
        if (World.Presence.LinkOf(this) is not { } link)
            return;

        var frame = Frame.Encode(Frame.PushId, message);
        World.AfterCommit(() => link.Send(frame));
    }

    public override string ToString() => $"{Name} ({Id})";

    // A negative price, worked out from a number that a client sent, must not become a gift.
    static bool Covers(int balance, int cost) => cost >= 0 && cost <= balance;

    SortedDictionary<int, T> Rounds<T>() => State<SortedDictionary<int, T>>();

    // Only what a transaction touches is written, so a change made through a kept reference must say so.
    void Set<T>(ref T field, T value)
    {
        field = value;
        World?.Store.Touch(Id, this);
    }

    // A collection may be changed by whoever holds it.
    T Lend<T>(T collection)
    {
        World?.Store.Touch(Id, this);
        return collection;
    }

    void Add(Rewards change)
    {
        Coins += change.Coin;
        Tickets += change.Ticket;
        Powerups += change.Powerup;
        Smc += change.SMC;
        Gems += change.Gem;
        MemoryChocolates += change.Chocolate;
        FreeFallChocolates += change.FreeFallChocolate;
        Keys += change.Key;
        Darts += change.Dart;
        Negatives += change.Negative;
    }

    // Keeps a type's per-player documents apart from its shared one and its table.
    sealed class PlayerState<T> where T : new()
    {
        public T Value { get; } = new();
    }
}
