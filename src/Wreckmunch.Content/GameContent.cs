namespace Wreckmunch.Content;

/// <summary>The door to all content: the host installs it and loads the first scene.</summary>
public static class GameContent
{
    public const string FirstScene = "PreSplash";

    /// <summary>
    /// Has the largest of a new player's first scene's art painted for a window of this size on a worker, before the
    /// scene is built: while the window opens, the workers have little else to do, and the scene's first picture would
    /// otherwise wait for it.
    /// </summary>
    public static void PaintFirstSceneAhead(Vector2 screen) => AgeGate.PaintAhead(screen);

    /// <summary>Gives Gameplay the regions' rows, then registers every <see cref="IContentPack"/> of this project.</summary>
    public static void Install()
    {
        PackRows.Install(RegionList.All.Select(static region => region.Row));
        var packs = typeof(GameContent)
            .Assembly.GetTypes()
            .Where(type => type.IsAssignableTo(typeof(IContentPack)) && !type.IsAbstract)
            .OrderBy(type => type.Name, StringComparer.Ordinal);
        foreach (var pack in packs)
            ((IContentPack)Activator.CreateInstance(pack)!).Register(Resources.Catalog);
    }
}
