/*
 * Takes lobbies for matches with friends from opening to play, with two game clients on one server
 * or with one client and bots. Seats are filled from the team chat, by search or by a shared link,
 * and an invitation must name its sender and the fee taken from Terms. Where two clients are
 * launched, the first is sara and the second omid, so the order of launches decides the names in
 * dialogs and node paths. OpenLobby and Invite hold the repeated taps, while PlayForOneBingoEach
 * reads the order of the balls from the server to call each line on time.
 */
using Zelkora.Journeys.Match;
using Zelkora.Journeys.Shell;
using Zelkora.Journeys.Shop;

namespace Zelkora.Journeys.Social;

public sealed class LobbyJourneys : Journey
{
    static readonly PlayWithFriendsConfig Terms = SocialContent.FriendsMatches;
    static readonly string Fee = $"{Terms.RequiredTicket}";

    [Theory, BothLanguages]
    public void A_lobby_is_opened_from_the_chat_filled_and_played(Language language)
    {
        var owner = Server.Launch(language, player =>
        {
            player.Level = 2;
            // The team must exist before the guest's launch, which joins it by the founder's name.
            player.FoundTeam("Bingo Cats", bots: 0);
        });
        var guest = Server.Launch(language, player => player.JoinTeamOf("sara"));
        // Taken before the lobby opens, so the check at the end covers both the fee and the prize.
        var tickets = (Owner: owner.Wallet.Tickets, Guest: guest.Wallet.Tickets);
        guest.OpenChat();
        owner.OpenChat();
        owner.Tap("OpenLobby");
        owner.Shot("social/lobby-cards", settle: 1);
        owner.Tap("Pack3/Select");
        owner.AnswerDialog("dialog_popup_team_PWF");
        // The owner is alone in the lobby, which is not enough to start.
        Assert.False(owner.CanTap("StartMatch"));
        guest.Shot("social/chat-invitation");
        guest.Tap("InvitationBlock/Join");
        owner.WaitFor("Seats/omid");

        // No such player exists, so the search itself fails. The popup stays open for the next
        // name.
        Invite(owner, "Nobody");
        owner.AnswerDialog("dialog_popup_PWF_3");
        owner.Type("SearchField", "Taraneh");
        owner.Tap("AddPlayerPopup/Search");
        owner.Shot("social/lobby-add-player");
        owner.Tap("AddPlayerPopup/Invite");
        owner.AnswerDialog("dialog_popup_PWF_4");
        owner.Tap("AddPlayerPopup/Close");
        guest.WaitFor("Seats/taraneh");
        // Leaving the card selection by Back must lead to the lobby with the button still working.
        // The second visit changes the choice from 3 cards to 2, which the guest must see without
        // acting.
        owner.Tap("ChangeCards");
        owner.Tap("CardSelectionView/Back");
        owner.Tap("ChangeCards");
        owner.Tap("Pack2/Select");
        guest.Until(() => guest.Text("LobbyCards") == "2");
        owner.Shot("social/lobby");
        guest.Shot("social/lobby-waiting");

        // From here only the two clients are seated, so whichever calls first takes the top rank,
        // as Gain assumes.
        owner.Tap("Seats/taraneh/Remove");
        guest.WaitGone("Seats/taraneh");
        owner.Tap("StartMatch");
        Game[] players = [owner, guest];
        Array.ForEach(players, player => player.WaitFor("MatchView"));
        // Power-ups and eggs are looked for only once a ball is out. Checked earlier, they might
        // be missing just because the match had not begun.
        owner.Until(() => owner.NewestBall > 0);
        Assert.False(owner.Has("MatchView/PowerUp") || owner.Has("MatchView/Eggs"));
        // The two speakers use different phrases, so the second bubble cannot be mistaken for the
        // first.
        foreach (var (speaker, listener, path) in new[] { (owner, guest, "Phrase0"), (guest, owner, "Phrase1") })
        {
            speaker.Tap("ChatButton");
            // The list grows as it opens, so the phrase is read and tapped only at full size.
            speaker.Until(() => speaker.Find("PhraseList/Balloon").Scale == 1);
            var phrase = speaker.Text(path);
            speaker.Tap(path);
            listener.Until(() => listener.FindAll("InGameChatBubble").Exists(bubble => Game.TextOf(bubble).Contains(phrase)));
        }

        guest.Shot("social/lobby-match", settle: 0.2);
        var first = PlayForOneBingoEach(players);
        Array.ForEach(players, player => player.FinishMatch().DismissPopups());
        // Both pay the fee and only the first to call wins tickets. With a fee of 5 and a top
        // prize of 8, the first would end 3 up and the other 5 down.
        int Gain(Game player) => (player == first ? Terms.TopRanksRewardTicket![0] : 0) - Terms.RequiredTicket;
        Assert.Equal((tickets.Owner + Gain(owner), tickets.Guest + Gain(guest)), (owner.Wallet.Tickets, guest.Wallet.Tickets));
        guest.OpenChat();
        guest.WaitForMessage(guest.Localized("PWFFromChatState_Done"));
    }

