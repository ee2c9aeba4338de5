using Wreckmunch.Desktop;

namespace Wreckmunch.Tests;

public sealed class PatchesTests
{
    /// <summary>A screen narrower than the room that the places take.</summary>
    private static readonly PixelRect Screen = new(0, 0, 48, 60);

    /// <summary>
    /// Places as x, y, width, height in fours: apart, overlapping (two lamps' cones), one inside another, crossing, the
    /// same twice, sharing an edge, an empty one, and some reaching beside the screen.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 10, 10, 20, 0, 10, 10)]
    [InlineData(0, 0, 30, 40, 20, 10, 30, 40)]
    [InlineData(0, 0, 40, 40, 10, 10, 5, 5)]
    [InlineData(10, 0, 10, 50, 0, 20, 50, 10)]
    [InlineData(5, 5, 20, 20, 5, 5, 20, 20)]
    [InlineData(0, 0, 10, 10, 10, 0, 10, 10, 5, 5, 0, 7)]
    [InlineData(0, 0, 30, 30, 20, 20, 30, 30, 10, 25, 30, 5, 45, 0, 5, 50)]
    [InlineData(-10, 50, 70, 20, 40, -5, 20, 20)]
    public void PiecesCoverEachPixelOfThePlacesOnTheScreenOnceAndNoOther(params int[] corners)
    {
        List<PixelRect> places =
        [
            .. corners.Chunk(4).Select(place => new PixelRect(place[0], place[1], place[2], place[3])),
        ];

        var pieces = Patches.Apart(places, Screen);

        var covered = 0;
        for (var x = -1; x <= 60; x++)
        for (var y = -1; y <= 60; y++)
        {
            var inPlaces = Holds(Screen, x, y) && places.Any(place => Holds(place, x, y));
            Assert.Equal(inPlaces ? 1 : 0, pieces.Count(piece => Holds(piece, x, y)));
            covered += inPlaces ? 1 : 0;
        }
        Assert.Equal(covered, Patches.AreaOf(pieces));
        Assert.All(pieces, piece => Assert.True(piece.Width > 0 && piece.Height > 0, $"{piece}"));
    }

    private static bool Holds(PixelRect rect, int x, int y) =>
        x >= rect.X && x < rect.X + rect.Width && y >= rect.Y && y < rect.Y + rect.Height;
}
