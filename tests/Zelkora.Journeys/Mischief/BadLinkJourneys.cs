using Xunit.Abstractions;
using Zelkora.Journeys.Social;

namespace Zelkora.Journeys.Mischief;

[Trait("Category", "Tour")]
public sealed class BadLinkJourneys(ITestOutputHelper output) : MischiefJourney(output)
{
    /// <summary>
    /// Seed 412 met the guide to the first room pointing at it off the screen, after the monkey's new account, and seed 450
    /// a new account sent to play in the last one's room; seed 5922 spun the free wheel again long after a reconnect, when a
    /// menu start had counted the coins of the spin whose reply was lost, and was paid them twice. The link is cut also
    /// between payments and their grants, after which each purchase must have been granted once the game has started again;
    /// seed 7 pays through the web gateway.
    /// </summary>
    [Theory, Seeds(3, 4, 7, 412, 450, 5922)]
    public void The_game_recovers_anywhere(int seed)
    {
        var link = new BadLink(Server, seed);
        TourThrough(link, seed, atEnd: rampage => rampage.AssertPaymentsGranted());

        // A tour buys often enough to meet that moment several times, at the gateway too where the game pays there, so one
        // that never did has lost its aim.
        Assert.True(link.CutsWhilePaying > 0, "The link was never cut between a payment and its grant.");
        if (Rampage.PaysAtGatewayOn(seed))
            Assert.True(link.CutsWhilePaidAtGateway > 0, "The link was never cut while the gateway held a payment's money.");
    }

    /// <summary>
    /// Seed 624 signed up while Play Games was still looking for a saved game, which then signed up again, and seed 1636 dragged
    /// the map as the guide to the first room came, which carried the room off the screen under the guide's veil.
    /// </summary>
    [Theory, Seeds(2, 9, 624, 1636)]
    public void A_newcomer_gets_through_the_login_and_the_tutorial(int seed)
    {
        var rampage = new Rampage(Server, seed, new BadLink(Server, seed));
        rampage.TourAsNewcomer(between: rampage.AssertHeaderIsNotAhead);
        rampage.AssertBooksAgree();
        rampage.AssertTroubleStruck(Tell);
    }

    /// <summary>
    /// Seed 454 met a chat banned by a clock that a login's late reply had put days ahead, and seed 503 a guest who joined a
    /// bot's lobby by the first invitation in the chat.
    /// </summary>
    [Theory, Seeds(1, 454, 503)]
    public void Two_teammates_cannot_strand_each_other(int seed)
    {
        const int Meetings = 4;
        const int Turns = 25;
        PickDay(seed);
        var link = new BadLink(Server, seed);
        Rampage[] both = [new(Server, seed, link), new(Server, seed + 1, link)];
        both[0].StartAsVeteran();
        both[1].StartAsVeteran(player => player.JoinTeamOf("sara"));
        for (var meeting = 0; meeting < Meetings; meeting++)
        {
            var (owner, guest) = (both[meeting % 2], both[(meeting + 1) % 2]);
            if (Meet(owner, guest) is not null)
            {
                // Once the trouble has passed, nothing may keep them apart, not even an account left behind.
                link.Calm();
                guest.JoinTeamOf(owner);
                if (Meet(owner, guest) is var (stuck, missed))
                {
                    var other = stuck == owner ? guest : owner;
                    throw stuck.Failure(
                        $"{guest.Username} never sat in the lobby of {owner.Username}: {missed}.\n"
                        + $"  {other.Username} did:\n  {other.Story}\n  and {stuck.Username}, whose screen follows:");
                }
            }

            for (var turn = 0; turn < Turns; turn++)
                Array.ForEach(both, each => each.Play(pranks: 1));
        }

        Array.ForEach(both, each => each.GoHome());
        Array.ForEach(both, each => each.AssertBooksAgree());
        both[0].AssertTroubleStruck(Tell);
    }

    /// <summary>Null once the guest sits in the owner's lobby, or else who was stuck on the way, and where.</summary>
    static (Rampage Stuck, string Where)? Meet(Rampage owner, Rampage guest)
    {
        owner.GoHome();
        guest.GoHome();
        if (!owner.Enter(Place.Lobby))
            return (owner, $"{owner.Username} never opened a lobby");

        if (!guest.JoinLobbyOf(owner))
            return (guest, $"{guest.Username} never joined by the invitation");

        return owner.Shows($"Seats/{guest.Username}") ? null : (owner, $"{owner.Username}'s lobby never showed {guest.Username}");
    }
}
