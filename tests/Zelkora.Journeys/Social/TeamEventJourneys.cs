/*
 * Follows the team chest, the team battle and the team packs from announcement to reward. The
 * calendar gives the start and end of the event running at Now, and the tests reach those moments
 * by moving the server's clock with Skip or with a Restart that takes a time span. Score reports a
 * made-up match to the chest and the battle on the server, and a running game is restarted to show
 * it. The match counts set on an account decide which events are open to it, so they are set
 * before the game starts.
 */
using Zelkora.Journeys.Match;
using Zelkora.Journeys.Shell;
using Zelkora.Journeys.Shop;

namespace Zelkora.Journeys.Social;

public sealed class TeamEventJourneys : Journey
{
    const int Veteran = 5;

    /// <summary>
    /// Read afresh on each use, because Skip and Restart move the clock. A stored value would pick
    /// an event that is over.
    /// </summary>
    DateTime Now => Server.Clock.GetUtcNow().UtcDateTime;

    /// <summary>
    /// Belongs to the chest running at the moment of the call, so ask for it only after the clock
    /// has been moved.
    /// </summary>
    int FirstMilestone => TeamEventContent.Chest(Calendar.TeamChest.At(Now)).Milestones![0].RequiredCollectables;

    [Theory, BothLanguages]
    public void Chest_and_battle_count_a_match_end_and_pay(Language language)
    {
        // The first hours of a battle, when it is only announced.
        Server.Skip(Calendar.TeamBattle.At(Now).End - Now);
        // Enough matches for the events to show themselves to a player without a team, whose
        // badges must then answer with a dialog.
        var game = Server.Install(language).WithAccount(player => player.Matches = Calendar.TeamBattle.TeamlessAfterMatches)
            .Start();
        AwaitAnnouncement(game, "TeamChest");
        game.DismissPopups().Tap("TeamChestBadge");
        game.AnswerDialog("dialog_popup_teamChest_no_team");
        game.Tap("TeamBattleBadge");
        game.AnswerDialog("dialog_popup_teamBattle_no_team");

        game.Edit(player => player.FoundTeam("Bingo Cats", bots: 7));
        // A member who exists on the server only and plays no match in this test.
        Server.CreateAccount(player => player.JoinTeamOf("sara"));
        // A battle starts to count one notice period after its start. The game is restarted 30
        // seconds before that, so the moment passes while the popup is open.
        var start = Calendar.TeamBattle.At(Now).Start + TeamEventContent.BattleNotice;
        game.Restart(start - Now - TimeSpan.FromSeconds(30)).EnterMenu();
        game.Shot("social/badges-announced");
        game.Tap("TeamBattleBadge");
        game.WaitForText("teamBattle_starts_in");
        game.Shot("social/battle-announced");
        // The title must change by itself, without the popup being opened again.
        game.Until(() => game.Text("CountdownTitle") == game.Localized("teamBattle_ends_in"), seconds: 30);
        game.Tap("TeamBattlePopup/Close");
        Assert.True(game.Has("TeamBattleBadge"));

        AwaitAnnouncement(game.Restart(TimeSpan.FromDays(1)), "TeamBattle");
        // A match played in the game must reach the chest by itself. Score is used only
        // afterwards, to get to the first milestone.
        game.DismissPopups().PlayMatch().DismissPopups().Tap("TeamChestBadge");
        Assert.True(game.Number("TeamChestPopup/sara/Score") > 0);
        game.Edit(player => Score(player, FirstMilestone, trophies: 150));
        game.Restart().EnterMenu();
        game.Shot("social/badges");
        game.Tap("TeamChestBadge");
        game.Shot("social/chest");
        Assert.True(game.Has("TeamChestPopup/FewMembers") && game.Has("TeamChestPopup/Rewards"));
        game.Tap("TeamChestPopup/Close");

        game.Tap("TeamBattleBadge");
        game.WaitForText("teamBattle_ends_in");
        game.Shot("social/battle");
        game.Tap("TeamBattlePopup/Help");
        game.Shot("social/battle-help");
        game.Back();
        game.Tap("teamBattle_members_tab");
        // Score does not credit the player, so its 150 trophies are missing from his own total. If
        // the match played above brought 12, both sides are 162.
        Assert.Equal(150 + game.Books(player => player.Trophies), game.Number("MembersList/sara/Score"));
        game.ScrollTo("WhyAbsent");
        game.Shot("social/battle-members");
        game.Tap("WhyAbsent");
        game.WaitForText("help_body_9");
        game.Shot("social/battle-absence-help");

        // Collects nothing, so the chest stays as it is while the battle gets the trophies that
        // win its medal.
        game.Edit(player => Score(player, collected: 0, trophies: 1000));
        // One chest's length later both events are over, and their rewards queue up at the same
        // start: first the chest, then the medal.
        game.Restart(Calendar.TeamChest.Length).WaitForMenu().DismissPopups(until: "TeamChestRewardPopup");
        game.Shot("social/chest-reward", settle: 1.4);
        game.DismissPopups(until: "MedalWinView").WaitForText("MainMenu_reward_popup_teamBattle");
        game.Shot("social/battle-reward", settle: 1.4);
        game.DismissPopups();
        Assert.Equal(1, game.Books(player => player.Medals[Medal.TeamBattle]));

        // This server always has the next battle ready, but another may send one that is over.
        using var over = Server.Interceptor.Rewrite<GetTeamBattleDataResponse>(
            reply => reply.TeamBattle!.EndDateTimeString = reply.TeamBattle.StartDateTimeString);
        game.Restart(TeamEventContent.BattleNotice).EnterMenu().WaitForText("teamBattle_ended_badge");
        game.Shot("social/badges-ended");
        game.Tap("TeamBattleBadge");
        game.WaitForText("teamBattle_finished");
        game.Shot("social/battle-over");
        game.Tap("TeamBattlePopup/Close");
    }

