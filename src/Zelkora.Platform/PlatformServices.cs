using Zelkora.Engine;

namespace Zelkora.Platform;

/// <summary>
/// Everything the game uses of the world outside it. Call it on the main thread; its answers arrive there too, on a later
/// frame. Only a TCP link's handler is called on other threads.
/// </summary>
public sealed class PlatformServices : IDisposable
{
    readonly Preferences standInState;

    public PlatformServices(
        string dataDir, GameSettings settings, TimeProvider clock, AppLog log, Dispatcher dispatcher, IDesktopHost host)
    {
        DataDir = OwnerOnly.CreateDirectory(dataDir).FullName;
        Settings = settings;
        Host = host;
        Outages = [.. settings.Outages];
        var keyGuard = DesktopSystem.Current.KeyGuard;

        Prefs = new Preferences(Path.Combine(DataDir, "preferences.json"), log, settings.DurableSaves);
        Secrets = new ProtectedStore(Path.Combine(DataDir, "protected"), keyGuard, log, settings.DurableSaves);
        Device = new DeviceInfo(DataDir, clock, settings.DurableSaves);
        Journal = new ServiceJournal(Path.Combine(DataDir, ServiceJournal.FileName), clock, log);
        Network = new Network(dispatcher, log);
        Http = new Http(dispatcher, Network);
        Sheets = new Sheets(clock);
        Links = new DeepLinks(dispatcher);

        standInState = new Preferences(Path.Combine(DataDir, "stand-ins.json"), log, settings.DurableSaves);
        var context = new StandInContext(dispatcher, Sheets, Journal, standInState, Outages);
        var savedGames = Path.Combine(DataDir, settings.SavedGamesDir == "" ? "saved-games" : settings.SavedGamesDir);

        Urls = new UrlOpener(context, host, log);
        Share = new ShareStandIn(context, host);
        Haptics = new HapticsStandIn(Journal);
        Notifications = new NotificationsStandIn(context, clock);
        Push = new PushStandIn(context);
        CafeBazaar = new StoreStandIn(context, "CafeBazaar", new("Cafe Bazaar", "کافه‌بازار"), settings.StorePrices);
        Myket = new StoreStandIn(context, "Myket", new("Myket", "مایکت"), settings.StorePrices);
        GooglePlay = new StoreStandIn(context, "GooglePlay", new("Google Play", "گوگل‌پلی"), settings.StorePrices);
        Gateway = new PaymentPageStandIn(context, Http, Links);
        Tapsell = new AdNetworkStandIn(context, new("Tapsell", "تپسل"), Outage.TapsellFill, Outage.TapsellShow);
        Admob = new AdNetworkStandIn(context, new("Admob", "ادموب"), Outage.AdmobFill, Outage.AdmobShow);
        Adivery = new AdNetworkStandIn(context, new("Adivery", "ادیوری"), Outage.AdiveryFill, Outage.AdiveryShow)
        {
            ReloadsItself = true,
        };
        Google = new GoogleSignInStandIn(context);
        PlayGames = new PlayGamesStandIn(context, new ProtectedStore(savedGames, keyGuard, log, settings.DurableSaves));
        Facebook = new FacebookStandIn(context);
        GameAnalytics = new GameAnalyticsStandIn(Journal);
        AppAnalytics = new AppAnalyticsStandIn(Journal);
        Adjust = new AttributionStandIn(Journal, "Adjust");
        AdTrace = new AttributionStandIn(Journal, "AdTrace");
    }

    /// <summary>
    /// Readies on other threads what the start takes longest over the first time: the serializer of the stored preferences,
    /// and those of the lists that the stand-ins keep in them and of the journal, which the first frame writes. To be called
    /// as early as may be, before the services are made.
    /// </summary>
    public static void Prepare()
    {
        _ = Task.Run(Preferences.Prepare);
        _ = Task.Run(() =>
        {
            ServiceJournal.Prepare();
            StoredList<string>.Prepare();
            StoredList<StorePurchase>.Prepare();
            StoredList<ScheduledNotification>.Prepare();
        });
    }

    public string DataDir { get; }
    public GameSettings Settings { get; private set; }
    public IDesktopHost Host { get; }
    public Preferences Prefs { get; }
    public ProtectedStore Secrets { get; }
    public DeviceInfo Device { get; }

    public Network Network { get; }
    public Http Http { get; }
    public IUrlOpener Urls { get; }
    public DeepLinks Links { get; }
    public IShareSheet Share { get; }
    public IHaptics Haptics { get; }
    public INotifications Notifications { get; }
    public IPushMessaging Push { get; }

    public IAppStore CafeBazaar { get; }
    public IAppStore Myket { get; }
    public IAppStore GooglePlay { get; }
    public IPaymentPage Gateway { get; }

    public IAdNetwork Tapsell { get; }
    public IAdNetwork Adivery { get; }
    public IAdNetwork Admob { get; }

    public IGoogleSignIn Google { get; }
    public IPlayGames PlayGames { get; }
    public IFacebook Facebook { get; }

    public IGameAnalytics GameAnalytics { get; }
    public IAppAnalytics AppAnalytics { get; }
    public IAttribution Adjust { get; }
    public IAttribution AdTrace { get; }

    /// <summary>What the stand-ins show in the window.</summary>
    public Sheets Sheets { get; }

    /// <summary>What the stand-ins were told.</summary>
    public ServiceJournal Journal { get; }

    /// <summary>The stand-ins that fail just now; add and remove at will.</summary>
    public HashSet<Outage> Outages { get; }

    /// <summary>
    /// Points the game at a server that the host has started meanwhile, by its discovery link and its game port. To be
    /// called before the game starts, which reads the settings from then on.
    /// </summary>
    public void FindServerAt(string discoveryLink, int port) =>
        Settings = Settings with { DiscoveryLinks = [discoveryLink], DefaultServerPort = port };

    /// <summary>Writes whatever changed since the last call. Meant for the end of each frame.</summary>
    public void Flush()
    {
        Prefs.Flush();
        standInState.Flush();
        Journal.Flush();
    }

    public void Dispose()
    {
        Prefs.Save();
        standInState.Save();
        Journal.Flush();
        Network.Dispose();
        Http.Dispose();
    }
}
