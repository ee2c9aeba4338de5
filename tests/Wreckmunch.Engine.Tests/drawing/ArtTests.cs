/*
 * Cuts named pieces out of small SVG files and checks their size, place and painted pixels. The
 * constructor defines the shared "beast" file, and some tests define others of their own. Pixels
 * are read as rows of four bytes, red, green, blue and alpha, with color premultiplied by alpha.
 * Expected numbers follow from the SVG's coordinates, so changing a shape there means working them
 * out again.
 */
namespace Wreckmunch.Engine.Tests;

public sealed class ArtTests : EngineTest
{
    /// <summary>A file whose pieces inherit styles, definitions and turns from their ancestors.</summary>
    private const string Beast = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 200 100" data-unit="10" data-pivot="100 100">
          <defs>
            <linearGradient id="red"><stop stop-color="#f00"/></linearGradient>
            <linearGradient id="jaw" href="#red"/>
            <circle id="dot" r="5"/>
            <clipPath id="window"><rect width="30" height="20"/></clipPath>
          </defs>
          <rect id="body" width="200" height="100" fill="#00f"/>
          <g transform="translate(100 0) scale(2)" stroke="url(#jaw)" stroke-width="4">
            <g id="jaw" data-pivot="120 40" display="none">
              <rect x="10" y="10" width="20" height="10" fill="url(#jaw)"/>
              <use id="tooth" href="#dot" x="20" y="15" stroke="none" fill="none"/>
            </g>
          </g>
          <circle id="clipped" r="500" clip-path="url(#window)"/>
        </svg>
        """;

    public ArtTests() => Art.Define("beast", Beast);

    /// <summary>
    /// Sizes are in the file's pixels; offsets are in units of 10 pixels from the file's pivot,
    /// with y upwards. The jaw's 20 by 10 rectangle doubles to 40 by 20, and its stroke, 8 wide
    /// once scaled, adds 4 on each side: 48 by 28. Its pivot (120, 40) lies (2, 6) from (100, 100).
    /// The tooth has no pivot of its own, so its middle, (140, 30), gives (4, 7).
    /// </summary>
    [Theory]
    [InlineData("beast", 200, 100, 0, 0)]
    [InlineData("beast#jaw", 48, 28, 2, 6)]
    [InlineData("beast#tooth", 20, 20, 4, 7)]
    [InlineData("beast#clipped", 30, 20, -8.5f, 9)]
    public void APieceIsCroppedToItsInkAndKnowsItsPlace(string path, float width, float height, float x, float y)
    {
        var sprite = Art.Sprite(path);

        Assert.Equal(0, Vector2.Distance(new(width, height), sprite.PixelSize), 0.01);
        Assert.Equal(0, Vector2.Distance(new(x, y), sprite.Offset), 0.01);
    }

    /// <summary>
    /// The jaw is hidden in the file and shares its id with a gradient, yet must be painted when
    /// asked for, in the red that its gradient takes from another, without the blue body behind it.
    /// </summary>
    [Fact]
    public void APieceIsPaintedAloneWithItsInheritedStylesAndDefinitions() =>
        Assert.All(Art.Sprite("beast#jaw").ToPixels(24, 14).Chunk(4), pixel => Assert.Equal([255, 0, 0, 255], pixel));

    [Fact]
    public void AFileLetGoIsReadAgainOnlyForWhatIsCutOrPaintedAfterwards()
    {
        var reads = 0;
        var file = new ArtFile(
            "counted",
            () =>
            {
                reads++;
                return Beast;
            }
        );
        var body = file.Piece("body")!;
        Assert.Equal(new Vector2(200, 100), body.PixelSize);

        file.LetGoOfSource();
        Assert.Equal(new Vector2(200, 100), body.PixelSize);
        Assert.Equal(1, reads);

        // Cutting the jaw and painting it share one new read, which brings the count to 2.
        var jaw = file.Piece("jaw")!;
        Assert.Equal(0, Vector2.Distance(new(48, 28), jaw.PixelSize), 0.01);
        Assert.All(jaw.ToPixels(24, 14).Chunk(4), pixel => Assert.Equal([255, 0, 0, 255], pixel));
        Assert.Equal(2, reads);
    }

    [Fact]
    public void NestedPiecesReassembleAsDrawn()
    {
        // The tooth must end at its own offset from the file's pivot, not at that offset added to
        // the jaw's, which would be (6, 13).
        var tooth = new SceneObject("beast").AddPiece("beast#jaw").Owner.AddPiece("beast#tooth").Owner;

        Assert.Equal(0, Vector2.Distance(new(4, 7), tooth.XY), 0.01);
    }

    [Fact]
    public void TheResourceStoreFindsSpritesAndCollections()
    {
        var pieces = Resources.Require<SpriteCollection>("beast");

        // The tooth is missing because it lies inside another piece, whereas the jaw's enclosing
        // group has no id. An index past the end gives null instead of throwing.
        Assert.Equal(["body", "jaw", "clipped"], pieces.Select(piece => piece.Name));
        Assert.Same(Resources.Load<Sprite>("beast#jaw"), pieces[1]);
        Assert.Null(pieces[3]);
        Assert.Null(Resources.Load<Sprite>("beast#wing"));
    }

    [Fact]
    public void ATracingKeepsItsShapeAndTurnsInkToWhiteLinesAndColorsToAWash()
    {
        Art.Define(
            "flag",
            """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 3 1">
              <rect width="1" height="1" fill="#1d1428"/><rect x="1" width="1" height="1" fill="#f80"/>
            </svg>
            """
        );
        var tracing = Art.Sprite("flag").Tracing;
        var pixels = tracing.ToPixels(3, 1).Chunk(4).ToArray();

        Assert.Equal(new Vector2(3, 1), tracing.PixelSize);
        // Premultiplied white has four equal bytes at any opacity, so one distinct value per pixel
        // proves the color and alpha alone tells line, wash and empty space apart.
        Assert.All(pixels, pixel => Assert.Single(pixel.Distinct()));
        Assert.InRange(pixels[0][3], 230, 255);
        Assert.InRange(pixels[1][3], 10, 70);
        Assert.Equal(0, pixels[2][3]);
    }

    [Theory]
    [InlineData("sky", true)]
    [InlineData("plain", true)]
    [InlineData("sideways", false)]
    [InlineData("rounded", false)]
    [InlineData("outlined", false)]
    [InlineData("turned", false)]
    public void OnlyAnUnturnedBandWithoutOutlineIsAlikeInEveryColumn(string id, bool isUniform)
    {
        Art.Define(
            "bands",
            """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100">
              <defs>
                <linearGradient id="down" x2="0" y2="1"><stop stop-color="#00f"/><stop offset="1" stop-color="#fc8"/></linearGradient>
                <linearGradient id="across"><stop stop-color="#00f"/><stop offset="1" stop-color="#fc8"/></linearGradient>
              </defs>
              <rect id="sky" width="10" height="100" fill="url(#down)"/>
              <rect id="plain" width="10" height="100" fill="#f80"/>
              <rect id="sideways" width="10" height="100" fill="url(#across)"/>
              <rect id="rounded" width="10" height="100" rx="3" fill="url(#down)"/>
              <rect id="outlined" width="10" height="100" fill="url(#down)" stroke="#1d1428"/>
              <g transform="rotate(30)"><rect id="turned" width="10" height="100" fill="url(#down)"/></g>
            </svg>
            """
        );
        var sprite = Art.Sprite($"bands#{id}");

        Assert.Equal(isUniform, sprite.Artwork!.IsUniformAcross);
        // Compares the middle columns of a narrow and a wide painting, row by row, allowing one
        // level of rounding.
        var (narrow, wide) = (sprite.ToPixels(8, 50).Chunk(4).ToArray(), sprite.ToPixels(200, 50).Chunk(4).ToArray());
        var isAlike = Enumerable
            .Range(0, 50)
            .All(row =>
                narrow[row * 8 + 4].Zip(wide[row * 200 + 100]).All(pair => Math.Abs(pair.First - pair.Second) <= 1)
            );
        // The check runs one way: a band said to be uniform must look alike at both widths, but
        // one that is not may still happen to match in the middle.
        Assert.True(isAlike || !isUniform);
    }

    [Fact]
    public void APictureOverItsBackdropIsOpaqueWhereTheBackdropLiesAndAloneElsewhere()
    {
        Art.Define(
            "heaven",
            """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 40 20">
              <defs><linearGradient id="down" x2="0" y2="1"><stop stop-color="#00f"/><stop offset="1" stop-color="#f00"/></linearGradient></defs>
              <rect id="sky" width="40" height="20" fill="url(#down)"/>
              <g id="sun"><circle cx="10" cy="10" r="4" fill="#fff" opacity=".5"/></g>
            </svg>
            """
        );
        var (sun, sky) = (Art.Sprite("heaven#sun"), Art.Sprite("heaven#sky"));
        // The whole sky squeezed below the sun's middle, 40 by 10 of the file's pixels, the sun 10 from its left.
        var area = Rect.Between(new(-0.1f, -0.1f), new(0.3f, 0));

        var layered = sun.Over(sky, area);
        var pixels = layered.ToPixels(8, 8).Chunk(4).ToArray();

        // Asking again with the same backdrop and area must return the same sprite, not a second
        // one.
        Assert.Same(layered, sun.Over(sky, area));
        Assert.Equal(sun.Bounds, layered.Bounds);
        byte[] Pixel(int row, int column) => pixels[row * 8 + column];
        // Below the middle, every pixel is opaque; the corners show the sky as it runs from blue down to red.
        Assert.All(Enumerable.Range(4 * 8, 4 * 8), i => Assert.Equal(255, pixels[i][3]));
        // The circle leaves the corners bare. Row 7 has its centre 3.5 pixels down a sky 10 high,
        // so red is 0.35 × 255 = 89 and blue 0.65 × 255 = 166.
        foreach (var column in (int[])[0, 7])
            AssertNear([89, 0, 166, 255], Pixel(7, column));
        // Half a pixel down, the sky is about (13, 0, 242); half-clear white over it gives (134,
        // 128, 248).
        AssertNear([134, 128, 248, 255], Pixel(4, 4));
        // Above it, the sun alone, half clear and premultiplied, on nothing.
        Assert.Equal(0, Pixel(0, 0)[3]);
        AssertNear([128, 128, 128, 128], Pixel(3, 4));

        static void AssertNear(byte[] expected, byte[] actual) =>
            Assert.True(
                expected.Zip(actual).All(pair => Math.Abs(pair.First - pair.Second) <= 4),
                $"[{string.Join(", ", actual)}] instead of [{string.Join(", ", expected)}]"
            );
    }
}
