using Zelkora.Journeys.Match;
using Zelkora.Journeys.Social;

namespace Zelkora.Journeys.Shell;

public sealed class PacingJourneys : Journey
{
    const string Opened = "Opening Next Popup: ";

    /// <summary>What tells of something new, as against a match's own rewards and an event's progress.</summary>
    static readonly string[] Announcements =
        ["WheelOfFortune", "News", "EventStart", "ReferralCode", "ShopOff", "ShopBundlePopup"];

    /// <summary>One who joins a team late, when all its events could open at once, and one who stays alone.</summary>
    const int JoinsAfterMatch = 5;

    [Theory]
    [InlineData(Language.English, false)]
    [InlineData(Language.Farsi, true)]
    public void A_newcomer_hears_of_at_most_two_new_things_after_each_match(Language language, bool joinsATeam)
    {
        var game = Server.Install(language).WithAccount(player => player.Matches = 0).Start().EnterMenu();
        game.Tap("MenuGuide/Prompt");
        game.Tap("TutorView/Continue");
        game.Tap("MenuGuide/Prompt");
        var (heard, events) = (new HashSet<string>(), 0);
        for (var match = 1; match <= Calendar.CardCollectionEvent.OpensAfterMatches; match++)
        {
            var before = game.Log.Count;
            if (match == 1)
                game.PlayFromCardChoice();
            else
                game.PlayMatch();
            game.DismissPopups();
            if (joinsATeam && match == JoinsAfterMatch)
                JoinANewTeam(game);

            // The wheel's free spin, left unspun, is offered again: it is news only once.
            var opened = game.Log.Skip(before).Where(line => line.StartsWith(Opened)).Select(line => line[Opened.Length..])
                .Where(popup => Announcements.Contains(popup) && (popup != "WheelOfFortune" || heard.Add(popup)))
                .ToList();
            Assert.True(opened.Count <= 2, $"After match {match}: {string.Join(", ", opened)}");
            events += opened.Count(popup => popup == "EventStart");
        }

        // Ten events, and the team chest and team pack, which a player without a team may look at. One who joined has played
        // in the chest and the battle by the time they are fetched, which tells of them only to those who have not.
        Assert.Equal(joinsATeam ? 11 : 12, events);
    }

    /// <summary>Finds a team of bots that has just been founded, and joins it from the team tab, back on the map.</summary>
    static void JoinANewTeam(Game game)
    {
        game.Edit(player =>
        {
            var bot = player.World.Players.Bots.First(bot => bot.TeamId == 0);
            player.World.Get<TeamFeature>().Found(bot, "Late Owls");
        });
        game.Tap("TeamTab");
        game.Type("SearchInputField", "Late Owls");
        game.Tap("SearchPage/Search");
        game.Tap("TeamItem/View");
        game.Tap("JoinPopup/Join");
        game.Tap("Policy/Accept");
        game.WaitFor("MyTeamPageManager");
        game.Tap("MapTab");
        game.DismissPopups();
    }
}
