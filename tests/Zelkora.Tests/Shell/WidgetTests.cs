/*
 * Checks small display parts: a countdown timer, two milestone sliders and a number that counts up
 * in a label. The timer test moves the clock apart from the frames, to tell time read from the
 * clock from time counted by frames. The count tests run frame by frame until the completion
 * callback comes.
 */
using CustomFunctions;
using Zelkora.Client;
using Zelkora.Client.Shell;
using Zelkora.Engine;

namespace Zelkora.Tests.Shell;

public sealed class WidgetTests : ShellFixture
{
    [Fact]
    public void A_timer_rereads_the_clock_only_when_shown_again_and_ends_once()
    {
        var (badge, timer, ends) = (new Node(), new Client.Shell.Timer(), 0);
        Scene.Add(badge.With(timer));
        timer.Display = badge;
        Stage.Step();
        string Shown() => timer.Children.OfType<Label>().Single().Text;

        timer.Initialize(App.Now + new TimeSpan(1, 3, 20, 0), () => Assert.Fail("This end was replaced."));
        Assert.Equal("1d 3h", Shown());

        timer.Initialize(App.Now.AddSeconds(3723.7), () => ends++);
        // The clock jumps an hour without a frame, and the visible timer does not notice: 3723.7 -
        // 2.2 = 3721.5 seconds, shown as 01:02:01.
        Rig.Clock.Advance(TimeSpan.FromHours(1));
        Play(2.2);
        Assert.Equal("01:02:01", Shown());

        badge.Visible = false;
        Play(2);
        // Being shown again makes it read the clock: 3723.7 - 3600 - 4.2 = 119.5 seconds, shown as
        // 00:01:59.
        badge.Visible = true;
        Assert.Equal("00:01:59", Shown());

        Play(121);
        Assert.Equal((false, 1), (badge.Visible, ends));
        badge.Visible = true;
        Assert.Equal((true, 1), (badge.Visible, ends));

        // An end already past hides the badge and runs its action inside Initialize, without
        // waiting for a frame.
        timer.Initialize(App.Now.AddSeconds(-1), () => ends++);
        Assert.Equal((false, 2), (badge.Visible, ends));
    }

    [Fact]
    public void Gifts_stand_on_the_milestones_ahead_and_chests_open_on_those_reached()
    {
        var (gifts, chests) = (new SliderWithNormalMilestones(), new SliderWithChestMilestones { HasClaimButtons = true });
        Scene.Add(gifts, chests);
        // A milestone equal to the value counts as reached, so at 6 just the gift on 10 remains.
        gifts.Initialize(6, [3, 6, 10], showRewardImageForNotReachedMilestones: true);
        chests.Initialize(25, [10, 20, 30]);
        chests.DisableClaimedMilestones([true]);

        Assert.Equal([false, false, true], gifts.Milestones.Select(marker => marker.Picture.Visible));
        Assert.Equal([false, true, false], Enumerable.Range(0, 3).Select(chests.CanClaim));
        // No milestone stands at 9, so nothing opens; 20 is the second one, and numbers count from
        // 1.
        Assert.Equal(default, chests.OpenWonChest(9));
        Assert.Equal(2, chests.OpenWonChest(20).Number);
        Assert.Equal(
            [Art.Chest(0), Art.Chest(1, open: true), Art.Chest(2)], chests.Milestones.Select(marker => marker.Picture.Sprite));
    }

    /// <summary>
    /// Half a second is 50 hundredths and one closing frame, 51 in all, while a time of 0 completes
    /// inside the call.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(0.5f, 51)]
    [InlineData(1, 101)]
    public void A_count_takes_a_frame_for_each_hundredth_of_its_time_even_while_hidden(float time, int expectedFrames)
    {
        var (label, isDone, frames) = (new Label(Styles.Body).Hidden(), false, 0);
        Scene.Add(label);
        CustomLerp.Lerp(label, 0, 1000, time, () => isDone = true);
        // The limit of 200 ends the loop if the completion never comes.
        for (; !isDone && frames < 200; frames++)
            Stage.Step();

        Assert.Equal((expectedFrames, "1,000"), (frames, label.Text));
    }

    [Fact]
    public void A_count_whose_label_is_destroyed_ends_with_a_log_line_and_no_completion()
    {
        var label = new Label(Styles.Body);
        CustomLerp.Lerp(label, 10, 0, 0.1f, () => Assert.Fail("The label was gone."));
        label.Destroy();
        Play(1);

        Assert.Single(Rig.Log, line => line.Text.StartsWith("CustomLerp"));
    }
}
