/*
 * Plays the season's ladder of offers and checks that a step pays once, however its button, video
 * or reply behaves. Both journeys launch into a running season, open the mini shop from its badge
 * and work down from Step1, which is free, to Step2, which costs a video. They judge the outcome
 * by what the screen still offers and by how many reward requests the server has seen.
 */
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

        // Without a press that got through, the single request below would prove nothing about
        // repeated taps.
        Assert.NotEqual(0, presses);
        Assert.Single(Server.Requests<GetProgressiveShopFreeStepRewardRequest>());
        game.Tap("Step2/Take");
        game.WatchAd();
        game.WaitFor("Claim");
    }

    [Fact]
    public void A_lost_or_late_reply_neither_stalls_the_ladder_nor_pays_a_step_twice()
    {
        var game = Server.LaunchInSeason();
        game.OpenSeason();
        game.Tap("MiniShopBadge");
        using (Server.Interceptor.LoseReply<GetProgressiveShopFreeStepRewardRequest>())
        {
            game.Tap("Step1/Take");
            Server.CutLink();
            game.WaitFor("ReconnectPanel");
        }

        Server.RestoreLink();
        game.ClaimReward();
        game.WaitGone("Step1");

        // The first video is confirmed while a second plays, and the second only after the claim.
        using (Server.Interceptor.Hold<GetWatchAdRewardRequest>())
        {
            game.Tap("Step2/Take");
            game.WatchAd();
            game.Tap("Step2/Take");
        }

        using (Server.Interceptor.Hold<GetWatchAdRewardRequest>())
        {
            game.WatchAd();
            game.ClaimReward();
            game.WaitGone("Step2");
        }

        game.Wait(1);
        // Two videos were watched for Step2, so two requests are expected, yet no second reward
        // popup may be left open.
        Assert.Equal(2, Server.Requests<GetWatchAdRewardRequest>().Count);
        Assert.False(game.Has("Claim"));
        game.AssertSeasonHeaderAgreesWithBooks();
    }
}
