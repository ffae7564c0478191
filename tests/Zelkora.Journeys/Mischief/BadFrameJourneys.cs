using Xunit.Abstractions;

namespace Zelkora.Journeys.Mischief;

[Trait("Category", "Tour")]
public sealed class BadFrameJourneys(ITestOutputHelper output) : MischiefJourney(output)
{
    /// <summary>
    /// Seeds 423, 449 and 463 once showed packs in the header that the server had never granted; 705 and 812 did so for a pack
    /// bought again straight after a reconnect, and for one bought as the link died, which the server took for replays.
    /// Together they meet both seasons, English and both ways of paying in Farsi. Each takes a minute or two, as a seed of
    /// any tour does, so the plain seeds 1 and 4 are left to the other tours.
    /// </summary>
    [Theory, Seeds(423, 449, 463, 705, 812)]
    public void Broken_frames_cost_the_link_and_nothing_else(int seed)
    {
        PickDay(seed);
        var rampage = new Rampage(Server, seed, new BadFrames(Server, seed));
        rampage.Tour(between: () =>
        {
            rampage.AssertHeaderIsNotAhead();
            rampage.PlayThroughMenuStart();
            rampage.AssertBooksAgree();
        });
        rampage.AssertComesBackAsBefore();
        AssertReachedAll(rampage);
    }
}
