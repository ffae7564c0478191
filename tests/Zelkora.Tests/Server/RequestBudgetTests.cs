/*
 * Checks that RequestBudget lets a burst through at once and then spaces requests by its rate, on
 * a fake clock, by comparing the wait that each Take returns.
 */
using Microsoft.Extensions.Time.Testing;
using Zelkora.LocalServer;

namespace Zelkora.Tests.Server;

public sealed class RequestBudgetTests
{
    // Each step turns the clock by so many milliseconds and takes one request, which is due after so many.
    [Theory]
    [InlineData("0:0 0:0 0:0 0:250 0:500", "a burst of three, then one each quarter of a second, queued behind the last")]
    [InlineData("0:0 0:0 0:0 0:250 250:250 500:0", "the wait is counted from when the share was taken")]
    [InlineData("0:0 10000:0 0:0 0:0 0:250", "a long pause fills the burst and no more")]
    public void RequestsPastTheBurstFallDueAtTheRate(string steps, string why)
    {
        var clock = new FakeTimeProvider();
        var budget = new RequestBudget(perSecond: 4, burst: 3, clock);
        foreach (var (step, index) in steps.Split(' ').Select((step, index) => (step.Split(':').Select(int.Parse).ToArray(), index)))
        {
            // The clock moves before the take. In the second row, 250:250 first works off the
            // fourth request's wait and then queues for a share of its own.
            clock.Advance(TimeSpan.FromMilliseconds(step[0]));
            Assert.True(TimeSpan.FromMilliseconds(step[1]) == budget.Take(), $"{why}: step {index}");
        }
    }
}
