namespace Wreckmunch.Engine.Tests;

public sealed class HorizonTests
{
    private static readonly DrawState Screen = new() { Clip = new(0, 0, 1000, 600) };

    [Theory]
    [InlineData(500, 0, true, 196)]
    [InlineData(520, 0, true, 0)]
    [InlineData(500, 30, true, 0)]
    [InlineData(500, 0, false, 0)]
    public void OnlyUnbrokenOpaqueGroundClipsTheSky(float secondPieceFrom, float bottom, bool isOpaque, int firstSkyRow)
    {
        var screen = new DrawState { Clip = new(0, 0, 1001, 600) };
        List<DrawVertex> vertices =
        [
            .. Slope(-10, 500, bottom, 300, 200),
            .. Slope(secondPieceFrom, 1100, bottom, 200, 200),
        ];
        List<DrawBatch> batches =
        [
            new(screen, 0, 0, Rgba.White),
            new(screen with { IsOpaque = isOpaque }, 0, vertices.Count),
        ];

        new Horizon().ClipHiddenRows(batches, vertices, new(1001, 600));

        Assert.Equal(new PixelRect(0, firstSkyRow, 1001, 600 - firstSkyRow), batches[0].State.Clip);
        Assert.Equal(screen.Clip, batches[1].State.Clip);
    }

    [Fact]
    public void ARectangleBehindUnevenGroundKeepsOnlyWhatShowsAboveIt()
    {
        List<DrawVertex> vertices = [.. Rectangle(0, 0, 1000, 600), .. Slope(-10, 1010, 0, 100, 500)];
        List<DrawBatch> batches = [new(Screen, 0, 6), new(Screen with { IsOpaque = true }, 6, 6)];
        var before = Cover.Of(batches.ToArray(), vertices.ToArray());

        new Horizon().ClipHiddenRows(batches, vertices, new(1000, 600));

        var sky = Cover.Of([batches[0]], vertices.ToArray()).Whole;
        var shown = 1000 * 600 - (100 + 500) / 2 * 1000;
        Assert.InRange(sky, shown, shown + 0.05 * 1000 * 600);
        Assert.Equal(before.Opaque, Cover.Of([batches[1]], vertices.ToArray()).Opaque, 1);
        var (low, high) = (vertices[batches[0].First], vertices[batches[0].First + 2]);
        Assert.Equal(0, low.Uv.Y - (high.Uv.Y - low.Uv.Y) * low.Position.Y / (high.Position.Y - low.Position.Y), 3);
    }

    [Theory]
    [InlineData(290, 396, 0)]
    [InlineData(320, 296, 324)]
    /// <param name="skyFrom">The cover, less the 4 pixels left for a dip between two samples.</param>
    /// <param name="hiddenFrom">Where the band, apart from the ground, hides the sky, less the same 4 pixels.</param>
    public void AnOpaqueBandInFrontJoinsTheCoverWhenTheGroundBehindReachesIt(
        float bandBottom,
        float skyFrom,
        float hiddenFrom
    )
    {
        List<DrawVertex> vertices =
        [
            .. Rectangle(0, 0, 1000, 600),
            .. Rectangle(-10, 0, 1010, 300),
            .. Rectangle(-10, bandBottom, 1010, 400),
        ];
        var opaque = Screen with { IsOpaque = true };
        List<DrawBatch> batches = [new(Screen, 0, 6), new(opaque, 6, 6), new(opaque, 12, 6)];

        new Horizon().ClipHiddenRows(batches, vertices, new(1000, 600));

        var sky = Cover.Of([batches[0]], vertices.ToArray()).Whole;
        var hidden = hiddenFrom > 0 ? (400 - 4 - hiddenFrom) * 1000 : 0;
        Assert.Equal((600 - skyFrom) * 1000 - hidden, sky, 0.01 * sky);
    }

