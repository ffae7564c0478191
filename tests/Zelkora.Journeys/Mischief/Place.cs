using Zelkora.Journeys.Menu;
using Zelkora.Journeys.Minigames;

namespace Zelkora.Journeys.Mischief;

/// <summary>Somewhere to let the monkey loose: the node that shows he is there, and the taps that lead from the map.</summary>
sealed partial record Place(string Landmark, params string[] Way)
{
    public const string Drawer = "FooterDrawer/Handle";

    const string Season = "PersiaBadge|AncientEraBadge";

    public static readonly Place Chat = new("TeamChatPage", "TeamTab", "team_tab_chat");

    public static readonly Place Lobby = new("LobbyView", [.. Chat.Way, "OpenLobby", "Pack2/Select"]);

    public static readonly Place CardChoice = new("InGame", "Room0", "RoomPopup/Play");

    public static readonly Place Match = new("MatchView", [.. CardChoice.Way, "Pack2/Select"]) { HurriesMatch = true };

    public static readonly Place Rewards = Match with { Landmark = "EndScreenView" };

    /// <summary>The offer of extra balls for coins, which a lost board brings.</summary>
    public static readonly Place ExtraBalls = Match with { Landmark = "PayToContinueUIManager", MayKill = true };

    /// <summary>
    /// The card that a tap in its album enlarges, and the offer to give it to a teammate. The tour's account holds the first
    /// two albums whole, whose badges claim their prizes before they open, and the third one begun.
    /// </summary>
    public static readonly Place BigCard = new("CardBigView", Drawer, "CardCollectionEventBadge", "Album3", "Album/Card0");

