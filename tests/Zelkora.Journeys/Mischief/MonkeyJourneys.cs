/*
 * Plays a seeded tour by chance, with the header checked along the way and the books only after
 * it.
 */
using Xunit.Abstractions;

namespace Zelkora.Journeys.Mischief;

[Trait("Category", "Tour")]
public sealed class MonkeyJourneys(ITestOutputHelper output) : MischiefJourney(output)
{
    [Theory, Seeds(1, 2, 7)]
    public void A_monkey_breaks_nothing_anywhere(int seed)
    {
        // Seed 1 gives Persia and seed 2 AncientEra, by seed / 2 % 2.
        PickDay(seed);
        var rampage = new Rampage(Server, seed, new Trouble());
        rampage.Tour(between: rampage.AssertHeaderIsNotAhead);
        rampage.AssertBooksAgree();
        AssertReachedAll(rampage);
    }
}