    /// <summary>A sun painted into its sky floats in front of the sky; a thin band, as a road's top, is not worth a cut.</summary>
    [Theory]
    [InlineData(300, 620, 200, 500, true)]
    [InlineData(0, 1000, 200, 500, true)]
    [InlineData(300, 620, 200, 220, false)]
    public void AnUprightPictureBehindAnOpaqueBoxKeepsOnlyWhatShowsAroundIt(
        float boxLeft,
        float boxRight,
        float boxBottom,
        float boxTop,
        bool isCut
    )
    {
        var opaque = Screen with { IsOpaque = true };
        List<DrawVertex> vertices =
        [
            .. Rectangle(-10, 0, 1010, 600),
            .. Rectangle(boxLeft, boxBottom, boxRight, boxTop),
        ];
        List<DrawBatch> batches = [new(opaque, 0, 6), new(opaque, 6, 6)];
        var whole = Cover.Of([batches[0]], vertices.ToArray()).Whole;

        new Horizon().ClipHiddenRows(batches, vertices, new(1000, 600));

        var kept = Cover.Of([batches[0]], vertices.ToArray()).Whole;
        var box = (boxRight - boxLeft) * (boxTop - boxBottom);
        if (!isCut)
        {
            Assert.Equal(6, batches[0].Count);
            Assert.Equal(whole, kept, 0.01);
            return;
        }
        // What a slice at either side that the box only partly fills keeps, and the rows left for a dip.
        Assert.InRange(kept, whole - box, whole - box + 2 * 32 * (boxTop - boxBottom) + 2 * 4 * (boxRight - boxLeft));
        var behind = vertices.GetRange(batches[0].First, batches[0].Count);
        Assert.All(
            behind,
            corner =>
                Assert.True(
                    Vector2.Distance((corner.Position + new Vector2(10, 0)) / new Vector2(1020, 600), corner.Uv) < 1e-4,
                    $"{corner}"
                )
        );
    }

    [Theory]
    [InlineData(200, 300, 0)]
    [InlineData(200, 300, 30)]
    [InlineData(-50, 150, 10)]
    public void AMeshBehindAFloatingOpaqueBandKeepsWhatShowsBelowAndAboveIt(float bandBottom, float bandTop, float tilt)
    {
        // A slanted mesh behind, which no rectangle test takes apart, and an opaque band that floats above the bottom.
        List<DrawVertex> vertices =
        [
            .. Mapped(Slope(-10, 1010, 0, 500 + tilt, 500 - tilt)),
            .. Rectangle(-10, bandBottom, 1010, bandTop),
        ];
        List<DrawBatch> batches =
        [
            new(Screen with { IsOpaque = true }, 0, 6),
            new(Screen with { IsOpaque = true }, 6, 6),
        ];
        var whole = Cover.Of([batches[0]], vertices.ToArray()).Whole;

        new Horizon().ClipHiddenRows(batches, vertices, new(1000, 600));

        var behind = vertices.GetRange(batches[0].First, batches[0].Count);
        var hidden = (MathF.Min(bandTop, 500 - tilt) - MathF.Max(bandBottom, 0)) * 1000;
        var kept = Cover.Of([batches[0]], vertices.ToArray()).Whole;
        Assert.InRange(kept, whole - hidden, whole - hidden + 20 * 1000);
        // Every piece still shows the picture where it was.
        Assert.All(behind, corner => Assert.True(Vector2.Distance(Uv(corner.Position), corner.Uv) < 1e-4, $"{corner}"));

        static Vector2 Uv(Vector2 position) => position / new Vector2(1000, 600);
        static IEnumerable<DrawVertex> Mapped(IEnumerable<DrawVertex> corners) =>
            corners.Select(corner => corner with { Uv = Uv(corner.Position) });
    }