    public static readonly Place[] All =
    [
        new("FooterDrawerHandler", Drawer) { Proof = DrawerOpen },
        new("ShopPageView", "ShopTab"),
        new("RewardPopupView/Claim", "ShopTab", "TicketPack0/Buy|PowerupPack0/Buy") { MayKill = true, Proof = PackClaim },
        new("TestSheetView", "ShopTab", "CoinPack0/Buy|CoinPack1/Buy") { MayKill = true, Proof = CoinPackSheet },
        new("LeaderboardPageView", "LeaderboardTab"),
        new("PlayerProfileView", "LeaderboardTab", "PlayerLeaderboardItem", "ViewProfilePopup/View"),
        new("MedalDescriptionPopup", "LeaderboardTab", "PlayerLeaderboardItem", "ViewProfilePopup/View", "PlayerProfileView/MedalView"),
        new("RankDetailsPopup", "RankBadge"),
        new("TeamTabManager", "TeamTab"),
        new("ReportMessagePopup", "TeamTab", "TeamInfo", "MyTeamInfoPopupManager/Report"),

        // The team's page lists the members by trophies, so that the second row is a teammate's once the player leads.
        new("TeamMemberInfoPopupManager", "TeamTab", "team_tab_my_team", "TeamMembersLeaderboardItem[1]") { SetUp = LeadTeam },

        // A player without a team finds one in the list, where the teams that he may join come first, or founds his own. He
        // accepts the team policy only once on a device, so its way forgets his answer.
        new("SearchTeamPageManager", "TeamTab") { SetUp = LeaveTeam },
        new("JoinTeamPopupManager", "TeamTab", "TeamItem/View") { SetUp = LeaveTeam },
        new("JoinTeamPopupManager/policy", "TeamTab", "TeamItem/View", "JoinTeamPopupManager/Join")
        {
            SetUp = LeaveTeam,
            StartsAfresh = true,
            Forgets = ["TeamChatPrivacyAndPolicyAccepted"],
        },
        new("CreateTeamPageManager", "TeamTab", "team_tab_create") { SetUp = LeaveTeam },
        new("SelectTeamIconPopupManager", "TeamTab", "team_tab_create", "CreateTeamPageManager/changeIcon") { SetUp = LeaveTeam },
        new("ReportMessagePopup", [.. Chat.Way, "TeamChatMessageObject/report"]) { SetUp = HearTeammate },
        Chat,
        Lobby,
        new("MatchView", [.. Lobby.Way, "StartMatch"]),
        new("LobbyView", "Friends", "Pack2/Select"),
        new("AddPlayerPopup", "Friends", "Pack2/Select", "AddFriend"),
        new("PoolingSystemManager", "AreaSelectionBtn"),
        new("SeasonalEventScene", Season),
        new("SlotMachineView", Season, "SeasonFooter/SlotMachine"),
        new("SeasonalEventHelp/PagedHelp", Season, "SeasonFooter/Help"),
        new("SlotMachineRewardHelp", Season, "SeasonFooter/SlotMachine", "SlotMachineView/Help"),
        new("SeasonalEventBonusItemPopup", Season, "BonusItemBadge") { SetUp = OfferBonusItem, MayKill = true },
        new("ProfilePage", "Header/Avatar"),
        new("AccountPage", "Header/Settings", "SettingsPopup/Account"),
        new("TestSheetView", "ShopTab", "TeamSpecialPackView/Buy") { MayKill = true, Proof = TeamPackSheet },
        new("TestSheetView", "ShopTab", "InvitePanel/Share") { Proof = Sheet(SheetKind.Share) },
        new("TestSheetView", "ShopTab", "VideoOffer/Watch")
        {
            SetUp = ForgetVideos, StartsAfresh = true, Proof = Sheet(SheetKind.RewardedAd),
        },
        new("WheelOfFortunePopup", "ShopTab", "OpenWheels", "PurchaseWheel0/Open|PurchaseWheel1/Open|PurchaseWheel2/Open")
        {
            MayKill = true,
        },
        new("DialogView", "HintBadge") { SetUp = GiveHint, Proof = HintTimeLeft },
        new("PiggyBankPopup", "PiggyBankBadge") { MayKill = true },
        new("LeaguePopup", "LeagueBadge"),
        new("MiniLeaguePopup", "MiniLeagueBadge") { SetUp = EnterMiniLeague },
        new("EventStartView", "TwoXEventBadge") { Titled = "event_TwoXEvent_title" },
        new("LimitedTimeEventPopup", "LimitedTimeEventBadge"),
        new("TeamChestPopup", "TeamChestBadge"),
        new("TeamBattlePopup", "TeamBattleBadge") { SetUp = EnlistForBattle },
        new("SelectLanguageManager", "Header/Settings"),

        // The picker opens on Farsi, so the one way switches an English game and the other a Farsi one; the menu starts again,
        // in the other language.
        new("MainMenuWithMap", "Header/Settings", "SelectLanguageManager/Select")
        {
            OnlyIn = Language.English, Proof = Speaks(Language.Farsi),
        },
        new("MainMenuWithMap", "Header/Settings", "PreviousLanguage", "SelectLanguageManager/Select")
        {
            OnlyIn = Language.Farsi, Proof = Speaks(Language.English),
        },
        new("ChangeNamePopup", "Header/Settings", "SettingsPopup/Account", "AccountPage/Rename"),
        new("AlbumView", "Header/Avatar", "ProfilePage/Album"),
        new("AlbumFullImage", "Header/Avatar", "ProfilePage/Album", "Preview0") { SetUp = UnlockAlbumPage },
        new("HelpPopup", "PiggyBankBadge", "PiggyBankPopup/Help") { Titled = "help_header_7" },
        new("HelpPopup", "TeamBattleBadge", "TeamBattlePopup/Help") { Titled = "help_header_8", SetUp = EnlistForBattle },
        new("HelpPopup", "TeamBattleBadge", "teamBattle_members_tab", "TeamBattlePopup/WhyAbsent")
        {
            Titled = "help_header_9", SetUp = EnlistAbsentee,
        },
        new("NewsPopupManager", "NewsButton"),
        new("SlotMachineRewardView", Season, "SeasonFooter/SlotMachine", "SlotMachineView/Spin") { SetUp = GiveSpins },
        new("SlotMachineMultipleSpinReward", Season, "SeasonFooter/SlotMachine", "SlotMachineView/Spin10X")
        {
            SetUp = GiveSpins,
        },

        // The map of the area that the list opens becomes the map of the menu, here as on the list's other ways.
        new("Area1_Village/RoomManager", "AreaSelectionBtn", "PoolingSystemManager/Area1") { SetUp = OpenSecondArea },
        new(MinigameSteps.GameOver, Drawer, "FreeFallMinigameBadge", "TreasureMapManager/Play", "BallPack0/Buy")
        {
            SetUp = GiveBalls,
            Plays = rampage => rampage.DropBalls(),
        },
        new("TreasureMapChestRewardPopup", Drawer, "FreeFallMinigameBadge", "Chest1/Picture", "Chest1/Open")
        {
            SetUp = CloseChests,
        },
        new("MamoryMinigameGameEndedPopupManager", Drawer, "MemoryMinigameBadge", "MemoryMinigameProgressPopupManager/Play")
        {
            SetUp = GiveMemoryGame,
            Plays = rampage => rampage.MatchPairs(),
        },

        // The logout forgets the device's preferences, as on a new phone, and the player comes back by his name and password.
        new("LoginPopup", "Header/Settings", "SettingsPopup/Account", "AccountPage/Logout", "DialogView/Ok") { LogsOut = true },
        new("SeasonalEventMiniShop", Season, "MiniShopBadge") { MayKill = true },
        new("MemoryMinigame", Drawer, "MemoryMinigameBadge", "MemoryMinigameProgressPopupManager/Play"),
        new("FreeFallMinigame", Drawer, "FreeFallMinigameBadge", "TreasureMapManager/Play", "BallPack0/Buy"),
        new("FreeFallMinigame", Drawer, "FreeFallMinigameBadge"),
        new("FreeFallMinigameChocolateToBallPacksManager", Drawer, "FreeFallMinigameBadge", "TreasureMapManager/Play"),
        new("FreeFallMinigameMiniShop", Drawer, "FreeFallMinigameBadge", "OpenShop") { MayKill = true },
        new("MemoryMinigameLeaderboardManager", Drawer, "MemoryMinigameBadge", "MemoryMinigameProgressPopupManager/Leaderboard")
        {
            SetUp = EndlessMemory,
        },
        new("FreeFallMinigameLeaderboardManager", Drawer, "FreeFallMinigameBadge", "OpenLeaderboard"),
        new("MemoryMinigameMiniShop", Drawer, "MemoryMinigameBadge", "MemoryMinigameHeaderManager/Currency/Plus") { MayKill = true },
        new("CardCollectionEventScene", Drawer, "CardCollectionEventBadge"),
        new("CardCollectionEventShopManager", Drawer, "CardCollectionEventBadge", "CardCollectionEventHeaderManager/Shop")
        {
            MayKill = true,
        },
        new("CardCollectionEventHelp/PagedHelp", Drawer, "CardCollectionEventBadge", "CardCollectionEventManager/Help"),
        BigCard,
        new("DonateCardPopup", [.. BigCard.Way, "CardBigView/donate"]) { MayKill = true, SetUp = RestoreSpareCard },
        new("BalloonsEventScene", Drawer, "BalloonsEventBadge"),
        new("BalloonsEventMiniShop", Drawer, "BalloonsEventBadge", "BalloonsEventScene/Shop") { MayKill = true },
        new("ShopBundlePopupView") { AtMenuStart = true, MayKill = true, SetUp = OfferFeaturedBundle },
        CardChoice,
        new("TwoXOfferView", [.. CardChoice.Way, "Pack2/Select"]) { SetUp = ForgetVideos, StartsAfresh = true },
        Match,
        Match with { Landmark = "InGameMenu", InMatch = ["MenuButton"] },
        Rewards,
        ExtraBalls,

        // What the server has due at a login: the menu's queue opens the free wheel by itself, ahead of its tile in the shop's
        // list, and asks once for a friend's code, after an installation's first match; the video's wheel waits in the list,
        // and the native ad, in Farsi alone, behind its badge.
        new("WheelOfFortunePopup") { AtMenuStart = true, SetUp = OfferFreeSpin, StartsAfresh = true },
        new("WheelOfFortunePopup", "ShopTab", "OpenWheels", "VideoAdWheel/Open") { SetUp = OfferVideoSpin, StartsAfresh = true },
        new("FriendReferralCodeInputPopup")
        {
            AtMenuStart = true, SetUp = EndFirstMatch, StartsAfresh = true, Forgets = ["ShowedReferralCodePopup"],
        },
        new("NativeAdPopup", "NativeAdBadge") { OnlyIn = Language.Farsi, SetUp = NeverBought, StartsAfresh = true },

        // The sale on coin packs is announced once on a device, at a menu start while it runs.
        new("DiscountPopupManager") { AtMenuStart = true, Forgets = [DiscountPopupShown], OpensWhen = SaleIsOn },
        new("GoToGamePopup", Drawer, "FreeFallMinigameBadge", "FinalChest/Picture", "FinalChest/Open", "MedalWinView/Claim")
        {
            SetUp = OpenEveryChest,
        },
        new("TeamChestRewardPopup") { AtMenuStart = true, SetUp = EndTeamChest },

        // The events and minigames share one help popup, which its title tells apart. Free fall's header opens its help
        // by itself on a device's first visit to a map whose chests are closed.
        new("HelpPopup", Drawer, "FreeFallMinigameBadge", "FreeFallMinigameHeaderManager/Help") { Titled = "help_header_10" },
        new("HelpPopup", Drawer, "MemoryMinigameBadge", "MemoryMinigameProgressPopupManager/Help") { Titled = "help_header_6" },
        new("HelpPopup", Drawer, "BalloonsEventBadge", "BalloonsEventScene/Help") { Titled = "help_header_13" },
        new("HelpPopup", Drawer, "FreeFallMinigameBadge")
        {
            Titled = "help_header_10", SetUp = CloseChests, Forgets = ["FreeFallMinigameHelpSeenBefore"],
        },
        new("HelpPopup", "MiniLeagueBadge", "MiniLeaguePopup/Help") { Titled = "help_header_12", SetUp = EnterMiniLeague },

        // What the menu brings after a match that has earned it. The rating is asked for a level after the menu's first
        // start on a device that has not given one.
        Match with { Landmark = "LevelUpPopup", SetUp = LevelUpNext, SeesMatchOut = true },
        Match with { Landmark = "RankUpPopup", SetUp = RankUpNext, SeesMatchOut = true },
        Match with { Landmark = "RateUsView", SetUp = LevelUpNext, Forgets = ["ShowRateUsOnLevel", "RatedUs"], SeesMatchOut = true },
        Match with { Landmark = "RoomUnlockedPopup", SetUp = FinishFirstPuzzlesNext, SeesMatchOut = true, EarnsPieces = true },

        // The chats' panels: the team's stickers, which stay open as the player left them, and the match's phrases.
        new("StickerPanel", Chat.Way) { Plays = rampage => rampage.Opens("StickerPanel", "TeamChatPage/Stickers") },
        Match with { Landmark = "PhraseList", InMatch = ["ChatButton"] },

        // Each event announces its round once on a device, at a menu start, most of them only to a player who has not played
        // in it yet. One view serves them all, and its title tells them apart: the server titles the team chest as its key
        // does, and the collecting event by its round. The battle is announced once its notice is over, and the mini-league's
        // badge announces a race to a player who has not entered one.
        Announcement("League"),
        Announcement("TwoXEvent"),
        Announcement("TeamSpecialPack", OfferTeamPacks),
        Announcement("TeamChest", ScoreNothingForTeam),
        Announcement("TeamBattle", ScoreNothingForTeam) with { OpensWhen = BattleIsOn },
        Announcement("LimitedTimeEvent", CollectNothing) with { Titled = null, Proof = CollectingTitle },
        Announcement("PiggyBank", EmptyPiggyBank),
        Announcement("MemoryMinigame", WinNoMemoryGame),
        Announcement("FreeFallMinigame", OpenFreeFall),
        Announcement("BalloonsEvent", OpenBalloons),
        Announcement("CardCollectionEvent", ForgetCards),
        Announcement("Persia", LeaveSeasonUntouched) with { OpensWhen = InSeason("Persia") },
        Announcement("AncientEra", LeaveSeasonUntouched) with { OpensWhen = InSeason("AncientEra") },
        Announcement("MiniLeague", LeaveMiniLeague),
        new("EventStartView", "MiniLeagueBadge") { Titled = "event_MiniLeague_title", SetUp = LeaveMiniLeague },

        // The leaderboards' medals of a past day or week are announced at the next menu start.
        new("MedalWinView") { AtMenuStart = true, SetUp = OweLeaderboardMedal },

        // The season's card sells the map item whose hammer is tapped, or the bonus item that the badge's popup leads to, for
        // the gems that the monkey may have spent.
        new("SeasonalEventSelectedItemPopup", Season, SeasonItemDots)
        {
            SetUp = OfferSeasonItem, MayKill = true, Proof = ItemCard(bonus: false),
        },
        new("SeasonalEventSelectedItemPopup", Season, "BonusItemBadge", "SeasonalEventBonusItemPopup/Go")
        {
            SetUp = OfferBonusItemForGems, MayKill = true, Proof = ItemCard(bonus: true),
        },

        // A camera of the collection's shop takes negatives, and its cards are revealed one by one.
        new(
            "UnlockCardView",
            Drawer,
            "CardCollectionEventBadge",
            "CardCollectionEventHeaderManager/Shop",
            "Camera0/Buy|Camera1/Buy|Camera2/Buy")
        {
            SetUp = GiveNegatives, MayKill = true,
        },

        // The trophy over the balloons' card tells of the grand prize, in the server's words.
        new("HelpPopup", Drawer, "BalloonsEventBadge", "CardHelp") { Proof = GrandPrizeHelp },

        // The Google Play edition asks for consent to its policy once on a device, and for the player's language on one that
        // has none saved where the lookup of his location fails, here by a page of the server in place of its reply.
        new("GooglePlayPolicyPopup")
        {
            BeforeLogin = true, StartsAfresh = true, Forgets = ["AcceptedGooglePlayPolicy"], ForGooglePlay = true,
        },
        new("LanguagePopup")
        {
            BeforeLogin = true, StartsAfresh = true, Forgets = ["Language"], ForGooglePlay = true, Installs = SpoilLocationLookup,
        },

        // An account that is played on a second installation keeps the first one out; the player may go on to another.
        new("AnotherDevicePopup") { InUseElsewhere = true, LogsOut = true },

        // A player whom the moderators have banned from the team chat is told so as he begins to type.
        new("BanPopup", [.. Chat.Way, "ChatInput"]) { Titled = "ban_title", SetUp = BanFromChat, Undo = LiftBan },

        // The sheets that stand in for the phone's own: an outside account's sign-in, the store's page that the rating leads
        // to, and the browser that a follow card opens, which tells that this build has no address for the page.
        new("TestSheetView", "Header/Settings", "SettingsPopup/Account", SignIns) { Proof = Sheet(SheetKind.SignIn) },
        Match with
        {
            Landmark = "TestSheetView",
            SetUp = LevelUpNext,
            Forgets = ["ShowRateUsOnLevel", "RatedUs"],
            SeesMatchOut = true,
            AfterMatch = ["RateUsView/Yes"],
            Proof = Sheet(SheetKind.StorePage),
        },
        new("TestSheetView", "ShopTab", "Follow") { Proof = Sheet(SheetKind.Link) },
        .. Purchases,
    ];

