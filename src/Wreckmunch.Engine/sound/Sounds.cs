namespace Wreckmunch.Engine;

/// <summary>The sound clips of the resource store, by their short names.</summary>
public static class Sounds
{
    public const string Folder = "sounds/";

    public static IEnumerable<string> Names =>
        Resources.Catalog.PathsOf<SoundClip>().Select(path => path[Folder.Length..]);

    /// <param name="volume">Below 1 for a sound that should stay behind the others; all are equally loud otherwise.</param>
    public static void Add(string name, ISoundRecipe recipe, float volume = 1) => Add(name, () => recipe, volume);

    /// <summary>Adds a recipe that is itself worth putting off, such as a song.</summary>
    public static void Add(string name, Func<ISoundRecipe> recipe, float volume = 1) =>
        Resources.Catalog.Add(Folder + name, () => new SoundClip(name, recipe, volume));

    public static SoundClip Clip(string name) => Resources.Require<SoundClip>(Folder + name);
}
