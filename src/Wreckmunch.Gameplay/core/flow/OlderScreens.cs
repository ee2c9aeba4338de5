namespace Wreckmunch.Gameplay;

/// <summary>The screens that the older layout shows in place of today's, one row each; every load asks here.</summary>
public static class OlderScreens
{
    private static readonly Dictionary<string, string> InPlaceOf = new()
    {
        [SceneNames.Map] = SceneNames.OlderGallery,
        [SceneNames.Garage] = SceneNames.OlderGarage,
    };

    /// <summary>The scene to load for the one asked for.</summary>
    public static string For(string scene) =>
        Platform.Settings.OlderLayout && InPlaceOf.TryGetValue(scene, out var older) ? older : scene;
}