    const string DiscountPopupShown = "IsShownDiscountPopup";

    /// <summary>
    /// What the server must hold for the way to be open, which the monkey may have spent on an earlier visit. A menu start
    /// follows, which the game needs to hear of it.
    /// </summary>
    public Action<Player>? SetUp { get; init; }

    /// <summary>The game hears of the set-up only as it logs in, and so starts again in place of the menu.</summary>
    public bool StartsAfresh { get; init; }

    /// <summary>
    /// The device's preferences that are gone before the menu starts again, or as the game starts afresh, as on a new phone.
    /// </summary>
    public string[] Forgets { get; init; } = [];

    /// <summary>
    /// What shows that the landmark is this place's, where the landmark alone is shared, as a sheet or the map is.
    /// </summary>
    public Proof? Proof { get; init; }

    /// <summary>The one language whose players meet the place; a tour in the other passes it by.</summary>
    public Language? OnlyIn { get; init; }

    /// <summary>The title that the landmark shows, by its text's key, where one popup serves several places.</summary>
    public string? Titled { get; init; }

    /// <summary>Whether the server offers the place at the tour's hour at all, as a sale that rests for a day does.</summary>
    public Func<Player, bool>? OpensWhen { get; init; }

    /// <summary>
    /// The landmark comes among the popups that the menu opens after the match, which the player wins attentively and
    /// leaves through its rewards.
    /// </summary>
    public bool SeesMatchOut { get; init; }

