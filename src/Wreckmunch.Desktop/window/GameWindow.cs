using System.Diagnostics;
using Raylib_cs;

namespace Wreckmunch.Desktop;

/// <summary>The one window: it shows pictures of the scenes, and reports its size, focus and input to the engine.</summary>
public sealed class GameWindow : IDisposable
{
    public const string Title = "Wreck Munch 3";

    private const string IconPath = AppIcon.Art;

    private const int IconSize = 128;

    /// <summary>The most of its monitor that a new window takes.</summary>
    private const float MostMonitorShare = 0.9f;

    private readonly GlDevice device = new();
    private readonly Compositor compositor;
    private readonly PictureMemory memory;
    private readonly WindowInput input;
    private readonly PictureRate rate = new();
    private Vector2 shownSize;

    /// <summary>Whether this is the player's window, whose placement is kept between runs.</summary>
    private bool keepsPlacement;
    private WindowPlacement windowed = new();

    /// <summary>
    /// Whether a picture has gone to the graphics driver but is not shown yet: a software renderer fills it in on
    /// threads of its own while the loop runs the next frame and puts the next picture together.
    /// </summary>
    private bool isPictureFilling;

    /// <summary>The icon's pixels while they are painted.</summary>
    private Task<byte[]>? icon;

    /// <summary>Raised on the loop's thread once the first scene's picture is shown.</summary>
    public event Action? FirstSceneShown;

    private GameWindow(X11Text? text)
    {
        input = new WindowInput(text);
        memory = new PictureMemory(device);
        compositor = new Compositor(memory);
        Compositor.Collected += NativeHeap.GiveBackFreePages;
        Compositor.Settled += FilePages.LetGo;
    }

