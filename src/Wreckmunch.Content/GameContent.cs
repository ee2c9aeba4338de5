namespace Wreckmunch.Content;

/// <summary>The door to all content: the host installs it and loads the first scene.</summary>
public static class GameContent
{
    public const string FirstScene = "PreSplash";

    /// <summary>Registers every <see cref="IContentPack"/> of this project.</summary>
    public static void Install()
    {
        var packs = typeof(GameContent)
            .Assembly.GetTypes()
            .Where(type => type.IsAssignableTo(typeof(IContentPack)) && !type.IsAbstract)
            .OrderBy(type => type.Name, StringComparer.Ordinal);
        foreach (var pack in packs)
            ((IContentPack)Activator.CreateInstance(pack)!).Register(Resources.Catalog);
    }
}