    /// <summary>The game may die there, as a phone's does, say between a payment and its grant.</summary>
    public bool MayKill { get; init; }

    /// <summary>The way ends in a wait for players, which the server cuts short, as it does the match.</summary>
    public bool HurriesMatch { get; init; }

    /// <summary>The place opens by itself as the menu starts, as the featured offers do, once the server has one to make.</summary>
    public bool AtMenuStart { get; init; }

    /// <summary>The match fills the cards with eggs, whose pieces go to the room's puzzle.</summary>
    public bool EarnsPieces { get; init; }

    /// <summary>The taps that follow, once the match has begun.</summary>
    public string[] InMatch { get; init; } = [];

    /// <summary>
    /// The taps that follow on a popup that the menu brings after the match, which the first of them waits for among the
    /// others; the place's landmark comes after them.
    /// </summary>
    public string[] AfterMatch { get; init; } = [];

    /// <summary>The place opens as the game starts, before it logs in, and the way there is that start.</summary>
    public bool BeforeLogin { get; init; }

    /// <summary>Only the Google Play edition meets the place; a tour of another passes it by.</summary>
    public bool ForGooglePlay { get; init; }

    /// <summary>
    /// How the device differs for the start that the set-up makes, as a network that spoils a reply does; the game starts
    /// again as it was once the tour leaves the place.
    /// </summary>
    public Func<GameSettings, GameSettings>? Installs { get; init; }

