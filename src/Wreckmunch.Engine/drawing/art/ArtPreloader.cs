using System.Collections.Concurrent;

namespace Wreckmunch.Engine;

/// <summary>
/// Parses every sprite that a recipe asks for on a background thread, so that showing it later costs only its
/// pixels. It does nothing until it is started, which a run without a window never does.
/// </summary>
public static class ArtPreloader
{
    /// <summary>Touches the common paths of the SVG library, which takes a quarter of a second to start.</summary>
    private const string Sample = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 9 9">
          <linearGradient id="a"><stop offset="0" stop-color="#fff"/></linearGradient>
          <g stroke="#000" transform="scale(1)"><path d="M0 0Q4 9 9 0z" fill="url(#a)"/><circle r="2"/></g>
        </svg>
        """;

    private static BlockingCollection<SvgArtwork>? waiting;

    public static void Start()
    {
        if (waiting is not null)
            return;

        var queue = waiting = [new SvgArtwork(new ArtFile("sample", () => Sample), null)];
        new Thread(() => Work(queue)) { IsBackground = true, Name = "Art preloader" }.Start();
    }

    internal static void Add(SvgArtwork artwork) => waiting?.Add(artwork);

    private static void Work(BlockingCollection<SvgArtwork> queue)
    {
        foreach (var artwork in queue.GetConsumingEnumerable())
            artwork.Preload();
    }
}
