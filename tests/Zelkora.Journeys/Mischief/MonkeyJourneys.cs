using Xunit.Abstractions;

namespace Zelkora.Journeys.Mischief;

[Trait("Category", "Tour")]
public sealed class MonkeyJourneys(ITestOutputHelper output) : MischiefJourney(output)
{
    [Theory, Seeds(1, 2)]
    public void A_monkey_breaks_nothing_anywhere(int seed)
    {
        PickDay(seed);
        var rampage = new Rampage(Server, seed, new Trouble());
        rampage.Tour(between: rampage.AssertHeaderIsNotAhead);
        rampage.AssertBooksAgree();
        AssertReachedAll(rampage);
    }

    /// <summary>The window has only what changed drawn again: wherever the monkey goes, it must show what a whole drawing shows.</summary>
    [Theory, Seeds(3)]
    public void Wherever_a_monkey_goes_the_screen_drawn_in_parts_looks_as_drawn_whole(int seed)
    {
        PickDay(seed);
        var rampage = new Rampage(Server, seed, new Trouble());
        using var drawn = rampage.DrawInParts();
        rampage.Tour(between: rampage.AssertHeaderIsNotAhead);
        Assert.True(drawn.Wrong.Count == 0, $"{drawn.Wrong.Count} frames differ: {string.Join("\n", drawn.Wrong)}");
    }
}