    [Theory, BothLanguages]
    public void Invitations_come_by_search_and_by_link_and_a_lobby_can_be_lost(Language language)
    {
        var owner = Server.Launch(language);
        var guest = Server.Launch(language);
        OpenLobby(owner);
        Invite(owner, "omid");
        // The helper stops at the search result, so sending the invitation takes this tap. The
        // popup stays open, which lets the same player be invited again below.
        owner.Tap("AddPlayerPopup/Invite");
        guest.Shot("social/lobby-invitation");
        guest.AnswerDialog("dialog_popup_PWF_1", "No", "sara", Fee);
        owner.AnswerDialog("dialog_popup_PWF_7", "Close", "omid");

        // The invitation is sent while the guest's game is closed, and must be waiting at his next
        // start.
        guest.Quit();
        owner.Tap("AddPlayerPopup/Invite");
        owner.AnswerDialog("dialog_popup_PWF_4");
        owner.Tap("AddPlayerPopup/Close");
        guest.Restart().AnswerDialog("dialog_popup_PWF_1", "Ok", "sara", Fee);
        guest.WaitFor("LobbyView");
        owner.Tap("Seats/omid/Remove");
        guest.AnswerDialog("dialog_popup_PWF_8", "ReturnToMenu");

        owner.Tap("Share");
        owner.AnswerSheet("Close");
        // The shared text has several lines, and exactly one of them must be the link.
        var link = owner.Host.Clipboard.Split('\n').Single(line => line.StartsWith(DeepLinks.Prefix));
        // The link is set before the restart, so the game finds it as the one it was launched
        // with.
        guest.Prepare(platform => platform.Links.LaunchLink = link).Restart();
        guest.AnswerDialog("dialog_popup_PWF_1", "Ok", "sara", Fee);
        guest.WaitFor("LobbyView");

        // A link that arrives in a lobby waits for the menu, and leaves this lobby alone.
        guest.Platform.Links.Deliver($"{DeepLinks.Prefix}?playwithfriends?999?nika?5");
        guest.Minimise(TimeSpan.FromSeconds(1));
        // This is the only such reply so far, asked for on coming back from the background. A true
        // result means that the guest still has his seat.
        Assert.True(Assert.Single(Server.Replies<PWF_GetLobbyMembersRes>()).Result);
        guest.Tap("LobbyView/Home");
        guest.AnswerDialog("dialog_popup_PWF_5", "Ok");
        owner.WaitGone("Seats/omid");
        // Only now, back in the menu, is the waiting link taken up. Accepting it fails because
        // nika has no such lobby.
        guest.AnswerDialog("dialog_popup_PWF_1", "Ok", "nika", Fee);
        guest.AnswerDialog("dialog_popup_PWF_6");

        // The owner's lobby is still open, so the link used before works a second time.
        guest.Platform.Links.Deliver(link);
        guest.AnswerDialog("dialog_popup_PWF_1", "Ok", "sara", Fee);
        guest.WaitFor("LobbyView");
        // The owner's leaving closes the lobby for the guest too.
        owner.Back();
        owner.AnswerDialog("dialog_popup_return_main_menu_2", "Ok");
        guest.AnswerDialog("dialog_popup_PWF_9", "ReturnToMenu");
        guest.EnterMenu();
    }

