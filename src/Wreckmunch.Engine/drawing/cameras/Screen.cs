namespace Wreckmunch.Engine;

/// <summary>The drawing area in real pixels, with (0, 0) at the bottom left. It has a size even with no window.</summary>
public static class Screen
{
    public const int DefaultWidth = 1280;
    public const int DefaultHeight = 720;

    public static int Width { get; private set; } = DefaultWidth;
    public static int Height { get; private set; } = DefaultHeight;
    public static Vector2 Size => new(Width, Height);
    public static float Aspect => (float)Width / Height;

    internal static Queue<RenderTexture> Captures { get; } = new();

    /// <summary>For the host, when its window changes.</summary>
    public static void Resize(int width, int height) => (Width, Height) = (Math.Max(1, width), Math.Max(1, height));

    /// <summary>A copy of the next picture, blank until that is drawn. Release it when it is no longer shown.</summary>
    public static RenderTexture Capture()
    {
        var capture = new RenderTexture(Width, Height);
        Captures.Enqueue(capture);
        return capture;
    }

    internal static void Reset()
    {
        Resize(DefaultWidth, DefaultHeight);
        Captures.Clear();
    }
}
