using System.Globalization;

namespace Wreckmunch.Engine.Tests;

public sealed class CompositorTests : EngineTest
{
    private readonly RecordingDevice device = new();
    private readonly Compositor compositor;
    private readonly SceneObject stage;
    private readonly Camera camera;

    public CompositorTests()
    {
        Art.Define(
            "box",
            """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100"><rect width="100" height="100"/></svg>"""
        );
        compositor = new Compositor(device);
        stage = SceneObject.Create("stage");
        camera = stage.Child("camera").Add(new Camera { HalfHeight = 12 });
    }

    public override void Dispose()
    {
        compositor.Dispose();
        base.Dispose();
    }

    [Fact]
    public void SortsByLayerOrderDepthAndTreeWithGroupsKeptWholeInOneCall()
    {
        Box(stage, 7, order: -9, SortingLayers.Particles);
        Box(stage, 6, order: 2);
        var group = stage.Child("group").With(new SortingGroup { SortingOrder = 1 });
        Box(group, 5, order: 99);
        Box(group, 4, order: -99);
        Box(stage, 2);
        Box(stage, 3);
        Box(stage, 1).Owner.LocalPosition += Vector3.UnitZ;
        Box(stage, 0, order: 99, SortingLayers.Background).Owner.Instantiate(stage);
        Box(stage, 500);
        Box(stage, -3).Owner.Layer = 4;
        camera.Mask = Layers.Mask(0);

        compositor.Draw();

        var drawn = device
            .Vertices.Chunk(6)
            .Select(quad => camera.ScreenToWorld((quad[0].Position + quad[2].Position) / 2));
        Assert.Equal([0, 0, 1, 2, 3, 4, 5, 6, 7], drawn.Select(centre => Maths.RoundToInt(centre.X)));
        Assert.Single(device.Calls);
    }

    [Fact]
    public void ZoomingAndSquashingReuseARasterButGrowingDoesNot()
    {
        var box = Box(stage, 0).Owner.Scaled(3);
        compositor.Draw();
        camera.HalfHeight = 17;
        box.Scaled(3.3f, 2.9f);
        compositor.Draw();
        Assert.Equal(1, device.Uploads);

        box.Scaled(9);
        compositor.Draw();
        Assert.Equal(2, device.Uploads);
    }

    [Theory]
    [InlineData(100, 100, 30, 30)]
    [InlineData(100, 100, 6, 7)]
    [InlineData(960, 960, 336, 336)]
    [InlineData(960, 390, 623, 253)]
    [InlineData(64, 520, 8, 584)]
    [InlineData(1920, 600, 1868, 584)]
    [InlineData(1920, 400, 2379, 495)]
    [InlineData(1920, 400, 2137, 445)]
    [InlineData(480, 480, 534, 534)]
    [InlineData(1705, 313, 1897, 348)]
    public void EverySizeChosenForANeedServesIt(float artWidth, float artHeight, float width, float height)
    {
        var needed = RasterSizes.Needed(new(width, height));

        var size = RasterSizes.Choose(new(artWidth, artHeight), needed);
        Assert.True(RasterSizes.Serves(size, needed) && RasterSizes.Serves(size, needed, scalesFreely: true));
        // A large one takes megabytes, and is no larger than the step that serves.
        if (!RasterSizes.FitsAtlas(needed))
            Assert.True(Vector2.LessThanOrEqualAll(size, needed * 1.07f + Vector2.One), $"{size} for {needed}");
    }

    [Fact]
    public void AParticleGrowingTwentyfoldIsDrawnFromAFewRastersMostlyTheFullGrownOne()
    {
        Art.Define(
            "spark",
            """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100"><circle cx="50" cy="50" r="50"/></svg>"""
        );
        var spark = Art.Sprite("spark");
        stage
            .Child("effect")
            .Add(
                new ParticleEmitter
                {
                    Sprite = spark,
                    Burst = 1,
                    Lifetime = 2,
                    Size = 20,
                    SizeOverLife = (0.05f, 1),
                    Alpha = 1,
                }
            );
        for (var frame = 0; frame < 2 * Clock.FramesPerSecond - 1; frame++)
        {
            RunFrames();
            compositor.Draw();
        }

        // Full grown it covers 600 pixels across, which a raster of nine tenths of that serves.
        var sizes = spark.Artwork!.Rasters.Select(raster => raster.Size.X).Order().ToList();
        Assert.InRange(sizes.Count, 2, 4);
        Assert.InRange(sizes[^1], 540, 700);
    }

    [Fact]
    public void ALargePictureSeenFromFurtherAwayIsPaintedSmallerAndTheLargerLetGo()
    {
        Box(stage, 0).Owner.Scaled(40);
        compositor.Draw();
        var near = Assert.Single(device.Textures);

        camera.HalfHeight *= 1.6f;
        Assert.True(
            SpinWait.SpinUntil(
                () =>
                {
                    compositor.Draw();
                    return !device.Textures.Contains(near);
                },
                TimeSpan.FromMinutes(1)
            )
        );
        var far = Assert.Single(device.Textures);
        Assert.InRange(far.Width, near.Width / 1.9f, near.Width / 1.3f);
        Assert.Same(far, Assert.Single(device.Calls.Select(call => call.State.Texture).Distinct()));
    }

    [Fact]
    public void ALargePictureThatPopsInKeepsOnlyItsFullSizeRasterSoonAfter()
    {
        var box = Box(stage, 0).Owner;
        var rasters = Art.Sprite("box").Artwork!.Rasters;
        var (frames, held) = (12, 24);
        for (var frame = 0; frame < frames + held; frame++)
        {
            // However slowly the workers paint, a step of its way still under way finishes halfway through the hold.
            if (frame == frames + held / 2)
                Assert.True(
                    SpinWait.SpinUntil(
                        () => rasters.TrueForAll(raster => raster.IsReady || raster.IsPainted),
                        TimeSpan.FromMinutes(1)
                    )
                );
            box.Scaled(40 * float.Lerp(0.5f, 1, MathF.Min(1, frame / (float)(frames - 1))));
            compositor.Draw(patient: frame >= frames);
        }

        // The steps of its way, from half its size up, are let go soon after the full-size one has taken over, even one
        // that is painted only once it has.
        var kept = Assert.Single(device.Textures);
        Assert.Same(kept, Assert.Single(device.Calls).State.Texture);
    }

