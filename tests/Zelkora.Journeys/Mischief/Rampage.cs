using Zelkora.Journeys.Collections;
using Zelkora.Journeys.Match;
using Zelkora.Journeys.Menu;
using Zelkora.Journeys.Shell;
using Zelkora.Journeys.Social;

namespace Zelkora.Journeys.Mischief;

/// <summary>Takes a monkey round the game, and after each place sees that a sober player could carry on.</summary>
sealed partial class Rampage
{
    const int Matches = 40;
    const int PranksPerPlace = 50;
    const int PranksAfterLeaving = 6;

    /// <summary>One prank in so many, where a place allows it, is a kill of the game.</summary>
    const int KillOdds = 10;

    /// <summary>The same while a payment waits for its grant, the moment that a kill is likeliest to cost a player.</summary>
    const int PayingKillOdds = 3;

    /// <summary>The buttons, not named as ways out, that answer what may come over the way to a place.</summary>
    static readonly string[] AnswersInTheWay =
        ["GooglePlayPolicyPopup/Accept", "RewardPopupView/Claim", "RewardPopupView/Ok", "MedalWinView/Claim"];

    /// <summary>
    /// The coins for the cheapest pack of tickets and for that of powerups, whichever the way to their claim taps: with
    /// fewer, an account would get the word that it lacks coins in place of the claim, even in peace.
    /// </summary>
    static readonly int FewestCoins =
        Math.Max(ShopContent.TicketPacks[0].RequiredCoin, ShopContent.PowerupPacks[0].RequiredCoin);

    readonly TestServer server;
    readonly Random random;
    readonly Trouble trouble;
    readonly Game game;
    readonly Monkey monkey;
    readonly Payments payments;

    public Rampage(TestServer server, int seed, Trouble trouble)
    {
        (this.server, random, this.trouble) = (server, new Random(seed), trouble);

        // In Farsi, every other four seeds pay through the web gateway instead of the store.
        PaysAtGateway = PaysAtGatewayOn(seed);
        game = seed % 2 == 0 ? server.Install(Language.English)
            : !PaysAtGateway ? server.Install(Language.Farsi)
            : server.Install(Language.Farsi, settings => settings with { Market = nameof(Market.GooglePlayStore) });
        game.LeavesRewardsUnclaimed = true;
        monkey = new Monkey(game, random);
        payments = new Payments(server, game);
    }

    /// <summary>Whether the seed's game pays for its purchases through the web gateway.</summary>
    public bool PaysAtGateway { get; }

    /// <summary>How many kills fell between a payment and its grant.</summary>
    public int KillsWhilePaying { get; private set; }

    /// <summary>How many of those fell while the gateway held the money for a payment that the game keeps as pending.</summary>
    public int KillsWhilePaidAtGateway { get; private set; }

    /// <summary>The places that not even a player in peace could reach.</summary>
    public List<Place> Missed { get; } = [];

    /// <summary>The places that the trouble kept the monkey from, which a player in peace then reached.</summary>
    public List<Place> Calmed { get; } = [];

    public string Username => game.Username;

    /// <summary>The language that the game is in now, which the monkey may have switched.</summary>
    Language Speaks => game.Stage.RightToLeft ? Language.Farsi : Language.English;

    /// <summary>The monkey's latest doings, oldest first.</summary>
    public string Story => monkey.Story;

    /// <summary>Starts with an account to which everything is open. The trouble begins before or after the login.</summary>
    public void StartAsVeteran(Action<Player>? setUp = null)
    {
        game.WithAccount(setUp + Advance);
        if (random.Next(3) > 0)
            game.Prepare(platform => platform.Prefs.SetString("SeasonalEventTutorialSeenBefore", "true"));

        game.Start();
        if (random.Next(2) == 0)
            game.WaitForMenu();
    }