    /// <summary>
    /// The account is in use on a second installation as the game starts again, until the tour goes home from the place.
    /// </summary>
    public bool InUseElsewhere { get; init; }

    /// <summary>What gives the account back what the set-up changed, once the tour leaves the place. A menu start follows.</summary>
    public Action<Player>? Undo { get; init; }

    /// <summary>
    /// The way logs the player out, or leads him where he may log in to another account, and he logs in again by his name and
    /// password before he goes home.
    /// </summary>
    public bool LogsOut { get; init; }

    /// <summary>The play that ends a round of a minigame, once the way has led onto its board, and whether it ended.</summary>
    public Func<Rampage, bool>? Plays { get; init; }

    /// <summary>The buttons of the account page that sign in to an outside account, of which the monkey may have used some.</summary>
    const string SignIns = "GoogleUIManager/SignIn|FacebookUIManager/SignIn|GooglePlayGamesUiManager/SignIn";

    /// <summary>Has the lookup of the player's location answered by a page of the server, which is no reply that it reads.</summary>
    static GameSettings SpoilLocationLookup(GameSettings settings) => settings with { GeolocationUrl = settings.PrivacyPolicyUrl };

    /// <summary>Bans the player from the team chat for as long as a first ban lasts.</summary>
    static void BanFromChat(Player player)
    {
        var ban = player.State<ChatBan>();
        (ban.State, ban.End) = (BanState.BannedTemporarily, player.World.Now + CommunityContent.Bans[0]);
    }

    /// <summary>Lifts the ban, which no one else has put on the player: only reports from other players do.</summary>
    static void LiftBan(Player player)
    {
        var ban = player.State<ChatBan>();
        (ban.State, ban.End) = (default, default);
    }

    /// <summary>
    /// Lines up a race of the mini-league, as a match in its round would: once the bots have won the last one, the badge
    /// tells of the league until the player's next match.
    /// </summary>
    static void EnterMiniLeague(Player player) => player.World.Get<MiniLeagueFeature>().Enter(player);

    /// <summary>
    /// Makes the player the admin of his team, with a teammate to administer and more trophies than any: the monkey may have
    /// handed the team over or sent the others away, and only the admin's tap on a member opens what he can do with him.
    /// </summary>
    static void LeadTeam(Player player)
    {
        var teams = player.World.Get<TeamFeature>();
        var team = teams.TeamOf(player)!;
        if (teams.TeammatesOf(player).Count == 0)
            teams.Add(Recruits(player, 1)[0], team);

        team.AdminId = player.Id;
        player.Trophies = teams.TeammatesOf(player).Max(teammate => teammate.Trophies) + 1;
    }

    /// <summary>
    /// Takes the player out of his team, as leaving it on another phone would, after handing it to a teammate if he leads it.
    /// The next place puts him in a team again, as every place begins with one.
    /// </summary>
    static void LeaveTeam(Player player)
    {
        var teams = player.World.Get<TeamFeature>();
        var team = teams.TeamOf(player)!;
        if (team.AdminId == player.Id && teams.TeammatesOf(player).MaxBy(teammate => teammate.Trophies) is { } heir)
            team.AdminId = heir.Id;

        teams.Remove(player, team, TeamMemberAction.Left);
    }

    /// <summary>
    /// Fills the player's team up to the fewest members that take part in the battle, since for a smaller team the badge only
    /// tells that it is not in it: a team that the monkey founded on the team tab begins with him alone, and one that he
    /// leads may have lost its members to his taps.
    /// </summary>
    static void EnlistForBattle(Player player)
    {
        var teams = player.World.Get<TeamFeature>();
        var team = teams.TeamOf(player)!;
        foreach (var recruit in Recruits(player, TeamEventContent.FewestBattleMembers - team.MemberIds.Count))
            teams.Add(recruit, team);
    }

    /// <summary>
    /// That many players of no team whom the player's team has not banned, for a set-up to put in it. Each place that begins
    /// without a team founds one for the player, whose bots stay in it when he leaves, so a long tour runs out of free bots:
    /// then the teams that no person is left in, bar the server's own, are dissolved, and new players make up what is still
    /// short.
    /// </summary>
    public static List<Player> Recruits(Player player, int count)
    {
        var (world, team) = (player.World, player.World.Get<TeamFeature>().TeamOf(player)!);
        if (count <= 0)
            return [];

        if (Free().Count < count)
            DisbandDeserted(world);

        var recruits = Free();
        for (var made = 0; recruits.Count < count; made++)
        {
            var name = $"Mate{player.Id}x{made}";
            if (world.Players.FindByName(name) is null)
                recruits.Add(world.Players.Add(name, name));
        }

        return recruits;

        List<Player> Free() =>
            [.. world.Players.Bots.Where(bot => bot.TeamId == 0 && !team.BannedIds.Contains(bot.Id)).Take(count)];
    }