    /// <summary>
    /// A race passes its bridge and its cliff once: a large picture that no picture has shown for three seconds is let
    /// go, and one shown since keeps its raster.
    /// </summary>
    [Theory]
    [InlineData(170, true)]
    [InlineData(190, false)]
    public void ALargePictureNotShownForThreeSecondsIsLetGo(int picturesApart, bool isKept)
    {
        var box = Box(stage, 0).Owner.Scaled(40);
        compositor.Draw(patient: true);
        var raster = Assert.Single(device.Textures);

        box.Active = false;
        for (var i = 0; i < picturesApart; i++)
            compositor.Draw();

        Assert.Equal(isKept, device.Textures.Contains(raster));
    }

    [Theory]
    [InlineData(null, 1)]
    [InlineData("0.5", 0.5f)]
    [InlineData("0.7", 0.7f)]
    [InlineData("2", 1)]
    [InlineData("none", 1)]
    public void ArtOfLittleDetailIsPaintedAtItsShareOfTheSizeItCovers(string? detail, float share)
    {
        var attribute = detail is null ? "" : $"data-detail=\"{detail}\"";
        Art.Define(
            "haze",
            $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100" {attribute}><rect width="100" height="100"/></svg>"""
        );
        Box(stage, 0).Owner.Scaled(40);
        compositor.Draw();
        var sharp = Assert.Single(device.Textures);
        stage.Child("haze", 0).AddSprite("haze").Owner.Scaled(40);
        compositor.Draw();

        var haze = Assert.Single(device.Textures, texture => texture != sharp);
        Assert.InRange(haze.Width, sharp.Width * share / 1.2f, sharp.Width * share * 1.2f);
        Assert.InRange(haze.Height, sharp.Height * share / 1.2f, sharp.Height * share * 1.2f);
    }

    [Fact]
    public void AnOpaqueBackdropHidesWhatIsBehindItAndGoesWithItsScene()
    {
        Box(stage, 0, order: -1);
        Resources.Catalog.Scene("menu", menu => Box(menu, 0).Owner.Scaled(50));
        Scenes.LoadAdditive("menu");
        RunFrames();
        compositor.Draw();
        compositor.Draw();
        var backdrop = Assert.Single(device.Calls).State;
        Assert.True(backdrop.IsOpaque);

        Scenes.Unload("menu");
        RunFrames();
        compositor.Draw();
        Assert.DoesNotContain(backdrop.Texture!, device.Textures);
    }

    [Fact]
    public void AClosedScenesLargePicturesAreLetGoBeforeTheNextPicturePaintsItsNewOnes()
    {
        Resources.Catalog.Scene("wheel", wheel => Box(wheel, 0).Owner.Scaled(50));
        Scenes.LoadAdditive("wheel");
        RunFrames();
        compositor.Draw();
        var wheel = Assert.Single(device.Textures);

        Scenes.Unload("wheel");
        RunFrames();
        PaintsInPlaceOf(wheel, "hill");
    }

    [Fact]
    public void ALiftedOverlaysLargePicturesAreLetGoBeforeWhatItHidIsPainted()
    {
        var overlay = Box(stage, 0, order: 10).Owner.Scaled(50);
        compositor.Draw();
        var hid = Assert.Single(device.Textures);

        overlay.Active = false;
        Compositor.Uncovered();
        var wheel = PaintsInPlaceOf(hid, "wheel");

        // Only the picture after the lift lets go at once: one not drawn for a while later is kept as before.
        wheel.Owner.Active = false;
        compositor.Draw();
        Assert.Single(device.Textures);
    }

    /// <summary>
    /// Draws a new large picture and checks that it took the place of one let go before it was painted, never held
    /// beside it.
    /// </summary>
    private SpriteRenderer PaintsInPlaceOf(Texture gone, string name)
    {
        Art.Define(
            name,
            """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100"><circle cx="50" cy="50" r="50"/></svg>"""
        );
        var picture = stage.Child(name).Scaled(50).AddSprite(name);
        compositor.Draw();
        Assert.Equal(1, device.MostTextures);
        Assert.NotSame(gone, Assert.Single(device.Textures));
        Assert.True(picture.Sprite!.Artwork!.Rasters is [{ IsReady: true }]);
        return picture;
    }

    [Fact]
    public void APictureIsDrawnWithoutTheClearStretchesInsideItsColumns()
    {
        Art.Define(
            "dots",
            """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 400">
              <circle cx="50" cy="20" r="20"/><circle cx="50" cy="380" r="20"/>
            </svg>
            """
        );
        stage.Child("dots").AddSprite("dots").Owner.Scaled(4);

        compositor.Draw(patient: true);
        compositor.Draw(patient: true);

        var drawn = Cover.Of(device.Calls, device.Vertices).Whole;
        var heights = device.Vertices.Select(corner => corner.Position.Y).ToArray();
        var radius = (heights.Max() - heights.Min()) / 400 * 20;
        // Both dots are drawn, and little of the clear column between them, which is ten times their height.
        Assert.InRange(drawn, 2 * MathF.PI * radius * radius, 2 * 8 * radius * radius);
    }

    /// <summary>
    /// An upright picture from the atlas is drawn as one quad over the box of its columns where they would fill most of
    /// it, as a round glow's do, small or large, and column by column where they would leave much of it out, as a thin
    /// slanted stroke's do: its columns follow the stroke, and little more than it is drawn.
    /// </summary>
    [Theory]
    [InlineData("""<circle cx="50" cy="50" r="50" opacity=".4"/>""", 2, "1", true, 0.99, 1.01)]
    [InlineData("""<circle cx="50" cy="50" r="50" opacity=".4"/>""", 12, "1", true, 0.99, 1.01)]
    [InlineData("""<circle cx="50" cy="50" r="50" opacity=".4"/>""", 12, "0.5", true, 0.99, 1.01)]
    [InlineData("""<polygon points="0,0 12,0 100,88 100,100 88,100 0,12"/>""", 2, "1", false, 0.2, 0.7)]
    [InlineData("""<polygon points="0,0 12,0 100,88 100,100 88,100 0,12"/>""", 12, "1", false, 0.2, 0.4)]
    public void APictureIsOneQuadWhereItsColumnsWouldFillMostOfTheirBox(
        string shape,
        float scale,
        string detail,
        bool isOneQuad,
        double leastOfItsBox,
        double mostOfItsBox
    )
    {
        Art.Define(
            "shape",
            $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100" data-detail="{detail}">{shape}</svg>"""
        );
        stage.Child("shape").AddSprite("shape").Owner.Scaled(scale);

        compositor.Draw(patient: true);
        compositor.Draw(patient: true);

        var corners = device.Vertices.Select(corner => corner.Position).ToArray();
        var box = corners.Aggregate(Vector2.Max) - corners.Aggregate(Vector2.Min);
        Assert.Equal(isOneQuad, corners.Length == 6);
        Assert.InRange(Cover.Of(device.Calls, device.Vertices).Whole / (box.X * box.Y), leastOfItsBox, mostOfItsBox);
    }

