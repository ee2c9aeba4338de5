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

    /// <summary>Rasters let go leave boxes that new ones take, neighbours joined, without touching those still held.</summary>
    [Fact]
    public void FreedBoxesAreTakenAgainWithoutOverlappingWhatIsHeld()
    {
        var random = new Random(4);
        var page = new AtlasPage(AtlasPage.Side);
        // The first two lie side by side on the bottom row: freed, they take one as wide as both.
        var (first, second) = (Place(new(100, 100)), Place(new(100, 100)));
        List<Raster> held = [first, second];
        var freedArea = 0;
        Assert.True(Fill(300) + Fill(200) > 0.75f * AtlasPage.Side * AtlasPage.Side);

        foreach (var raster in held.Where((raster, i) => i < 2 || i % 2 == 1).ToList())
        {
            page.Free(raster);
            held.Remove(raster);
            freedArea += raster.Box.Width * raster.Box.Height;
        }
        var joined = Place(new(2 * first.Box.Width - 2 * Raster.AtlasPadding, 100));
        Assert.Equal((first.Box.X, first.Box.Y), (joined.Box.X, joined.Box.Y));
        held.Add(joined);

        // The page was full for these sizes, so all that is placed now lies in freed boxes.
        var retaken = joined.Box.Width * joined.Box.Height + Fill(200);
        Assert.InRange(retaken / (float)freedArea, 0.6f, 1);

        Raster Place(Vector2 size) => page.TryPlace(SolidArtwork.Instance, size)!;

        int Fill(int largest)
        {
            var area = 0;
            for (var misses = 0; misses < 40; )
            {
                var size = new Vector2(random.Next(6, largest), random.Next(6, largest));
                if (page.TryPlace(SolidArtwork.Instance, size) is not { } raster)
                {
                    misses++;
                    continue;
                }
                Assert.DoesNotContain(held, other => Overlap(other.Box, raster.Box));
                held.Add(raster);
                area += raster.Box.Width * raster.Box.Height;
            }
            return area;
        }

        static int Right(PixelRect box) => box.X + box.Width;

        static bool Overlap(PixelRect a, PixelRect b) =>
            a.X < Right(b) && b.X < Right(a) && a.Y < b.Y + b.Height && b.Y < a.Y + a.Height;
    }
}
