namespace Wreckmunch.Engine;

/// <summary>Names that were asked for and not found. The game carries on; the content check listens.</summary>
public static class Missing
{
    public static event Action<string, string>? Reported;

    /// <param name="kind">What was wanted: "resource", "sprite", "sound", "text", "animator parameter"…</param>
    /// <param name="name">The name that led nowhere.</param>
    public static void Report(string kind, string name) => Reported?.Invoke(kind, name);
}