    /// <summary>
    /// A turned picture drawn as one quad, behind an opaque band that floats across it, keeps pieces that meet edge to
    /// edge: each edge of a piece inside the picture is another piece's too, unless it runs upright, where two slices
    /// meet along one line, or level, along the band. Its two triangles cut each on its own met along their diagonal at
    /// corners a hair off it, which left a pixel undrawn here and there. The pieces keep the picture where it was.
    /// </summary>
    [Theory]
    [InlineData(20, 300, 300)]
    [InlineData(20, 150, 450)]
    [InlineData(-35, 420, 200)]
    [InlineData(8, 100, 420)]
    /// <param name="bandLeft">The bottom of a band 40 pixels tall at the screen's left edge, which climbs or falls to it at the right, as a road's top does.</param>
    public void ATurnedQuadBehindAFloatingBandKeepsPiecesThatMeetEdgeToEdge(
        float degrees,
        float bandLeft,
        float bandRight
    )
    {
        var (turn, back) = (Turn(degrees), Turn(-degrees));
        DrawVertex At(float u, float v) =>
            new(Vector2.Transform(new Vector2(337 + 331 * u, 203 + 217 * v), turn), new(u, v), uint.MaxValue);
        static DrawVertex Band(float x, float y) => new(new(x, y), default, uint.MaxValue);
        DrawVertex[] quad = [At(0, 0), At(1, 0), At(1, 1), At(0, 0), At(1, 1), At(0, 1)];
        var (low, high) = (Band(-10, bandLeft), Band(1010, bandRight + 40));
        List<DrawVertex> vertices = [.. quad, low, Band(1010, bandRight), high, low, high, Band(-10, bandLeft + 40)];
        List<DrawBatch> batches = [new(Screen, 0, 6), new(Screen with { IsOpaque = true }, 6, 6)];
        var whole = Cover.Of([batches[0]], vertices.ToArray()).Whole;

        new Horizon().ClipHiddenRows(batches, vertices, new(1000, 600));

        var pieces = vertices.GetRange(batches[0].First, batches[0].Count);
        Assert.True(Cover.Of([batches[0]], vertices.ToArray()).Whole < whole * 0.97, "the band hides some of it");
        var edges = pieces
            .Chunk(3)
            .SelectMany(triangle =>
                Enumerable.Range(0, 3).Select(i => (triangle[i].Position, triangle[(i + 1) % 3].Position))
            )
            .ToList();
        Vector2[] outline = [quad[0].Position, quad[1].Position, quad[2].Position, quad[5].Position];
        foreach (var (from, to) in edges)
        {
            var isInside = !Enumerable.Range(0, 4).Any(i => IsOn(from, to, outline[i], outline[(i + 1) % 4]));
            var (isUpright, isLevel) = (MathF.Abs(from.X - to.X) < 1e-3f, MathF.Abs(from.Y - to.Y) < 1e-3f);
            if (isInside && !isUpright && !isLevel)
                Assert.Contains((to, from), edges);
            // Two slices meet along one upright line, and a cut along the band runs level.
            Assert.True(!isUpright || from.X == to.X, $"{from} {to}");
            Assert.True(!isLevel || from.Y == to.Y, $"{from} {to}");
        }
        Assert.All(
            pieces,
            corner =>
            {
                var local = Vector2.Transform(corner.Position, back);
                var uv = new Vector2((local.X - 337) / 331, (local.Y - 203) / 217);
                Assert.True(Vector2.Distance(uv, corner.Uv) < 1e-4, $"{corner}");
            }
        );

        static Matrix3x2 Turn(float degrees) => Matrix3x2.CreateRotation(degrees * MathF.PI / 180, new(500, 300));

        // Whether an edge lies along a side of the outline.
        static bool IsOn(Vector2 from, Vector2 to, Vector2 start, Vector2 end)
        {
            var side = Vector2.Normalize(end - start);
            float Off(Vector2 point) => MathF.Abs((point.X - start.X) * side.Y - (point.Y - start.Y) * side.X);
            return Off(from) < 1e-2f && Off(to) < 1e-2f;
        }
    }

