namespace Wreckmunch.Engine;

/// <summary>The names of the 32 layers. A mask has one bit for each.</summary>
public static class Layers
{
    public const int Count = 32;
    public const int Everything = ~0;

    private static readonly string?[] Names = new string?[Count];

    static Layers() => Define(0, "Default");

    public static void Define(int layer, string name) => Names[layer] = name;

    public static string NameOf(int layer) => Names[layer] ?? "";

    /// <summary>The layer of that name, or -1.</summary>
    public static int Number(string name)
    {
        var layer = Array.IndexOf(Names, name);
        if (layer < 0)
            Missing.Report("layer", name);
        return layer;
    }

    public static int Mask(params ReadOnlySpan<int> layers)
    {
        var mask = 0;
        foreach (var layer in layers)
            mask |= layer < 0 ? 0 : 1 << layer;
        return mask;
    }

    public static bool Includes(int mask, int layer) => (mask & 1 << layer) != 0;
}
