using System.Runtime.InteropServices;

namespace Wreckmunch.Engine;

/// <summary>A corner as the graphics device takes it: in pixels with y up, and with premultiplied RGBA bytes.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct DrawVertex(Vector2 Position, Vector2 Uv, uint Color);
