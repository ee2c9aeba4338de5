namespace Wreckmunch.Gameplay;

/// <summary>How the debug panel is called up. The game's own copy lives in the resource store.</summary>
public sealed class DebugSettings : Asset
{
    public const string AssetName = "DebugSettings";

    /// <summary>Carried for the editor of the asset; the game reads none of them.</summary>
    public List<Key> editorKeys = [Key.F12];

    /// <summary>The fingers that swipe the panel down and up again.</summary>
    public int touchesToSwipe = 3;

    /// <summary>The stored settings, or the defaults when the store has none.</summary>
    public static DebugSettings Instance => field ??= Resources.Load<DebugSettings>(AssetName) ?? new();
}
