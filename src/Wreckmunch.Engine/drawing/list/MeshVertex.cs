namespace Wreckmunch.Engine;

/// <summary>A corner of a triangle. Its <paramref name="Uv"/> runs from (0, 0) at the sprite's bottom left to (1, 1).</summary>
public readonly record struct MeshVertex(Vector2 Position, Vector2 Uv, Rgba Color);
