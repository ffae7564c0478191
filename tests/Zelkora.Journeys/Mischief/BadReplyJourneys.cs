/*
 * Sends seeded tours through a game whose server replies BadReplies corrupts at random, once by
 * the shared tour and once as a newcomer, whose books must still agree afterwards.
 */
using Xunit.Abstractions;

namespace Zelkora.Journeys.Mischief;

[Trait("Category", "Tour")]
public sealed class BadReplyJourneys(ITestOutputHelper output) : MischiefJourney(output)
{
    [Theory, Seeds(1, 4, 7, 716, 5544)]
    public void Spoilt_replies_are_survived_anywhere(int seed) => TourThrough(new BadReplies(Server, seed), seed);

    /// <summary>Every other seed must sit through the whole tutorial, which the others may skip.</summary>
    [Theory, Seeds(1, 2)]
    public void A_newcomer_survives_spoilt_replies_from_his_first_start(int seed)
    {
        PickDay(seed);
        // Seed 1 leaves a remainder of 1, so the tutorial is compulsory; seed 2 makes it optional.
        // This must be set before the tour starts.
        Server.Host.Settings.IsTutorialOptional = seed % 2 == 0;
        var rampage = new Rampage(Server, seed, new BadReplies(Server, seed));
        rampage.TourAsNewcomer(between: rampage.AssertHeaderIsNotAhead);
        rampage.AssertBooksAgree();
        // A tour that met no spoilt reply would prove nothing, a case that BadReplies reports
        // through NeverStruck.
        rampage.AssertTroubleStruck(Tell);
    }
}
