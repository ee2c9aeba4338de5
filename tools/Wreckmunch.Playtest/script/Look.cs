namespace Wreckmunch.Playtest;

/// <summary>
/// The <c>look</c> step: the window's own pixels show a picture, and a text, or a control that a click reaches, found
/// by its text or name, shows its colours where it lies. Art that the graphics card lost comes out black or clear, and every other check would pass.
/// </summary>
internal static class Look
{
    /// <summary>Art is painted in the background, so a screen that has just opened gets a few pictures to fill in.</summary>
    private const int Attempts = 20;

    private const int FramesBetweenAttempts = 6;

    /// <summary>More than this much black, or of any one colour, is a lost picture rather than a screen.</summary>
    private const double MostDark = 0.4;

    private const double MostOfOneColour = 0.6;

    /// <summary>Letters cover a share of their box, and their fill and edge each some of that.</summary>
    private const double LeastLetterShare = 0.02;

    /// <summary>A picture's commonest colour covers at least this much of what it covers in the picture's own pixels.</summary>
    private const double LeastPictureShare = 0.25;

    /// <summary>The sum of the three channels' differences that still counts as the same colour, for smoothed edges.</summary>
    private const int Tolerance = 36;

    private const int PaintedSide = 64;

    public static void Take(GameRun game, string textOrName)
    {
        string? problem = null;
        for (var attempt = 0; attempt < Attempts; attempt++)
        {
            if (attempt > 0)
                game.Frames(FramesBetweenAttempts);
            game.Window.Draw();
            problem = ProblemWith(WindowPixels.Capture(), textOrName);
            if (problem is null)
                return;
        }
        throw new PlaytestFailure(problem!);
    }

    /// <summary>What is wrong with the picture, or null.</summary>
    private static string? ProblemWith(WindowPixels window, string textOrName)
    {
        if (window.DarkShare() is var dark && dark > MostDark)
            return $"The window is black over {dark:P0} of it.";
        if (window.CommonestShare() is var flat && flat > MostOfOneColour)
            return $"One colour covers {flat:P0} of the window.";

        var seen = WidgetProbe
            .Texts()
            .Concat(WidgetProbe.Clickable())
            .Where(widget =>
                widget.Text.ReplaceLineEndings(" ").Contains(textOrName)
                || $"/{widget.Owner.Path}".EndsWith($"/{textOrName}")
            )
            .ToList();
        if (seen.Count == 0)
            return $"Nothing in view says or is named \"{textOrName}\".";

        List<string> misses = [];
        foreach (var widget in seen)
        {
            var miss = widget.Owner.Get<Label>().OrNull() is { } label
                ? LetterMiss(window, label, widget.ScreenRect)
                : PictureMiss(window, widget);
            if (miss is null)
                return null;
            misses.Add(miss);
        }
        return $"\"{textOrName}\" is not shown in its colours: {string.Join("; ", misses.Distinct())}.";
    }

    private static string? LetterMiss(WindowPixels window, Label label, Rect rect)
    {
        var style = label.Style;
        var fill = ShareNear(window, style.Color * label.Color, rect);
        var edge = style.Outline > 0 ? ShareNear(window, style.OutlineColor, rect) : fill;
        return fill >= LeastLetterShare && edge >= LeastLetterShare
            ? null
            : $"{fill:P1} of its box is the letters' colour and {edge:P1} their edge's";
    }

    private static string? PictureMiss(WindowPixels window, SeenWidget widget)
    {
        if (
            widget.Owner.Subtree().Select(part => part.Get<Picture>()).FirstOrDefault(IsShown).OrNull()
            is not { Sprite: { } sprite } picture
        )
            return "it shows no picture";

        var (colour, ownShare) = Commonest(sprite);
        var share = ShareNear(window, colour * picture.Color, widget.ScreenRect);
        return share >= ownShare * LeastPictureShare
            ? null
            : $"{share:P1} of its box is its picture's commonest colour, which covers {ownShare:P1} of that picture";

        static bool IsShown(Picture? picture) =>
            picture.OrNull() is { Enabled: true, Sprite: not null, Color.A: > 0.5f };
    }

    /// <summary>The commonest opaque colour of a sprite, painted here on the processor, and the share of it that it covers.</summary>
    private static (Rgba Colour, double Share) Commonest(Sprite sprite)
    {
        var bytes = sprite.ToPixels(PaintedSide, PaintedSide);
        var bins = new Dictionary<int, (int Count, Vector3 Sum)>();
        for (var i = 0; i < bytes.Length; i += 4)
        {
            if (bytes[i + 3] < byte.MaxValue)
                continue;
            var key = bytes[i] >> 5 << 6 | bytes[i + 1] >> 5 << 3 | bytes[i + 2] >> 5;
            var (count, sum) = bins.GetValueOrDefault(key);
            bins[key] = (count + 1, sum + new Vector3(bytes[i], bytes[i + 1], bytes[i + 2]));
        }
        if (bins.Count == 0)
            return (Rgba.Clear, 0);

        var (most, total) = bins.Values.MaxBy(bin => bin.Count);
        var mean = total / most / byte.MaxValue;
        return (new Rgba(mean.X, mean.Y, mean.Z), (double)most / (PaintedSide * PaintedSide));
    }

    private static double ShareNear(WindowPixels window, Rgba colour, Rect rect)
    {
        var scale = window.Width / (float)Screen.Width;
        var (left, top) = ((int)(rect.Min.X * scale), (int)((Screen.Height - rect.Max.Y) * scale));
        var (width, height) = ((int)MathF.Ceiling(rect.Width * scale), (int)MathF.Ceiling(rect.Height * scale));
        return window.ShareNear(colour, left, top, width, height, Tolerance);
    }
}
