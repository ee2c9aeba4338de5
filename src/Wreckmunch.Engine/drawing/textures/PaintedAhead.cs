namespace Wreckmunch.Engine;

/// <summary>
/// Rasters painted before any picture asks for them, while the window opens and the workers have little else to do:
/// the first scene's picture would otherwise wait for the largest of its art to be painted. A raster of the same
/// artwork, size and padding takes the pixels as its own; what no raster has taken by the time the first scene's art
/// has all been painted is let go.
/// </summary>
internal static class PaintedAhead
{
    private static readonly Lock Gate = new();
    private static readonly List<(
        Artwork Artwork,
        Vector2 Size,
        int Padding,
        Task<Raster.Painting> Painting
    )> Paintings = [];

    /// <summary>How many paintings no raster has taken yet.</summary>
    public static int Count
    {
        get
        {
            lock (Gate)
                return Paintings.Count;
        }
    }

    public static void Start(Artwork artwork, Vector2 size, int padding)
    {
        var painting = Task.Run(() => Raster.Paint(artwork, size, padding));
        lock (Gate)
            Paintings.Add((artwork, size, padding, painting));
    }

    /// <summary>The painting of an artwork at this size, if it was started ahead and no raster has taken it.</summary>
    public static Task<Raster.Painting>? Take(Artwork artwork, Vector2 size, int padding)
    {
        lock (Gate)
        {
            var i = Paintings.FindIndex(ahead =>
                ahead.Artwork == artwork && ahead.Size == size && ahead.Padding == padding
            );
            if (i < 0)
                return null;
            var painting = Paintings[i].Painting;
            Paintings.RemoveAt(i);
            return painting;
        }
    }

    /// <summary>Lets go of the paintings that no raster has taken, once they are done.</summary>
    public static void LetGo()
    {
        lock (Gate)
        {
            foreach (var (_, _, _, painting) in Paintings)
                painting.ContinueWith(
                    static done => done.Result.Bitmap.Dispose(),
                    TaskContinuationOptions.OnlyOnRanToCompletion
                );
            Paintings.Clear();
        }
    }
}
