/*
 * Covers life in a team: founding, editing, ruling and leaving one, finding and joining one, and
 * being removed. Some tests work through the game's own pages, with a second client where an admin
 * and a guest must meet. Others use ChangeTeam to alter the team on the server, so that a push or
 * a removal falls at a chosen point of a lost connection. Others reads the member list on the page
 * afresh, and its length is how the tests see members come and go.
 */
using Zelkora.Journeys.Shell;

namespace Zelkora.Journeys.Social;

public sealed class TeamJourneys : Journey
{
    [Theory, BothLanguages]
    public void A_team_is_founded_edited_ruled_and_left(Language language)
    {
        // Exactly the price of a team. The wallet must be empty after founding, and a rejected
        // name that cost anything would leave too little for the real one.
        var game = Server.Launch(language, player => player.Coins = SocialContent.CreateTeamCoins);
        game.Tap("TeamTab");
        game.Tap("team_tab_create");
        // Each name is paired with the number of the dialog that turns it down. The form must stay
        // open in between, as the next name is typed straight into it.
        foreach (var (name, objection) in new[] { ("  ", 1), ("گربه 12", 4), ("lucky foxes", 2) })
        {
            game.Type("NameField", name);
            game.Tap("Create");
            game.AnswerDialog($"dialog_popup_team_create_{objection}");
        }

        game.Type("NameField", "Bingo Cats");
        game.Type("DescriptionField", language == Language.Farsi ? "هر شب دور هم بازی می‌کنیم" : "Nine lives, one bingo");
        game.Tap("ChangeIcon");
        game.Shot("social/team-icons");
        game.Tap("Icon18");
        // The value starts at its lowest, so it can only go up. The edit further down takes it
        // back by one step.
        Assert.False(game.CanTap("Decrease"));
        game.Tap("Increase");
        game.Shot("social/team-create");
        game.Tap("Create");
        game.WaitFor("MyTeamPage/sara/Admin");
        Assert.Equal(0, game.Wallet.Coins);
        game.Tap("team_tab_chat");
        game.Shot("social/chat-empty", settle: 3);
        // The founder is still alone, so the request is refused. The same tap works below, once
        // four others have joined.
        game.Tap("RequestHint");
        game.AnswerDialog("dialog_popup_not_enough_team_members", "Close", "4");

        game.Tap("team_tab_my_team");
        game.Tap("TeamInfo");
        // Nothing was changed, so saving must not send a request.
        game.Tap("Save");
        Assert.Empty(Server.Requests<EditTeamInfoRequest>());
        game.Type("InfoPopup/NameField", "Night Owls");
        game.Tap("Save");
        game.AnswerDialog("dialog_popup_bad_word_team_name");
        game.Type("InfoPopup/NameField", "Tiger Cubs");
        game.Tap("InfoPopup/Decrease");
        game.Shot("social/team-edit");
        game.Tap("Save");
        game.Until(() => game.Text("MyTeamPage/TeamName") == "Tiger Cubs");

        // Members join by themselves over time, hence the long wait.
        game.Until(() => Others(game).Count == 4, seconds: 120);
        game.Shot("social/my-team");
        game.Tap("team_tab_chat");
        game.Tap("RequestHint");
        // This request is left open on purpose, as the crown on it is checked before and after the
        // admin changes.
        game.WaitFor("ClaimHints");
        game.Tap("team_tab_my_team");
        // The list is read again for each step, because every removal changes who comes first.
        game.Tap(Others(game)[0]);
        game.Shot("social/team-member");
        game.Tap("MemberPopup/Remove");
        game.AnswerDialog("dialog_popup_team_manager_4", "Ok");
        game.Until(() => Others(game).Count == 3);
        game.Tap(Others(game)[0]);
        game.Tap("MemberPopup/Ban");
        game.AnswerDialog("dialog_popup_team_manager_3", "Ok");
        game.Until(() => Others(game).Count == 2);

        // While others remain, an admin can neither delete the team nor leave it. Both are
        // confirmed first and refused afterwards.
        game.Tap("TeamInfo");
        game.Tap("InfoPopup/Delete");
        game.AnswerDialog("dialog_popup_team_manager_1", "Ok");
        game.AnswerDialog("dialog_popup_team_delete_1");
        game.Tap("InfoPopup/Leave");
        game.AnswerDialog("dialog_popup_team_manager_2", "Ok");
        game.AnswerDialog("dialog_popup_team_leave_1");
        game.Tap("InfoPopup/Close");
        Assert.True(IsOwnRequestCrowned(game));
        game.Tap(Others(game)[0]);
        // Handing over the role is what makes leaving possible below.
        game.Tap("MemberPopup/MakeAdmin");
        game.AnswerDialog("dialog_popup_team_manager_5", "Ok");
        game.WaitGone("MyTeamPage/sara/Admin");
        Assert.False(IsOwnRequestCrowned(game));

        game.Tap("TeamInfo");
        game.Shot("social/team-info");
        Assert.False(game.Has("InfoPopup/Save"));
        game.Tap("InfoPopup/Leave");
        game.AnswerDialog("dialog_popup_team_manager_2", "Ok");
        game.WaitFor("SearchPage/TeamItem");
        // A player who leaves by his own choice must not be told that he was removed.
        Assert.False(game.Has("DialogView"));
        Assert.Equal(0, game.Books(player => player.TeamId));
    }

