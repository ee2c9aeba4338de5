namespace Wreckmunch.Desktop;

/// <summary>
/// The places of a picture that are drawn again, laid side by side: where two of them overlap, as a swaying lamp's
/// light cone does the one beside it, their shared pixels are drawn once, and the area that they add up to is the
/// area that is drawn.
/// </summary>
internal static class Patches
{
    /// <summary>Pieces that cover each pixel of the places within the screen once, and no other pixel.</summary>
    public static List<PixelRect> Apart(IEnumerable<PixelRect> places, PixelRect screen)
    {
        List<PixelRect> pieces = [];
        List<PixelRect> rest = [],
            cut = [];
        foreach (var whole in places)
        {
            // A swaying lamp's cord reaches far above the screen, where nothing is drawn.
            var place = Intersection(whole, screen);
            if (place.Width <= 0 || place.Height <= 0)
                continue;

            rest.Clear();
            rest.Add(place);
            foreach (var piece in pieces)
            {
                cut.Clear();
                foreach (var part in rest)
                    AddWithout(part, piece, cut);
                (rest, cut) = (cut, rest);
            }
            pieces.AddRange(rest);
        }
        return pieces;
    }

    /// <summary>The pixels that the pieces cover.</summary>
    public static long AreaOf(List<PixelRect> pieces)
    {
        var area = 0L;
        foreach (var piece in pieces)
            area += (long)piece.Width * piece.Height;
        return area;
    }

    /// <summary>The pixels that two rectangles share, or an empty rectangle.</summary>
    public static PixelRect Intersection(PixelRect a, PixelRect b)
    {
        var (left, bottom) = (Math.Max(a.X, b.X), Math.Max(a.Y, b.Y));
        var (right, top) = (Math.Min(Right(a), Right(b)), Math.Min(Top(a), Top(b)));
        return new(left, bottom, Math.Max(0, right - left), Math.Max(0, top - bottom));
    }

    /// <summary>Adds what is left of a place once another is taken out of it, in at most four pieces.</summary>
    private static void AddWithout(PixelRect place, PixelRect hole, List<PixelRect> pieces)
    {
        var shared = Intersection(place, hole);
        if (shared.Width == 0 || shared.Height == 0)
        {
            pieces.Add(place);
            return;
        }
        var (left, bottom, right, top) = (shared.X, shared.Y, Right(shared), Top(shared));

        // Whole rows below and above the hole, and beside it the rows that it spans.
        if (bottom > place.Y)
            pieces.Add(place with { Height = bottom - place.Y });
        if (top < Top(place))
            pieces.Add(place with { Y = top, Height = Top(place) - top });
        if (left > place.X)
            pieces.Add(new PixelRect(place.X, bottom, left - place.X, top - bottom));
        if (right < Right(place))
            pieces.Add(new PixelRect(right, bottom, Right(place) - right, top - bottom));
    }

    private static int Right(PixelRect rect) => rect.X + rect.Width;

    private static int Top(PixelRect rect) => rect.Y + rect.Height;
}
