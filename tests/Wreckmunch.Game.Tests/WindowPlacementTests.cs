/*
 * Checks a window's placement at three levels: fitting it to a list of monitors, keeping it in a
 * file, and opening a real window from that file. The first touches neither window nor disk, and
 * the second works in a temporary folder that is deleted even when an assertion fails. The third
 * runs through Sandbox, where it writes a placement to the game's data folder, opens and closes
 * the window, and reads the file again.
 */
using Wreckmunch.Desktop;

namespace Wreckmunch.Tests;

/// <summary>The window comes back where the player left it, but never off every monitor.</summary>
public sealed class WindowPlacementTests
{
    private static readonly Rect[] TwoMonitors = [new(0, 0, 1920, 1080), new(1920, 0, 2560, 1440)];

    /// <summary>
    /// The fallback centres the window on the first monitor: 1280 by 720 lands at (1920 - 1280) / 2
    /// = 320 and (1080 - 720) / 2 = 180. The 2560 by 1440 window shrinks to nine tenths of that
    /// monitor, 1728 by 972, which leaves margins of 96 and 54. In the rows that still touch a
    /// monitor the corner stays, and only a size beyond the monitor's is cut.
    /// </summary>
    [Theory]
    [InlineData("on the primary", 100, 80, 1280, 720, 100, 80, 1280, 720)]
    [InlineData("on the second", 2500, 300, 1280, 720, 2500, 300, 1280, 720)]
    [InlineData("half off the primary's right edge", 1500, 100, 1280, 720, 1500, 100, 1280, 720)]
    [InlineData("larger than its monitor", 10, 10, 2400, 1300, 10, 10, 1920, 1080)]
    [InlineData("on a monitor unplugged since", 5000, 200, 1280, 720, 320, 180, 1280, 720)]
    [InlineData("above every monitor", 300, -900, 1280, 720, 320, 180, 1280, 720)]
    [InlineData("too large for the primary it falls back to", -4000, 0, 2560, 1440, 96, 54, 1728, 972)]
    public void APlacementStaysOnAMonitorOrFallsBackToTheMiddleOfThePrimary(
        string where,
        int x,
        int y,
        int width,
        int height,
        int expectedX,
        int expectedY,
        int expectedWidth,
        int expectedHeight
    )
    {
        var placed = new WindowPlacement
        {
            X = x,
            Y = y,
            Width = width,
            Height = height,
            FullScreen = true,
        }.OnMonitors(TwoMonitors);

        // Compared inside Assert.True so that a failure can name the case and print the placement.
        Assert.True(
            (placed.X, placed.Y, placed.Width, placed.Height, placed.FullScreen)
                == (expectedX, expectedY, expectedWidth, expectedHeight, true),
            $"{where}: {Json.Write(placed, DesktopJson.Default)}"
        );
    }

    [Fact]
    public void APlacementIsKeptInTheDataFolderAndADamagedOneIsIgnored()
    {
        var folder = Directory.CreateTempSubdirectory().FullName;
        try
        {
            Assert.Null(WindowPlacement.Read(folder));
            new WindowPlacement
            {
                X = -20,
                Y = 40,
                Width = 1000,
                Height = 600,
                FullScreen = true,
            }.Write(folder);
            var read = WindowPlacement.Read(folder)!;
            Assert.Equal((-20, 40, 1000, 600, true), (read.X, read.Y, read.Width, read.Height, read.FullScreen));

            // JSON that breaks off, JSON of the wrong kind, and a well-formed placement without
            // any width.
            foreach (var damaged in new[] { "{\"X\":", "[]", "{\"Width\":0,\"Height\":600}" })
            {
                File.WriteAllText(Path.Combine(folder, WindowPlacement.FileName), damaged);
                Assert.Null(WindowPlacement.Read(folder));
            }

            // A window of a pixel opens as the least that the game's screens fit, and a pipe is read as no placement.
            File.WriteAllText(Path.Combine(folder, WindowPlacement.FileName), "{\"Width\":1,\"Height\":1}");
            Assert.Equal(
                (WindowPlacement.LeastWidth, WindowPlacement.LeastHeight),
                (WindowPlacement.Read(folder)!.Width, WindowPlacement.Read(folder)!.Height)
            );
            // The file has to go first, since mkfifo fails on a path that exists.
            File.Delete(Path.Combine(folder, WindowPlacement.FileName));
            using (
                var making = System.Diagnostics.Process.Start(
                    "mkfifo",
                    [Path.Combine(folder, WindowPlacement.FileName)]
                )
            )
                making.WaitForExit();
            // Opening a pipe for reading normally blocks until something opens it for writing, so
            // this also shows that Read does not hang.
            Assert.Null(WindowPlacement.Read(folder));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// The second row lies off the screen and comes back centred: 830 = (2560 - 900) / 2 and 470 =
    /// (1440 - 500) / 2.
    /// </summary>
    [Theory]
    [InlineData(200, 150, false, 200, 150)]
    [InlineData(9000, 9000, false, 830, 470)]
    [InlineData(300, 200, true, 300, 200)]
    public void TheRealWindowOpensWhereItWasKeptAndKeepsWhereItIsOnClosing(
        int x,
        int y,
        bool fullScreen,
        int expectedX,
        int expectedY
    ) =>
        Sandbox.Run(game =>
        {
            const int Width = 900;
            const int Height = 500;
            // Cleared before StartIfNeeded, so that it sees no display inherited from the machine.
            Environment.SetEnvironmentVariable("DISPLAY", null);
            using var screen = VirtualScreen.StartIfNeeded();
            new WindowPlacement
            {
                X = x,
                Y = y,
                Width = Width,
                Height = Height,
                FullScreen = fullScreen,
            }.Write(game.DataFolder);

            // The full-screen case is not resized, so the size it was opened with must come back.
            var (keptWidth, keptHeight) = fullScreen ? (Width, Height) : (1000, 560);
            // The block closes the window before the file is read below, which must then hold the
            // new size and not the one written above.
            using (var window = GameWindow.OpenForPlay())
            {
                window.Poll();
                var opened = window.Placement;
                Assert.Equal(
                    (expectedX, expectedY, Width, Height, fullScreen),
                    (opened.X, opened.Y, opened.Width, opened.Height, opened.FullScreen)
                );
                if (!fullScreen)
                    window.Resize(keptWidth, keptHeight);
                window.Poll();
            }

            var kept = WindowPlacement.Read(game.DataFolder)!;
            Assert.Equal(
                (expectedX, expectedY, keptWidth, keptHeight, fullScreen),
                (kept.X, kept.Y, kept.Width, kept.Height, kept.FullScreen)
            );
        });
}