    /// <summary>
    /// A far layer, as an upright picture or as a slanted mesh of many triangles, behind opaque ground that rises from
    /// the bottom and an opaque roof that hangs from the top, over the whole width or a part of it.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 0, 600, 0, 600_000)]
    [InlineData(true, 0, 0, 600, 0, 600_000)]
    [InlineData(false, 200, 0, 1000, 450, 250_000)]
    [InlineData(true, 200, 0, 1000, 450, 250_000)]
    [InlineData(false, 200, 0, 500, 450, 125_000 + 200_000)]
    [InlineData(true, 200, 0, 500, 450, 125_000 + 200_000)]
    [InlineData(false, 300, 0, 1000, 250, 0)]
    [InlineData(true, 300, 0, 1000, 250, 0)]
    public void AFarLayerKeepsOnlyWhatNeitherGroundNorRoofHides(
        bool isMesh,
        float groundTop,
        float roofLeft,
        float roofRight,
        float roofBottom,
        double shown
    )
    {
        const float Margin = 2 * 4 * 1000;
        var opaque = Screen with { IsOpaque = true };
        List<DrawVertex> vertices =
        [
            .. isMesh ? Mesh(-10, 1010, 0, 600, 25) : Rectangle(-10, 0, 1010, 600),
            .. groundTop > 0 ? Rectangle(-10, 0, 1010, groundTop) : [],
            .. roofBottom > 0 ? Rectangle(roofLeft, roofBottom, roofRight, 600) : [],
        ];
        var layerCorners = isMesh ? 25 * 6 : 6;
        List<DrawBatch> batches =
        [
            new(opaque, 0, layerCorners),
            new(opaque, layerCorners, vertices.Count - layerCorners),
        ];

        new Horizon().ClipHiddenRows(batches, vertices, new(1000, 600));

        // A layer that is hidden everywhere costs no draw call at all.
        Assert.Equal(shown == 0 ? 1 : 2, batches.Count);
        if (shown == 0)
            return;
        var kept = Cover.Of([batches[0]], vertices.ToArray()).Whole;
        Assert.InRange(kept, shown, shown + Margin + 0.02 * shown);
        // Every piece still shows the picture where it was.
        var far = vertices.GetRange(batches[0].First, batches[0].Count);
        Assert.All(
            far,
            corner =>
                Assert.True(
                    Vector2.Distance(corner.Position / new Vector2(1020, 600) + new Vector2(10f / 1020, 0), corner.Uv)
                        < 1e-4,
                    $"{corner}"
                )
        );
    }

    /// <summary>
    /// A column of a picture whose edges lean with its outline loses what the ground in front hides where the cut runs
    /// level below both of its lower corners; it is drawn whole where the cut would cross its leaning edge, and not at
    /// all where the ground hides it.
    /// </summary>
    [Theory]
    [InlineData(100, 96, 96)]
    [InlineData(58, 50, 60)]
    [InlineData(0, 50, 60)]
    [InlineData(200, 0, 0)]
    public void ALeaningColumnBehindTheGroundKeepsWhatShowsAboveIt(float groundTop, float bottomLeft, float bottomRight)
    {
        static DrawVertex At(float x, float y) => new(new(x, y), new((x - 200) / 16, y / 600), uint.MaxValue);
        List<DrawVertex> vertices =
        [
            At(200, 50),
            At(216, 60),
            At(216, 170),
            At(200, 50),
            At(216, 170),
            At(200, 150),
            .. groundTop > 0 ? Rectangle(-10, 0, 1010, groundTop) : [],
        ];
        List<DrawBatch> batches = [new(Screen, 0, 6), new(Screen with { IsOpaque = true }, 6, vertices.Count - 6)];

        new Horizon().ClipHiddenRows(batches, vertices, new(1000, 600));

        if (bottomLeft == 0)
        {
            Assert.Single(batches);
            return;
        }
        var column = vertices.GetRange(batches[0].First, batches[0].Count);
        Assert.Equal(
            [(200, bottomLeft), (216, bottomRight), (216, 170), (200, bottomLeft), (216, 170), (200, 150)],
            column.Select(corner => (corner.Position.X, corner.Position.Y))
        );
        Assert.All(column, corner => Assert.Equal(At(corner.Position.X, corner.Position.Y).Uv, corner.Uv));
    }

