namespace Wreckmunch.Engine;

/// <summary>The edges of a nine-sliced sprite that keep their thickness, in the pixels of its file.</summary>
public readonly record struct SpriteBorder(float Left, float Top, float Right, float Bottom);
