namespace Wreckmunch.Playtest;

/// <summary>
/// The verb <c>alike BEFORE AFTER [--moving AGAIN] [--tolerance N]</c>: whether two folders of pictures of the same
/// moments look the same. Each picture in BEFORE is held to the one of its name in AFTER, channel by channel. A third
/// folder, the same moments taken once more as BEFORE was, marks what moves by itself from run to run, which is left out.
/// </summary>
internal static class Alike
{
    private const int DefaultTolerance = 2;

    public static void Run(GameRun game)
    {
        var before = game.Options.Argument(0, "the folder of pictures before");
        var after = game.Options.Argument(1, "the folder of pictures after");
        var again = game.Options.Text("moving");
        var tolerance = game.Options.Number("tolerance", DefaultTolerance);
        var names = Directory.GetFiles(before, "*.png").Select(Path.GetFileName).Order().ToList();
        if (names.Count == 0)
            throw new PlaytestFailure($"There are no pictures in {before}.");

        var (worst, differing, moving, pixels) = (0, 0L, 0L, 0L);
        foreach (var name in names)
        {
            var old = Pixels.Read(Path.Combine(before, name!));
            var fresh = Pixels.Read(Path.Combine(after, name!));
            var rerun = again is null ? null : Pixels.Read(Path.Combine(again, name!));
            if (fresh.Size != old.Size || (rerun is not null && rerun.Size != old.Size))
                throw new PlaytestFailure($"{name} is not of the same size in each folder.");

            var worstHere = 0;
            for (var i = 0; i < old.Channels.Length; i += 3)
            {
                if (rerun is not null && Difference(old.Channels, rerun.Channels, i) > tolerance)
                {
                    moving++;
                    continue;
                }
                var difference = Difference(old.Channels, fresh.Channels, i);
                worstHere = Math.Max(worstHere, difference);
                if (difference > tolerance)
                    differing++;
            }
            pixels += old.Channels.Length / 3;
            worst = Math.Max(worst, worstHere);
            if (worstHere > tolerance)
                game.Fail($"{name} differs by up to {worstHere}/255.");
        }

        game.Figures["pictures"] = names.Count;
        game.Figures["worstDifference"] = worst;
        game.Figures["differingPixels"] = differing;
        game.Figures["movingShare"] = Math.Round((double)moving / pixels, 4);
    }

    /// <summary>The largest difference of one pixel's three channels, from 0 to 255.</summary>
    private static int Difference(byte[] a, byte[] b, int at) =>
        Math.Max(Math.Abs(a[at] - b[at]), Math.Max(Math.Abs(a[at + 1] - b[at + 1]), Math.Abs(a[at + 2] - b[at + 2])));

    private sealed record Pixels((int, int) Size, byte[] Channels)
    {
        public static Pixels Read(string path)
        {
            if (!File.Exists(path))
                throw new PlaytestFailure($"{path} is missing.");
            var (width, height, channels) = GameWindow.ReadScreenshot(path);
            return new Pixels((width, height), channels);
        }
    }
}