    [Theory]
    [InlineData(10, false)]
    [InlineData(60, true)]
    public void OnlySolidRowsThatCoverEnoughOfTheScreenGoWithoutBlendingInACallOfTheirOwn(int side, bool isApart)
    {
        var corner = 50 - side / 2;
        Art.Define(
            "veil",
            $"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100">
              <rect width="100" height="100" opacity=".5"/><rect x="{corner}" y="{corner}" width="{side}" height="{side}"/>
            </svg>
            """
        );
        stage.Child("veil").AddSprite("veil").Owner.Scaled(20);

        compositor.Draw(patient: true);
        compositor.Draw(patient: true);

        Assert.Equal(isApart, device.Calls.Any(call => call.State.IsOpaque));
        Assert.Equal(isApart ? 2 : 1, device.Calls.Length);
    }

    /// <summary>
    /// A hill's flanks and a roof's hanging rock cross each column at a slant: its bands lean with them, so that little
    /// more than a few rows along the outline is blended, all of the picture is drawn and no more of it goes without
    /// blending than is solid. A large picture's columns are wide, so a ragged outline, with a peak in every other
    /// column, is blended along some twenty rows and a tenth of its solid part is blended too.
    /// </summary>
    [Theory]
    [InlineData("0,150 200,40 400,150", false, 9, 0.95)]
    [InlineData("0,150 60,20 120,150 180,60 240,150 300,30 360,150 400,150", false, 25, 0.88)]
    [InlineData("0,50 200,160 400,50", true, 9, 0.95)]
    public void BandsLeanWithAnOutlineThatCrossesTheirColumns(
        string outline,
        bool hangs,
        int mostBlendedRows,
        double leastSolidShare
    )
    {
        var edge = hangs ? 0 : 200;
        Vector2[] corners =
        [
            new(0, edge),
            .. outline
                .Split(' ')
                .Select(point => point.Split(','))
                .Select(xy => new Vector2(
                    float.Parse(xy[0], CultureInfo.InvariantCulture),
                    float.Parse(xy[1], CultureInfo.InvariantCulture)
                )),
            new(400, edge),
        ];
        var path = string.Join(' ', corners.Select(corner => $"{corner.X},{corner.Y}"));
        Art.Define(
            "hill",
            $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 400 200"><polygon points="{path}" fill="#634"/></svg>"""
        );
        stage.Child("hill").AddSprite("hill").Owner.Scaled(5);

        compositor.Draw(patient: true);
        compositor.Draw(patient: true);

        var (opaque, blended) = Cover.Of(device.Calls, device.Vertices);
        var xs = device.Vertices.Select(corner => corner.Position.X).ToArray();
        var pixelsPerTexel = (xs.Max() - xs.Min()) / 400;
        var area = 0f;
        for (var i = 0; i < corners.Length; i++)
        {
            var (a, b) = (corners[i], corners[(i + 1) % corners.Length]);
            area += (a.X * b.Y - b.X * a.Y) / 2;
        }
        area = MathF.Abs(area) * pixelsPerTexel * pixelsPerTexel;
        Assert.InRange(opaque, leastSolidShare * area, area);
        Assert.InRange(blended, area - opaque, mostBlendedRows * 400 * pixelsPerTexel);
    }

    /// <summary>
    /// A background strip is several screens wide and scrolls: of its columns only those that reach the screen go to
    /// the device, and they still reach across the whole screen.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(37)]
    public void OnlyTheColumnsOfAWideStripThatReachTheScreenAreDrawn(float x)
    {
        Art.Define(
            "range",
            """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 4000 200"><polygon points="0,200 0,80 1000,20 2000,120 3000,40 4000,90 4000,200" fill="#634"/></svg>"""
        );
        var strip = stage.Child("range", x).AddSprite("range");
        strip.Owner.Scaled(30);

        compositor.Draw(patient: true);
        compositor.Draw(patient: true);

        var screen = Rect.Between(Vector2.Zero, Screen.Size);
        var triangles = device.Vertices.Chunk(3).ToArray();
        var boxes = triangles.Select(corners =>
            Rect.Between(
                corners.Aggregate(new Vector2(float.MaxValue), (low, corner) => Vector2.Min(low, corner.Position)),
                corners.Aggregate(new Vector2(float.MinValue), (high, corner) => Vector2.Max(high, corner.Position))
            )
        );
        Assert.True(camera.View.Width * 3 < strip.Bounds.Width, "The strip is to be several screens wide.");
        Assert.NotEmpty(triangles);
        Assert.All(
            boxes,
            box => Assert.True(box.Right > screen.Left && box.Left < screen.Right, $"{box} lies beside the screen.")
        );
        // The columns drawn still reach across the whole screen, with no gap between them.
        var reached = screen.Left;
        foreach (var box in boxes.OrderBy(box => box.Left).Where(box => box.Left <= reached))
            reached = MathF.Max(reached, box.Right);
        Assert.True(reached >= screen.Right, $"Nothing is drawn right of {reached}.");
    }