    /// <summary>Where the window is outside full screen, and whether it is in full screen.</summary>
    public WindowPlacement Placement =>
        new()
        {
            X = windowed.X,
            Y = windowed.Y,
            Width = windowed.Width,
            Height = windowed.Height,
            FullScreen = Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode),
        };

    /// <summary>Whether the typed text is composed by the input method that the window opens for the first text field.</summary>
    internal bool ComposesText => input.ComposesText;

    /// <summary>How many the last picture took.</summary>
    public int DrawCalls => device.DrawCalls;

    /// <summary>How many corners of triangles the last picture handed to the graphics driver.</summary>
    public int Corners => device.Corners;

    /// <summary>The memory that the textures of its pictures take.</summary>
    public long TextureBytes => device.TextureBytes;

    /// <summary>Whether each picture counts the pixels it covers.</summary>
    public bool MeasuresCover
    {
        get => compositor.MeasuresCover;
        set => compositor.MeasuresCover = value;
    }

    /// <summary>The screens of pixels that the last picture covered, while they are measured.</summary>
    public Cover LastCover => compositor.LastCover;

    /// <summary>While set, each picture adds the blocks that it has the renderer shade.</summary>
    public Blocks? Blocks
    {
        get => compositor.Blocks;
        set => compositor.Blocks = value;
    }

    /// <summary>Opens a window of exactly this size, which never waits for the monitor, for a tool to draw in.</summary>
    public static GameWindow Open(int width, int height)
    {
        Screen.Resize(width, height);
        return Open(width, height, 0);
    }

    /// <summary>
    /// Opens the player's window, sized for the monitor and where the player left it, and shows the bare loading
    /// backdrop in it as soon as it can draw: what the game's pictures need is made only after that.
    /// </summary>
    /// <param name="placement">The placement that the last run kept, if it is being read while the window opens.</param>
    internal static GameWindow OpenForPlay(Task<WindowPlacement?>? placement = null)
    {
        placement ??= Task.FromResult(WindowPlacement.Read(Platform.DataFolder));
        // Elsewhere the window is measured in real pixels already, and this flag would only make it rescale them.
        var density = OperatingSystem.IsMacOS() ? ConfigFlags.HighDpiWindow : 0;
        var text = OpenWindow(Screen.DefaultWidth, Screen.DefaultHeight, ConfigFlags.VSyncHint | density);
        Raylib.SetWindowMinSize(WindowPlacement.LeastWidth, WindowPlacement.LeastHeight);
        if (!OperatingSystem.IsMacOS())
            FitMonitor();
        var kept = placement.GetAwaiter().GetResult()?.OnMonitors(Monitors());
        if (kept is not null)
            Place(kept);
        ReportSize();
        ShowBackdrop();

        var window = new GameWindow(text) { keepsPlacement = true };
        if (!OperatingSystem.IsMacOS())
            window.icon = PaintIcon();
        if (kept is not null)
            window.KeepPlace(kept);
        else
            window.TrackPlacement();
        return window;
    }

    /// <summary>
    /// How long the last picture that was put together waited, on the loop's thread, for the one before it to be shown:
    /// for a software renderer's fill threads to finish it and for its copy to the window.
    /// </summary>
    public TimeSpan LastShowingWait { get; private set; }

    /// <summary>How long handing the last picture's calls to the graphics driver took, which shades and bins their corners.</summary>
    public TimeSpan LastHanding { get; private set; }

    /// <summary>How many pictures <see cref="Run"/> has shown.</summary>
    public int PicturesShown { get; private set; }

    /// <summary>Plays in real time with the real keyboard and mouse, until the window is closed or the game quits.</summary>
    /// <param name="forAtMost">Returns sooner, after this much real time.</param>
    public void Run(TimeSpan? forAtMost = null)
    {
        var pacer = new FramePacer();
        var started = Stopwatch.GetTimestamp();
        while (
            !Raylib.WindowShouldClose() && !GameLoop.QuitRequested && !(Stopwatch.GetElapsedTime(started) > forAtMost)
        )
        {
            // A loop that has time to spare shows the picture before it sleeps, as soon as it can be.
            if (!pacer.IsDue)
                ShowFilledPicture();
            var due = pacer.WaitForFrames();
            var now = (double)Stopwatch.GetTimestamp() / Stopwatch.Frequency;
            if (Poll())
                rate.Wake(now);
            if (input.TakeFullScreenToggle())
                Raylib.ToggleBorderlessWindowed();
            for (var i = 0; i < due; i++)
            {
                GameLoop.RunFrame();
                if (Input.WasPressed(Key.F11))
                    Raylib.ToggleBorderlessWindowed();
            }
            if (!Raylib.IsWindowMinimized() && rate.IsDue(now))
                Compose(now);
            else
                ShowFilledPicture();
        }
        ShowFilledPicture();
    }

    /// <summary>Draws the scenes as they stand and shows the picture.</summary>
    /// <param name="overlapsNext">
    /// Leaves the picture to be filled in while the caller goes on with the next frame, as the loop does when it is
    /// behind; it is shown by the next call, or by <see cref="ShowFilledPicture"/>.
    /// </param>
    public void Draw(bool overlapsNext = false)
    {
        (device.DrawCalls, device.Corners) = (0, 0);
        memory.Rests = false;
        compositor.Draw();
        Present(overlapsNext);
    }

    /// <summary>Shows the picture that was left to be filled in, if there is one.</summary>
    public void ShowFilledPicture()
    {
        if (!isPictureFilling)
            return;

        isPictureFilling = false;
        Swap();
    }

    /// <summary>Shows one textured square over the whole window, the cheapest picture there is.</summary>
    public void DrawPlainSquare(bool isOpaque)
    {
        ShowFilledPicture();
        (device.DrawCalls, device.Corners) = (0, 0);
        device.DrawPlainSquare(isOpaque);
        Raylib.SwapScreenBuffer();
    }

    /// <summary>Draws the scenes at the size of <see cref="Screen"/>, whatever the window's, into a PNG file.</summary>
    public void SaveScreenshot(string path)
    {
        ShowFilledPicture();
        var canvas = device.ScreenStandIn = new Texture(Screen.Width, Screen.Height);
        (device.DrawCalls, device.Corners) = (0, 0);
        compositor.Draw(patient: true);
        memory.Shoot();
        var image = device.Read(canvas);
        device.ScreenStandIn = null;
        device.Release(canvas);

        Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8);
        bool isSaved = Raylib.ExportImage(image, path);
        Raylib.UnloadImage(image);
        if (!isSaved)
            throw new IOException($"The screenshot cannot be written to {path}.");
    }

    /// <summary>The pixels of a PNG file such as <see cref="SaveScreenshot"/> writes: three bytes each, top row first.</summary>
    public static unsafe (int Width, int Height, byte[] Channels) ReadScreenshot(string path)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        var image = Raylib.LoadImage(path);
        if (image.Data == null)
            throw new IOException($"{path} cannot be read as a picture.");
        try
        {
            Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8);
            return (
                image.Width,
                image.Height,
                new ReadOnlySpan<byte>(image.Data, image.Width * image.Height * 3).ToArray()
            );
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    public void Resize(int width, int height)
    {
        Raylib.SetWindowSize(width, height);
        Screen.Resize(width, height);
    }

    public void Dispose()
    {
        if (keepsPlacement)
            Placement.Write(Platform.DataFolder);
        memory.Release();
        Compositor.Collected -= NativeHeap.GiveBackFreePages;
        Compositor.Settled -= FilePages.LetGo;
        compositor.Dispose();
        input.Dispose();
        Raylib.CloseWindow();
    }

    /// <summary>Reports to the engine what has happened to the window since the last call.</summary>
    /// <returns>Whether the player did anything, or the window changed.</returns>
    public bool Poll()
    {
        var hadFocus = GameLoop.HasFocus;
        var isActive = input.Poll();
        rate.HearsExposure = input.HearsExposure;
        if (input.TakeExposure())
            memory.Forget();
        ShowIconWhenPainted();
        StayOnTopOnlyInFocus();
        if (!Raylib.IsWindowMinimized())
        {
            ReportSize();
            TrackPlacement();
        }
        if (hadFocus == GameLoop.HasFocus && shownSize == Screen.Size)
            return isActive;

        // A window that comes back or changes its size may have lost its picture.
        shownSize = Screen.Size;
        memory.Forget();
        return true;
    }

    /// <summary>Puts a picture together, and shows it unless it is the one on the screen.</summary>
    private void Compose(double now)
    {
        var before = Environment.CpuUsage.TotalTime;
        (device.DrawCalls, device.Corners) = (0, 0);
        compositor.Draw();
        var isUnchanged = memory.IsUnchanged;
        // While the player acts or much moves every frame is drawn anyway, and the share is measured only now and then.
        float? moved =
            isUnchanged ? 0
            : rate.IsAwake(now) || !rate.IsMeasureDue(now) ? null
            : memory.MovedShare();
        if (isUnchanged && !rate.NeedsRefresh(now))
        {
            memory.Drop();
            ShowFilledPicture();
            rate.Composed(now, isUnchanged, moved, cost: null);
            return;
        }

        // A resting picture is shown at once, so that what it costs is measured whole; so is the first, which would
        // otherwise wait for the next frame, and that frame saves the first scene.
        memory.Rests = moved < PictureRate.MuchMoved;
        Present(overlaps: !memory.Rests && PicturesShown > 0);
        if (PicturesShown++ == 0)
        {
            Log.Info($"First picture of a scene {LaunchAge().TotalMilliseconds:0} ms after launch");
            FirstSceneShown?.Invoke();
        }
        rate.Composed(now, isUnchanged, moved, (Environment.CpuUsage.TotalTime - before).TotalSeconds);
    }

    /// <summary>
    /// Plays the picture that has been put together to the graphics driver, after showing the one before it. It is
    /// shown at once, or left to be filled in while the next frame runs.
    /// </summary>
    private void Present(bool overlaps)
    {
        var start = Stopwatch.GetTimestamp();
        ShowFilledPicture();
        var shown = Stopwatch.GetTimestamp();
        memory.Show();
        (LastShowingWait, LastHanding) = (Stopwatch.GetElapsedTime(start, shown), Stopwatch.GetElapsedTime(shown));
        if (overlaps)
        {
            device.Flush();
            isPictureFilling = true;
        }
        else
            Swap();
    }

    private static void Swap()
    {
        Raylib.SwapScreenBuffer();
        CompilerPages.AfterPicture();
        Nursery.AfterPicture();
    }

    /// <summary>
    /// Shows the bare loading backdrop the moment the window can draw, so that it is never black or empty while the
    /// art library starts for the title. It needs nothing of the graphics driver but a clear.
    /// </summary>
    private static void ShowBackdrop()
    {
        GlDevice.ClearScreen(Rgba.Ink);
        Raylib.SwapScreenBuffer();
        Log.Info($"First picture {LaunchAge().TotalMilliseconds:0} ms after launch");
    }

    /// <summary>Shows the title on the loading backdrop while the first scene is built, which takes a while.</summary>
    internal void ShowTitle(Task<TitlePicture> painting)
    {
        var (pixels, width, height) = painting.GetAwaiter().GetResult();
        device.DrawCentred(Rgba.Ink, pixels, width, height);
        Raylib.SwapScreenBuffer();
        memory.Forget();
        Log.Info($"First picture of the title {LaunchAge().TotalMilliseconds:0} ms after launch");
    }

    /// <summary>Paints the icon in the background: the first use of the art library would hold up the first picture.</summary>
    private static Task<byte[]> PaintIcon() => Task.Run(() => Art.Sprite(IconPath).ToPixels(IconSize, IconSize));

    /// <summary>Gives the window its icon once it is painted.</summary>
    private void ShowIconWhenPainted()
    {
        if (icon is not { IsCompleted: true } painting)
            return;

        icon = null;
        ShowIcon(painting.GetAwaiter().GetResult());
    }

    private static unsafe void ShowIcon(byte[] icon)
    {
        fixed (byte* pixels = icon)
        {
            Raylib.SetWindowIcon(
                new Image
                {
                    Data = pixels,
                    Width = IconSize,
                    Height = IconSize,
                    Mipmaps = 1,
                    Format = GlTextures.Format,
                }
            );
        }
    }

    private static GameWindow Open(int width, int height, ConfigFlags flags) => new(OpenWindow(width, height, flags));

    /// <returns>Where the typed text is read apart from the window library, what reads it.</returns>
    private static X11Text? OpenWindow(int width, int height, ConfigFlags flags)
    {
        ArtPreloader.Start();
        WindowFailures.Watch();
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow | flags);
        var text = X11Text.BeforeWindow();
        Raylib.InitWindow(width, height, Title);
        text?.AfterWindow();
        Raylib.SetExitKey(KeyboardKey.Null);
        return text;
    }

    /// <summary>The library keeps a full-screen window above all others, which would hide the one a player switches to.</summary>
    private static void StayOnTopOnlyInFocus()
    {
        if (!Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode))
            return;

        if (GameLoop.HasFocus)
            Raylib.SetWindowState(ConfigFlags.TopmostWindow);
        else
            Raylib.ClearWindowState(ConfigFlags.TopmostWindow);
    }

    /// <summary>Puts the window back where it was kept.</summary>
    private static void Place(WindowPlacement placement)
    {
        Raylib.SetWindowSize(placement.Width, placement.Height);
        Raylib.SetWindowPosition(placement.X, placement.Y);
        if (placement.FullScreen)
            Raylib.ToggleBorderlessWindowed();
    }

    /// <summary>In full screen the window returns to its kept place when it leaves.</summary>
    private void KeepPlace(WindowPlacement placement) =>
        windowed = new()
        {
            X = placement.X,
            Y = placement.Y,
            Width = placement.Width,
            Height = placement.Height,
        };

    private static List<Rect> Monitors() =>
        [
            .. Enumerable
                .Range(0, Raylib.GetMonitorCount())
                .Select(monitor =>
                {
                    var corner = Raylib.GetMonitorPosition(monitor);
                    return new Rect(
                        corner.X,
                        corner.Y,
                        Raylib.GetMonitorWidth(monitor),
                        Raylib.GetMonitorHeight(monitor)
                    );
                }),
        ];

    private void TrackPlacement()
    {
        if (!keepsPlacement || Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode))
            return;

        var corner = Raylib.GetWindowPosition();
        windowed = new()
        {
            X = (int)corner.X,
            Y = (int)corner.Y,
            Width = Raylib.GetScreenWidth(),
            Height = Raylib.GetScreenHeight(),
        };
    }

    /// <summary>How long ago the process started.</summary>
    private static TimeSpan LaunchAge()
    {
        using var process = Process.GetCurrentProcess();
        return DateTime.Now - process.StartTime;
    }

    private static void ReportSize() => Screen.Resize(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    private static void FitMonitor()
    {
        var monitor = Raylib.GetCurrentMonitor();
        var room = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        var usual = new Vector2(Screen.DefaultWidth, Screen.DefaultHeight);
        var density = Raylib.GetWindowScaleDPI().X;
        if (room == Vector2.Zero || (density <= 1 && Vector2.LessThanOrEqualAll(usual, room)))
            return;

        var fit = room * MostMonitorShare / usual;
        var size = usual * MathF.Min(density, MathF.Min(fit.X, fit.Y));
        var corner = Raylib.GetMonitorPosition(monitor) + (room - size) / 2;
        Raylib.SetWindowSize((int)size.X, (int)size.Y);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
    }
}