    [Fact]
    public void A_league_medal_left_open_under_the_battles_medal_is_still_paid()
    {
        // One minute past the notice period, when the battle already counts the trophies reported
        // below.
        Server.Skip(Calendar.TeamBattle.At(Now).End - Now + TeamEventContent.BattleNotice + TimeSpan.FromMinutes(1));
        var game = Server.Launch(setUp: player =>
        {
            var battle = Calendar.TeamBattle;
            (player.Matches, player.MatchesInTeam) = (battle.TeamlessAfterMatches, battle.InTeamAfterMatches);
            player.FoundTeam("Bingo Cats", bots: 7);
        });
        game.DismissPopups();
        game.Edit(player =>
        {
            var won = new MatchResult(new(MatchMode.Classic, Cards: 1)) { Reward = new(Trophy: 2_000) };
            // The win is credited as well as reported, and goes to the league alone. The trophies
            // for the battle are reported separately by Score, which credits nothing.
            player.Credit(won.Reward);
            player.World.Get<LeagueFeature>().MatchFinished(player, won);
            Score(player, collected: 0, trophies: 1000);
        });

        // The league's board opens over its medal, and going back from the board moves the queue on to the battle's.
        game.Restart(Calendar.League.Length).WaitForMenu().DismissPopups(until: "LeaguePopup");
        game.WaitForText("MainMenu_reward_popup_league");
        game.Back();
        game.DismissPopups(until: "MedalWinView").WaitForText("MainMenu_reward_popup_teamBattle");
        game.DismissPopups();
        // The game's wallet must match the server's books. A medal left unpaid in the game would
        // show up as a difference here.
        Assert.Equal(game.Books(player => (player.Coins, player.Tickets, player.Powerups)), game.Wallet);
    }

    [Fact]
    public void A_chest_that_ends_in_the_menu_pays_at_once()
    {
        // Leaves one minute of the chest, which the wait of 70 seconds below outlasts.
        Server.Skip(Calendar.TeamChest.At(Now).End - Now - TimeSpan.FromMinutes(1));
        var game = Server.Launch(setUp: player =>
        {
            (player.Matches, player.MatchesInTeam) = (Calendar.TeamChest.OpensAfterMatches, Calendar.TeamChest.InTeamAfterMatches);
            player.FoundTeam("Bingo Cats", bots: 0);
            // Exactly the first milestone, so there is a reward to pay. The clock has already been
            // moved, so this is the milestone of the ending chest.
            Score(player, FirstMilestone, FirstMilestone);
        });
        game.WaitFor("TeamChestRewardPopup", seconds: 70);
        game.DismissPopups();
        // One request at the start and one when the chest ends. The badge that remains belongs to
        // the next chest.
        Assert.Equal(2, Server.Requests<GetTeamChestDataRequest>().Count);
        Assert.True(game.Has("TeamChestBadge"));
    }

