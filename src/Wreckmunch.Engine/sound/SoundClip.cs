namespace Wreckmunch.Engine;

/// <summary>A named sound. Its samples are produced only if somebody is there to hear them.</summary>
public sealed class SoundClip : Asset
{
    private readonly Lazy<ISoundRecipe> recipe;
    private readonly Lazy<Recording> recording;

    public SoundClip(string name, Func<ISoundRecipe> recipe, float volume = 1)
    {
        Name = name;
        Volume = volume;
        this.recipe = new(recipe);
        recording = new(() => this.recipe.Value.Record(name.Aggregate(0, static (seed, letter) => seed * 31 + letter)));
    }

    public string Name { get; }

    public float Volume { get; }

    public float Seconds => recipe.Value.Seconds;

    /// <summary>The samples, if they have been produced yet.</summary>
    internal Recording? Recorded => recording.IsValueCreated ? recording.Value : null;

    /// <summary>Produces the samples once, on the calling thread. A song takes about a second.</summary>
    public Recording Record() => recording.Value;
}
