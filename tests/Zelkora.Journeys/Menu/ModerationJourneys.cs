/*
 * Puts an offender and a reporter in one team and checks what reports lead to: a warning, then a
 * temporary ban with an appeal by mail. Reports go through OpenReport and Confirm, in that order,
 * and the message must have been said before, because OpenReport waits for its text. Push sends
 * ban states straight to a game to cover a permanent ban and an unreadable end date. The other
 * journeys cover an offender who was away and a device that slept during the login.
 */
using Zelkora.Journeys.Social;

namespace Zelkora.Journeys.Menu;

public sealed class ModerationJourneys : Journey
{
    [Theory, BothLanguages]
    public void A_reported_teammate_is_warned_then_banned_and_can_appeal(Language language)
    {
        var offender = Server.Launch(language, player => player.FoundTeam("Owls", bots: 0));
        var reporter = Server.Launch(language, player => player.JoinTeamOf(offender.Username));
        offender.OpenChat();
        reporter.OpenChat();
        offender.Say("you play like a turnip");
        OpenReport(reporter, "turnip");
        reporter.Shot("menu/report");
        Confirm(reporter);
        offender.WaitForText("check_ban_report");
        offender.Shot("menu/warning");
        offender.Tap("BanPopup/Ok");

        // Reporting the same message again goes through the popup as before, but the count stays
        // at one request.
        OpenReport(reporter, "turnip");
        Confirm(reporter);
        Assert.Single(Server.Requests<ReportMessageRequest>());

        offender.Say("and a cabbage");
        // Said now so that the offender has a message of someone else's to report once he is
        // banned.
        reporter.Say("that was rude");
        OpenReport(reporter, "cabbage");
        Confirm(reporter);
        offender.WaitForText("check_ban_temporary_ban");
        offender.Shot("menu/ban");
        offender.Tap("BanPopup/Appeal");
        // Assert.Single returns the element it found, so this also proves that the appeal opened
        // exactly one address.
        Assert.Equal("mailto", Assert.Single(offender.Host.Opened).Scheme);

        offender.Restart().EnterMenu().OpenChat();
        offender.Tap("ChatInput");
        offender.WaitForText("check_ban_temporary_ban");
        offender.Tap("BanPopup/Close");
        OpenReport(offender, "rude");
        Confirm(offender);
        // The two are the turnip and the cabbage. The banned offender could confirm his report,
        // but no request came of it.
        Assert.Equal(2, Server.Requests<ReportMessageRequest>().Count);

        Push(offender, BanState.BannedPermanently, ServerDate.Format(ServerDate.Never));
        offender.WaitForText("check_ban_permanent_ban");
        offender.Shot("menu/ban-permanent");
        offender.Tap("BanPopup/Close");
        // "soon" cannot be read as a date, and such a ban must not lock the chat, even straight
        // after a permanent one.
        Push(offender, BanState.BannedTemporarily, "soon");
        offender.Type("ChatInput", "free again");
        Assert.Equal("free again", offender.Text("ChatInput"));
    }

    [Fact]
    public void A_warning_waits_for_a_player_who_is_away_and_comes_once()
    {
        var offender = Server.Launch(setUp: player => player.FoundTeam("Owls", bots: 0));
        var reporter = Server.Launch(setUp: player => player.JoinTeamOf(offender.Username));
        offender.OpenChat();
        offender.Say("you play like a turnip");
        // The offender has to be gone before the report, so that the warning finds no running game
        // and must wait for the next start.
        offender.Quit();
        reporter.OpenChat();
        OpenReport(reporter, "turnip");
        Confirm(reporter);

        offender.Start().WaitForMenu().WaitForText("check_ban_report");
        offender.DismissPopups().Restart().WaitForMenu();
        Assert.False(offender.Has("BanPopup"));

        // The reply claims a permanent ban but has no end date. The rewrite holds until the method
        // ends, so it is in force while the message is sent.
        using var undated = Server.Interceptor.Rewrite<GetTeamChatMessagesResponse>(
            reply => (reply.BanState, reply.BanEndDateTimeString) = (BanState.BannedPermanently, null));
        offender.DismissPopups().OpenChat();
        offender.Say("sorry");
        reporter.WaitForMessage("sorry");
    }

    /// <summary>
    /// The server's clock is measured against the moment that its reply came: a device that slept before the frame that read
    /// it took the server for hours behind, and the chat for banned by a ban that had ended a minute before.
    /// </summary>
    [Fact]
    public void A_device_that_sleeps_through_the_login_finds_the_chat_open()
    {
        var game = Server.Install().WithAccount(player => player.FoundTeam("Owls", bots: 0)).Start();
        game.Until(() => Server.Replies<AuthenticateResponse>().Count > 0);
        game.Minimise(TimeSpan.FromHours(6));
        game.EnterMenu().OpenChat();
        game.Type("ChatInput", "good morning");
        Assert.False(game.Has("BanPopup"));
        Assert.Equal("good morning", game.Text("ChatInput"));
    }

    static void OpenReport(Game game, string text)
    {
        var message = game.WaitForMessage(text);
        // Every message may have a flag, so the one inside the found message is picked. Single
        // throws if there is none or more than one.
        game.Tap(game.FindAll("TeamChatMessageObject/Report").Single(flag => flag.IsWithin(message)));
    }

    static void Confirm(Game game)
    {
        game.Tap("ReportMessagePopup/Confirm");
        game.WaitGone("ReportMessagePopup");
    }

    /// <summary>
    /// The end is passed as text, which lets a caller send something that is no date. The two steps
    /// give the game time to handle the event.
    /// </summary>
    static void Push(Game game, BanState state, string end)
    {
        game.Edit(player => player.Push(new PlayerReportedEvent { BanState = state, BanEndDateTimeString = end }));
        game.Step(2);
    }
}
