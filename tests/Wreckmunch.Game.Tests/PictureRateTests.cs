/*
 * Checks when PictureRate calls for a picture, using made-up clock times instead of sleeping: each
 * test reports composed pictures and then asks about chosen moments after them.
 */
using Wreckmunch.Desktop;

namespace Wreckmunch.Tests;

public sealed class PictureRateTests
{
    private const double Start = 100;

    /// <summary>The wait after a picture, by how much of it moved and what drawing it cost; -1 stands for unchanged, null for not measured.</summary>
    [Theory]
    [InlineData(-1.0, 0.05, 0.05, 0.1)]
    [InlineData(0.9, 0.05, 0, 1.0 / 60)]
    [InlineData(0.05, 0.01, 0.05, 0.1)]
    [InlineData(0.05, 0.2, 0.2, PictureRate.LongestRest)]
    [InlineData(null, 0.05, 0, 1.0 / 60)]
    public void APictureWaitsAsLongAsLittleMovesAndItCosts(double? moved, double cost, double early, double due)
    {
        var rate = new PictureRate();
        rate.Composed(Start, isUnchanged: moved < 0, moved < 0 ? 0 : (float?)moved, cost);

        // An early of 0 means that the picture is due at once; any other must still be too soon.
        // The third row is not due at 100.05 but is at 100.1.
        Assert.Equal((early == 0, true), (rate.IsDue(Start + early), rate.IsDue(Start + due)));
    }

    [Fact]
    public void InputWakesAtOnceAndAStillPictureIsDrawnAgainOnlyOnceASecondUnlessTheWindowsLossesAreHeard()
    {
        var rate = new PictureRate();
        rate.Composed(Start, isUnchanged: false, moved: 0.01f, cost: 0.2);
        rate.Composed(Start + 0.3, isUnchanged: true, moved: 0, cost: null);

        Assert.False(rate.IsDue(Start + 0.31));
        rate.Wake(Start + 0.31);
        Assert.True(rate.IsDue(Start + 0.31));
        // The unchanged picture at 100.3 does not restart the second, which runs from the one at
        // 100 and is over at 101.
        Assert.Equal((false, true), (rate.NeedsRefresh(Start + 0.5), rate.NeedsRefresh(Start + 1)));

        rate.HearsExposure = true;
        Assert.False(rate.NeedsRefresh(Start + 10));
    }
}
