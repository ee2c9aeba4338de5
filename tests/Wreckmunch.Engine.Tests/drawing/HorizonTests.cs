namespace Wreckmunch.Engine.Tests;

public sealed class HorizonTests
{
    [Theory]
    [InlineData(500, 0, true, 192)]
    [InlineData(520, 0, true, 0)]
    [InlineData(500, 30, true, 0)]
    [InlineData(500, 0, false, 0)]
    public void OnlyUnbrokenOpaqueGroundClipsTheSky(float secondPieceFrom, float bottom, bool isOpaque, int firstSkyRow)
    {
        var screen = new DrawState { Clip = new(0, 0, 1001, 600) };
        DrawVertex[] vertices =
        [
            .. Slope(-10, 500, bottom, 300, 200),
            .. Slope(secondPieceFrom, 1100, bottom, 200, 200),
        ];
        DrawBatch[] batches =
        [
            new(screen, 0, 0, Rgba.White),
            new(screen with { IsOpaque = isOpaque }, 0, vertices.Length),
        ];

        new Horizon().ClipHiddenRows(batches, vertices, 1001);

        Assert.Equal(new PixelRect(0, firstSkyRow, 1001, 600 - firstSkyRow), batches[0].State.Clip);
        Assert.Equal(screen.Clip, batches[1].State.Clip);
    }

    private static IEnumerable<DrawVertex> Slope(
        float left,
        float right,
        float bottom,
        float leftTop,
        float rightTop
    ) =>
        new Vector2[]
        {
            new(left, leftTop),
            new(right, rightTop),
            new(left, bottom),
            new(left, bottom),
            new(right, rightTop),
            new(right, bottom),
        }.Select(corner => new DrawVertex(corner, default, uint.MaxValue));
}
