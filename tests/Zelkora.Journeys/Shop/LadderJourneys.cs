using Zelkora.Journeys.Events;

namespace Zelkora.Journeys.Shop;

public sealed class LadderJourneys : Journey
{
    [Fact]
    public void A_claimed_step_cannot_be_pressed_again_before_the_row_has_moved_on()
    {
        var game = Server.LaunchInSeason();
        game.OpenSeason();
        game.Tap("MiniShopBadge");
        game.Tap("Step1/Take");
        game.Tap("Claim");

        var presses = 0;
        game.Until(() =>
        {
            if (game.CanTap("Step1/Take"))
            {
                game.Tap("Step1/Take");
                presses++;
            }

            return !game.Has("Step1");
        });

        Assert.NotEqual(0, presses);
        Assert.Single(Server.Requests<GetProgressiveShopFreeStepRewardRequest>());
        game.Tap("Step2/Take");
        game.WatchAd();
        game.WaitFor("Claim");
    }
}
