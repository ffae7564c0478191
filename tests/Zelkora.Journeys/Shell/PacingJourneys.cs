using Zelkora.Journeys.Match;

namespace Zelkora.Journeys.Shell;

public sealed class PacingJourneys : Journey
{
    const string Opened = "Opening Next Popup: ";

    /// <summary>What tells of something new, as against a match's own rewards and an event's progress.</summary>
    static readonly string[] Announcements =
        ["WheelOfFortune", "News", "EventStart", "ReferralCode", "ShopOff", "ShopBundlePopup"];

    [Theory, BothLanguages]
    public void A_newcomer_hears_of_at_most_two_new_things_after_each_match(Language language)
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

            // The wheel's free spin, left unspun, is offered again: it is news only once.
            var opened = game.Log.Skip(before).Where(line => line.StartsWith(Opened)).Select(line => line[Opened.Length..])
                .Where(popup => Announcements.Contains(popup) && (popup != "WheelOfFortune" || heard.Add(popup)))
                .ToList();
            Assert.True(opened.Count <= 2, $"After match {match}: {string.Join(", ", opened)}");
            events += opened.Count(popup => popup == "EventStart");
        }

        // Ten events, and the team chest and team pack that a player without a team may look at.
        Assert.Equal(12, events);
    }
}
