/*
 * Checks how comma-separated server dates become local dates. Models keep the sent string and
 * derive the date on reading, adding the static offset in ServerTimeManager, which the constructor
 * sets to 90 seconds before each test and Dispose returns to zero. The last tests set that offset
 * through Initialize instead, from a server time, a round trip and a local time.
 */
using Zelkora.Models;

namespace Zelkora.Tests.Codec;

/// <summary>The clock offset is static, so these tests run while no other does.</summary>
[CollectionDefinition(nameof(ServerDateTests), DisableParallelization = true)]
[Collection(nameof(ServerDateTests))]
public sealed class ServerDateTests : IDisposable
{
    public ServerDateTests() => ServerTimeManager.TimeDifferenceBetweenServerClient = TimeSpan.FromSeconds(90);

    public void Dispose() => ServerTimeManager.TimeDifferenceBetweenServerClient = TimeSpan.Zero;

    /// <summary>
    /// Years 1001 to 2999 move by the offset, while 1000 and 3000 onwards come through unchanged;
    /// adding 90 seconds to the last row would overflow DateTime. Blanks, leading zeros, a plus
    /// sign and extra fields are tolerated.
    /// </summary>
    [Theory]
    [InlineData("2024,3,1,12,0,0", "2024,3,1,12,1,30")]
    [InlineData("2024, 03 ,+1,12,0,0,7,x", "2024,3,1,12,1,30")]
    [InlineData("1001,1,1,0,0,0", "1001,1,1,0,1,30")]
    [InlineData("2999,1,1,0,0,0", "2999,1,1,0,1,30")]
    [InlineData("1000,6,1,0,0,0", "1000,6,1,0,0,0")]
    [InlineData("3000,1,1,0,0,0", "3000,1,1,0,0,0")]
    [InlineData("9999,12,31,23,59,59", "9999,12,31,23,59,59")]
    public void OnlyRealDatesAreShifted(string sent, string local) =>
        Assert.Equal(local, ServerDate.Format(new League { EndDateTimeString = sent }.EndDateTime));

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("2024,3,1")]
    [InlineData("2024,2,30,0,0,0")]
    [InlineData("2024,3,1,24,0,0")]
    [InlineData("0,1,1,0,0,0")]
    [InlineData("2024,3,1,12,0,x")]
    public void ABadDateFailsOrReadsAsNullAndIsNotRemembered(string? sent)
    {
        var battle = new TeamBattle { StartDateTimeString = sent };
        Assert.Throws<FormatException>(() => battle.StartDateTime);
        Assert.Null(battle.StartDateTimeOrNull);

        // A new string after the failure must be read afresh, so a failed parse leaves nothing
        // behind.
        battle.StartDateTimeString = "3000,1,1,0,0,0";
        Assert.Equal(ServerDate.Never, battle.StartDateTime);
    }

    [Fact]
    public void TheFirstReadFixesADerivedDate()
    {
        var offer = new ActiveBonusItem { EndDateTimeString = "2024,3,1,12,0,0" };
        var first = offer.EndDateTime;

        ServerTimeManager.TimeDifferenceBetweenServerClient = TimeSpan.Zero;

        // SetEndDateTime works the date out again with the offset now zero, 90 seconds earlier,
        // yet the property keeps its first value.
        Assert.Equal(first.AddSeconds(-90), offer.SetEndDateTime());
        Assert.Equal(first, offer.EndDateTime);
    }

    [Fact]
    public void ABundleWithoutADateHasNoEnd() => Assert.Null(new PlayerShopBundle().EndDateTime);

    [Fact]
    public void ADayNeedsNoTime()
    {
        Assert.True(ServerDate.TryParseDay("2024,6,15", out var day));
        Assert.Equal(new DateTime(2024, 6, 15), day);
    }

    [Fact]
    public void TheOffsetAllowsForHalfTheRoundTrip()
    {
        // The server's 12:00:00 is taken to be one second old, half of the two-second trip, so it
        // is 12:00:01 there when the local clock shows 12:05:01. The offset is five minutes and
        // 13:00:00 becomes 13:05:00.
        ServerTimeManager.Initialize("2024,3,1,12,0,0", TimeSpan.FromSeconds(2), new DateTime(2024, 3, 1, 12, 5, 1));
        Assert.Equal(new DateTime(2024, 3, 1, 13, 5, 0), ServerTimeManager.SyncTimeWithServer("2024,3,1,13,0,0"));
    }

    [Fact]
    public void AnAbsurdServerClockCannotOverflowADate()
    {
        // The offset is nearly minus 8,000 years, which would take a date in 2024 below year 1;
        // the result stops at DateTime.MinValue.
        ServerTimeManager.Initialize("9999,1,1,0,0,0", TimeSpan.Zero, new DateTime(2024, 3, 1));
        Assert.Equal(DateTime.MinValue, ServerTimeManager.SyncTimeOrNull("2024,3,1,0,0,0"));
    }
}
