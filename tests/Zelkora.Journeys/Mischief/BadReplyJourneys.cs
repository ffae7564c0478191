namespace Zelkora.Journeys.Mischief;

[Trait("Category", "Tour")]
public sealed class BadReplyJourneys : MischiefJourney
{
    [Theory, Seeds(1, 4, 716)]
    public void Spoilt_replies_are_survived_anywhere(int seed) => TourThrough(new BadReplies(Server, seed), seed);
}
