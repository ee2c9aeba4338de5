using System.Text.RegularExpressions;

namespace Wreckmunch.Engine;

/// <summary>A bundle's name and hash. They come from a remote list and end up in a file name, so only plain ones exist.</summary>
public sealed partial class BundleVersion
{
    private BundleVersion(string name, string hash) => (Name, Hash) = (name, hash);

    public string Name { get; }

    public string Hash { get; }

    /// <summary>Where the resource store has this version, if it ships with the game.</summary>
    public string ResourcePath => $"bundles/{Name}.{Hash}";

    /// <summary>Null unless the name is letters, digits, "_" and "-", and the hash hexadecimal.</summary>
    public static BundleVersion? Of(string? name, string? hash) =>
        PlainName().IsMatch(name ?? "") && Hexadecimal().IsMatch(hash ?? "")
            ? new(name!, hash!.ToLowerInvariant())
            : null;

    /// <summary>Whether a path stays below the address that it is appended to.</summary>
    public static bool IsPlainPath(string? path) =>
        path is not null && PlainPath().IsMatch(path) && !path.Contains("..");

    [GeneratedRegex(@"\A[A-Za-z0-9_-]{1,64}\z")]
    private static partial Regex PlainName();

    [GeneratedRegex(@"\A[0-9A-Fa-f]{1,64}\z")]
    private static partial Regex Hexadecimal();

    [GeneratedRegex(@"\A[A-Za-z0-9_.-]+(/[A-Za-z0-9_.-]+)*\z")]
    private static partial Regex PlainPath();
}