    [Fact]
    public void APictureThatAFloatingBoxHidesWholeCostsNoDrawCall()
    {
        var opaque = new DrawState { Clip = new(0, 0, 1000, 600), IsOpaque = true };
        List<DrawVertex> vertices = [.. Rectangle(100, 200, 900, 500), .. Rectangle(50, 150, 950, 550)];
        List<DrawBatch> batches = [new(opaque with { IsOpaque = false }, 0, 6), new(opaque, 6, 6)];

        new Horizon().ClipHiddenRows(batches, vertices, new(1000, 600));

        Assert.Equal(6, Assert.Single(batches).Count);
    }

    /// <summary>Behind ground that covers the rows up to 300, less the 4 pixels left for a dip, on a screen 1000 wide.</summary>
    [Theory]
    [InlineData(100, 50, 200, 250, false)]
    [InlineData(100, 250, 200, 296, false)]
    [InlineData(100, 250, 200, 400, true)]
    [InlineData(1000, 350, 1100, 450, false)]
    [InlineData(-100, 350, 0, 450, false)]
    [InlineData(990, 350, 1100, 450, true)]
    [InlineData(100, 600, 200, 700, false)]
    public void WhatLiesWhollyOutsideTheShownRowsOfTheClipIsDropped(
        float left,
        float bottom,
        float right,
        float top,
        bool isKept
    )
    {
        List<DrawVertex> vertices =
        [
            .. Rectangle(400, 350, 500, 450),
            .. Rectangle(left, bottom, right, top),
            .. Rectangle(left, bottom, right, top).Take(3),
            .. Rectangle(-10, 0, 1010, 300),
        ];
        List<DrawBatch> batches = [new(Screen, 0, 15), new(Screen with { IsOpaque = true }, 15, 6)];

        new Horizon().ClipHiddenRows(batches, vertices, new(1000, 600));

        var behind = vertices.Skip(batches[0].First).Take(batches[0].Count).ToList();
        Assert.Equal(isKept ? 15 : 6, behind.Count);
        Assert.Equal(new Vector2(400, 350), behind[0].Position);
    }

    [Fact]
    public void CoverCountsOnlyWhatLiesInsideTheClip()
    {
        var half = new DrawState { Clip = new(0, 0, 50, 100) };
        DrawVertex[] vertices = [.. Rectangle(-20, 0, 80, 100)];
        DrawBatch[] batches = [new(half, 0, 6), new(half with { IsOpaque = true }, 0, 3), new(half, 0, 0, Rgba.White)];

        var cover = Cover.Of(batches, vertices);

        Assert.Equal(2250 + 5000, cover.Opaque, 0.01);
        Assert.Equal(5000, cover.Blended, 0.01);
    }

    private static IEnumerable<DrawVertex> Rectangle(float left, float bottom, float right, float top)
    {
        DrawVertex At(float x, float y) =>
            new(new(x, y), new((x - left) / (right - left), (y - bottom) / (top - bottom)), uint.MaxValue);
        return [At(left, bottom), At(right, bottom), At(right, top), At(left, bottom), At(right, top), At(left, top)];
    }

    /// <summary>Strips of two triangles that share their edges, each leaning on the next, mapped as one picture.</summary>
    private static IEnumerable<DrawVertex> Mesh(float left, float right, float bottom, float top, int strips)
    {
        DrawVertex At(float x, float y) =>
            new(new(x, y), new((x - left) / (right - left), (y - bottom) / (top - bottom)), uint.MaxValue);
        var step = (right - left) / strips;
        for (var i = 0; i < strips; i++)
        {
            // Inner edges lean, so that no two triangles make an upright rectangle.
            var (from, to) = (left + i * step, left + (i + 1) * step);
            var (lean, nextLean) = (i == 0 ? 0 : step / 3, i == strips - 1 ? 0 : step / 3);
            DrawVertex[] quad =
            [
                At(from - lean, bottom),
                At(to - nextLean, bottom),
                At(to + nextLean, top),
                At(from - lean, bottom),
                At(to + nextLean, top),
                At(from + lean, top),
            ];
            foreach (var corner in quad)
                yield return corner;
        }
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
