/*
 * Exercises sign-up, login, reconnects, Google recovery, renames and start-up replies through real
 * requests to a test server. NewPlayer gives a signed-up player, while Connect gives a bare link
 * that has yet to register or log in. Checks look at the replies first and then, through Read or
 * Player, at what the server stored. Time moves on with Advance, so pauses and gift intervals need
 * no waiting. An account is held by one device at a time, so many tests disconnect one player
 * before another logs in. NilsIn walks a reply by reflection and returns the path of each null it
 * meets.
 */
using System.Collections;
using Zelkora.LocalServer;
using Zelkora.Models;
using Zelkora.Tests.Server;

namespace Zelkora.Tests.Core;

public sealed class AccountTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so accounts, counts of wrong tries and the
    /// clock start afresh each time.
    /// </summary>
    readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    /// <summary>
    /// The cases sit around a minimum of 1.2.0 and a recommended 1.3.0. "1.2" has to count as
    /// 1.2.0: .NET's Version ranks a missing build number below zero, so a plain comparison would
    /// put it under the minimum. "1.10.0" is newer than 1.3.0 by number, though it sorts before it
    /// as text. Text that is no version is treated like one that is too old.
    /// </summary>
    [Theory]
    [InlineData("1.1.9", AuthenticateResponseResult.ForceUpdate)]
    [InlineData("nonsense", AuthenticateResponseResult.ForceUpdate)]
    [InlineData("1.2", AuthenticateResponseResult.NewerVersionAvailable)]
    [InlineData("1.10.0", AuthenticateResponseResult.OK)]
    public void TheVersionDecidesWhatAuthenticationSends(string version, AuthenticateResponseResult result)
    {
        server.Settings.MinimumVersion = new Version(1, 2, 0);
        server.Settings.RecommendedVersion = new Version(1, 3, 0);

        var reply = server.Connect().Send(new AuthenticateRequest { AppVersion = version });

        Assert.Equal(result, reply.Result);
        // The middle result carries both: messages go with anything but OK, and only a forced
        // update holds back the configs.
        Assert.Equal(result != AuthenticateResponseResult.OK, reply.VersionCheckMessages is not null);
        Assert.Equal(result != AuthenticateResponseResult.ForceUpdate, reply.GeneralConfigs is not null);
    }

    [Fact]
    public void ATextLongerThanAnyClientSendsIsRefusedAndNotStored()
    {
        var alice = server.NewPlayer();
        var name = alice.LoginData.Username;
        // One character over the limit, against exactly the limit below, which pins the limit as
        // inclusive.
        var tooLong = new string('x', TextLimit.Longest + 1);
        var longest = new string('y', TextLimit.Longest);

        server.Connect("x").AssertRefused(new RegisterRequest { DeviceID = tooLong });
        server.Connect("y").AssertRefused(new LoginRequest
        {
            Username = name,
            Password = alice.LoginData.Password,
            DeviceID = "phone",
            DeviceModel = tooLong,
        });
        alice.AssertRefused(new SetFirebasePushIDRequest { FirebasePushID = tooLong });
        alice.AssertRefused(new LoginWithGoogleInMenuRequest { Email = tooLong });
        alice.AssertRefused(new ReportMessageRequest { ReportedPlayerId = alice.Id, ReportedText = tooLong });
        alice.Send(new SetFirebasePushIDRequest { FirebasePushID = longest });

        // Alice alone is left, so the refused registration made no account.
        Assert.Single(server.Read(world => world.Players.People.ToList()));
        var account = alice.Player.State<Account>();
        // The push token is the one of allowed length, and the email and device are as they were
        // before the refused requests.
        Assert.Equal((longest, "", "device-1"), (account.PushToken, account.Email, alice.Player.DeviceId));
    }

    [Fact]
    public void StartUpRepliesLeaveOutNothingThatTheClientReads()
    {
        var alice = server.NewPlayer();

        // A null GeneralConfigs would itself be reported as a path, so this also fails if the
        // version check holds the configs back.
        Assert.Empty(NilsIn(alice.Send(new AuthenticateRequest { AppVersion = "1.0.0" }).GeneralConfigs, "GeneralConfigs"));
        Assert.Empty(NilsIn(alice.LoginData, "PlayerData"));
        Assert.True(ServerDate.Parse(alice.VisitMenu().HintEndDateTimeString) < server.Now);
    }

    [Fact]
    public void OnlyTheRightPasswordLogsIn()
    {
        var alice = server.NewPlayer();
        var (name, password) = (alice.LoginData.Username!, alice.LoginData.Password!);
        // Bots have names among the players too, but no password may open one, not even a password
        // that is valid for somebody else.
        var bot = server.Read(world => world.Players.Bots.First().Name);

        foreach (var (triedName, tried) in new[] { ("", ""), (null, null), (name, ""), (name, password + "x"), (bot, password) })
            Assert.Equal(LoginResponseResult.NotFound, alice.Login(triedName, tried).Result);

        // The right pair still works after the misses above, and the reply carries the password
        // back as plain text.
        Assert.Equal(password, alice.Login(name, password).PlayerData!.Password);
    }

    [Fact]
    public void WrongPasswordsRestTheAccountAndTheLinkForAWhile()
    {
        var (alice, carol) = (server.NewPlayer(), server.NewPlayer());
        // Carol must be offline, or a login from the guesser's link could be turned down because
        // another device holds her account.
        carol.Disconnect();
        var guesser = server.Connect();
        for (var guess = 0; guess < WrongPasswords.AllowedPerAccount; guess++)
            Assert.Equal(LoginResponseResult.NotFound, guesser.Login(alice.LoginData.Username, $"guess{guess}").Result);
        // Unknown names count against the link as well. Each is different, so these tries fill up
        // the link's allowance without touching a real account.
        for (var guess = WrongPasswords.AllowedPerAccount; guess < WrongPasswords.AllowedPerLink; guess++)
            Assert.Equal(LoginResponseResult.NotFound, guesser.Login($"nobody{guess}", "guess").Result);

        // The account rests for any other device, but not for the one that it was last seen on.
        alice.Disconnect();
        var stranger = server.Connect();
        // The password is right and this link has made no wrong tries, so the refusal comes from
        // the account. It reads the same as a wrong password.
        Assert.Equal(LoginResponseResult.NotFound, stranger.Login(alice.LoginData.Username, alice.LoginData.Password).Result);
        Assert.Equal(LoginResponseResult.OK, alice.Login().Result);
        alice.Disconnect();
        // Carol's account has had no wrong tries, so here it is the guesser's link that is
        // resting. Her own link lets her in on the next line.
        Assert.Equal(LoginResponseResult.NotFound, guesser.Login(carol.LoginData.Username, carol.LoginData.Password).Result);
        Assert.Equal(LoginResponseResult.OK, carol.Login().Result);
        carol.Disconnect();

        server.Advance(WrongPasswords.Pause);
        // One pause ends both rests, that of the account and that of the link.
        Assert.Equal(LoginResponseResult.OK, stranger.Login(alice.LoginData.Username, alice.LoginData.Password).Result);
        Assert.Equal(LoginResponseResult.OK, guesser.Login(carol.LoginData.Username, carol.LoginData.Password).Result);

        // Her own device is still held to the tries of its link.
        server.Advance(WrongPasswords.Pause);
        // The stranger has held Alice's account since the login above and has to let go before her
        // own device can be tried.
        stranger.Disconnect();
        for (var guess = 0; guess < WrongPasswords.AllowedPerLink; guess++)
            Assert.Equal(LoginResponseResult.NotFound, alice.Login(alice.LoginData.Username, $"guess{guess}").Result);
        // Even the right password is refused once the link has used up its tries.
        Assert.Equal(LoginResponseResult.NotFound, alice.Login().Result);
    }

    [Fact]
    public void PasswordsAreHashedOutsideTheWorldsLockOrNotAtAll()
    {
        // Edit runs its callback under the world's lock, where hashing throws instead of holding
        // up everyone else.
        Assert.Throws<InvalidOperationException>(() => server.Edit(world => world.HashPassword("open-sesame", key: null)));
        var hashedBefore = server.Read(world => world.PasswordsHashed);

        // Any of these, hashing under the lock, would be refused and fail the test as a fault.
        var alice = server.NewPlayer();
        alice.Send(new LoginWithGoogleInMenuRequest { Email = "alice@example.com" });
        alice.Disconnect();
        Assert.Equal(LoginResponseResult.OK, alice.Login().Result);
        var recovered = server.Connect().Send(new LoginWithGoogleInLoadingRequest { Email = "alice@example.com" });

        Assert.Equal(alice.LoginData.Username, recovered.Username);
        // Signing up, logging in and recovering each hash one password. Linking the email involves
        // none, so four steps make three hashes.
        Assert.Equal(3, server.Read(world => world.PasswordsHashed) - hashedBefore);
    }

    [Fact]
    public void GuessesSentAtOnceOnManyLinksAreHashedNoMoreOftenThanOneByOne()
    {
        var alice = server.NewPlayer();
        var guessers = Enumerable.Range(0, 4 * WrongPasswords.AllowedPerAccount).Select(_ => server.Connect()).ToList();
        var hashedBefore = server.Read(world => world.PasswordsHashed);
        // The barrier holds every guess back until all links are ready, so that they reach the
        // server together. It needs one worker for each guesser, because with fewer the waiting
        // ones would block for good.
        using var start = new Barrier(guessers.Count);

        var replies = guessers.AsParallel().WithDegreeOfParallelism(guessers.Count).Select((guesser, index) =>
        {
            start.SignalAndWait();
            return guesser.Login(alice.LoginData.Username, $"guess{index}").Result;
        }).ToList();

        Assert.All(replies, reply => Assert.Equal(LoginResponseResult.NotFound, reply));
        // Four times the allowance is sent but only the allowance is hashed. A try therefore has
        // to be counted before its hash starts; counting afterwards would let the whole burst
        // through.
        Assert.Equal(WrongPasswords.AllowedPerAccount, server.Read(world => world.PasswordsHashed) - hashedBefore);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnotherDeviceGetsInOnceTheFirstHasLeftAndTakesTheSession(bool byLogout)
    {
        var phone = server.NewPlayer();
        var tablet = server.Connect();
        var (name, password) = (phone.LoginData.Username, phone.LoginData.Password);
        // While the phone is connected, even the right password does not move the account to
        // another device.
        Assert.Equal(LoginResponseResult.LoggedInByDifferentDeviceID, tablet.Login(name, password).Result);

        if (byLogout)
            phone.Send(new LogoutRequest());
        else
            phone.Disconnect();

        Assert.Equal(LoginResponseResult.OK, tablet.Login(name, password).Result);
        // In the disconnect case the phone could have resumed its session, had the tablet not
        // taken it over.
        Assert.Equal(ReconnectResponseResult.Error, phone.Reconnect().Result);
    }

    [Fact]
    public void ADeviceHasOneSessionAndItEndsWithALogout()
    {
        var first = server.Connect("phone");
        first.Register();
        var second = server.Connect("phone");
        second.Register();
        second.Edit(player => player.Coins = 7);
        // The second registration from the same device took over its session, so the first link
        // has none left.
        Assert.False(first.Send(new PingRequest()).HasConnection);

        // Reconnecting goes by the device: the first link receives the second account, as its 7
        // coins show below, and the second link is closed.
        Assert.Equal(ReconnectResponseResult.OK, first.Reconnect().Result);
        Assert.False(second.IsConnected);
        Assert.Equal(7, first.VisitMenu().Coin);

        first.Send(new LogoutRequest());
        first.AssertRefused(new GetPlayerDataRequest());
        Assert.Equal(ReconnectResponseResult.Error, first.Reconnect().Result);
    }

    [Fact]
    public void GoogleRecoveryAddsAPasswordBesideTheOldOne()
    {
        var (alice, bob) = (server.NewPlayer(), server.NewPlayer());
        // The capital letter differs from the linked address on purpose, since the lookup must
        // ignore case.
        var recover = new LoginWithGoogleInLoadingRequest { Email = "Alice@example.com" };
        var link = new LoginWithGoogleInMenuRequest { Email = "alice@example.com" };
        var tablet = server.Connect();
        Assert.Equal("", tablet.Send(recover).Username);
        // Accounts without a link store an empty email, so an empty request must match nobody
        // rather than the first of them.
        Assert.Equal("", tablet.Send(new LoginWithGoogleInLoadingRequest { Email = "" }).Username);

        Assert.Equal(LoginWithGoogleInMenuResult.OK, alice.Send(link).Result);
        // Linking the same email to the same account again is harmless, while Bob's attempt at it
        // is turned down.
        Assert.Equal(LoginWithGoogleInMenuResult.OK, alice.Send(link).Result);
        Assert.Equal(LoginWithGoogleInMenuResult.AnotherAccountIsConnectedToThisEmail, bob.Send(link).Result);
        var recovered = tablet.Send(recover);

        // The password from before the recovery still works, and below the recovered one opens the
        // same account.
        Assert.Equal("alice@example.com", alice.Login().PlayerData!.Email);
        alice.Disconnect();
        Assert.Equal(alice.Id, tablet.Login(recovered.Username, recovered.Password).PlayerData!.PlayerID);
    }

    [Fact]
    public void RecoveriesKeepTheFirstAndTheLatestFewPasswords()
    {
        var alice = server.NewPlayer();
        alice.Send(new LoginWithGoogleInMenuRequest { Email = "alice@example.com" });
        var tablet = server.Connect();
        var recovered = Enumerable.Range(0, 3 * Credentials.MaxPasswords)
            .Select(_ => tablet.Send(new LoginWithGoogleInLoadingRequest { Email = "alice@example.com" }).Password)
            .ToList();

        // The first password stays for good, which leaves MaxPasswords - 1 places for recovered
        // ones. The newest is let in below and the oldest has been dropped.
        Assert.Equal(Credentials.MaxPasswords, alice.Player.State<Account>().Credentials.Hashes.Count);
        alice.Disconnect();
        Assert.Equal(LoginResponseResult.OK, alice.Login().Result);
        alice.Disconnect();
        Assert.Equal(LoginResponseResult.OK, tablet.Login(alice.LoginData.Username, recovered[^1]).Result);
        Assert.Equal(LoginResponseResult.NotFound, tablet.Login(alice.LoginData.Username, recovered[0]).Result);
    }

    [Fact]
    public void OneLinkRegistersNoMoreThanAFewAccounts()
    {
        var spammer = server.Connect();
        for (var made = 0; made < SessionFeature.RegistrationsPerLink; made++)
            spammer.Register();

        spammer.AssertRefused(new RegisterRequest { DeviceID = "spam" });
        Assert.Equal(SessionFeature.RegistrationsPerLink, server.Read(world => world.Players.People.Count()));
        // The allowance belongs to the link, so a player on another one can still sign up.
        server.NewPlayer();
    }

    /// <summary>
    /// "bob " is taken because outer spaces do not make a new name. Bad words are found despite
    /// capitals, an underscore or an invisible joiner, yet "Classy" passes with one inside it. A
    /// "#" is refused since it parts the name from the suffix in the invite code.
    /// </summary>
    [Theory]
    [InlineData("Classy", ChangeUsernameResult.OK)]
    [InlineData("شیرین", ChangeUsernameResult.OK)]
    [InlineData("bob ", ChangeUsernameResult.IsRepetitive)]
    [InlineData("bingoqueen", ChangeUsernameResult.IsRepetitive)]
    [InlineData("big_IDIOT", ChangeUsernameResult.HasBadWord)]
    [InlineData("بی\u200cشعور", ChangeUsernameResult.HasBadWord)]
    [InlineData("a#b", ChangeUsernameResult.HasBadWord)]
    [InlineData("who?", ChangeUsernameResult.HasBadWord)]
    [InlineData(" ", ChangeUsernameResult.HasBadWord)]
    public void ARenameIsCheckedAndCarriesTheInviteCodeAlong(string name, ChangeUsernameResult result)
    {
        server.NewPlayer(bob => bob.Name = "bob");
        var alice = server.NewPlayer();
        var suffix = alice.LoginData.ReferralCode!.Split('#')[1];
        // Names are stored in lower case, so "Classy" becomes "classy". After a refusal the old
        // name must still log in.
        var expected = result == ChangeUsernameResult.OK ? name.ToLowerInvariant() : alice.LoginData.Username;

        Assert.Equal(result, alice.Send(new ChangeUsernameRequest { NewUsername = name }).Result);
        // Repeating the request gives the same answer, so a player's own name does not count as
        // taken.
        Assert.Equal(result, alice.Send(new ChangeUsernameRequest { NewUsername = name }).Result);

        Assert.Equal($"{expected}#{suffix}", alice.Login(expected, alice.LoginData.Password).PlayerData!.ReferralCode);
    }

    [Fact]
    public void TheWelcomeGiftIsCreditedOnceJustAfterTheFirstFetch()
    {
        var alice = server.NewPlayer(player => player.Coins = 0);
        Assert.Null(alice.Login().WelcomeBackBundle);

        // Back a few minutes after signing up is too soon.
        alice.Disconnect();
        server.Advance(TimeSpan.FromMinutes(5));
        Assert.Null(alice.Login().WelcomeBackBundle);

        alice.Disconnect();
        server.Advance(CoreContent.WelcomeGiftInterval);
        Assert.NotNull(alice.Login().WelcomeBackBundle);
        // The gift is still on offer at a second login, because it has not been credited yet.
        var gift = alice.Login().WelcomeBackBundle!;
        // The first fetch shows the balance before the gift and the second shows it with the gift
        // added.
        Assert.Equal(0, alice.VisitMenu().Coin);
        var later = alice.VisitMenu();
        Assert.Equal(gift.Coin, later.Coin);
        Assert.Equal(server.Now.AddMinutes(gift.HintMinutes), ServerDate.Parse(later.HintEndDateTimeString));

        alice.Disconnect();
        // Once credited, the gift is not offered again until another full interval has passed.
        Assert.Null(alice.Login().WelcomeBackBundle);
        Assert.Equal(gift.Coin, alice.VisitMenu().Coin);

        alice.Disconnect();
        server.Advance(CoreContent.WelcomeGiftInterval);
        Assert.NotNull(alice.Login().WelcomeBackBundle);
    }

    [Fact]
    public void LeaderboardMedalsAreAnnouncedOnce()
    {
        var alice = server.NewPlayer(player => player.UnannouncedMedals.Add(Medal.DailyLeaderboard1st));

        Assert.Contains(Medal.DailyLeaderboard1st, alice.VisitMenu().UnclaimedLeaderboardMedals!);
        // The first visit used up the announcement. The list is then empty rather than null, which
        // Assert.Empty would reject.
        Assert.Empty(alice.VisitMenu().UnclaimedLeaderboardMedals!);
    }

    // Tags are the only members of these records that the client takes as optional.
    static IEnumerable<string> NilsIn(object? value, string path) => value switch
    {
        null => [path],
        string or Enum or int or long or bool => [],
        IEnumerable items => items.Cast<object?>().SelectMany(item => NilsIn(item, path + "[]")),
        _ => value.GetType().GetProperties()
            .Where(member => !member.Name.StartsWith("Tag", StringComparison.Ordinal))
            .SelectMany(member => NilsIn(member.GetValue(value), $"{path}.{member.Name}")),
    };
}