    /// <summary>Plays every place. <paramref name="between"/> runs on the map after each.</summary>
    public void Tour(Action between)
    {
        StartAsVeteran();
        Play(PranksPerPlace);
        GoHome();
        foreach (var place in Place.All.OrderBy(_ => random.Next()))
        {
            if ((place.OnlyIn is { } language && language != Speaks) || (place.OpensWhen is { } opens && !game.Books(opens))
                || (place.ForGooglePlay && game.Settings.Market != nameof(Market.GooglePlayStore)))
                continue;

            var visits = 0;
            for (var pranks = PranksPerPlace; pranks > PranksAfterLeaving && Enter(place); GoHome(), visits++)
                pranks = Play(pranks, within: place);

            GoHome();
            if (visits == 0)
                (EnterCalmly(place) ? Calmed : Missed).Add(place);

            Leave(place);
            between();
        }
    }

    /// <summary>
    /// Puts the player back in the team of another, as at the start, where either may have left his team or his account,
    /// and opens the game again.
    /// </summary>
    public void JoinTeamOf(Rampage other)
    {
        other.Reinstate();
        var host = other.Username;
        game.Edit(player =>
        {
            var teams = player.World.Get<TeamFeature>();
            var team = teams.TeamOf(player.World.Players.FindByName(host)!)!;
            if (player.TeamId == team.Id)
                return;

            if (teams.TeamOf(player) is { } own)
                teams.Remove(player, own, TeamMemberAction.Left);

            teams.Add(player, team);
        });
        Reinstate();
        game.Restart();
        GoHome();
    }

    /// <summary>Whether a node comes soon, past the offers and guides that come between.</summary>
    public bool Shows(string path) => Soon(() => game.Has(path));

    /// <summary>Whether a seed's game pays through the web gateway: a Farsi one in every other four.</summary>
    public static bool PaysAtGatewayOn(int seed) => seed % 2 == 1 && seed / 4 % 2 == 1;

    /// <summary>
    /// Fails unless every place of the tour was reached, with the trouble calmed if it stood in the way, and tells first
    /// which were reached only so: the trouble may rightly block a place, but a run of seeds shows one that it always does.
    /// A place kills the game between a payment and its grant, so a tour that reached them all has met that moment, and
    /// at the gateway where the game pays there. Nor does a tour pass whose trouble never struck.
    /// </summary>
    public void AssertReachedAll(Action<string> tell)
    {
        tell(Calmed.Count == 0
            ? "Every place was reached under the trouble."
            : $"Reached only once calmed: {string.Join(", ", Calmed)}.");
        tell($"Kills between a payment and its grant: {KillsWhilePaying}, {KillsWhilePaidAtGateway} of them at the gateway.");
        trouble.Tally(tell);
        if (Missed.Count > 0)
            throw Failure($"The tour never reached {string.Join(", ", Missed)}.");

        if (trouble.NeverStruck is { } idle)
            throw Failure(idle);

        if (KillsWhilePaying == 0 || (PaysAtGateway && KillsWhilePaidAtGateway == 0))
            throw Failure($"No kill fell between a payment and its grant{(PaysAtGateway ? " at the gateway" : "")}.");
    }

    /// <summary>
    /// Tells how often the trouble struck, and fails if it never did, as a tour that names no places must: it then proves
    /// nothing of it.
    /// </summary>
    public void AssertTroubleStruck(Action<string> tell)
    {
        trouble.Tally(tell);
        if (trouble.NeverStruck is { } idle)
            throw Failure(idle);
    }

    /// <summary>
    /// Pays on the sheet that is up, and kills the game in the first frame in which the payment waits for its grant, before
    /// the game has heard of it; then starts it again. False if the payment never came to wait, as when the link is down.
    /// </summary>
    public bool DiesBeforeTheGrant()
    {
        const double SecondsToPay = 10;
        const string Pay = "TestSheetView/Pay";
        if (!Soon(() => game.CanTap(Pay)))
            return false;

        // A tap that steps on after it is let go might let the grant come first.
        var point = game.FindAll(Pay).Find(game.Reaches)!.CanvasCenter;
        monkey.Note("-- pays, to be killed before the grant");
        game.Stage.Input.PointerDown(point);
        game.Step();
        game.Stage.Input.PointerUp(point);
        var deadline = game.Stage.Time + SecondsToPay;
        do
        {
            game.Step();
        }
        while (!payments.AreWaiting() && game.Stage.Time < deadline);

        if (!payments.AreWaiting())
            return false;

        KillAndStartAgain();
        return true;
    }

