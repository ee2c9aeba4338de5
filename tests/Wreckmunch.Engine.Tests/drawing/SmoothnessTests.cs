namespace Wreckmunch.Engine.Tests;

public sealed class SmoothnessTests
{
    /// <summary>
    /// A gradient whose rows go up by a step each, with one texel's blue raised by a bump: smooth while no neighbours
    /// differ by more than a level, wherever the bump lies, in a bitmap wider or narrower than a vector.
    /// </summary>
    [Theory]
    [InlineData(64, 64, 1, 0, 0, 0, true)]
    [InlineData(64, 64, 2, 0, 0, 0, false)]
    [InlineData(64, 64, 1, 20, 30, 2, false)]
    [InlineData(64, 64, 1, 63, 10, 2, false)]
    [InlineData(64, 64, 1, 20, 63, 2, false)]
    [InlineData(3, 3, 1, 1, 1, 0, true)]
    [InlineData(3, 3, 0, 1, 1, 1, true)]
    [InlineData(3, 3, 0, 2, 1, 2, false)]
    public void AGradientIsSmoothWhileNoNeighboursDifferByMoreThanALevel(
        int width,
        int height,
        int rowStep,
        int bumpX,
        int bumpY,
        int bump,
        bool isSmooth
    )
    {
        var pixels = new byte[4 * width * height];
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var level = (byte)(rowStep * y + (x == bumpX && y == bumpY ? bump : 0));
                ReadOnlySpan<byte> texel = [(byte)(rowStep * y), (byte)(rowStep * y), level, 255];
                texel.CopyTo(pixels.AsSpan((y * width + x) * 4, 4));
            }
        }

        Assert.Equal(isSmooth, Smoothness.IsSmooth(pixels, width));
    }
}
