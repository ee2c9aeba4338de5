namespace Wreckmunch.Gameplay;

/// <summary>Says what kind of level object its owner is.</summary>
public sealed class ObjectType : Component
{
    public Type type;

    public enum Type
    {
        Default,
        Decor,
        StaticObject,
        SimpleObject,
        Construction,
        Collectible,
        AI,
    }

    /// <summary>The resource folder of a family of level files. The early locations have none.</summary>
    public static string? location(int pack) =>
        pack switch
        {
            17 or 18 => "LocUp6",
            19 or 20 => "LocDown3",
            21 or 22 => "LocDown4",
            23 or 24 => "space_loc1",
            _ => null,
        };
}