    /// <summary>Lets the monkey loose, and gives the pranks that are left if he strays from his place.</summary>
    public int Play(int pranks, Place? within = null)
    {
        for (var away = 0; pranks > 0 && away < PranksAfterLeaving; pranks--)
        {
            trouble.Stir(monkey, payments);
            monkey.Prank(Stays);
            OpenAgainIfQuit();
            if (within is { MayKill: true } && random.Next(payments.AreWaiting() ? PayingKillOdds : KillOdds) == 0)
                KillAndStartAgain();

            away = Stays() ? 0 : away + 1;
        }

        return pranks;

        bool Stays() => within is null || IsAt(within);
    }

    /// <summary>Has the trouble meet the menu's start-up fetches too.</summary>
    public void PlayThroughMenuStart()
    {
        const int Pranks = 8;
        trouble.Stir(monkey, payments);
        StartMenuAgain();
        Play(Pranks);
        GoHome();
    }

    /// <summary>Goes from the map to a place.</summary>
    public bool Enter(Place place)
    {
        Reinstate();
        monkey.Note($"-- to {place.Landmark}");
        if (place.SetUp is not null || place.Forgets.Length > 0)
        {
            if (place.SetUp is { } setUp)
                game.Edit(setUp);

            if (place.StartsAfresh)
            {
                game.Prepare(platform => Array.ForEach(place.Forgets, platform.Prefs.DeleteKey));
                var kept = game.Settings;
                game.Settings = place.Installs?.Invoke(kept) ?? kept;
                game.Restart();
                game.Settings = kept;

                // What the login brings opens among the menu's first popups, which the way home would close, and what comes
                // before the login holds the game short of the menu.
                if (place.AtMenuStart)
                {
                    game.WaitForMenu();
                    AwaitAtMenuStart(place.Landmark);
                }
                else if (!place.BeforeLogin)
                {
                    GoHome();
                }
            }
            else
            {
                Array.ForEach(place.Forgets, game.Prefs.DeleteKey);
                StartMenuAgain();
            }
        }

        if (place.LogsOut)
            loggedOut = (game.Username, place);

        if (place.InUseElsewhere && !LogInElsewhere())
            return false;

        return place.Way.All(Take) && (!place.HurriesMatch || HurryMatch(place)) && place.InMatch.All(Take)
            && (place.Plays?.Invoke(this) ?? true) && (!place.SeesMatchOut || SeeMatchOut(place)) && Soon(() => IsAt(place));
    }

    /// <summary>
    /// Whether the place's landmark is shown, with its title if it shares the landmark with others, or with what else
    /// proves it the place's own.
    /// </summary>
    bool IsAt(Place place)
    {
        if (place.Titled is not { } title)
            return game.Has(place.Landmark) && (place.Proof?.Holds(game) ?? true);

        var text = game.Localized(title);
        return game.FindAll($"{place.Landmark}/Title").Exists(shown => Game.TextOf(shown) == text);
    }

    /// <summary>
    /// Goes from the map to the lobby of another player by his newest invitation in the team's chat, and not by one of those
    /// that the bots of the team post for lobbies of their own.
    /// </summary>
    public bool JoinLobbyOf(Rampage owner)
    {
        Reinstate();
        monkey.Note($"-- to the lobby of {owner.Username}");
        var ownerId = owner.game.Books(player => player.Id);
        if (!Place.Chat.Way.All(Take) || !Soon(() => InvitationOf(ownerId) is not null))
            return false;

        game.ScrollTo(InvitationOf(ownerId)!);
        if (!Soon(() => InvitationOf(ownerId) is { } shown && game.Reaches(shown)))
            return false;

        game.Tap(InvitationOf(ownerId)!);
        return Soon(() => game.Has(Place.Lobby.Landmark));
    }