    /// <summary>Dissolves the teams that players founded and only bots are left in, which frees their bots.</summary>
    static void DisbandDeserted(World world)
    {
        var teams = world.Get<TeamFeature>();
        var deserted = teams.All.Where(team => team.Id > TeamContent.BotTeams.Count && teams.PeopleOf(team).Count == 0).ToList();
        foreach (var team in deserted)
            teams.MembersOf(team).ForEach(bot => teams.Remove(bot, team, TeamMemberAction.Left));
    }

    /// <summary>
    /// Enlists the team, with a member who has not played in the battle, whom the ranking lists apart, with a help button
    /// that tells why.
    /// </summary>
    static void EnlistAbsentee(Player player)
    {
        EnlistForBattle(player);
        var teams = player.World.Get<TeamFeature>();
        var name = $"Away{player.Id}";
        if (!teams.TeammatesOf(player).Exists(teammate => teammate.Name == name))
            teams.Add(player.World.Players.Add(name, name), teams.TeamOf(player));
    }

    /// <summary>
    /// Has a teammate say something in the chat, which only a message of another player offers to report: the monkey may
    /// have sent the others away, and the bots may have said nothing lately but stickers and requests.
    /// </summary>
    static void HearTeammate(Player player)
    {
        var teams = player.World.Get<TeamFeature>();
        if (teams.TeammatesOf(player).Find(teammate => teammate.IsBot) is not { } bot)
            teams.Add(bot = Recruits(player, 1)[0], teams.TeamOf(player));

        player.World.Get<TeamChatFeature>().Say(bot, ChatContent.SmallTalk[0]);
    }

    /// <summary>Has the videos of the shop and before a match due again, which the monkey may have watched.</summary>
    static void ForgetVideos(Player player)
    {
        var due = player.State<RewardedAds.AdViews>().NextAt;
        due.Remove(AdPlacement.InMenu);
        due.Remove(AdPlacement.BeforeMatch);
    }

    /// <summary>Gives an hour of hints, whose badge on the map tells how long they last, as a bought hint pack does.</summary>
    static void GiveHint(Player player) => player.HintEnd = player.World.Now.AddHours(1);

    /// <summary>Has the memory game reach its endless rounds, where alone it ranks the players.</summary>
    static void EndlessMemory(Player player)
    {
        var progress = player.State<MemoryFeature.Progress>(Calendar.MemoryMinigame.For(player)!);
        progress.Wins = Math.Max(progress.Wins, MemoryContent.LastRequirement);
    }

    /// <summary>Gives the album the first season's page of photos, which a season's end gives.</summary>
    static void UnlockAlbumPage(Player player)
    {
        var pages = player.State<SeasonRun.Keepsakes>().AlbumPages;
        if (!pages.Contains(0))
            pages.Add(0);
    }

    /// <summary>Gives the SMC for ten spins of the slot machine, which the monkey may have spent.</summary>
    static void GiveSpins(Player player) => player.Smc = Math.Max(player.Smc, 10 * SeasonContent.SpinPrice);

    /// <summary>Opens the first room of the second area, which the player may not have reached.</summary>
    static void OpenSecondArea(Player player)
    {
        if (player.State<ProgressionState>().Rooms.Count <= MapContent.RoomsPerArea)
            player.Reach(rooms: MapContent.RoomsPerArea + 1);
    }

    /// <summary>Gives the chocolate for the smallest pack of balls, which the monkey may have spent.</summary>
    static void GiveBalls(Player player) =>
        player.FreeFallChocolates = Math.Max(player.FreeFallChocolates, FreeFallContent.Packs[0].RequiredChocolate);

    /// <summary>Closes the chests of the treasure map again, as a new round does, with a key for the first.</summary>
    static void CloseChests(Player player)
    {
        player.State<FreeFallFeature.Progress>(Calendar.FreeFallMinigame.For(player)!).Chests.Clear();
        player.Keys = Math.Max(player.Keys, FreeFallContent.KeyPrices[0]);
    }

    /// <summary>Gives the chocolate for a game of memory, which the monkey may have spent.</summary>
    static void GiveMemoryGame(Player player) =>
        player.MemoryChocolates = Math.Max(player.MemoryChocolates, MemoryContent.GamePrice);

    /// <summary>Offers the day's bonus item again, which the monkey may have bought.</summary>
    static void OfferBonusItem(Player player) =>
        player.State<SeasonRun.Progress>(Calendar.SeasonalEvent.For(player)!).BonusItems.Clear();

    /// <summary>
    /// Gives back the spare of the enlarged card and the day's donations, which the monkey may have given away: with no
    /// spare, or none left to give, the card refuses before the list opens.
    /// </summary>
    static void RestoreSpareCard(Player player)
    {
        var (copies, card) = (CardCollection.Of(player).Copies, CardCollectionContent.Albums[2].Cards![0]);
        copies[card] = Math.Max(copies.GetValueOrDefault(card), 2);
        player.State<CardDonationFeature.DonationTally>(Calendar.Daily.At(player.World.Now)).Given = 0;
    }

    /// <summary>
    /// Has the next menu start feature a bundle again, as the server does once its interval has passed: the starter pack,
    /// or the week's one-time offer once the starter is over, even if the monkey bought it.
    /// </summary>
    static void OfferFeaturedBundle(Player player)
    {
        var featured = player.State<BundleFeature.FeaturedState>();
        (featured.NextPopupAt, featured.OfferedWeek) = (default, 0);
        var bought = player.State<BundleShelf.BundleTallies>().BySku;
        bought.Remove(BundleContent.Starter.Bundle.SKU!);
        bought.Remove(BundleContent.OneTimeOffer.Bundle.SKU!);
    }

