/*
 * Tests social rules by calling them directly, without a server: chat eviction, text direction and
 * printable characters, chest milestones and invitation links. The last test compares the server's
 * counts of icons and stickers with what the client can show, as the two are kept apart and could
 * drift.
 */
using Zelkora.Client.Core;
using Zelkora.Client.Social;
using Zelkora.Engine;
using Zelkora.LocalServer;
using Zelkora.Models;
using Zelkora.Platform;

namespace Zelkora.Tests.Social;

public sealed class SocialRuleTests
{
    /// <summary>
    /// IDs equal positions, so the evicted ID tells which message went. At 50 held with 10 hint
    /// requests in front, 10 goes; if all 50 are requests, the oldest goes after all. At 49 or 51
    /// nothing is dropped and the list grows by one.
    /// </summary>
    [Theory]
    [InlineData(50, 0, 0)]
    [InlineData(50, 10, 10)]
    [InlineData(50, 50, 0)]
    [InlineData(49, 0, null)]
    [InlineData(51, 0, null)]
    public void A_full_chat_drops_its_oldest_message_that_is_no_hint_request(int held, int hintRequests, int? evicted)
    {
        List<TeamChatMessage> messages =
        [
            .. Enumerable.Range(0, held).Select(id => new TeamChatMessage { ID = id }),
        ];
        // The range makes a new list of the same message objects, so marking them here marks them
        // in messages too.
        messages[..hintRequests].ForEach(message => message.ChatMessageType = ChatMessageType.HintRequest);
        Assert.Equal(evicted, ChatRules.Append(messages, new TeamChatMessage { ID = 99 })?.ID);
        Assert.Equal((evicted is null ? held + 1 : held, 99), (messages.Count, messages[^1].ID));
    }

    /// <summary>
    /// In Farsi an unstarred text reads from the right even if it is all Latin. A starred text, or
    /// any text outside Farsi, follows its first letter; digits and stars are passed over, so "9
    /// *آقا* good" reads from the right.
    /// </summary>
    [Theory]
    [InlineData("ali سلام خوبی", false, false)]
    [InlineData("ali سلام خوبی", true, true)]
    [InlineData("Let's play بازی tonight, ساعت 9?", false, false)]
    [InlineData("سلام، hello", false, true)]
    [InlineData("hello!", true, true)]
    [InlineData("hello!", false, false)]
    [InlineData("good *morning* آقا", true, false)]
    [InlineData("*سلام* good morning", true, true)]
    [InlineData("9 *آقا* good", true, true)]
    public void A_typed_text_reads_from_the_right_in_Farsi_unless_starred_and_else_as_its_first_letter(
        string text, bool isFarsi, bool fromRight) =>
        Assert.Equal(fromRight, Label.ReadsFromRight(ChatRules.Directed(text, isFarsi), isFarsi));

    /// <summary>
    /// Control characters, lone surrogate halves and U+FFFD are dropped, while line breaks and
    /// whole surrogate pairs stay.
    /// </summary>
    [Fact]
    public void A_message_loses_the_characters_that_would_show_as_boxes()
    {
        // Made at run time: an attribute's text cannot hold half of a pair.
        (string Text, string Shown)[] cases =
        [
            ("a\u0001b\tc", "abc"),
            ("one\ntwo", "one\ntwo"),
            (new(['x', '\uDC00', 'y', '\uD83D']), "xy"),
            ("x\uFFFDy", "xy"),
            ("\uD83D\uDE00 سلام", "\uD83D\uDE00 سلام"),
        ];
        Assert.Equal(cases.Select(pair => pair.Shown), cases.Select(pair => ChatRules.Printable(pair.Text)));
    }

    /// <summary>
    /// The goals 10, 50, 30 are out of order on purpose. A score of 35 meets the last one, 30, so
    /// all three count as reached although 50 was not.
    /// </summary>
    [Theory]
    [InlineData(9, 0)]
    [InlineData(10, 1)]
    [InlineData(35, 3)]
    public void Milestones_are_scanned_from_the_last(int score, int reached) => Assert.Equal(
        reached,
        TeamChestRules.ReachedMilestones(
            [.. new[] { 10, 50, 30 }.Select(goal => new TeamChestMilestone { RequiredCollectables = goal })], score));

    /// <summary>
    /// Unescaped, the &amp; in the name would start a new parameter. The link must survive a round
    /// trip and stand on a line of its own in the message.
    /// </summary>
    [Fact]
    public void A_name_cannot_break_out_of_an_invitation_link()
    {
        var link = new LobbyLink(7, "a&b?ش", 12);
        Assert.Equal(link, LobbyLink.Parse(link.Url));
        var (_, message) =
            LobbyInvitationText.Compose(link, new GameSettings { InvitePageUrl = "https://localhost" }, isFarsi: false, "");
        Assert.Contains("\nhttps://localhost/?lobbyid=7&senderusername=a%26b%3F%D8%B4&senderid=12\n", message);
    }

    [Fact]
    public void Client_and_server_count_the_same_pictures()
    {
        Assert.Equal(TeamContent.IconCount, TeamIconsAsset.TeamIconsList.Count);
        // Stickers are numbered from 0, so the last is the count less one and the count itself
        // must find nothing.
        Assert.NotNull(TeamChatStickerManager.Find($"{ChatContent.StickerCount - 1}"));
        Assert.Null(TeamChatStickerManager.Find($"{ChatContent.StickerCount}"));
    }
}