    /// <summary>
    /// Goes to a place with the trouble calmed and the game started again, as a player would once it has passed: the way
    /// to an event hides while what the server told of it makes no sense, and a purchase needs coins.
    /// </summary>
    public bool EnterCalmly(Place place)
    {
        trouble.Calm();
        game.Edit(Advance);
        game.Restart();
        GoHome();
        monkey.Note("-- calmly");
        var arrived = Enter(place);
        GoHome();
        return arrived;
    }

    /// <summary>The header may lag, since a reward popup gives way to a second one, but nothing is ever paid twice.</summary>
    public void AssertHeaderIsNotAhead()
    {
        var (shown, booked) = (game.Wallet, Booked);
        if (shown.Coins > booked.Coins || shown.Tickets > booked.Tickets || shown.Powerups > booked.Powerups)
            throw Failure($"The header shows {shown}, the server has only {booked}.");
    }

    /// <summary>The next menu start hands out whatever is still owed, after which the header agrees with the server.</summary>
    public void AssertBooksAgree()
    {
        StartMenuAgain();
        GoHome();
        if (game.Wallet != Booked)
            throw Failure($"After a menu start the header shows {game.Wallet}, the server has {Booked}.");
    }

    /// <summary>
    /// Once the trouble has passed and the game has started again, every payment has had its grant, even one whose link was
    /// cut between the two: the store holds no paid purchase unconsumed, and the gateway's money waits for none. The start
    /// takes up the store's purchases whose grant was refused or lost, which the Google Play edition takes up only as it starts.
    /// </summary>
    public void AssertPaymentsGranted()
    {
        AssertComesBackAsBefore();
        if (payments.AreWaiting())
            throw Failure("After a start in peace a payment still waits for its grant.");
    }

    /// <summary>Closes the game and opens it on the same data folder, which must bring back the same player and totals.</summary>
    public void AssertComesBackAsBefore()
    {
        var id = game.Books(player => player.Id);
        monkey.Note("-- the game starts again");
        game.Restart();
        GoHome();
        Assert.Equal(id, game.Books(player => player.Id));
        AssertBooksAgree();
    }

    (int Coins, int Tickets, int Powerups) Booked => game.Books(player => (player.Coins, player.Tickets, player.Powerups));

    /// <summary>A failure that tells the monkey's latest doings, beside what the game showed.</summary>
    public Exception Failure(string what) => game.Failure($"{what}\n  {monkey.Story}");

    void Advance(Player player)
    {
        const int Plenty = 3000;
        player.Collects(cards: 20, copies: 2);
        player.Reach(rooms: random.Next(1, 12), pieces: random.Next(3));
        (player.Matches, player.Level, player.Trophies) = (Matches, random.Next(5, 20), random.Next(Plenty));
        var coins = Math.Max(random.Next(Plenty * 10), FewestCoins);
        (player.Coins, player.Tickets, player.Powerups) = (coins, Plenty, random.Next(50));
        (player.Smc, player.Gems, player.Negatives) = (random.Next(Plenty), random.Next(Plenty), random.Next(Plenty));
        (player.MemoryChocolates, player.FreeFallChocolates) = (random.Next(Plenty), random.Next(Plenty));
        (player.Keys, player.Darts) = (random.Next(50), random.Next(50));

        // A race of the mini-league, as a match in its round would start, so that its badge opens the race and not its news.
        player.World.Get<MiniLeagueFeature>().Enter(player);

        // A bank that the monkey bought stays away for the rest of its round, and with it the way to its popup.
        player.State<PiggyBankFeature.Bank>().IsBroken = false;
        if (player.TeamId != 0)
            return;

        if (random.Next(2) == 0)
        {
            player.JoinBotTeam();
            return;
        }

        // Its bots come as the places' set-ups get theirs, since the teams founded before may hold every free one.
        player.FoundTeam($"Cats {player.Id}", bots: 0);
        var teams = player.World.Get<TeamFeature>();
        Place.Recruits(player, 4).ForEach(recruit => teams.Add(recruit, teams.TeamOf(player)));
    }

    /// <summary>Opens the whole game again to a monkey who has left his team or his account.</summary>
    public void Reinstate()
    {
        if (game.Books(player => player.TeamId != 0 && player.Matches >= Matches))
            return;

        game.Edit(Advance);
        game.Restart();
        GoHome();
    }