    [Theory, BothLanguages]
    public void A_player_finds_a_team_talks_with_its_admin_and_is_removed(Language language)
    {
        var admin = Server.Launch(language, player => player.FoundTeam("Bingo Cats", bots: 5));
        var guest = Server.Launch(language);
        guest.Tap("TeamTab");
        guest.Shot("social/team-search");
        Search(guest, "Nobody");
        guest.Shot("social/team-search-empty");
        // Neither team lets the guest in. The first refuses at once, while the second shows the
        // policy before it refuses. Having accepted it there, the guest is not asked again when he
        // joins the third team.
        foreach (var (name, refusal) in new[] { ("Royal", 3), ("FULL", 1) })
        {
            Search(guest, name);
            guest.Tap("TeamItem/View");
            guest.Shot("social/team-profile");
            guest.Tap("JoinPopup/Join");
            if (refusal == 1)
            {
                guest.Shot("social/team-policy");
                guest.Tap("Policy/Accept");
            }

            guest.AnswerDialog($"dialog_popup_team_join_{refusal}");
            guest.Tap("JoinPopup/Close");
        }

        Search(guest, "cats");
        guest.Tap("TeamItem/View");
        guest.Tap("JoinPopup/Join");
        guest.Tap("team_tab_chat");
        guest.Type("ChatInput", "Hi 😀all!\u200c Привет");
        // The emoji, the zero-width character and the Cyrillic letters are dropped as they are
        // typed. The spaces around them stay, which is why the result ends in one.
        Assert.Equal("Hi all! ", guest.Text("ChatInput"));
        guest.Tap("TeamChatPage/Send");
        // The mark appears because the admin is not looking at the chat, and opening the chat must
        // clear it.
        admin.WaitFor("TeamPageNotify");
        admin.OpenChat();
        Assert.False(admin.Has("TeamPageNotify"));
        admin.WaitForMessage("Hi all!");
        admin.Say("omid جان سلام! به Bingo Cats خوش اومدی");
        guest.WaitForMessage("خوش اومدی");

        // Read from the right in Farsi, a text that opens in Latin still starts its lines on the right.
        admin.Say("See you at nine, سارا جان");
        guest.WaitForMessage("nine");
        // The label is searched for inside the message views, and exactly one may hold the word.
        var line = guest.FindAll("TeamChatMessageObject").SelectMany(NodeFinder.Shown).OfType<Label>()
            .Single(label => label.Text.Contains("nine"));
        Assert.Equal(Align.Start, line.TextAlign);
        guest.Tap("Stickers");
        guest.Shot("social/chat-stickers");
        guest.Tap("Sticker6");
        admin.WaitFor("TeamChatMessageObject/Sticker");
        guest.Shot("social/chat");
        Assert.Equal("", guest.Text("ChatInput"));

        admin.Tap("team_tab_my_team");
        admin.ScrollTo("MyTeamPage/omid");
        admin.Tap("MyTeamPage/omid");
        admin.Tap("MemberPopup/Remove");
        admin.AnswerDialog("dialog_popup_team_manager_4", "Ok");
        // The guest has the chat open, so the news must reach him there, lead to the search page
        // and be told only once.
        guest.AnswerDialog("Team_You_Are_Removed");
        guest.WaitFor("SearchPage/TeamItem");
        Assert.False(guest.Has("DialogView"));
    }

    [Fact]
    public void Pushes_keep_the_team_current_also_after_a_reconnect_and_a_removal_while_away_is_told_once()
    {
        var game = Server.Launch(setUp: player => player.JoinBotTeam());
        Server.Host.DropLinks();
        // Waits for the reconnect to finish, so that the pushes below have to arrive over the new
        // link.
        game.Until(() => Server.Replies<ReconnectResponse>().Count == 1);
        game.Tap("TeamTab");
        var listed = Others(game).Count;
        // The teammate announced as joined is already in the list, so the number of members must
        // stay the same. The role is set before it is announced, so the server's data and the push
        // agree.
        ChangeTeam(game, (teams, team, player) =>
        {
            teams.Announce(team, teams.TeammatesOf(player)[0], TeamMemberAction.Joined);
            team.AdminId = player.Id;
            teams.Announce(team, player, TeamMemberAction.BecameAdmin);
        });
        game.WaitFor("MyTeamPage/sara/Admin");
        Assert.Equal(listed, Others(game).Count);

        game.Quit();
        ChangeTeam(game, (teams, team, player) => teams.Remove(player, team, TeamMemberAction.Removed));
        // The first start does not open the team page, so the news must survive until the second.
        // Once told there, it must not come back on the next visit to the page.
        game.Restart().EnterMenu();
        game.Restart().EnterMenu().Tap("TeamTab");
        game.AnswerDialog("Team_You_Are_Removed");
        game.Tap("MapTab");
        game.Tap("TeamTab");
        game.WaitFor("TeamItem");
        Assert.False(game.Has("DialogView"));

        // A team that does not exist must end in an error dialog.
        game.Call("TeamManager", "ShowTeamInfo", 999);
        game.AnswerDialog("dialog_popup_server_error");
    }

