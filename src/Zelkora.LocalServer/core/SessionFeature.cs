using System.Runtime.CompilerServices;

namespace Zelkora.LocalServer;

/// <summary>Getting in and out: registration, login, logout, and returning to a session after a lost link.</summary>
sealed class SessionFeature : Feature
{
    /// <summary>A client registers once, so more on one link are somebody filling the world with accounts.</summary>
    public const int RegistrationsPerLink = 3;

    readonly WrongPasswords wrongPasswords;
    readonly ConditionalWeakTable<Link, StrongBox<int>> registrations = [];

    public SessionFeature(World world) : base(world)
    {
        wrongPasswords = new WrongPasswords(World.Options.Time);
        OnAnyLink<PingRequest, PingResponse>(Ping);
        OnAnyLink<RegisterRequest, Credentials.Hashed, RegisterResponse>(
            (link, _) => PrepareRegistration(link), Register);
        OnAnyLink<LoginRequest, LoginTry, LoginResponse>(PrepareLogin, Login);
        OnAnyLink<ReconnectRequest, ReconnectResponse>(Reconnect);
        On<LogoutRequest, LogoutResponse>(Logout);
    }

    Credentials.Hashed PrepareRegistration(Link link)
    {
        var made = registrations.GetValue(link, _ => new StrongBox<int>());
        if (Interlocked.Increment(ref made.Value) > RegistrationsPerLink)
            throw new RefusedException("too many registrations on one link");

        return World.HashPassword(Credentials.NewPassword(), key: null);
    }

    RegisterResponse Register(Link link, RegisterRequest request, Credentials.Hashed password)
    {
        var player = World.Get<AccountFeature>().CreateAccount(name: null, password);
        var data = World.Get<PlayerDataFeature>();

        // One who comes back minutes after signing up has not been missed yet.
        data.PostponeWelcomeGift(player);
        OpenSession(player, link, request.DeviceID ?? "", request.Market);
        return new() { PlayerData = data.LoginData(player, password.Text) };
    }

    /// <summary>Takes a try and hashes the password outside the world's lock, unless there is nothing to check it against or
    /// no more tries.</summary>
    LoginTry PrepareLogin(Link link, LoginRequest request)
    {
        if (string.IsNullOrEmpty(request.Password))
            return new(null, null);

        var account = World.Transact(() => World.Players.FindByName(request.Username) is { } player
            ? (player.Id, Key: player.State<Account>().Credentials.Key(), IsOwnDevice: IsLastDeviceOf(player, request.DeviceID))
            : default((int Id, (byte[], int)? Key, bool IsOwnDevice)?));

        // The device that the account was last seen on could resume its session with no password at all, so its logins
        // are only held to the link's tries: guesses from elsewhere cannot lock the owner out.
        if (wrongPasswords.Take(link, account is { IsOwnDevice: false } ? account.Value.Id : null) is not { } taken)
            return new(null, null);

        return new(account?.Key is { } key ? World.HashPassword(request.Password, key) : null, taken);
    }

    LoginResponse Login(Link link, LoginRequest request, LoginTry attempt)
    {
        var player = World.Players.FindByName(request.Username);
        if (player is null || attempt.Password is not { } password || !player.State<Account>().Credentials.Accept(password))
            return new() { Result = LoginResponseResult.NotFound };

        wrongPasswords.GiveBack(attempt.Taken!);
        var device = request.DeviceID ?? "";
        if (player.IsOnline && player.DeviceId != device)
            return new() { Result = LoginResponseResult.LoggedInByDifferentDeviceID };

        // A change of language logs in again on the same link, which is no return.
        var isReturning = World.Presence.PlayerOn(link) != player;
        OpenSession(player, link, device, request.Market);

        // The client fills its loading bar for a second before its menu asks for the player's data. Reading his documents
        // meanwhile spares the menu's first requests that reading, which they would do one after another on his link.
        World.After(TimeSpan.Zero, () => World.Store.Prefetch(player.Id));
        var data = World.Get<PlayerDataFeature>();
        return new()
        {
            Result = LoginResponseResult.OK,
            PlayerData = data.LoginData(player, request.Password!),
            WelcomeBackBundle = data.AnnounceWelcomeGift(player, isReturning),
        };
    }

    // After a reconnect, the client pings once it has sent again what had no reply.
    PingResponse Ping(Link link, PingRequest request)
    {
        var player = World.Presence.PlayerOn(link);
        if (player is not null)
            World.Get<ReplayFeature>().Pinged(player);

        return new() { HasConnection = player is not null };
    }

    ReconnectResponse Reconnect(Link link, ReconnectRequest request)
    {
        if (SessionOf(request.DeviceID) is not { } player)
            return new() { Result = ReconnectResponseResult.Error };

        World.Presence.Bind(player, link);
        World.Announce(feature => feature.PlayerReconnected(player));
        return new() { Result = ReconnectResponseResult.OK, IsInMatch = player.IsInMatch };
    }

    LogoutResponse Logout(Player player, LogoutRequest request)
    {
        EndSession(player);
        return new();
    }

    void OpenSession(Player player, Link link, string device, Market market)
    {
        if (SessionOf(device) is { } previous && previous != player)
            EndSession(previous);

        // The client has started afresh, so to the features its earlier run is over even if that link still looks alive.
        if (player.IsOnline)
            World.Announce(feature => feature.PlayerDisconnected(player));

        player.DeviceId = device;
        player.Market = market;
        player.State<Account>().HasSession = true;
        World.Presence.Bind(player, link);
        World.Announce(feature => feature.PlayerLoggedIn(player));
    }

    void EndSession(Player player)
    {
        player.State<Account>().HasSession = false;
        World.Presence.Release(player);
    }

    static bool IsLastDeviceOf(Player player, string? device) => !string.IsNullOrEmpty(device) && player.DeviceId == device;

    Player? SessionOf(string? device) => string.IsNullOrEmpty(device)
        ? null
        : World.Players.OnDevice(device).FirstOrDefault(player => player.State<Account>().HasSession);

    /// <summary>A login's password, hashed, and the try that it took; neither when it was refused unhashed.</summary>
    sealed record LoginTry(Credentials.Hashed? Password, WrongPasswords.Try? Taken);
}
