/*
 * Checks the parsers and formatters for text that comes from outside the program or is shown to
 * the player: server discovery, lobby links, the saved game and dates. Input that cannot be read
 * as a whole gives null instead of an exception, while a bad entry in a server list is merely
 * skipped.
 */
using Zelkora.Client.Core;

namespace Zelkora.Tests.Core;

public sealed class OutsideTextTests
{
    [Fact]
    public void Discovery_skips_malformed_addresses_and_refuses_what_is_no_reply()
    {
        // Only the first and last entries survive. The others lack a port or a host, are null, or
        // have a port that is no number or lies outside 1 to 65535.
        var state = ServerStateHelper.Parse("""
            {"NewIP": ["10.0.0.1:2023", "10.0.0.2", null, ":1", "10.0.0.3:x", "10.0.0.4:70000", "10.0.0.5:0", "10.0.0.6:80"]}
            """);

        Assert.Equal([new("10.0.0.1", 2023), new("10.0.0.6", 80)], state!.Candidates());
        // Key names are case-sensitive, so this is a valid reply that lists no servers, unlike the
        // texts below, which are no reply at all.
        Assert.Empty(ServerStateHelper.Parse("""{"newip": ["10.0.0.1:2023"]}""")!.Candidates());
        Assert.All(["", "<html>", "null", "[]", """{"Timeout": "soon"}"""], text => Assert.Null(ServerStateHelper.Parse(text)));
    }

    /// <summary>
    /// Parts are split at "?". Extra ones at the end are ignored, but the keyword must match in
    /// case and both numbers must fit an int, which 99999999999 does not.
    /// </summary>
    [Theory]
    [InlineData("zelkora://?playwithfriends?1234?omid?567", true)]
    [InlineData("zelkora://x?playwithfriends?1234?omid?567?more", true)]
    [InlineData("zelkora://?PlayWithFriends?1234?omid?567", false)]
    [InlineData("zelkora://?playwithfriends?1234?omid", false)]
    [InlineData("zelkora://?playwithfriends?lobby?omid?567", false)]
    [InlineData("zelkora://?playwithfriends?1234?omid?99999999999", false)]
    [InlineData("short", false)]
    public void A_lobby_link_is_taken_whole_or_not_at_all(string url, bool isLobbyLink) =>
        Assert.Equal(isLobbyLink ? new LobbyLink(1234, "omid", 567) : null, LobbyLink.Parse(url));

    [Fact]
    public void The_saved_game_keeps_its_format_and_a_corrupt_one_is_no_account()
    {
        const string Json = """{"Username":"sara","Password":"Secret1"}""";

        Assert.Equal(Json, new UserData("sara", "Secret1").ToJson());
        Assert.Equal(new UserData("sara", "Secret1"), UserData.Parse(Json));
        // The first 12 characters end just after the colon of "Username", as if writing had been
        // cut short.
        Assert.Null(UserData.Parse(Json[..12]));
    }

    /// <summary>
    /// The Persian calendar of .NET starts in the year 622, so a date in year 1 falls back to the
    /// Gregorian form.
    /// </summary>
    [Theory]
    [InlineData(2024, false, "06/15/2024")]
    [InlineData(2024, true, "1403/3/26")]
    [InlineData(1, true, "06/15/0001")]
    public void Dates_are_shown_in_the_calendar_of_the_language(int year, bool inPersianCalendar, string expected) =>
        Assert.Equal(expected, ServerDateFormats.Format(new DateTime(year, 6, 15), inPersianCalendar));
}
