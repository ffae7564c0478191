namespace Zelkora.Journeys.Mischief;

[Trait("Category", "Tour")]
public sealed class BadFrameJourneys : MischiefJourney
{
    [Theory, Seeds(1, 4)]
    public void Broken_frames_cost_the_link_and_nothing_else(int seed)
    {
        PickDay(seed);
        var rampage = new Rampage(Server, seed, new BadFrames(Server, seed));
        rampage.Tour(between: rampage.AssertHeaderIsNotAhead);
        rampage.AssertComesBackAsBefore();
        rampage.AssertReachedAll();
    }
}
