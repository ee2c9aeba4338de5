namespace Wreckmunch.Gameplay;

/// <summary>Whether a scene replaces those that are loaded or joins them.</summary>
public enum SceneMode
{
    Single,
    Additive,
}
