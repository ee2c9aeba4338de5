namespace Wreckmunch.Gameplay;

/// <summary>The three worlds, each with a map and packs of its own.</summary>
public enum WorldKind
{
    Upper,
    Underground,
    Space,
}
