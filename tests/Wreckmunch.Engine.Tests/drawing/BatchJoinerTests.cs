namespace Wreckmunch.Engine.Tests;

public sealed class BatchJoinerTests
{
    private static readonly Texture Strip = new(64, 64);
    private static readonly Texture Other = new(64, 64);

    /// <summary>Two tiles of one strip, each solid and then blended, with a shape of another texture between them.</summary>
    [Theory]
    [InlineData(200, 40, false, 3)]
    [InlineData(150, 90, false, 4)]
    [InlineData(150, 40, false, 5)]
    [InlineData(200, 40, true, 6)]
    public void ABatchJoinsAnEarlierOneOfItsStateOnlyPastWhatItDoesNotOverlap(
        float otherLeft,
        float otherBottom,
        bool isFilled,
        int calls
    )
    {
        var clip = new PixelRect(0, 0, 400, 300);
        var (solid, blended) = (
            new DrawState(Strip, clip, true, 0, false),
            new DrawState(Strip, clip, false, 0, false)
        );
        List<DrawVertex> vertices =
        [
            .. Rectangle(0, 0, 100, 80),
            .. Rectangle(0, 80, 100, 100),
            .. Rectangle(otherLeft, otherBottom, otherLeft + 30, 120),
            .. Rectangle(100, 0, 200, 80),
            .. Rectangle(100, 80, 200, 100),
        ];
        List<DrawBatch> batches =
        [
            new(solid, 0, 6),
            new(blended, 6, 6),
            isFilled ? new(blended, 0, 0, Rgba.White) : new(blended with { Texture = Other }, 12, 6),
            new(solid, 18, 6),
            new(blended, 24, 6),
        ];
        if (isFilled)
            batches.Insert(3, new(blended with { Texture = Other }, 12, 6));
        var before = Drawn(batches, vertices);

        new BatchJoiner().Join(batches, vertices);

        Assert.Equal(calls, batches.Count);
        // Each texture still meets its shapes in the order in which they were drawn, and nothing is lost.
        Assert.Equal(before.Select(Named).Order(), Drawn(batches, vertices).Select(Named).Order());
        Assert.Equal(
            before.Where(shape => shape.State == solid).Select(shape => shape.Left),
            Drawn(batches, vertices).Where(shape => shape.State == solid).Select(shape => shape.Left)
        );
    }

    /// <summary>
    /// A batch joins past a group whose pictures lie on either side of it, none in its way, though the box around
    /// them all holds it.
    /// </summary>
    [Fact]
    public void ABatchJoinsPastAGroupWhoseBoxHoldsItButNoneOfWhosePicturesOverlapIt()
    {
        var clip = new PixelRect(0, 0, 400, 300);
        var (strip, other) = (new DrawState(Strip, clip, false, 0, false), new DrawState(Other, clip, false, 0, false));
        List<DrawVertex> vertices =
        [
            .. Rectangle(0, 0, 50, 50),
            .. Rectangle(100, 0, 130, 50),
            .. Rectangle(300, 0, 330, 50),
            .. Rectangle(200, 0, 230, 50),
        ];
        List<DrawBatch> batches = [new(strip, 0, 6), new(other, 6, 6), new(other, 12, 6), new(strip, 18, 6)];

        new BatchJoiner().Join(batches, vertices);

        Assert.Equal([strip, other], batches.Select(batch => batch.State));
        Assert.Equal([0f, 200, 100, 300], Drawn(batches, vertices).Select(shape => shape.Left));
    }

    /// <summary>
    /// Two pieces of a ground strip, each solid and then blended along a rim that reaches down over the next one's
    /// solid part: the next joins past that rim only where the two overlap by less than a pixel's centre.
    /// </summary>
    [Theory]
    [InlineData(100, 100, 2)]
    [InlineData(100.2f, 100, 2)]
    [InlineData(100.45f, 100.05f, 2)]
    [InlineData(100.7f, 100.3f, 4)]
    [InlineData(100.5f, 100, 4)]
    [InlineData(100.49f, 100, 4)]
    [InlineData(101, 99, 4)]
    public void APieceJoinsPastARimThatOverlapsItByNoPixelsCentre(float firstRight, float nextLeft, int calls)
    {
        var clip = new PixelRect(0, 0, 400, 300);
        var (solid, blended) = (
            new DrawState(Strip, clip, true, 0, false),
            new DrawState(Strip, clip, false, 0, false)
        );
        List<DrawVertex> vertices =
        [
            .. Rectangle(0, 0, firstRight, 80),
            .. Rectangle(0, 70, firstRight, 100),
            .. Rectangle(nextLeft, 0, 200, 80),
            .. Rectangle(nextLeft, 70, 200, 100),
        ];
        List<DrawBatch> batches = [new(solid, 0, 6), new(blended, 6, 6), new(solid, 12, 6), new(blended, 18, 6)];

        new BatchJoiner().Join(batches, vertices);

        Assert.Equal(calls, batches.Count);
        Assert.Equal(calls == 2 ? [solid, blended] : [solid, blended, solid, blended], batches.Select(b => b.State));
    }

    /// <summary>A gauge over a race in a clip of its own: one that the clip cuts keeps it, and a call of its own.</summary>
    [Theory]
    [InlineData(100, 100, 40, 40, true)]
    [InlineData(90, 90, 60, 60, true)]
    [InlineData(100, 100, 20, 40, false)]
    [InlineData(120, 100, 40, 40, false)]
    public void ABatchInAClipOfItsOwnJoinsOneOnlyWhereNeitherClipCutsIt(
        int clipX,
        int clipY,
        int width,
        int height,
        bool isJoined
    )
    {
        var screen = new DrawState(Strip, new PixelRect(0, 0, 400, 300), false, 0, false);
        var (other, gauge) = (screen with { Texture = Other }, screen with { Clip = new(clipX, clipY, width, height) });
        List<DrawVertex> vertices =
        [
            .. Rectangle(0, 0, 50, 50),
            .. Rectangle(200, 0, 230, 50),
            .. Rectangle(100, 100, 140, 140),
            .. Rectangle(300, 0, 330, 50),
        ];
        List<DrawBatch> batches = [new(screen, 0, 6), new(other, 6, 6), new(gauge, 12, 6), new(screen, 18, 6)];

        new BatchJoiner().Join(batches, vertices);

        Assert.Equal(isJoined ? [screen, other] : [screen, other, gauge], batches.Select(batch => batch.State));
        Assert.Equal(
            isJoined ? [0f, 100, 300, 200] : [0f, 300, 200, 100],
            Drawn(batches, vertices).Select(shape => shape.Left)
        );
    }

    private static string Named((DrawState State, float Left, float Bottom) shape) => $"{shape}";

    private static List<(DrawState State, float Left, float Bottom)> Drawn(
        List<DrawBatch> batches,
        List<DrawVertex> vertices
    ) =>
        [
            .. batches.SelectMany(batch =>
                Enumerable
                    .Range(0, batch.Count / 6)
                    .Select(quad => vertices[batch.First + 6 * quad])
                    .Select(corner => (batch.State, corner.Position.X, corner.Position.Y))
            ),
        ];

    private static IEnumerable<DrawVertex> Rectangle(float left, float bottom, float right, float top)
    {
        static DrawVertex At(float x, float y) => new(new(x, y), default, uint.MaxValue);
        return [At(left, bottom), At(right, bottom), At(right, top), At(left, bottom), At(right, top), At(left, top)];
    }
}
