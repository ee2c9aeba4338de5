namespace Wreckmunch.Content;

/// <summary>The pieces that fly off a computer-driven car.</summary>
internal static class EnemyScraps
{
    private static readonly string[] Police = ["nipper", "razor", "bulldog", "rhino"];

    public static string[] Of(int location, int type, bool civic) =>
        civic
            ? ["door", "plate", "door", "plate", "bumper"]
            :
            [
                $"enemies/{Police[type - 1]}#rear-wheel",
                $"enemies/{Police[type - 1]}#jaw",
                $"enemies/{Police[type - 1]}#lamp",
                "spring",
                "gear",
            ];
}