    /// <summary>
    /// The solid bands of neighbouring columns of an upright ground are drawn as a few wide rectangles with slivers
    /// above and below, which the fill threads shade with fewer blocks along edges. Every point of the picture is
    /// still drawn exactly once: no seam opens where a sliver meets its rectangle, and nothing is drawn twice.
    /// </summary>
    [Theory]
    [InlineData("0,40 1000,60 2000,30 3000,70 4000,50")]
    [InlineData("0,40 500,20 1000,90 1500,10 2000,80 2500,30 3000,100 3500,20 4000,60")]
    public void TheSolidBandsOfAnUprightGroundAreJoinedWithoutASeamOrOverlap(string outline)
    {
        const float Step = 3;
        Art.Define(
            "ground",
            $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 4000 200"><polygon points="0,200 {outline} 4000,200" fill="#634"/></svg>"""
        );
        stage.Child("ground").AddSprite("ground").Owner.Scaled(8);

        compositor.Draw(patient: true);
        compositor.Draw(patient: true);

        var triangles = device
            .Calls.SelectMany(call =>
                device
                    .Vertices.Skip(call.First)
                    .Take(call.Count)
                    .Chunk(3)
                    .Select(corners => (call.State.IsOpaque, corners))
            )
            .ToArray();
        var covers = new Dictionary<(int X, int Y), int>();
        foreach (var (_, corners) in triangles)
        {
            var (a, b, c) = (corners[0].Position, corners[1].Position, corners[2].Position);
            var (low, high) = (Vector2.Min(a, Vector2.Min(b, c)), Vector2.Max(a, Vector2.Max(b, c)));
            for (var x = MathF.Floor(low.X / Step); x * Step <= high.X; x++)
            for (var y = MathF.Floor(low.Y / Step); y * Step <= high.Y; y++)
            {
                // Off the pixel grid, so that no point lies on an edge.
                var point = new Vector2(x * Step + 0.3141f, y * Step + 0.2718f);
                if (IsInside(point, a, b, c))
                    covers[((int)x, (int)y)] = covers.GetValueOrDefault(((int)x, (int)y)) + 1;
            }
        }

        Assert.DoesNotContain(covers, point => point.Value > 1);
        // Each line up the screen meets the ground once, from its level bottom up.
        var bottom = covers.Keys.Min(point => point.Y);
        foreach (var line in covers.Keys.GroupBy(point => point.X))
        {
            var ys = line.Select(point => point.Y).Order().ToArray();
            Assert.True(ys[^1] - ys[0] + 1 == ys.Length, $"A gap opens in the ground at x {line.Key * Step}.");
            Assert.Equal(bottom, ys[0]);
        }
        var opaque = triangles
            .Where(triangle => triangle.IsOpaque)
            .Select(triangle => Width(triangle.corners))
            .ToArray();
        var blended = triangles
            .Where(triangle => !triangle.IsOpaque)
            .Select(triangle => Width(triangle.corners))
            .ToArray();
        Assert.True(opaque.Max() >= 4 * blended.Max(), $"The widest solid triangle is {opaque.Max()} pixels wide.");

        static float Width(DrawVertex[] corners) =>
            corners.Max(corner => corner.Position.X) - corners.Min(corner => corner.Position.X);
    }

    /// <summary>
    /// The sides between the columns of a large picture painted at less than its size, and the level edges of its
    /// joined solid bands, are drawn on the grid of 4x4 blocks that a software renderer shades, wherever the picture
    /// lies: all that the outline holds is still drawn, once, and nothing beyond it without blending.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(0.047f)]
    [InlineData(0.61f)]
    public void ALargePicturesColumnSidesAndLevelSeamsLieOnTheGridOfBlocks(float x)
    {
        const float Grid = 4;
        Vector2[] outline =
        [
            new(0, 200),
            new(0, 40),
            new(500, 20),
            new(1000, 90),
            new(1500, 10),
            new(2000, 80),
            new(2500, 30),
            new(3000, 100),
            new(3500, 20),
            new(4000, 60),
            new(4000, 200),
        ];
        var points = string.Join(' ', outline.Select(corner => $"{corner.X},{corner.Y}"));
        Art.Define(
            "ridge",
            $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 4000 200" data-detail="0.5"><polygon points="{points}" fill="#634"/></svg>"""
        );
        var ridge = stage.Child("ridge", x, -3.3f).AddSprite("ridge");
        ridge.Owner.Scaled(1.7f);

        compositor.Draw(patient: true);
        compositor.Draw(patient: true);

        var bounds = ridge.Bounds.Transformed(camera.WorldToScreenMatrix);
        var corners = outline
            .Select(corner => bounds.Min + new Vector2(corner.X / 4000, 1 - corner.Y / 200) * bounds.Size)
            .ToArray();
        var texels = device.Textures.Max(texture => texture.Width);
        var pixelsPerTexel = bounds.Width / texels;
        // Where two solid pieces meet along a level edge, as a joined band and the slivers above and below it do.
        var levels = device
            .Calls.Where(call => call.State.IsOpaque)
            .SelectMany(call => device.Vertices.Skip(call.First).Take(call.Count).Chunk(3))
            .SelectMany(triangle =>
                Enumerable
                    .Range(0, 3)
                    .Select(i => (triangle[i].Position, triangle[(i + 1) % 3].Position))
                    .Where(edge => edge.Item1.Y == edge.Item2.Y && edge.Item1.X != edge.Item2.X)
                    .Select(edge =>
                        (
                            Y: edge.Item1.Y,
                            From: MathF.Min(edge.Item1.X, edge.Item2.X),
                            To: MathF.Max(edge.Item1.X, edge.Item2.X)
                        )
                    )
            )
            .ToArray();
        var seams = levels
            .Where(edge =>
                levels.Any(other =>
                    other != edge
                    && other.Y == edge.Y
                    && MathF.Min(other.To, edge.To) - MathF.Max(other.From, edge.From) > 1
                )
            )
            .ToArray();
        Assert.All(seams, seam => Assert.True(Near(seam.Y / Grid), $"A level seam lies at {seam.Y}."));
        foreach (var triangle in device.Vertices.Chunk(3))
        {
            for (var i = 0; i < 3; i++)
            {
                var (a, b) = (triangle[i].Position, triangle[(i + 1) % 3].Position);
                var isSide = MathF.Abs(a.X - bounds.Left) < 1 || MathF.Abs(a.X - bounds.Right) < 1;
                if (a.X == b.X && !isSide)
                    Assert.True(
                        Near(a.X / Grid),
                        $"An upright edge lies at {a.X}, {texels} texels over {bounds.Width}."
                    );
            }
        }
        Assert.NotEmpty(seams);

        var covered = CoveredPoints();
        Assert.DoesNotContain(covered, point => point.Value.Count > 1);
        // Columns beside the screen are left out.
        var shown = bounds.Intersection(Rect.Between(Vector2.Zero, Screen.Size));
        for (var px = shown.Left; px < shown.Right; px += 2)
        {
            for (var py = shown.Bottom; py < shown.Top; py += 2)
            {
                var point = ((int)MathF.Floor(px / 2), (int)MathF.Floor(py / 2));
                var at = new Vector2(point.Item1 * 2 + 0.3141f, point.Item2 * 2 + 0.2718f);
                var depth = Depth(at);
                var (count, isOpaque) = covered.GetValueOrDefault(point);
                if (depth > 2 * pixelsPerTexel)
                    Assert.True(count == 1, $"Ink at {at} is not drawn.");
                if (isOpaque)
                    Assert.True(depth > 0, $"{at}, beyond the outline, is drawn without blending.");
            }
        }

        static bool Near(float cells) => MathF.Abs(cells - MathF.Round(cells)) < 0.01f;

        // How far inside the outline a point lies, in pixels: less than 0 outside it.
        float Depth(Vector2 at)
        {
            var (inside, nearest) = (false, float.MaxValue);
            for (var i = 0; i < corners.Length; i++)
            {
                var (a, b) = (corners[i], corners[(i + 1) % corners.Length]);
                if ((a.Y > at.Y) != (b.Y > at.Y) && at.X < a.X + (at.Y - a.Y) / (b.Y - a.Y) * (b.X - a.X))
                    inside = !inside;
                var t = Math.Clamp(Vector2.Dot(at - a, b - a) / (b - a).LengthSquared(), 0, 1);
                nearest = MathF.Min(nearest, Vector2.Distance(at, a + t * (b - a)));
            }
            return inside ? nearest : -nearest;
        }
    }

