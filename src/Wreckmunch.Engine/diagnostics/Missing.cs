namespace Wreckmunch.Engine;

/// <summary>Names that were asked for and not found. The game carries on with one warning for each; the content check listens.</summary>
public static class Missing
{
    private static readonly HashSet<(string Kind, string Name)> Logged = [];

    public static event Action<string, string>? Reported;

    /// <param name="kind">What was wanted: "resource", "sprite", "sound", "text", "animator parameter"…</param>
    /// <param name="name">The name that led nowhere.</param>
    public static void Report(string kind, string name)
    {
        if (Logged.Add((kind, name)))
            Log.Warning($"Missing {kind}: {name}");
        Reported?.Invoke(kind, name);
    }
}
