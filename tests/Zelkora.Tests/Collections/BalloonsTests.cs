/*
 * Plays the balloons event against an in-process TestServer, through the requests a client would
 * send. Players start with enough matches to have the event open, and Edit changes their state
 * directly where playing for it would take long. The first test follows one card through its pops,
 * refusals and removals, and the second sends requests twice to show that a repeat has no further
 * effect.
 */
using Zelkora.LocalServer;
using Zelkora.Models;
using Zelkora.Tests.Server;

namespace Zelkora.Tests.Collections;

public sealed class BalloonsTests : IDisposable
{
    static readonly int Opened = Calendar.BalloonsEvent.OpensAfterMatches;

    readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void A_card_hides_its_contents_and_refuses_what_is_not_paid_for()
    {
        var alice = server.NewPlayer(player => (player.Matches, player.Coins) = (Opened, 10_000));
        var data = alice.Send(new GetBalloonsEventDataRequest());
        var tutorial = new PopBalloonsEventCardBalloonRequest { BalloonIndex = data.TutorialCupcakeBalloonIndex };
        Assert.All(data.CardBalloonsData!, balloon => Assert.Equal(BalloonsEventBalloonRewardType.Null, balloon.RewardType));
        Assert.Equal(BalloonsEventBalloonRewardType.Cupcake, alice.Send(tutorial).PoppedBalloonRewardType);
        // The tutorial balloon popped without a dart, but its neighbour needs one. The dart
        // granted next ensures that the refusals after it are not for lack of payment: that
        // balloon is already popped, and 20 is no balloon of the card.
        alice.AssertRefused(new PopBalloonsEventCardBalloonRequest { BalloonIndex = tutorial.BalloonIndex + 1 });
        alice.Edit(player => player.Darts = 1);
        alice.AssertRefused(tutorial);
        alice.AssertRefused(new PopBalloonsEventCardBalloonRequest { BalloonIndex = 20 });
        alice.AssertRefused(new SkipToNextBalloonsEventCardRequest());

        // Six removals each find a different empty balloon. The seventh finds none, answers -1 and
        // is free, so the coins drop by 50 + 100 + 150 + 3 * 250 = 1,050 to 8,950.
        var removed =
            Enumerable.Range(0, 7).Select(_ => alice.Send(new RemoveNullBalloonRequest()).RemovedNullBalloonIndex).ToList();
        Assert.Equal(-1, removed[^1]);
        Assert.Distinct(removed);
        Assert.Equal(10_000 - (50 + 100 + 150 + (3 * 250)), alice.Player.Coins);
        Assert.Equal(-1, alice.Send(new GetBalloonsEventDataRequest()).TutorialCupcakeBalloonIndex);

        server.Advance(Calendar.BalloonsEvent.Length);
        Assert.Null(alice.Send(new GetBalloonsEventDataRequest()).BalloonsEventWinnerRewards);
    }

    [Fact]
    public void A_removal_and_a_skip_that_are_sent_again_happen_once()
    {
        var alice = server.NewPlayer(player => (player.Matches, player.Coins, player.Darts) = (Opened, 1_000, 20));
        var card = alice.Send(new GetBalloonsEventDataRequest()).CardBalloonsData!;
        var removed = alice.SendAndReplay(new RemoveNullBalloonRequest()).RemovedNullBalloonIndex;
        Assert.Equal(1_000 - BalloonsContent.RemoverPrices[0], alice.Player.Coins);
        // A skip is refused while the card is unfinished, so the remaining balloons are popped
        // first, leaving out the one already removed.
        foreach (var index in Enumerable.Range(0, card.Count).Where(index => index != removed))
            alice.Send(new PopBalloonsEventCardBalloonRequest { BalloonIndex = index });

        alice.SendAndReplay(new SkipToNextBalloonsEventCardRequest());
        Assert.Equal(1, alice.Send(new GetBalloonsEventDataRequest()).CardNumber);
    }
}