    /// <summary>
    /// A ground strip's steps, each two triangles, are cut along its repeating texture's rows as quads: each band of a
    /// step is then two triangles, and the very points are drawn, solid or blended, that cutting its triangles one by
    /// one draws. A step over which the texture bends, as over a level bottom, is cut triangle by triangle.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void AGroundStripsStepsAreCutAlongTheRowsOfItsTextureAsQuadsWhereItLiesEvenly(
        bool isBottomLevel,
        bool isCutAsQuads
    )
    {
        const int Steps = 12;
        Art.Define(
            "turf",
            """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 50">
              <rect y="10" width="100" height="40" fill="#463" opacity=".5"/><rect y="20" width="100" height="30" fill="#463"/>
            </svg>
            """
        );
        var (vertices, uvs) = (new Vector2[2 * (Steps + 1)], new Vector2[2 * (Steps + 1)]);
        for (var step = 0; step <= Steps; step++)
        {
            var top = new Vector2(step * 1.5f - 9, 3 * MathF.Sin(step * 0.7f));
            vertices[2 * step] = top;
            vertices[2 * step + 1] = isBottomLevel ? new(top.X, -9) : top - new Vector2(0, 5);
            (uvs[2 * step], uvs[2 * step + 1]) = (new(top.X / 6, 0), new(top.X / 6, -1));
        }
        int[] Triangles(bool inPairs) =>
            [
                .. Enumerable
                    .Range(0, Steps)
                    .SelectMany(step =>
                        (IEnumerable<(int Order, int[] Corners)>)
                            [
                                (inPairs ? 2 * step : step, [2 * step, 2 * step + 3, 2 * step + 1]),
                                (inPairs ? 2 * step + 1 : Steps + step, [2 * step, 2 * step + 2, 2 * step + 3]),
                            ]
                    )
                    .OrderBy(triangle => triangle.Order)
                    .SelectMany(triangle => triangle.Corners),
            ];
        var strip = stage.Child("strip").Add(new MeshRenderer { Texture = Art.Sprite("turf") });

        strip.Mesh = new()
        {
            Vertices = vertices,
            Uvs = uvs,
            Triangles = Triangles(inPairs: false),
        };
        compositor.Draw(patient: true);
        compositor.Draw(patient: true);
        var (oneByOne, oneByOneTriangles) = (CoveredPoints(), device.Vertices.Length / 3);
        strip.Mesh = new()
        {
            Vertices = vertices,
            Uvs = uvs,
            Triangles = Triangles(inPairs: true),
        };
        compositor.Draw(patient: true);
        var (paired, pairedTriangles) = (CoveredPoints(), device.Vertices.Length / 3);

        Assert.NotEmpty(paired);
        Assert.Equal(oneByOne.OrderBy(point => point.Key), paired.OrderBy(point => point.Key));
        Assert.DoesNotContain(paired, point => point.Value.Count > 1);
        // A solid band and a blended one in every step.
        if (isCutAsQuads)
            Assert.Equal(2 * 2 * Steps, pairedTriangles);
        else
            Assert.Equal(oneByOneTriangles, pairedTriangles);
        Assert.True(
            isCutAsQuads == pairedTriangles < oneByOneTriangles,
            $"{pairedTriangles} against {oneByOneTriangles}"
        );
    }

    /// <summary>
    /// A strip of steps over which one mapping of a solid texture runs unbent, as over the bedrock, has the sides
    /// between its steps moved onto the grid of 4x4 blocks: the same points are drawn, each once, each with the texel
    /// that it read, whether the strip bends up or down at a side, and whatever its bottom does.
    /// </summary>
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 0.37f)]
    public void AFlatLyingStripsStepsMeetOnTheGridOfBlocksWithTheSamePointsAndTexels(bool isBottomLevel, float x)
    {
        const int Steps = 12;
        var (vertices, uvs) = (new Vector2[2 * (Steps + 1)], new Vector2[2 * (Steps + 1)]);
        for (var step = 0; step <= Steps; step++)
        {
            var top = new Vector2(step * 1.5f - 9 + x, 3 * MathF.Sin(step * 0.7f));
            vertices[2 * step] = top;
            vertices[2 * step + 1] = isBottomLevel ? new(top.X, -9) : top - new Vector2(0, 5);
            (uvs[2 * step], uvs[2 * step + 1]) = (vertices[2 * step] / 4, vertices[2 * step + 1] / 4);
        }
        int[] triangles =
        [
            .. Enumerable
                .Range(0, Steps)
                .SelectMany(step =>
                    (int[])[2 * step, 2 * step + 3, 2 * step + 1, 2 * step, 2 * step + 2, 2 * step + 3]
                ),
        ];
        var strip = stage.Child("strip").Add(new MeshRenderer { Texture = Art.Sprite("box") });
        strip.Mesh = new()
        {
            Vertices = vertices,
            Uvs = uvs,
            Triangles = triangles,
        };
        compositor.Draw(patient: true);
        compositor.Draw(patient: true);

        var toPixels = camera.WorldToScreenMatrix;
        var (left, right) = (Vector2.Transform(vertices[0], toPixels).X, Vector2.Transform(vertices[^1], toPixels).X);
        var drawn = CoveredPoints();
        Assert.DoesNotContain(drawn, point => point.Value.Count > 1);
        var expected = new HashSet<(int X, int Y)>();
        foreach (var corners in triangles.Chunk(3))
        {
            var (a, b, c) = (
                Vector2.Transform(vertices[corners[0]], toPixels),
                Vector2.Transform(vertices[corners[1]], toPixels),
                Vector2.Transform(vertices[corners[2]], toPixels)
            );
            foreach (var point in drawn.Keys.Concat(Around(a, b, c)))
            {
                if (IsInside(new(point.X * 2 + 0.3141f, point.Y * 2 + 0.2718f), a, b, c))
                    expected.Add(point);
            }
        }
        Assert.Equal(expected.Order(), drawn.Keys.Order());

        Assert.True(device.Vertices.Length > 6 * Steps, "The steps are drawn as they are.");
        foreach (var triangle in device.Vertices.Chunk(3))
        {
            for (var i = 0; i < 3; i++)
            {
                var (a, b) = (triangle[i].Position, triangle[(i + 1) % 3].Position);
                if (a.X == b.X && a.X > left && a.X < right)
                    Assert.True(a.X % 4 == 0, $"An upright side lies at {a.X}.");
            }
        }
        // Every corner reads the texture as the one mapping of the whole strip does.
        var (o, p, q) = (device.Vertices[0], device.Vertices[1], device.Vertices[2]);
        var sides = new Matrix3x2(
            p.Position.X - o.Position.X,
            p.Position.Y - o.Position.Y,
            q.Position.X - o.Position.X,
            q.Position.Y - o.Position.Y,
            0,
            0
        );
        Assert.True(Matrix3x2.Invert(sides, out var toSides));
        foreach (var corner in device.Vertices)
        {
            var along = Vector2.Transform(corner.Position - o.Position, toSides);
            var uv = o.Uv + along.X * (p.Uv - o.Uv) + along.Y * (q.Uv - o.Uv);
            Assert.True(Vector2.Distance(uv, corner.Uv) < 1e-4f, $"{corner} reads {corner.Uv}, not {uv}.");
        }

        static IEnumerable<(int X, int Y)> Around(Vector2 a, Vector2 b, Vector2 c)
        {
            var (low, high) = (Vector2.Min(a, Vector2.Min(b, c)) / 2, Vector2.Max(a, Vector2.Max(b, c)) / 2);
            for (var px = (int)MathF.Floor(low.X); px <= high.X; px++)
            for (var py = (int)MathF.Floor(low.Y); py <= high.Y; py++)
                yield return (px, py);
        }
    }

    [Fact]
    public void APictureWithForesightIsUploadedBeforeItScrollsIn()
    {
        var picture = PictureBesideTheScreen();
        Assert.True(SpinWait.SpinUntil(() => DrawAndCountUploads() > 0, TimeSpan.FromMinutes(1)));
        Assert.Empty(device.Calls);

        picture.Box.Position = Vector2.Zero;
        Assert.Equal(1, DrawAndCountUploads());
        Assert.NotEmpty(device.Calls);
    }

    [Fact]
    public void AnOverflowingAtlasShrinksToOnePageWithItsScene()
    {
        Resources.Catalog.Scene(
            "crowd",
            crowd =>
            {
                // Nearly the tallest shape that the atlas takes, each a file of its own.
                for (var i = 0; i < 60; i++)
                {
                    Art.Define($"pole{i}", """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 125 850"/>""");
                    crowd.Child("pole").Scaled(4).AddSprite($"pole{i}");
                }
            }
        );
        Scenes.LoadAdditive("crowd");
        RunFrames();
        compositor.Draw();
        Assert.True(device.Textures.Count > 1);

        Scenes.Unload("crowd");
        RunFrames();
        Box(stage, 0);
        compositor.Draw();
        Assert.Same(Assert.Single(device.Textures), Assert.Single(device.Calls).State.Texture);
    }

    /// <summary>
    /// A race passes its trees and enemies once: once the page is full, a picture that has not been shown for three
    /// seconds gives its place to a new one, and one shown since keeps it, so that another page is made.
    /// </summary>
    [Theory]
    [InlineData(10, 2)]
    [InlineData(180, 1)]
    public void AFullAtlasPageGivesThePlacesOfPicturesNotShownForAWhileToNewOnes(int picturesApart, int pages)
    {
        // Four to a row and five rows to a page: twelve of them fill more than half of it.
        SceneObject Panes(string name)
        {
            var panes = stage.Child(name);
            for (var i = 0; i < 12; i++)
            {
                Art.Define($"{name}{i}", """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 1000 1000"/>""");
                panes.Child("pane").AddSprite($"{name}{i}").Owner.Scaled(1.3f);
            }
            return panes;
        }

        var passed = Panes("passed");
        compositor.Draw();
        passed.Active = false;
        for (var i = 0; i < picturesApart; i++)
            compositor.Draw();
        Panes("ahead");
        compositor.Draw();

        Assert.Equal(pages, device.Textures.Count);
    }

    /// <summary>
    /// Once the atlas's page holds mostly pictures not shown for a while, those still shown are copied into a fresh page
    /// of the size they need and drawn from there, and the old page goes; a page that its pictures fill stays.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnAtlasPageOfPicturesMostlyNotShownIsRepackedIntoASmallerOne(bool passedGoOutOfSight)
    {
        Screen.Resize(1920, 1080);
        // Four to a row, as at 1280x720: twenty-eight fill most of the first page, two a fraction of it.
        var panes = stage.Child("panes");
        for (var i = 0; i < 28; i++)
        {
            Art.Define(
                $"pane{i}",
                """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 1000 1000"><circle cx="500" cy="500" r="500"/></svg>"""
            );
            (i < 2 ? stage : panes).Child("pane").AddSprite($"pane{i}").Owner.Scaled(0.87f);
        }
        compositor.Draw();
        var first = Assert.Single(device.Textures);

        panes.Active = !passedGoOutOfSight;
        for (var i = 0; i < 700; i++)
            compositor.Draw();

        var page = Assert.Single(device.Textures);
        Assert.Same(page, Assert.Single(device.Calls.Select(call => call.State.Texture).Distinct()));
        if (!passedGoOutOfSight)
        {
            Assert.Same(first, page);
            Assert.Empty(device.Copies);
            return;
        }

        Assert.InRange(page.Height, 1, first.Height / 2);
        Assert.Equal(2, device.Copies.Count);
        Assert.All(device.Copies, copy => Assert.Equal((first, page), (copy.From, copy.To)));
        // Each is drawn from the place that its pixels were copied to.
        var size = new Vector2(page.Width, page.Height);
        Assert.All(
            device.Vertices,
            corner =>
                Assert.Contains(
                    device.Copies,
                    copy =>
                        Rect.Between(
                                new(copy.Left, copy.Top),
                                new(copy.Left + copy.Area.Width, copy.Top + copy.Area.Height)
                            )
                            .Contains(corner.Uv * size)
                )
        );
    }

    /// <summary>
    /// A larger screen asks for larger rasters, which a first page of the usual size would spread over more pages, each
    /// costing a call. Back at the usual size, the next clearing of the atlas makes the first page anew.
    /// </summary>
    [Fact]
    public void TheFirstAtlasPageIsTallerOnALargerScreen()
    {
        Screen.Resize(1920, 1080);
        Box(stage, 0);
        compositor.Draw();
        Assert.Equal(AtlasPage.LargestFirstHeight, Assert.Single(device.Textures).Height);

        Screen.Resize(1280, 720);
        Resources.Catalog.Scene(
            "crowd",
            crowd =>
            {
                for (var i = 0; i < 20; i++)
                {
                    Art.Define($"pane{i}", """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 800 800"/>""");
                    crowd.Child("pane").AddSprite($"pane{i}");
                }
            }
        );
        Scenes.LoadAdditive("crowd");
        RunFrames();
        compositor.Draw();
        Scenes.Unload("crowd");
        RunFrames();
        compositor.Draw();

        Assert.Equal(AtlasPage.FirstHeight, Assert.Single(device.Textures).Height);
    }

    [Fact]
    public void TheLettersOfATextOnTwoAtlasPagesAreDrawnAPageAtATime()
    {
        var words = stage
            .Child("words")
            .Add(
                new WorldText
                {
                    Text = "ab",
                    Style = new() { Size = 2 },
                }
            );
        compositor.Draw();
        // The first page fills up with clear squares, four to a row, so that the letters seen later go to another.
        for (var i = 0; i < 70; i++)
        {
            Art.Define($"pane{i}", """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 1000 1000"/>""");
            stage.Child("pane").AddSprite($"pane{i}").Owner.Scaled(1.3f);
        }
        compositor.Draw();

        words.Text = "acbd";
        compositor.Draw();

        // The squares are clear, so every call draws letters: their outlines a page at a time, then the letters
        // themselves, beginning on the page where the outlines ended.
        Assert.Equal(2, device.Calls.Select(call => call.State.Texture).Distinct().Count());
        Assert.Equal(3, device.Calls.Length);
    }

    [Fact]
    public void TheGarbageOfLoadingGoesOnceEachNewScenesArtIsAllUploadedButNotWhenOneCloses()
    {
        var settled = 0;
        void Count() => settled++;
        Compositor.Settled += Count;
        try
        {
            Resources.Catalog.Scene("menu", menu => Box(menu, 0).Owner.Scaled(50));
            List<int> drawnSoFar = [];
            foreach (
                var change in new Action[]
                {
                    () => Scenes.LoadAdditive("menu"),
                    () => Scenes.Unload("menu"),
                    () => Scenes.LoadAdditive("menu"),
                }
            )
            {
                change();
                RunFrames();
                for (var picture = 0; picture < 200; picture++)
                    compositor.Draw();
                drawnSoFar.Add(settled);
            }

            Assert.Equal([1, 1, 2], drawnSoFar);
        }
        finally
        {
            Compositor.Settled -= Count;
        }
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void TheGarbageOfASceneLoadedBeneathACoveringScreenGoesAtTheNextPictureOnce(bool isCovered, int collections)
    {
        var collected = 0;
        void Count() => collected++;
        Compositor.Collected += Count;
        try
        {
            Resources.Catalog.Scene("race", race => Box(race, 0).Owner.Scaled(50));
            Compositor.Covers(isCovered);
            Scenes.LoadAdditive("race");
            RunFrames();
            Assert.Equal(0, collected);
            compositor.Draw();
            compositor.Draw();
            compositor.Draw();
            Assert.Equal(collections, collected);
        }
        finally
        {
            Compositor.Collected -= Count;
        }
    }

    /// <summary>
    /// A software renderer makes its code for copying between textures the first time it copies: that is done once,
    /// beneath the screen that hides a scene's loading, rather than in the first move of the atlas's pictures mid-race.
    /// </summary>
    [Fact]
    public void CopyingIsWarmedUpOnceBeneathAScreenThatHidesALoadingScene()
    {
        Resources.Catalog.Scene("race", race => Box(race, 0));
        Resources.Catalog.Scene("wheel", wheel => Box(wheel, 0));
        compositor.Draw();
        Assert.Empty(device.Copies);

        Compositor.Covers(true);
        foreach (var scene in new[] { "race", "wheel" })
        {
            Scenes.LoadAdditive(scene);
            RunFrames();
            compositor.Draw();
        }

        var copy = Assert.Single(device.Copies);
        Assert.DoesNotContain(copy.From, device.Textures);
        Assert.DoesNotContain(copy.To, device.Textures);
    }

    [Fact]
    public void AnOverlayThatLiftsBeforeANewScenesArtCountsAsQuietHasItsGarbageGoAtOnceAndOnlyThen()
    {
        var settled = 0;
        void Count() => settled++;
        Compositor.Settled += Count;
        try
        {
            Resources.Catalog.Scene("race", race => Box(race, 0).Owner.Scaled(50));
            Scenes.LoadAdditive("race");
            RunFrames();
            compositor.Draw();
            compositor.Draw();
            Assert.Equal(0, settled);

            Compositor.Uncovered();
            compositor.Draw();
            Assert.Equal(1, settled);
            for (var picture = 0; picture < 100; picture++)
                compositor.Draw();
            Compositor.Uncovered();
            compositor.Draw();
            Assert.Equal(1, settled);
        }
        finally
        {
            Compositor.Settled -= Count;
        }
    }

    [Fact]
    public void CameraHooksFollowTheViewWithoutAnyDrawing()
    {
        var watcher = Box(stage, 100).Owner.Add(new SightWatcher());
        RunFrames(3);
        camera.Owner.X = 100;
        RunFrames(2);
        camera.Owner.X = 0;
        RunFrames(3);

        Assert.Equal(["seen", "seen", "gone"], watcher.Events);
    }

    /// <summary>
    /// A veil over all the screen goes to the device with what lies under it, before what lies in front; one that is
    /// smaller, clipped by a mask or not a veil goes with the rest.
    /// </summary>
    [Theory]
    [InlineData(1, false, true, true)]
    [InlineData(1.2f, false, true, true)]
    [InlineData(0.9f, false, true, false)]
    [InlineData(1, true, true, false)]
    [InlineData(1, false, false, false)]
    public void AVeilOverTheWholeScreenSendsWhatLiesUnderItFirst(float size, bool isMasked, bool veils, bool isVeiled)
    {
        VeiledCanvas(size, isMasked).Veils = veils;

        compositor.Draw();

        Assert.Equal(isVeiled ? [(device.Veils[0].Look, 1)] : [], device.Veils);
        Assert.Equal((isVeiled ? 2 : 1, isVeiled ? 6 : device.Draws[0]), (device.Draws.Count, device.Draws[^1]));
    }

    [Fact]
    public void AVeilLooksTheSameUntilItsColourOrFadeChanges()
    {
        var veil = VeiledCanvas();
        int Look()
        {
            device.Veils.Clear();
            compositor.Draw();
            return Assert.Single(device.Veils).Look;
        }

        var first = Look();
        Assert.Equal(first, Look());
        veil.Color = Rgba.Ink.WithAlpha(0.5f);
        var faded = Look();
        veil.Owner.Add(new WidgetGroup { Alpha = 0.5f });
        Assert.Equal(3, new[] { first, faded, Look() }.Distinct().Count());
    }

    /// <summary>How many triangles cover each point of a grid of the screen, and whether those go without blending.</summary>
    private Dictionary<(int X, int Y), (int Count, bool IsOpaque)> CoveredPoints()
    {
        const float Step = 2;
        var covers = new Dictionary<(int X, int Y), (int Count, bool IsOpaque)>();
        foreach (var call in device.Calls)
        {
            foreach (var corners in device.Vertices.Skip(call.First).Take(call.Count).Chunk(3))
            {
                var (a, b, c) = (corners[0].Position, corners[1].Position, corners[2].Position);
                var (low, high) = (Vector2.Min(a, Vector2.Min(b, c)), Vector2.Max(a, Vector2.Max(b, c)));
                for (var x = MathF.Floor(low.X / Step); x * Step <= high.X; x++)
                for (var y = MathF.Floor(low.Y / Step); y * Step <= high.Y; y++)
                {
                    // Off the pixel grid, so that no point lies on an edge.
                    if (!IsInside(new(x * Step + 0.3141f, y * Step + 0.2718f), a, b, c))
                        continue;
                    var point = ((int)x, (int)y);
                    covers[point] = (covers.GetValueOrDefault(point).Count + 1, call.State.IsOpaque);
                }
            }
        }
        return covers;
    }

    private static bool IsInside(Vector2 point, Vector2 a, Vector2 b, Vector2 c)
    {
        var (ab, bc, ca) = (Side(a, b, point), Side(b, c, point), Side(c, a, point));
        return (ab > 0 && bc > 0 && ca > 0) || (ab < 0 && bc < 0 && ca < 0);
    }

    private static float Side(Vector2 from, Vector2 to, Vector2 point) =>
        (to.X - from.X) * (point.Y - from.Y) - (to.Y - from.Y) * (point.X - from.X);

    /// <summary>A square behind a veil, which may lie in a mask a little smaller than the screen, and one in front of it.</summary>
    private Picture VeiledCanvas(float size = 1, bool isMasked = false)
    {
        var canvas = stage.Child("canvas").With(new Canvas());
        canvas.Child("behind").Add(new Picture()).Box.Size = new(100);
        var holder = isMasked ? canvas.Child("mask").With(new Mask()) : canvas;
        if (isMasked)
            holder.Box.Size = Screen.Size * 0.9f;
        var veil = holder.Child("veil").Add(new Picture { Color = Rgba.Ink.WithAlpha(0.6f), Veils = true });
        veil.Box.Size = Screen.Size * size;
        canvas.Child("front").Add(new Picture()).Box.Size = new(100);
        return veil;
    }

    private static SpriteRenderer Box(
        SceneObject parent,
        float x,
        int order = 0,
        string layer = SortingLayers.Default
    ) => parent.Child("box", x).AddSprite("box", order, layer);

    private Picture PictureBesideTheScreen()
    {
        var owner = stage.Child("canvas").With(new Canvas()).Child("picture", Screen.Width);
        owner.Box.Size = new(100);
        return owner.Add(new Picture { Sprite = Art.Sprite("box"), Foresight = Screen.Width });
    }

    private int DrawAndCountUploads()
    {
        compositor.Draw();
        return device.Uploads;
    }

    private sealed class SightWatcher : Component
    {
        public List<string> Events { get; } = [];

        protected override void OnBeforeDraw() => Events.Add("seen");

        protected override void OnBecameInvisible() => Events.Add("gone");
    }
}
