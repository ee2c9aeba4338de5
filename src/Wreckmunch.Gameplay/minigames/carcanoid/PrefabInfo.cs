namespace Wreckmunch.Gameplay;

/// <summary>One car of a wave's pattern file.</summary>
public sealed class PrefabInfo
{
    public const string Folder = "Prefabs/CarcanoidResources/Prefabs/";

    /// <summary>The name of the car's template in <see cref="Folder"/>.</summary>
    public string name = "";

    /// <summary>Where the car stands in its wave. Read with a point for decimals in every language.</summary>
    public CastomVector2 patterns = new();

    public Vector2 Position => Rounds.GetVector2FromCastom(patterns);
}
