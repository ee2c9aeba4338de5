namespace Wreckmunch.Engine;

/// <summary>Instructions for a clip's samples. The length is known without producing any of them.</summary>
public interface ISoundRecipe
{
    float Seconds { get; }

    /// <summary>Produces the samples, levelled and free of clicks. The same seed gives the same sound.</summary>
    Recording Record(int seed);
}