    /// <summary>Has the free wheel's spin due, which the monkey may have spun.</summary>
    static void OfferFreeSpin(Player player) => player.State<WheelFeature.WheelState>().NextFreeSpin = default;

    /// <summary>Has the video's wheel due, which the monkey may have spun.</summary>
    static void OfferVideoSpin(Player player) => player.State<WheelFeature.WheelState>().NextVideoSpin = default;

    /// <summary>
    /// Makes the account one whose first match is just over, at a level that may still enter a friend's code: the game asks
    /// for one only then.
    /// </summary>
    static void EndFirstMatch(Player player) =>
        (player.Matches, player.Level) = (1, Math.Min(player.Level, CommunityContent.InviteCodes.MaxLevelToUseReferralCode));

    /// <summary>Makes the player one who never bought a pack, whom alone the native ad is for, as the monkey may have.</summary>
    static void NeverBought(Player player) => player.HasBoughtAnyPack = false;

    /// <summary>Whether the sale on coin packs runs, which rests on the last day of each of its rounds.</summary>
    static bool SaleIsOn(Player player) => DiscountContent.Schedule.For(player) is { } round
        && !Cooldown.IsOver(round.Start + DiscountContent.Length, player.World.Now);

    /// <summary>Opens every chest of the treasure map but the treasure itself, which is then free to claim.</summary>
    static void OpenEveryChest(Player player)
    {
        var chests = player.State<FreeFallFeature.Progress>(Calendar.FreeFallMinigame.For(player)!).Chests;
        chests.Clear();
        chests.UnionWith(Enumerable.Range(1, FreeFallContent.Chests.Count));
    }

    /// <summary>Owes the player the prize of the first milestone of a team chest that is over, as one that he scored in.</summary>
    static void EndTeamChest(Player player) =>
        player.State<TeamEventFeature<TeamChestFeature>.Winnings>().Outcomes.Enqueue(0);

    /// <summary>Leaves the player a point of experience short of his next level, which any match gives.</summary>
    static void LevelUpNext(Player player) => player.Xp = Levels.Threshold(player.Level) - 1;

    /// <summary>
    /// Leaves the first puzzle of every area's first room a piece short, whichever area the map shows: a match's eggs
    /// finish it, and the finished first puzzle opens the next room.
    /// </summary>
    static void FinishFirstPuzzlesNext(Player player)
    {
        var rooms = player.State<ProgressionState>().Rooms;
        for (var area = 0; area < MapContent.Areas && MapContent.Position(area, 0) < rooms.Count; area++)
        {
            rooms[MapContent.Position(area, 0)] =
                new RoomProgress { Pieces = MapContent.PuzzleAt(area, 0, 0).RequiredPuzzlePieces - 1 };
        }
    }

    static void OweLeaderboardMedal(Player player) => player.UnannouncedMedals.Add(Medal.DailyLeaderboard2nd);

    /// <summary>Leaves the player a trophy short of a rank, which a win gives: the next, or a lower one from the last.</summary>
    static void RankUpNext(Player player) =>
        player.Trophies = Ranks.Thresholds[Math.Clamp(player.RankIndex + 1, 1, Ranks.Thresholds.Count / 2)] - 1;

    /// <summary>The hammers of the season's map items, of which those still to build in the phase in play are shown.</summary>
    static string SeasonItemDots => string.Join('|', Enumerable.Range(1, SeasonItems.Count).Select(id => $"Item{id}/Dot"));

    /// <summary>The items of a season's map, whose ids and prices the seasons share.</summary>
    static List<SeasonalEventAreaItem> SeasonItems =>
        [.. SeasonContent.ConfigOf(SeasonContent.Of(Calendar.SeasonalEvent.Round(1))).Phases!.SelectMany(phase => phase.Items!)];

    /// <summary>
    /// Has an item of the season's map for sale, with the gems for the dearest: once the monkey has built the whole map,
    /// it is begun again, as its reset does.
    /// </summary>
    static void OfferSeasonItem(Player player)
    {
        var run = new SeasonRun(player, Calendar.SeasonalEvent.For(player)!);
        if (run.OnSale.Count == 0)
            run.State.Items.Clear();

        player.Gems = Math.Max(player.Gems, SeasonItems.Max(item => item.RequiredGem));
    }

    /// <summary>Offers the day's bonus item again, with the gems for the dearest.</summary>
    static void OfferBonusItemForGems(Player player)
    {
        OfferBonusItem(player);
        var bonus = new SeasonRun(player, Calendar.SeasonalEvent.For(player)!).Config.BonusItems.Items!;
        player.Gems = Math.Max(player.Gems, bonus.Max(item => item.RequiredGem));
    }

    /// <summary>Gives the negatives for the dearest camera of the collection's shop, which the monkey may have spent.</summary>
    static void GiveNegatives(Player player) =>
        player.Negatives = Math.Max(player.Negatives, CardCollectionContent.Cameras.Max(camera => camera.RequiredNegative));

