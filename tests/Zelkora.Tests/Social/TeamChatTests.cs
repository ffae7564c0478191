/*
 * Covers team chat on the server: who may post what, how long messages stay, and how a hint
 * request collects help and is claimed. Post builds the message request used throughout. A hint
 * request lives in the chat as a message, which helpers add to and the claim removes. Time is
 * moved by hand, so cooldowns and hint ends can be compared exactly.
 */
using Zelkora.LocalServer;
using Zelkora.Models;
using Zelkora.Tests.Server;

namespace Zelkora.Tests.Social;

public sealed class TeamChatTests : IDisposable
{
    readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    /// <summary>
    /// Refused are an empty text, one with a line break, sticker numbers out of range, a gift
    /// announcement sent by a client and an invitation to a lobby that was not opened.
    /// </summary>
    [Theory]
    [InlineData(ChatMessageType.Text, "")]
    [InlineData(ChatMessageType.Text, "a\nb")]
    [InlineData(ChatMessageType.Sticker, "-1")]
    [InlineData(ChatMessageType.Sticker, "18")]
    [InlineData(ChatMessageType.TeamSpecialPack, "me|611|1|1|1|1")]
    [InlineData(ChatMessageType.PlayWithFriends, "7|2")]
    public void Forged_messages_are_refused(ChatMessageType type, string text) =>
        server.NewTeamMember().AssertRefused(Post(type, text));

    [Fact]
    public void Outsiders_and_banned_members_cannot_post()
    {
        server.NewPlayer().AssertRefused(Post(ChatMessageType.Text, "hi"));
        var member = server.NewTeamMember(player => player.State<ChatBan>().End = server.Now.AddHours(1));
        member.AssertRefused(Post(ChatMessageType.Text, "hi"));
        // The clock lands exactly on the end of the ban, and posting must already work at that
        // moment.
        server.Advance(TimeSpan.FromHours(1));
        member.Send(Post(ChatMessageType.Text, "hi"));
    }

    [Fact]
    public void The_history_keeps_fifty_messages_of_members_and_open_requests_longest()
    {
        var team = server.NewTeam(4);
        // The request is posted first and is therefore the oldest message when the chat overflows.
        team[0].Send(Post(ChatMessageType.HintRequest));
        for (var i = 0; i < TeamChatRules.Capacity; i++)
            team[1].Send(Post(ChatMessageType.Text, $"{i}"));

        Assert.Equal(TeamChatRules.Capacity + 1, team[1].TakePushes<TeamChatMessageEvent>().Count);
        var history = team[2].Send(new GetTeamChatMessagesRequest()).TeamChatMessages!;
        var texts = Enumerable.Range(1, TeamChatRules.Capacity - 1).Select(i => $"{i}");
        // Capacity + 1 messages were sent. The text "0" had to go in place of the older request,
        // so the empty request text is followed by "1" and onwards.
        Assert.Equal(texts.Prepend(""), history.Select(each => each.Message));

        // Leaving takes the member's texts out of the history, and only the hint request of
        // another member remains.
        team[1].Send(new LeaveTeamRequest());
        Assert.Single(team[2].Send(new GetTeamChatMessagesRequest()).TeamChatMessages!);
    }

    [Fact]
    public void A_hint_request_takes_one_help_from_each_and_is_claimed_once()
    {
        var rules = SocialContent.HintRequests;
        // One asker, exactly as many helpers as are required, and one member too many.
        var team = server.NewTeam(rules.RequiredHelp + 2, player => player.Coins = 0);
        var asker = team[0];
        var help = new HelpInHintRequestRequest { HintRequesterPlayerID = asker.Id };
        // The text imitates a list of helpers. It must not count as help, and the list checked
        // below holds only real helpers.
        asker.Send(Post(ChatMessageType.HintRequest, ",1,2,3"));
        asker.AssertRefused(Post(ChatMessageType.HintRequest));
        asker.AssertRefused(help);
        foreach (var helper in team[1..^1])
        {
            // Tried before each help, so the claim is also refused when just one is missing.
            asker.AssertRefused(new ClaimHintRequestRequest());
            helper.Send(help);
            helper.AssertRefused(help);
            Assert.Equal(rules.HelpRewardCoinAmount, helper.Player.Coins);
        }

        // The request already has all its help, so even a member who has not helped is turned
        // away.
        team[^1].AssertRefused(help);
        // Helpers are listed in the order they helped. Naming three of them ties this line to a
        // RequiredHelp of 3.
        Assert.Equal($",{team[1].Id},{team[2].Id},{team[3].Id}", asker.TakePushes<HelpInHintRequestEvent>()[^1].ChatMessage);

        asker.Send(new ClaimHintRequestRequest());
        asker.AssertRefused(new ClaimHintRequestRequest());
        // The earlier request is gone by now, so it is the cooldown that refuses a new one.
        asker.AssertRefused(Post(ChatMessageType.HintRequest));
        var after = asker.Send(new GetTeamChatMessagesRequest());
        Assert.Empty(after.TeamChatMessages!);
        // The clock has not moved since the claim, so both ends are counted from the same moment.
        Assert.Equal(
            server.Now.AddMinutes(rules.RequestCoolDownMinutes), ServerDate.Parse(after.HintRequestCoolDownEndDateTimeString));
        Assert.Equal(server.Now.AddMinutes(rules.HintMinutes), asker.Player.HintEnd);
    }

    [Fact]
    public void Requests_whose_replies_were_lost_are_answered_again_and_done_once()
    {
        var rules = SocialContent.HintRequests;
        // The asker plus just enough helpers, so the claim works only if each help was counted.
        var team = server.NewTeam(rules.RequiredHelp + 1, player => player.Coins = 0);
        var asker = team[0];

        asker.SendAndReplay(Post(ChatMessageType.Text, "hi"));
        asker.SendAndReplay(Post(ChatMessageType.HintRequest));
        foreach (var helper in team[1..])
            helper.SendAndReplay(new HelpInHintRequestRequest { HintRequesterPlayerID = asker.Id });
        asker.SendAndReplay(new ClaimHintRequestRequest());
        asker.SendAndReplay(new ChangeTeamAdminRequest { NewAdminID = team[1].Id });

        // The claim removed the hint request, so the one message left is the text; a replay posted
        // twice would leave two.
        Assert.Single(asker.Send(new GetTeamChatMessagesRequest()).TeamChatMessages!);
        Assert.Equal(rules.HelpRewardCoinAmount, team[1].Player.Coins);
        Assert.Equal(server.Now.AddMinutes(rules.HintMinutes), asker.Player.HintEnd);
    }

    [Fact]
    public void Each_member_reads_a_bot_in_the_language_of_his_news()
    {
        var (english, farsi) = (server.NewTeamMember(), server.NewTeamMember());
        // The language of the news request is what decides how bot messages are worded, so it is
        // set before any bot speaks.
        english.Send(new GetNewsRequest { Language = "English" });
        farsi.Send(new GetNewsRequest { Language = "Farsi" });

        server.Run(TimeSpan.FromSeconds(10));

        var heard = english.TakePushes<TeamChatMessageEvent>()[0].TeamChatMessage!;
        var phrase = ChatContent.Welcomes.Single(each => each.English == heard.Message);
        var history = farsi.Send(new GetTeamChatMessagesRequest()).TeamChatMessages!;
        // The ID shows that it is the same message, which one member gets in English and the other
        // in Farsi.
        Assert.Equal(phrase.Farsi, history.Single(message => message.ID == heard.ID).Message);
    }

    static SendTeamChatMessageRequest Post(ChatMessageType type, string text = "") =>
        new() { ChatMessageType = type, Message = text };
}
