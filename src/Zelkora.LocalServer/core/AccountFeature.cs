namespace Zelkora.LocalServer;

/// <summary>Accounts: making them, naming them, and getting back into one through Google.</summary>
sealed class AccountFeature : Feature
{
    const int MaxNameLength = 24;

    // These separate the fields of invite codes, lobby links and team notices.
    const string ReservedCharacters = "#?|";

    // Who may have linked each e-mail, in capitals, so that a sign-in reads no other account. Only ever added to: a link
    // that is rolled back leaves a name that the lookup checks against the account.
    Dictionary<string, SortedSet<int>>? linkers;

    public AccountFeature(World world) : base(world)
    {
        OnAnyLink<LoginWithGoogleInLoadingRequest, Credentials.Hashed?, LoginWithGoogleInLoadingResponse>(
            (_, request) => PrepareRecovery(request.Email), (_, request, password) => Recover(request.Email, password));
        On<LoginWithGoogleInMenuRequest, LoginWithGoogleInMenuResponse>(LinkEmail);
        On<ChangeUsernameRequest, ChangeUsernameResponse>((player, request) => new() { Result = Rename(player, request) });
        On<SetFirebasePushIDRequest, SetFirebasePushIDResponse>(SetPushToken);
    }

    /// <summary>Makes an account with a new player's belongings and a password hashed beforehand. Without a name it gets a
    /// made-up one.</summary>
    public Player CreateAccount(string? name, Credentials.Hashed password)
    {
        name = name?.ToLowerInvariant() ?? FreeName();
        Require.That(World.Players.FindByName(name) is null);

        var player = World.Players.Add(name, Credentials.NewInviteSuffix(Random));
        player.Credit(CoreContent.StartingBalance);
        player.OwnedAvatars.Add(player.AvatarId);
        player.OwnedTokens.Add(player.TokenId);
        AddPassword(player, password);
        return player;
    }

    static SetFirebasePushIDResponse SetPushToken(Player player, SetFirebasePushIDRequest request)
    {
        player.State<Account>().PushToken = request.FirebasePushID ?? "";
        return new();
    }

    static bool IsAcceptable(string name) =>
        !string.IsNullOrWhiteSpace(name)
        && name.Length <= MaxNameLength
        && !name.Any(letter => char.IsControl(letter) || ReservedCharacters.Contains(letter))
        && !BadWords.AreIn(name);

    /// <summary>Hashes a new password for the owner of the e-mail, if there is one, outside the world's lock.</summary>
    Credentials.Hashed? PrepareRecovery(string? email) =>
        World.Transact(() => OwnerOf(email)?.State<Account>().Credentials.Key()) is { } key
            ? World.HashPassword(Credentials.NewPassword(), key)
            : null;

    LoginWithGoogleInLoadingResponse Recover(string? email, Credentials.Hashed? password)
    {
        // Linked since the preparation looked, it is not found this time rather than hashed under the lock.
        if (OwnerOf(email) is not { } player || password is null)
            return new() { Username = "", Password = "" };

        AddPassword(player, password);
        return new() { Username = player.Name, Password = password.Text };
    }

    LoginWithGoogleInMenuResponse LinkEmail(Player player, LoginWithGoogleInMenuRequest request)
    {
        Require.That(!string.IsNullOrWhiteSpace(request.Email));
        if (OwnerOf(request.Email) is { } owner && owner != player)
            return new() { Result = LoginWithGoogleInMenuResult.AnotherAccountIsConnectedToThisEmail };

        player.State<Account>().Email = request.Email.Trim();
        Link(request.Email, player);
        return new() { Result = LoginWithGoogleInMenuResult.OK };
    }

    ChangeUsernameResult Rename(Player player, ChangeUsernameRequest request)
    {
        var name = request.NewUsername?.ToLowerInvariant() ?? "";
        if (!IsAcceptable(name))
            return ChangeUsernameResult.HasBadWord;

        if (World.Players.FindByName(name) is { } holder && holder != player)
            return ChangeUsernameResult.IsRepetitive;

        player.Name = name;
        return ChangeUsernameResult.OK;
    }

    Player? OwnerOf(string? email) => string.IsNullOrWhiteSpace(email)
        ? null
        : Linkers().GetValueOrDefault(Key(email), []).Select(World.Players.Find).FirstOrDefault(player =>
            player?.State<Account>().Email.Equals(email.Trim(), StringComparison.OrdinalIgnoreCase) == true);

    static string Key(string email) => email.Trim().ToUpperInvariant();

    void Link(string email, Player player)
    {
        var ids = Linkers();
        if (!ids.TryGetValue(Key(email), out var holders))
            ids[Key(email)] = holders = [];
        holders.Add(player.Id);
    }

    Dictionary<string, SortedSet<int>> Linkers()
    {
        if (linkers is null)
        {
            linkers = [];
            foreach (var person in World.Players.People.Where(person => person.State<Account>().Email.Length > 0))
                Link(person.State<Account>().Email, person);
        }

        return linkers;
    }

    static void AddPassword(Player player, Credentials.Hashed password) => player.State<Account>().Credentials.Add(password);

    string FreeName()
    {
        while (true)
        {
            var name = $"{Random.Pick(CoreContent.NameStarts)}{Random.Pick(CoreContent.NameEnds)}{Random.Next(10, 1000)}";
            if (World.Players.FindByName(name) is null)
                return name;
        }
    }
}