    [Theory, BothLanguages]
    public void A_team_pack_reaches_one_teammate_at_once_and_another_at_his_next_start(Language language)
    {
        var pack = TeamPackContent.Packs[0].Bundle;
        var title = language == Language.Farsi ? pack.TitleFarsi! : pack.TitleEnglish!;
        var buyer = Server.Install(language).WithAccount(Enlist).Start();
        AwaitAnnouncement(buyer, "TeamSpecialPack");
        buyer.DismissPopups();
        var present = Server.Launch(language, Enlist);
        // The account exists and is in the team, but its game stays closed until later, so its
        // gift has to wait on the server.
        var absent = Server.Install(language).WithAccount(Enlist);
        var coins = present.Wallet.Coins;

        buyer.Tap("ShopTab");
        buyer.ScrollTo(pack.SKU!);
        buyer.Shot("social/team-packs");
        buyer.Tap($"{pack.SKU}/Buy");
        buyer.Pay();
        buyer.Tap("Claim");
        buyer.WaitForText("team_special_pack_gift_giver");
        buyer.Shot("social/pack-given", settle: 1.6);
        buyer.DismissPopups();

        // Arrives while the game is running, with no restart in between, and names the giver and
        // the pack.
        present.WaitForText("team_special_pack_gift_receiver", "sara", title);
        present.Shot("social/pack-gift");
        present.DismissPopups();
        Assert.Equal(coins + pack.TeamSpecialPack!.GiftCoin, present.Wallet.Coins);
        present.OpenChat();
        present.WaitForMessage(title);
        present.Shot("social/chat-gift");

        absent.Start().EnterMenu();
        // The last reply is the one to the start just made, and must hold the one waiting gift.
        Assert.Single(Server.Replies<GetTeamSpecialPacksResponse>()[^1].TeamSpecialPackGifts!);
        // A single claim for both teammates: the one who was present got his gift without asking
        // for it.
        Assert.Single(Server.Requests<ClaimTeamSpecialPackGiftRequest>());

        // Two gifts at once are both shown and paid, as the closing check of the headers proves.
        buyer.Edit(player =>
        {
            player.World.Get<TeamPackFeature>().GiveToTeam(player, pack);
            player.World.Get<TeamPackFeature>().GiveToTeam(player, pack);
        });
        present.DismissPopups();
        absent.DismissPopups();

        // Puts the buyer and both teammates in the bot team, with enough matches for the packs to
        // be open to them.
        static void Enlist(Player player)
        {
            (player.Matches, player.MatchesInTeam) = (Veteran, Calendar.TeamSpecialPack.InTeamAfterMatches);
            player.JoinBotTeam();
        }
    }

    /// <summary>Answers the menu's popups up to the one that announces a kind of event.</summary>
    static void AwaitAnnouncement(Game game, string kind)
    {
        game.WaitForMenu().WaitForAnnouncement(kind);
        game.Shot($"social/start-{kind}");
    }

    /// <summary>
    /// All three counts get the same value, so the amount holds whichever of them the chest
    /// collects. The result goes to the two features only, and leaves the player's own trophies and
    /// wallet untouched.
    /// </summary>
    static void Score(Player player, int collected, int trophies)
    {
        var result = new MatchResult(new(MatchMode.Classic, Cards: 1))
        {
            Daubs = collected,
            Eggs = collected,
            Bingos = collected,
            Reward = new(Trophy: trophies),
        };
        player.World.Get<TeamChestFeature>().MatchFinished(player, result);
        player.World.Get<TeamBattleFeature>().MatchFinished(player, result);
    }
}