    [Fact]
    public void A_newcomer_joins_the_lobby_of_a_bot_teammate_who_starts_the_match()
    {
        // Installed but not started, because the preference below must be in place before the
        // first start.
        var game = Server.Install().WithAccount(player =>
        {
            player.Matches = 0;
            player.JoinBotTeam();
        });

        // Only a way back to the shop gets a newcomer past the guide to the first match.
        game.Prepare(platform => platform.Prefs.SetString("OpenShop", "Ticket")).Start().EnterMenu();
        game.Edit(player => player.World.Get<BotFriends>().HostForTeam(player.Teammate));
        game.OpenChat();
        // Only the reply is altered, after the server has handled the join. The second tap thus
        // repeats a join, and the lobby must still count 3 players.
        using (Server.Interceptor.Rewrite<PWF_AcceptInvitationAndJoinRes>(reply => reply.Result = "Unheard of"))
            game.Tap("InvitationBlock/Join");
        game.AnswerDialog("dialog_popup_server_error");
        game.Tap("InvitationBlock/Join");
        game.WaitForText("PWF_players_count", "3", $"{Terms.MaxPlayerCount}");
        game.WaitFor("MatchView", seconds: 20);
    }

    [Fact]
    public void A_start_that_brings_no_match_times_out()
    {
        var game = Server.Launch();
        OpenLobby(game);
        Invite(game, "taraneh");
        game.Tap("AddPlayerPopup/Invite");
        game.DismissPopups();
        // Held to the end of the test, so the match never reaches the game.
        using var hold = Server.Interceptor.Hold<PWF_CreateGameRoomArgs>();
        game.Tap("StartMatch");
        // No dialog may show after 14 seconds, so the game must not give up sooner. The next line
        // then waits for the timeout.
        game.Wait(14);
        Assert.False(game.Has("DialogView"));
        game.AnswerDialog("dialog_popup_server_error_2", "ReturnToMenu");
        game.EnterMenu();
    }

    /// <summary>
    /// Expects the owner in the menu, and leaves him in a lobby set to 2 cards.
    /// </summary>
    static void OpenLobby(Game owner)
    {
        owner.Tap("Friends");
        owner.Tap("Pack2/Select");
    }

    /// <summary>
    /// Searches only. The popup is left open for the caller, who sends the invitation or answers
    /// the dialog of a failed search.
    /// </summary>
    static void Invite(Game owner, string name)
    {
        owner.Tap("AddFriend");
        owner.Type("SearchField", name);
        owner.Press(Key.Enter);
    }

    /// <summary>
    /// Each player daubs his first card and calls its line, which the others must see. Gives the first to call.
    /// </summary>
    static Game PlayForOneBingoEach(Game[] players)
    {
        // The bag lists the balls in the order they are drawn, so an index in it is a turn counted
        // from 0. One bag serves all the players, as they share a room.
        var bag = players[0].Books(player => player.World.Get<MatchFeature>().Rooms.Find(player)!.Value.Room.Bag);
        var cards = players.ToDictionary(player => player, player => player.DealtCards[0]);
        List<Game> winners = [];
        for (var turn = 0; winners.Count < players.Length; turn++)
        {
            // The list is fixed before the loop body adds to the winners. Players whose card lacks
            // this ball have nothing to daub and are skipped.
            foreach (var player in players.Except(winners).Where(player => cards[player].Contains(bag[turn])).ToList())
            {
                // A later ball will do as well, since the draw goes on while the test acts. Before
                // the first ball the index is -1, so even turn 0 waits.
                player.Until(() => bag.IndexOf(player.NewestBall) >= turn, seconds: 120);
                player.Daub(0, bag[turn]);
                // WinningTurn counts from 1. If it gives 12, the line is complete once the ball at
                // index 11 is daubed, and calling sooner would be wrong.
                if (BotScript.WinningTurn(cards[player], bag) != turn + 1)
                    continue;

                player.Tap("MatchView/Bingo");
                winners.Add(player);
                foreach (var other in players.Where(other => other != player))
                    other.Until(() => other.FindAll("OtherPlayerBingoPopUp")
                        .Exists(toast => Game.TextOf(toast).Contains(player.Username)));
            }
        }

        // Callers were added in turn order. If two lines are completed by the same ball, the
        // player earlier in the array counts as first.
        return winners[0];
    }
}
