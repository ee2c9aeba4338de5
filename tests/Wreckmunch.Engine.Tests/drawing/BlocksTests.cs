namespace Wreckmunch.Engine.Tests;

public sealed class BlocksTests
{
    /// <summary>
    /// A square as a quad's two triangles: on the blocks' grid only its diagonal's blocks are shaded twice; off it, its
    /// outline cuts blocks too, and its upright sides split those they cross; two quads side by side also shade the
    /// blocks along their shared side twice, unless it lies on the grid; a clip leaves out what lies beyond it.
    /// </summary>
    [Theory]
    [InlineData(0, 8, 1, 8, 6, 4, 2, 0, 0)]
    [InlineData(2, 8, 1, 16, 12, 9, 3, 8, 6)]
    [InlineData(0, 8, 2, 8, 12, 8, 4, 0, 0)]
    [InlineData(0, 6, 2, 8, 13, 6, 5, 3, 4)]
    [InlineData(0, 8, 1, 4, 3, 2, 1, 0, 0)]
    public void CountsTheBlocksThatEachTriangleShades(
        float corner,
        float side,
        int quads,
        int clipHeight,
        int shaded,
        int least,
        int diagonals,
        int outline,
        int uprightSplits
    )
    {
        List<DrawVertex> corners = [];
        for (var quad = 0; quad < quads; quad++)
        {
            var (low, high) = (
                new Vector2(corner + quad * side, corner),
                new Vector2(corner + (quad + 1) * side, corner + side)
            );
            static DrawVertex At(float x, float y) => new(new(x, y), default, uint.MaxValue);
            corners.AddRange([
                At(low.X, low.Y),
                At(high.X, low.Y),
                At(high.X, high.Y),
                At(low.X, low.Y),
                At(high.X, high.Y),
                At(low.X, high.Y),
            ]);
        }
        var clip = new PixelRect(0, 0, 64, clipHeight);
        var blocks = new Blocks();

        blocks.Count(
            [new DrawBatch(new DrawState(null, clip, true, 0, false), 0, corners.Count)],
            [.. corners],
            new(64, 64)
        );

        Assert.Equal(
            (shaded, least, diagonals, outline, shaded - least, uprightSplits),
            (
                (int)blocks.Shaded,
                (int)blocks.Least,
                (int)blocks.Diagonals,
                (int)blocks.Outline,
                (int)blocks.InsideCalls,
                (int)blocks.UprightSplits
            )
        );
        Assert.Equal(Math.Min(clipHeight, corner + side) - corner, blocks.Pixels * 16 / (quads * side), 3);
    }
}
