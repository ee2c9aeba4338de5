namespace Wreckmunch.Engine.Tests;

public sealed class AtlasPageTests
{
    /// <summary>Sizes as a race asks for them: many small, some tall, some wide, a few of the largest the atlas takes.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void RastersOfMixedSizesFillMostOfAPageWithoutOverlapping(int seed)
    {
        var random = new Random(seed);
        var page = new AtlasPage(AtlasPage.Side);
        List<Rect> placed = [];
        for (var misses = 0; misses < 20; )
        {
            var size = random.Next(4) switch
            {
                0 => new Vector2(random.Next(6, 60), random.Next(6, 60)),
                1 => new Vector2(random.Next(20, 120), random.Next(150, 500)),
                2 => new Vector2(random.Next(150, 500), random.Next(20, 120)),
                _ => new Vector2(random.Next(200, 400), random.Next(200, 400)),
            };
            if (page.TryPlace(SolidArtwork.Instance, size) is not { } raster)
            {
                misses++;
                continue;
            }

            var (a, b) = (raster.Uv(Vector2.Zero) * AtlasPage.Side, raster.Uv(Vector2.One) * AtlasPage.Side);
            var box = Rect.Between(Vector2.Min(a, b), Vector2.Max(a, b));
            Assert.Equal(0, Vector2.Distance(size, box.Size), 0.01);
            Assert.True(
                Vector2.GreaterThanOrEqualAll(box.Min, new(Raster.AtlasPadding))
                    && Vector2.LessThanOrEqualAll(box.Max, new(AtlasPage.Side - Raster.AtlasPadding))
            );
            // Each keeps its clear margin: no other lies within two margins of it.
            Assert.DoesNotContain(placed, other => other.Grown(2 * Raster.AtlasPadding - 0.5f).Overlaps(box));
            placed.Add(box);
        }

        var padded = placed.Sum(box => (box.Width + 2 * Raster.AtlasPadding) * (box.Height + 2 * Raster.AtlasPadding));
        Assert.InRange(padded / (AtlasPage.Side * AtlasPage.Side), 0.75f, 1);
    }
}