    /// <summary>A tap may have found the way out, and a player who left opens the game again on the same data.</summary>
    void OpenAgainIfQuit()
    {
        if (!game.Host.HasQuit)
            return;

        monkey.Note("-- the game was closed, and opens again");
        game.Restart();
    }

    /// <summary>Ends the game with no goodbye, as a phone does, and starts it on the same data folder.</summary>
    void KillAndStartAgain()
    {
        var paying = payments.AreWaiting();
        KillsWhilePaying += paying ? 1 : 0;
        KillsWhilePaidAtGateway += paying && payments.AreAtGateway() ? 1 : 0;
        monkey.Note(paying ? "-- the game is killed while it pays, and starts again" : "-- the game is killed, and starts again");
        game.Kill();
        server.Step();
        game.Start();
    }

    /// <summary>The way into the newest open lobby of that sender that the chat shows.</summary>
    Node? InvitationOf(int sender) => game.FindAll("TeamChatMessageObject")
        .Where(message => Game.Read<int>(message, "SenderPlayerID") == sender)
        .SelectMany(message => game.FindAll("InvitationBlock/Join").Where(join => join.IsWithin(message)))
        .LastOrDefault();

    bool Take(string step)
    {
        var choices = step.Split('|');
        if (Array.Find(choices, game.Has) is { } shown)
            game.ScrollTo(shown);

        if (!Soon(() => choices.Any(game.CanTap)))
            return false;

        game.Tap(choices.First(game.CanTap));
        game.Wait(0.4);
        return true;
    }

    bool HurryMatch(Place place)
    {
        if (!Soon(() => game.Books(player => player.World.Get<MatchFeature>().Rooms.Find(player) is { Room.HasStarted: false })))
            return false;

        game.Step(2);
        var loses = !place.SeesMatchOut && (random.Next(3) == 0 || place == Place.ExtraBalls);
        game.StartMatch(loses ? MatchSteps.PlanLoss : place.EarnsPieces ? PlanWinWithEggs : MatchSteps.PlanWin);
        if (place == Place.Rewards || place.SeesMatchOut)
            game.PlayAttentively();

        return true;
    }

    static void PlanWinWithEggs(MatchRoom room, Seat seat)
    {
        MatchSteps.PlanWin(room, seat);
        (seat.Rules.InitialChestEggPerCardMinCount, seat.Rules.InitialChestEggPerCardMaxCount) = (24, 25);
    }

    /// <summary>
    /// Goes on from the end of play to the map, and through the popups there up to the place's landmark, or to the popup on
    /// which its way goes on.
    /// </summary>
    bool SeeMatchOut(Place place)
    {
        game.FinishMatch();
        AwaitAtMenuStart(place.AfterMatch.FirstOrDefault() ?? place.Landmark);
        return place.AfterMatch.All(Take);
    }

    /// <summary>Waits a little for something, closing the offers and guides that come between.</summary>
    bool Soon(Func<bool> condition)
    {
        const int Looks = 15;
        for (var look = 0; look < Looks && !condition(); look++)
        {
            // What stands in the way: a popup, a guide's prompt, a card that a tap beside it closes, the policy that the
            // Google Play edition asks to accept again after a logout, or a prize, whose only way out is its button. A prize
            // may open over any popup, as an event's milestone pays once its animation is over, even if the player closed
            // the event's popup before and the menu went on to the next one.
            if (look > 0)
            {
                var answers = AnswersInTheWay.SelectMany(game.FindAll).ToList();
                monkey.PressSomething(wanted: node => node.Name is "Close" or "Prompt" or "CanvasBG" || answers.Contains(node));
            }

            game.Wait(0.8);
        }

        return condition();
    }

    void StartMenuAgain()
    {
        monkey.Note("-- the menu starts again");
        if (game.Scene != "MainMenuWithMap" || !game.Has("MainMenuManger"))
            throw Failure($"The menu cannot start again, since the player is not on the map but in {game.Scene}.");

        game.Call("MainMenuManger", "LeaveFor", game.Scene);
        game.Step(10);
    }
}
