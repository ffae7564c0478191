using Xunit.Abstractions;
using Zelkora.Journeys.Events;

namespace Zelkora.Journeys.Mischief;

/// <summary>The base of the journeys that are played by chance. A seed always plays the same way on the same code.</summary>
/// <param name="output">Where a tour tells what it found; without it, the standard output.</param>
public abstract class MischiefJourney(ITestOutputHelper? output = null) : Journey
{
    /// <summary>Fails unless the tour reached its places, and tells which it reached only once the trouble was calmed.</summary>
    private protected void AssertReachedAll(Rampage rampage) => rampage.AssertReachedAll(Tell);

    private protected void Tell(string what)
    {
        if (output is null)
            Console.WriteLine(what);
        else
            output.WriteLine(what);
    }

    /// <summary>Moves the clock to some hour of a season. Any four seeds in a row meet both seasons in both languages.</summary>
    private protected void PickDay(int seed)
    {
        Server.SkipToSeason(seed / 2 % 2 == 0 ? "Persia" : "AncientEra");
        Server.Skip(TimeSpan.FromHours(new Random(seed).Next((Calendar.SeasonalEvent.Days - 1) * 24)));
    }

    /// <param name="atEnd">Checks more, on the map at the end of the tour.</param>
    private protected void TourThrough(Trouble trouble, int seed, Action<Rampage>? atEnd = null)
    {
        PickDay(seed);
        var rampage = new Rampage(Server, seed, trouble);
        rampage.Tour(between: () =>
        {
            rampage.PlayThroughMenuStart();
            rampage.AssertBooksAgree();
        });
        rampage.AssertBooksAgree();
        atEnd?.Invoke(rampage);
        AssertReachedAll(rampage);
    }
}