    /// <summary>
    /// The announcement of an event of that kind, as the menu starts on a device that has not shown it for the running round;
    /// <paramref name="setUp"/> makes the player one to whom the event still announces itself.
    /// </summary>
    static Place Announcement(string kind, Action<Player>? setUp = null) => new("EventStartView")
    {
        AtMenuStart = true,
        Forgets = [$"EventStart_Last{kind}EndDateTime"],
        Titled = $"event_{kind}_title",
        SetUp = setUp,
    };

    /// <summary>The collecting event's announcement, titled by the server as that of the running round.</summary>
    static Proof CollectingTitle => new("the title of the running collecting event", game =>
    {
        var config = game.Books(player => LimitedTimeEventContent.Of(Calendar.LimitedTimeEvent.For(player)!));
        var title = game.Stage.RightToLeft ? config.Title : config.TitleEnglish;
        return game.FindAll("EventStartView/Title").Exists(shown => Game.TextOf(shown) == title);
    });

    /// <summary>Whether the battle's round has begun, past the notice in which it is only told of.</summary>
    static bool BattleIsOn(Player player) => Calendar.TeamBattle.For(player) is { } round
        && player.World.Now >= round.Start + TeamEventContent.BattleNotice;

    /// <summary>Whether the running season is the one of that scene.</summary>
    static Func<Player, bool> InSeason(string scene) => player =>
        Calendar.SeasonalEvent.For(player) is { } round && SeasonContent.Of(round).Scene == scene;

    /// <summary>Offers the team packs again, which the monkey may have bought up to their limits.</summary>
    static void OfferTeamPacks(Player player)
    {
        var bought = player.State<BundleShelf.BundleTallies>().BySku;
        TeamPackContent.Packs.ForEach(pack => bought.Remove(pack.Bundle.SKU!));
    }

    /// <summary>
    /// Takes back what the player scored for his team in its events, as one who has just joined it: a member who leaves
    /// takes his scores with him. The team is filled up to take part in the battle first, which also keeps it from being
    /// dissolved as he leaves it for a moment.
    /// </summary>
    static void ScoreNothingForTeam(Player player)
    {
        EnlistForBattle(player);
        var teams = player.World.Get<TeamFeature>();
        var team = teams.TeamOf(player)!;
        var leads = team.AdminId == player.Id;
        teams.Remove(player, team, TeamMemberAction.Left);
        teams.Add(player, team);
        if (leads)
            team.AdminId = player.Id;
    }

    /// <summary>Forgets what the player collected in the running round of the collecting event, but not what it paid.</summary>
    static void CollectNothing(Player player)
    {
        var progress = KeptBy<LimitedTimeEventFeature>(player, "Progress", Calendar.LimitedTimeEvent.For(player));
        progress.GetType().GetProperty("Count")!.SetValue(progress, 0);
    }

    /// <summary>Empties the piggy bank, as a new round does.</summary>
    static void EmptyPiggyBank(Player player)
    {
        var bank = player.State<PiggyBankFeature.Bank>();
        (bank.Coins, bank.IsBroken) = (0, false);
    }

    static void WinNoMemoryGame(Player player) =>
        player.State<MemoryFeature.Progress>(Calendar.MemoryMinigame.For(player)!).Wins = 0;

    /// <summary>Leaves the player the chocolate that free fall opens with, the first pack's price.</summary>
    static void OpenFreeFall(Player player) => player.FreeFallChocolates = FreeFallContent.Packs[0].RequiredChocolate;

    /// <summary>Leaves the player the dart that the balloons open with.</summary>
    static void OpenBalloons(Player player) => player.Darts = BalloonsContent.OpeningDarts;

    /// <summary>
    /// Takes away every card of the collection, as from a newcomer to its first run; the ways into its albums and their
    /// cards need none.
    /// </summary>
    static void ForgetCards(Player player)
    {
        var collection = CardCollection.Of(player);
        collection.Run = 1;
        collection.Copies.Clear();
    }

    /// <summary>Brings the season back to the start of its first run, before any item was bought.</summary>
    static void LeaveSeasonUntouched(Player player)
    {
        var progress = player.State<SeasonRun.Progress>(Calendar.SeasonalEvent.For(player)!);
        progress.Run = 1;
        progress.Items.Clear();
    }

    /// <summary>Takes the player out of the mini-league's race, as between two races, so that he has not entered one.</summary>
    static void LeaveMiniLeague(Player player)
    {
        var race = KeptBy<MiniLeagueFeature>(player, "Race");
        ((System.Collections.IList)race.GetType().GetProperty("Lanes")!.GetValue(race)!).Clear();
    }

    /// <summary>A feature's own record of the player, which it keeps to itself, in a round of an event or across them.</summary>
    static object KeptBy<TFeature>(Player player, string record, EventRound? round = null)
    {
        var type = typeof(TFeature).GetNestedType(record, System.Reflection.BindingFlags.NonPublic)!;
        var state = typeof(Player).GetMethod(nameof(Player.State), round is null ? Type.EmptyTypes : [typeof(EventRound)])!;
        return state.MakeGenericMethod(type).Invoke(player, round is null ? null : [round])!;
    }

    public override string ToString()
    {
        string[] way = BeforeLogin ? ["a start"]
            : InUseElsewhere ? ["a start with the account in use elsewhere"]
            : AtMenuStart ? [StartsAfresh ? "a login" : "a menu start"]
            : Way;
        var title = Titled is null ? "" : $" titled {Titled}";
        var proof = Proof is null ? "" : $" ({Proof.What})";
        return $"{Landmark}{title}{proof} by {string.Join(" > ", [.. way, .. InMatch, .. AfterMatch])}";
    }
}
