/*
 * Drives the team chat of a running game client against the test server, through hint requests,
 * failed sends, unreadable messages, lost replies and a ban. Each test launches a player in a bot
 * team, opens the chat, taps nodes by name, and then checks what is shown, the wallet or the
 * requests that the server received. Messages from a teammate come through Post, which writes them
 * on the server without a second client. Interceptions are scoped by using blocks, so a failure
 * covers one tap and the retry after it runs normally.
 */
using Zelkora.Journeys.Shell;

namespace Zelkora.Journeys.Social;

public sealed class ChatJourneys : Journey
{
    [Theory, BothLanguages]
    public void Hints_are_asked_for_given_and_claimed(Language language)
    {
        var rules = SocialContent.HintRequests;
        var game = Server.Launch(language, player => player.JoinBotTeam());
        game.OpenChat();
        game.Tap("RequestHint");
        game.WaitFor("ClaimHints");
        // The first request is still open, so this tap must end in a dialog.
        game.Tap("RequestHint");
        game.AnswerDialog("dialog_popup_active_hint_request");
        // The button is already shown but stays blocked until enough help has come in, hence the
        // long wait on the next line.
        Assert.False(game.CanTap("ClaimHints"));
        game.Until(() => game.CanTap("ClaimHints"), seconds: 40);

        // Read before the teammate's request is helped, so that the wait below needs exactly one
        // reward on top.
        var coins = game.Wallet.Coins;
        Post(game, ChatMessageType.HintRequest, "");
        game.Shot("social/chat-hints");
        using (Server.Interceptor.Refuse<HelpInHintRequestRequest>())
            game.Tap("HelpOut");
        game.AnswerDialog("dialog_popup_server_error");
        game.Tap("HelpOut");
        game.Until(() => game.Wallet.Coins == coins + rules.HelpRewardCoinAmount);
        Assert.False(game.CanTap("HelpOut"));

        game.Tap("ClaimHints");
        game.WaitForText("MainMenu_reward_popup_hint_request", $"{rules.HintMinutes}");
        game.DismissPopups();
        game.Shot("social/chat-hint-cooldown");
        Assert.False(game.CanTap("RequestHint") || game.CanTap("ClaimHints"));

        // The restart skips all but 20 seconds of the cooldown. The button is therefore still
        // blocked at first, and the tap that waits up to 30 seconds outlasts the rest.
        game.Restart(TimeSpan.FromMinutes(rules.RequestCoolDownMinutes) - TimeSpan.FromSeconds(20)).EnterMenu().OpenChat();
        Assert.False(game.CanTap("RequestHint"));
        game.Tap("RequestHint", seconds: 30);
        game.WaitFor("ClaimHints");
    }

    [Fact]
    public void The_chat_survives_refusals_floods_and_bad_messages()
    {
        var game = Server.Launch(setUp: player => player.JoinBotTeam());
        game.OpenChat();
        using (Server.Interceptor.Refuse<SendTeamChatMessageRequest>())
            game.Say("first try");
        game.AnswerDialog("dialog_popup_server_error");
        // Nothing is typed again: the refused text must still be in the input field.
        game.Tap("TeamChatPage/Send");
        game.WaitForMessage("first try");

        // The request goes in before enough texts to fill the list. That the first view still
        // reads 0/3 at the end shows that texts were dropped to make room, and the open request
        // was not.
        Post(game, ChatMessageType.HintRequest, "");
        for (var i = 0; i < TeamChatRules.Capacity; i++)
            Post(game, ChatMessageType.Text, $"line {i}.");
        // These three contents cannot be shown and must give the fallback text. The text after
        // them, with its control character and lone surrogates, must not, so the count below is 3
        // and not 4.
        Post(game, ChatMessageType.Sticker, "99");
        Post(game, ChatMessageType.PlayWithFriends, "7");
        Post(game, ChatMessageType.TeamSpecialPack, "a|b");
        Post(game, ChatMessageType.Text, "漢字 😀 \u0001 \uDC00 سلام 👨‍👩‍👧 \uD83D");
        game.Shot("social/chat-fallbacks");
        var views = game.FindAll("TeamChatMessageObject");
        Assert.Equal(TeamChatRules.Capacity, views.Count);
        Assert.Contains("0/3", Game.TextOf(views[0]));
        Assert.Equal(3, views.Count(view => Game.TextOf(view).Contains(game.Localized("team_chat_unreadable"))));

        // A new menu visit has the old list but none of its views.
        game.Call("DialogPopUpSystem", "ShowMessageWithReturnToMenuButton", "dialog_popup_PWF_9", Array.Empty<string>());
        game.Tap("ReturnToMenu");
        game.EnterMenu();
        Post(game, ChatMessageType.Text, "before the fetch");
        game.OpenChat();
        game.WaitForMessage("before the fetch");
        game.Tap("team_tab_my_team");
        game.Tap("team_tab_chat");
        // One fetch for each of the two menu visits. Switching tabs must not add a third.
        Assert.Equal(2, Server.Requests<GetTeamChatMessagesRequest>().Count);
    }

    [Fact]
    public void Lost_replies_pay_once_and_a_reused_bubble_can_be_claimed_again()
    {
        var game = Server.Launch(setUp: player => player.JoinBotTeam());
        game.OpenChat();
        var coins = game.Wallet.Coins;

        Post(game, ChatMessageType.HintRequest, "");
        TapAndLoseReply<HelpInHintRequestRequest>("HelpOut");
        game.Until(() => game.Wallet.Coins == coins + SocialContent.HintRequests.HelpRewardCoinAmount);

        for (var claims = 0; claims < 2; claims++)
        {
            // One help more than it takes. The fetch after each reconnect frees the bubble for the next request.
            game.Edit(player => player.World.Get<TeamChatFeature>().Post(player, ChatMessageType.HintRequest, ",1,2,3,4"));
            TapAndLoseReply<ClaimHintRequestRequest>("ClaimHints");
            game.WaitForText("MainMenu_reward_popup_hint_request", $"{SocialContent.HintRequests.HintMinutes}");
            game.DismissPopups();
            // Without this wait the next round could tap the button of the request just claimed.
            game.WaitGone("ClaimHints");
        }

        void TapAndLoseReply<TRequest>(string button) where TRequest : Message, IRequest
        {
            using (Server.Interceptor.LoseReply<TRequest>())
                game.Tap(button);
            // The interception has ended by now, so what the game sends after reconnecting gets
            // its reply.
            Server.Host.DropLinks();
        }
    }

    [Fact]
    public void A_ban_stops_a_text_that_was_already_typed()
    {
        var game = Server.Launch(setUp: player => player.JoinBotTeam());
        game.OpenChat();
        // Typed before the ban arrives, so the check has to happen on sending. The popup is closed
        // once, and Send must bring it back without a request reaching the server.
        game.Type("ChatInput", "too late");
        var end = ServerDate.Format(ServerDate.Never);
        var ban = new PlayerReportedEvent { BanState = BanState.BannedPermanently, BanEndDateTimeString = end };
        game.Edit(player => player.Push(ban));
        game.Tap("BanPopup/Close");
        game.Tap("TeamChatPage/Send");
        game.WaitFor("BanPopup");
        Assert.Empty(Server.Requests<SendTeamChatMessageRequest>());
    }

    static void Post(Game game, ChatMessageType type, string text)
    {
        // The author is the teammate, so a hint request posted here is one the player can help
        // with. To give the player a request of his own, post as the player instead.
        game.Edit(player => player.World.Get<TeamChatFeature>().Post(player.Teammate, type, text));
        game.Step(2);
    }
}
