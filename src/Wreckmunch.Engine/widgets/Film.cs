namespace Wreckmunch.Engine;

/// <summary>A short silent clip, as a run of pictures.</summary>
public sealed class Film(IReadOnlyList<Sprite> frames, float framesPerSecond) : Asset
{
    /// <summary>The picture at a time. The film starts over at its end.</summary>
    public Sprite At(float seconds) => frames[(int)(seconds * framesPerSecond) % frames.Count];
}
