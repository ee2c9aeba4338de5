/*
 * Maps engine textures to GL textures and, where one is to be drawn into, to a framebuffer,
 * creating either on first request. FramebufferOf and Upload both go through IdOf, so no separate
 * creation call is needed. Release drops both objects, and a later request starts again with
 * unfilled storage.
 */
using Raylib_cs;

namespace Wreckmunch.Desktop;

/// <summary>The GL textures and framebuffers behind the engine's textures, made on first use.</summary>
internal sealed unsafe class GlTextures
{
    public const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;

    private readonly Dictionary<Texture, uint> ids = [];
    private readonly Dictionary<Texture, uint> framebuffers = [];

    /// <summary>What the textures made so far hold, at four bytes a texel.</summary>
    public long Bytes { get; private set; }

    public uint IdOf(Texture texture)
    {
        if (ids.TryGetValue(texture, out var id))
            return id;

        // Null data reserves storage only, so the texels are undefined until Upload or drawing
        // writes them.
        id = Rlgl.LoadTexture(null, texture.Width, texture.Height, Format, 1);
        var wrap = texture.Repeats ? Rlgl.TEXTURE_WRAP_REPEAT : Rlgl.TEXTURE_WRAP_CLAMP;
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_WRAP_S, wrap);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_WRAP_T, wrap);
        var filter = texture.IsSmooth ? Rlgl.TEXTURE_FILTER_NEAREST : Rlgl.TEXTURE_FILTER_LINEAR;
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_MIN_FILTER, filter);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_MAG_FILTER, filter);
        Bytes += BytesOf(texture);
        return ids[texture] = id;
    }

    public uint FramebufferOf(Texture texture)
    {
        if (framebuffers.TryGetValue(texture, out var framebuffer))
            return framebuffer;

        framebuffer = Rlgl.LoadFramebuffer();
        Rlgl.FramebufferAttach(
            framebuffer,
            IdOf(texture),
            FramebufferAttachType.ColorChannel0,
            FramebufferAttachTextureType.Texture2D,
            0
        );
        return framebuffers[texture] = framebuffer;
    }

    public void Upload(Texture texture, PixelRect area, ReadOnlySpan<byte> pixels)
    {
        // The span must hold four bytes for each texel of the area: 16 by 8 takes 512.
        fixed (byte* data = pixels)
            Rlgl.UpdateTexture(IdOf(texture), area.X, area.Y, area.Width, area.Height, Format, data);
    }

    public void Release(Texture texture)
    {
        if (framebuffers.Remove(texture, out var framebuffer))
            Rlgl.UnloadFramebuffer(framebuffer);
        // A texture that was never requested has no id and was never counted, so Bytes stays as it
        // is.
        if (!ids.Remove(texture, out var id))
            return;
        Rlgl.UnloadTexture(id);
        Bytes -= BytesOf(texture);
    }

    /// <summary>
    /// The long factor comes first to keep the product from overflowing an int: 32768 by 32768
    /// gives 4,294,967,296.
    /// </summary>
    private static long BytesOf(Texture texture) => 4L * texture.Width * texture.Height;
}