    [Fact]
    public void A_push_on_the_heels_of_the_reconnect_reply_is_heard()
    {
        var game = Server.Launch(setUp: player => player.JoinBotTeam());
        game.Tap("TeamTab");
        // The port tells the lost link from its successor, as both are the only link in their
        // time.
        var lost = game.Platform.Network.Links.Single().LocalPort;
        // The request is held until the new link has carried bytes, which shows that it is on its
        // way. Leaving the block releases it, and the change below follows at once.
        using (Server.Interceptor.Hold<ReconnectRequest>())
        {
            Server.Host.DropLinks();
            game.Until(() => game.Platform.Network.Links is [{ BytesSent: > 0 } link] && link.LocalPort != lost);
        }

        // The reply and the push are both in before the game takes up the reply, and so before it subscribes anew.
        ChangeTeam(game, (teams, team, player) =>
        {
            team.AdminId = player.Id;
            teams.Announce(team, player, TeamMemberAction.BecameAdmin);
        });
        Server.AwaitQuiet();
        game.WaitFor("MyTeamPage/sara/Admin");
        // A single reconnect, so the news came by the push and not by connecting once more.
        Assert.Single(Server.Replies<ReconnectResponse>());
    }

    [Fact]
    public void A_removal_while_the_link_is_down_is_told_on_reconnecting()
    {
        var game = Server.Launch(setUp: player => player.JoinBotTeam());
        game.OpenChat();

        // The removal has to happen while the server counts the player as offline, so that no push
        // can reach him. Holding the request keeps him offline until it is done, and the reconnect
        // must then bring the news.
        using (Server.Interceptor.Hold<ReconnectRequest>())
        {
            Server.Host.DropLinks();
            game.Until(() => !game.Books(player => player.IsOnline));
            ChangeTeam(game, (teams, team, player) => teams.Remove(player, team, TeamMemberAction.Banned));
        }

        game.WaitFor("SearchPage/TeamItem");
        game.AnswerDialog("Team_You_Are_Removed");
    }

    /// <summary>
    /// Rows carry the member's name, which leaves out the player's own.
    /// </summary>
    static List<Node> Others(Game game) => game.FindAll("TeamMembersLeaderboardItem").FindAll(row => row.Name != game.Username);

    /// <summary>Whether the chat marks the player's hint request as the admin's. The chat is looked at, then left.</summary>
    static bool IsOwnRequestCrowned(Game game)
    {
        game.Tap("team_tab_chat");
        // The player's own request is the view that contains the claim button. Exactly one must be
        // open, or the lookup fails.
        var bubble = game.FindAll("TeamChatMessageObject").Single(view => game.Find("ClaimHints").IsWithin(view));
        var isCrowned = game.FindAll("TeamChatMessageObject/Admin").Exists(crown => crown.IsWithin(bubble));
        game.Tap("team_tab_my_team");
        return isCrowned;
    }

    [Theory, BothLanguages]
    public void An_open_seat_says_so_on_the_side_that_its_language_is_read_from(Language language)
    {
        var game = Server.Launch(language, player => player.FoundTeam("Bingo Cats", bots: 2));
        game.Tap("TeamTab");
        var words = game.FindAll("FreePlace/Localize").OfType<Label>().First();
        var isFarsi = language == Language.Farsi;
        foreach (var side in new[] { Align.Start, Align.End })
        {
            // Held to the start, as the seat is, or to the end, as another screen may hold a text.
            words.TextAlign = side;
            // The new alignment takes effect with the next step, so the positions are read after
            // it.
            game.Step();
            var (box, area) = (words.CanvasBounds, words.TextArea);
            // The text area is measured within the label and the box on the canvas, so both edges
            // are converted before they are compared.
            var (left, right) = (words.ToCanvas(new Vector2(area.Left, 0)).X, words.ToCanvas(new Vector2(area.Right, 0)).X);
            Assert.True(area.Width < box.Width / 2, "The words fill their box, so they could end anywhere.");
            // The same side is expected for both alignments. In a box from 0 to 200, words from
            // 150 to 190 leave 10 on the right and 150 on the left, which passes for Farsi and
            // fails for English.
            Assert.True(
                isFarsi ? box.Right - right < left - box.Left : left - box.Left < box.Right - right,
                $"Held to the {side}, the words run from {left} to {right} in a box from {box.Left} to {box.Right}.");
        }
    }

    static void Search(Game game, string text)
    {
        game.Type("SearchInputField", text);
        game.Tap("SearchPage/Search");
    }

    /// <summary>
    /// Runs on the server and needs a player who is in a team. The team is looked up before the
    /// change, so the change may remove him. The game hears of it only through what the called
    /// methods send.
    /// </summary>
    static void ChangeTeam(Game game, Action<TeamFeature, Team, Player> change) => game.Edit(player =>
    {
        var teams = player.World.Get<TeamFeature>();
        change(teams, teams.TeamOf(player)!, player);
    });
}
