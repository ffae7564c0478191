using System.Reflection;

namespace Zelkora.LocalServer;

/// <summary>All that the server knows, and the features that rule it. It is only ever used inside a transaction.</summary>
sealed partial class World
{
    static readonly IReadOnlyList<Type> FeatureTypes =
    [
        .. typeof(Feature).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Feature)) && !type.IsAbstract)
            .OrderBy(type => type.Name, StringComparer.Ordinal),
    ];

    readonly Dictionary<Type, Feature> featuresByType = [];
    readonly List<Feature> features;

    /// <param name="extraFeatures">Features beside those of this assembly, which are found by themselves.</param>
    public World(ServerOptions options, Database database, ServerAddress address, params Type[] extraFeatures)
    {
        Options = options;
        Address = address;
        Random = options.Seed is { } seed ? new Random(seed) : new Random();
        Now = options.Time.GetUtcNow().UtcDateTime;
        Store = new Store(database);
        Players = new Players(this);
        Presence = new Presence(this);
        Pictures = new Pictures(address.WebUrl);
        Catalogue = new Catalogue(this);
        Ads = new RewardedAds(this);
        features = [.. FeatureTypes.Concat(extraFeatures).Select(Get)];
        tickers = features.FindAll(OverridesTick);

        Transact(() => Announce(feature => feature.Start()));
        ticker = options.Time.CreateTimer(_ => Tick(), null, Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);
        ArmTicker();
    }

    public ServerOptions Options { get; }

    public ServerAddress Address { get; }

    /// <summary>The server's clock, in UTC. It stands still during a transaction.</summary>
    public DateTime Now { get; private set; }

    public Random Random { get; }

    public Store Store { get; }

    public Players Players { get; }

    public Presence Presence { get; }

    public Routes Routes { get; } = new();

    public Pictures Pictures { get; }

    public Catalogue Catalogue { get; }

    public RewardedAds Ads { get; }

    public TFeature Get<TFeature>() where TFeature : Feature => (TFeature)Get(typeof(TFeature));

    /// <summary>Calls a hook of every feature, in the order of their names.</summary>
    public void Announce(Action<Feature> hook) => features.ForEach(hook);

    /// <summary>Whether a hook of any feature says yes.</summary>
    public bool AnyFeature(Predicate<Feature> hook) => features.Exists(hook);

    /// <summary>The one stored document of this type.</summary>
    public T Shared<T>() where T : class, new() => Store.GetOrCreate(id: 0, () => new SharedState<T>()).Value;

    /// <summary>The one stored document of this type, if there is one.</summary>
    public T? FindShared<T>() where T : class, new() => Store.Find<SharedState<T>>(id: 0)?.Value;

    /// <summary>Forgets the one stored document of this type, as when its contents have moved elsewhere.</summary>
    public void RemoveShared<T>() where T : class, new() => Store.Remove<SharedState<T>>(id: 0);

    /// <summary>The stored documents of this type, by id.</summary>
    public Table<T> Table<T>() where T : class => new(Store);

    /// <summary>The next number of this type's stored sequence, which starts at 1.</summary>
    public int NextId<T>() => ++Shared<Sequence<T>>().Last;

    /// <summary>The latest number of this type's stored sequence, 0 before the first.</summary>
    public int LastId<T>() => Shared<Sequence<T>>().Last;

    public void Log(ServerLogLevel level, string text) => Options.Log(level, text);

    static bool OverridesTick(Feature feature) =>
        feature.GetType().GetMethod(nameof(Feature.Tick))!.DeclaringType != typeof(Feature);

    // Features are made on demand, so that one's constructor may ask for another.
    Feature Get(Type type)
    {
        if (featuresByType.TryGetValue(type, out var feature))
            return feature;

        const BindingFlags Flags = BindingFlags.Public | BindingFlags.Instance | BindingFlags.DoNotWrapExceptions;
        return featuresByType[type] = (Feature)Activator.CreateInstance(type, Flags, null, [this], null)!;
    }

    // Keeps a type's shared document out of its table.
    sealed class SharedState<T> where T : new()
    {
        public T Value { get; } = new();
    }

    sealed class Sequence<T>
    {
        public int Last { get; set; }
    }
}
