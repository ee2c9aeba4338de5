namespace Wreckmunch.Gameplay;

/// <summary>How much harder each level is on the two higher difficulties.</summary>
public sealed class LevelDificalForLevels : Asset
{
    public Link link = new();

    public static LevelDificalForLevels instance =>
        field ??= Resources.Load<LevelDificalForLevels>("LevelDiff") ?? new();

    public sealed class Link
    {
        public List<ForLevel> leveldif = [];
    }

    public sealed class ForLevel
    {
        public string NumberLevel = "";
        public float medium;
        public float hard;
    }
}
