namespace Wreckmunch.Engine;

/// <summary>What the triangles of one draw call share. Opaque ones need no blending.</summary>
public readonly record struct DrawState(Texture? Texture, PixelRect Clip, bool IsOpaque, float Flash, bool Grey);
