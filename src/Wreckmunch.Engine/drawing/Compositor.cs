namespace Wreckmunch.Engine;

/// <summary>Puts a picture together on a graphics device: each camera in order of depth, then the overlays.</summary>
public sealed class Compositor : IDisposable
{
    private static Compositor? current;

    private readonly IGraphicsDevice device;
    private readonly RasterCache rasters;
    private readonly DrawList list;
    private readonly RendererQueue renderers = new();

    /// <summary>Whether the list is drawing on the screen, rather than in a camera's texture.</summary>
    private bool isOnScreen;

    /// <summary>Whether a screen that hides all that lies under it, such as a loading overlay, is up.</summary>
    private bool isCovered;

    /// <summary>Whether a scene has been loaded beneath that screen since the last picture.</summary>
    private bool hasLoadedBeneath;

    public Compositor(IGraphicsDevice device)
    {
        this.device = device;
        rasters = new RasterCache(device);
        list = new DrawList(rasters);
        Scenes.Unloaded += OnSceneUnloaded;
        Scenes.Loaded += OnSceneLoaded;
        current = this;
    }

    /// <summary>Whether each picture counts the pixels it covers, which costs a little time.</summary>
    public bool MeasuresCover
    {
        get => list.MeasuresCover;
        set => list.MeasuresCover = value;
    }

    /// <summary>While set, each picture adds the blocks that it has the device shade, which costs the main thread milliseconds.</summary>
    public Blocks? Blocks
    {
        get => list.Blocks;
        set => list.Blocks = value;
    }

    /// <summary>
    /// Raised once a new scene's art is all painted and uploaded, after the garbage of loading it has been collected, for
    /// the memory that the system's own heap holds spare to be handed back too.
    /// </summary>
    public static event Action? Settled;

    /// <summary>Raised after each collection of the garbage of loading, for the system's own heap to hand back its spare memory too.</summary>
    public static event Action? Collected;

    /// <summary>How many pictures have been put together since the program began, which a frame-rate meter counts.</summary>
    public static long Pictures { get; private set; }

    /// <summary>
    /// What the atlas's pages and the large rasters take, in bytes, and how many large rasters have been painted since
    /// the device was made.
    /// </summary>
    public static (long AtlasBytes, long LargeBytes, int LargePainted) Rasters =>
        current is { rasters: var held } ? (held.AtlasBytes, held.LargeBytes, held.LargePainted) : default;

    /// <summary>The pixels that the last picture covered, in screens of the present size, while they are measured.</summary>
    public Cover LastCover { get; private set; }

    /// <summary>Draws the scenes as they stand.</summary>
    /// <param name="patient">Waits for the sharpest art, as a screenshot should, where a game would catch up later.</param>
    public void Draw(bool patient = false)
    {
        rasters.IsPatient = patient;
        if (hasLoadedBeneath)
        {
            hasLoadedBeneath = false;
            Collect();
            rasters.WarmUpCopying();
        }
        Pictures++;
        rasters.BeginPicture();
        list.Cover = default;
        renderers.GatherScenes();

        var cameras = Camera.ByDepth();
        foreach (var camera in cameras)
        {
            if (camera.Target is not { } target)
                continue;

            list.BeginTarget(target.PixelSize, Rgba.Clear);
            DrawCamera(camera);
            list.Flush(device, target.Texture);
        }

        list.BeginTarget(Screen.Size, Rgba.Ink);
        isOnScreen = true;
        foreach (var camera in cameras)
        {
            if (camera.Target is null)
                DrawCamera(camera);
        }
        list.BeginView(null);
        renderers.Draw(list);
        InterfacePass.Draw(list);
        rasters.LetGoOfEndedScene();
        list.Flush(device, null);
        isOnScreen = false;

        while (Screen.Captures.TryDequeue(out var capture))
            device.CopyScreen(capture.Texture);
        rasters.EndPicture();
        if (rasters.TakeSettled())
            Settle();
        var screen = (double)Screen.Width * Screen.Height;
        LastCover = new Cover(list.Cover.Opaque / screen, list.Cover.Blended / screen);
    }

    public void Dispose()
    {
        Scenes.Unloaded -= OnSceneUnloaded;
        Scenes.Loaded -= OnSceneLoaded;
        rasters.Clear();
        current = null;
    }

    /// <summary>
    /// A screen that hid all that lies under it, such as a loading overlay, has gone: the next picture lets go of the
    /// large pictures that it no longer shows before it paints those that come into view.
    /// </summary>
    public static void Uncovered() => current?.rasters.NoteUncovered();

    /// <summary>
    /// Whether a screen that hides all that lies under it, such as a loading overlay, is up. The garbage of building
    /// each scene loaded beneath it is collected at the next picture, before the next scene or the new scenes' art
    /// adds to it: while a race loaded from the map, the managed heap grew to 58 MB, of which 45 lived. A picture
    /// beneath such a screen that waits for it is not seen to.
    /// </summary>
    public static void Covers(bool isCovered)
    {
        if (current is not null)
            current.isCovered = isCovered;
    }

    internal static void Release(Texture texture) => current?.device.Release(texture);

    /// <summary>
    /// A veil has just been drawn over all that the list shows. When that is the whole screen, what lies under the
    /// veil goes to the device at once, which hears how the veil looks.
    /// </summary>
    internal static void Veiled(DrawList drawn, int look)
    {
        if (
            current is { isOnScreen: true } compositor
            && ReferenceEquals(drawn, compositor.list)
            && (
                drawn.Camera.OrNull() is not { } camera
                || camera.ScreenRect.Contains(Rect.Between(Vector2.Zero, Screen.Size))
            )
        )
        {
            drawn.Flush(compositor.device, null);
            compositor.device.Veil(look);
        }
    }

    private void OnSceneUnloaded(Scene scene) => rasters.NoteSceneEnd();

    private void OnSceneLoaded(Scene scene)
    {
        rasters.NoteSceneStart();
        hasLoadedBeneath |= isCovered;
    }

    /// <summary>
    /// Loading a scene leaves tens of megabytes of garbage and free heap that would otherwise stay with the game for as
    /// long as the scene lasts. Only this mode of collection hands the memory back to the system. It stalls one picture.
    /// </summary>
    private static void Settle()
    {
        var start = System.Diagnostics.Stopwatch.GetTimestamp();
        Art.LetGoOfSources();
        PaintedAhead.LetGo();
        Collect();
        Settled?.Invoke();
        Log.Info(
            $"Settled after picture {Pictures} in {System.Diagnostics.Stopwatch.GetElapsedTime(start).TotalMilliseconds:0} ms, {Environment.WorkingSet >> 20} MB resident"
        );
    }

    private static void Collect()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        Collected?.Invoke();
    }

    private void DrawCamera(Camera camera)
    {
        list.BeginView(camera);
        if (camera.Background is { } background)
            list.Fill(background);
        renderers.Draw(list);

        foreach (var effect in camera.Effects)
        {
            list.Flush(device, camera.Target?.Texture);
            device.Apply(camera.Target?.Texture, effect);
        }
    }
}
