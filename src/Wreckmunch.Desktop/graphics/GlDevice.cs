using System.Runtime.InteropServices;
using Raylib_cs;

namespace Wreckmunch.Desktop;

/// <summary>Draws the engine's batches with OpenGL. Everything it holds goes with the window's context.</summary>
internal sealed unsafe class GlDevice : IGraphicsDevice
{
    private const int GlColorBufferBit = 0x4000;
    private const uint GlReadFramebuffer = 0x8CA8;
    private const uint GlDrawFramebuffer = 0x8CA9;

    /// <summary>
    /// The library's own clearing clears the depth buffer too, which nothing draws with: left alone, a software
    /// renderer never touches the pages of that buffer, a screenful of memory.
    /// </summary>
    private static readonly delegate* unmanaged[Cdecl]<int, void> ClearColorOnly = (delegate* unmanaged[Cdecl]<
        int,
        void>)GlFunction("glClear");

    private static readonly delegate* unmanaged[Cdecl]<void> FlushCalls = (delegate* unmanaged[Cdecl]<void>)GlFunction(
        "glFlush"
    );

    private readonly GlTextures textures = new();
    private readonly GlVertexBuffer buffer = new();
    private readonly GlProgram plain = new(Shaders.Plain);
    private readonly GlProgram bare = new(Shaders.Bare);
    private readonly Lazy<GlProgram> recolored = new(() => new GlProgram(Shaders.Recolored));
    private readonly Lazy<GlProgram> screenPass = new(() => new GlProgram(Shaders.ScreenPass));
    private Texture? scratch;
    private Texture? plainSquare;

    public GlDevice()
    {
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableDepthTest();
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
    }

    /// <summary>Counts up until it is set back.</summary>
    public int DrawCalls { get; set; }

    /// <summary>The corners of the triangles drawn, counted up with <see cref="DrawCalls"/> until it is set back.</summary>
    public int Corners { get; set; }

    /// <summary>The memory that its textures take.</summary>
    public long TextureBytes => textures.Bytes;

    /// <summary>A texture that takes the screen's place.</summary>
    public Texture? ScreenStandIn { get; set; }

    private static PixelRect WholeScreen => new(0, 0, Screen.Width, Screen.Height);

    public void Upload(Texture texture, PixelRect area, ReadOnlySpan<byte> pixels) =>
        textures.Upload(texture, area, pixels);

    public void Release(Texture texture) => textures.Release(texture);

    public void Prepare(Texture texture) => textures.IdOf(texture);

    public void Copy(Texture from, PixelRect area, Texture to, int left, int top)
    {
        Rlgl.BindFramebuffer(GlReadFramebuffer, textures.FramebufferOf(from));
        Rlgl.BindFramebuffer(GlDrawFramebuffer, textures.FramebufferOf(to));
        var (right, bottom) = (area.X + area.Width, area.Y + area.Height);
        Blit(area.X, area.Y, right, bottom, left, top, left + area.Width, top + area.Height, GlColorBufferBit);
        Rlgl.DisableFramebuffer();
    }

    public void Draw(Texture? target, ReadOnlySpan<DrawVertex> vertices, ReadOnlySpan<DrawBatch> batches)
    {
        var size = Bind(target);
        buffer.Fill(vertices);
        Rlgl.EnableScissorTest();
        foreach (var batch in batches)
        {
            var clip = batch.State.Clip;
            Rlgl.Scissor(clip.X, clip.Y, clip.Width, clip.Height);
            if (batch.Fill is { } color)
            {
                Clear(color);
                continue;
            }

            UseProgramFor(batch.State, IsWhite(vertices.Slice(batch.First, batch.Count)), size);
            DrawTriangles(batch.State.Texture!, batch.State.IsOpaque, batch.First, batch.Count);
        }
        Rlgl.DisableScissorTest();
    }

    public void Apply(Texture? target, ScreenEffect effect)
    {
        var size = SizeOf(target);
        if (scratch is null || SizeOf(scratch) != size)
        {
            if (scratch is not null)
                Release(scratch);
            scratch = new Texture((int)size.X, (int)size.Y);
        }
        Copy(target, scratch);

        var map = textures.IdOf(effect.Displacement?.Texture ?? scratch);
        var program = screenPass.Value;
        program.Use(Bind(target));
        program.Set("strength", effect.Displacement is null ? 0 : effect.Strength);
        program.Set("channels", new Vector4(effect.Channels.R, effect.Channels.G, effect.Channels.B, 1));
        program.SetSecondTexture("map", map);

        // One triangle that overshoots the target covers all of it.
        buffer.Fill([Corner(0, 0), Corner(2, 0), Corner(0, 2)]);
        DrawTriangles(scratch, isOpaque: true, 0, 3);

        DrawVertex Corner(float x, float y) => new(new Vector2(x, y) * size, new Vector2(x, y), uint.MaxValue);
    }

    public void CopyScreen(Texture destination) => Copy(null, destination);

    /// <summary>One textured square over the whole screen: the least a picture can cost, to measure others by.</summary>
    public void DrawPlainSquare(bool isOpaque)
    {
        const int Side = 256;
        if (plainSquare is null)
        {
            plainSquare = new Texture(Side, Side);
            var pixels = new byte[Side * Side * 4];
            for (var i = 0; i < pixels.Length; i++)
                pixels[i] = (byte)(i % 4 == 3 ? byte.MaxValue : i / 7);
            Upload(plainSquare, new PixelRect(0, 0, Side, Side), pixels);
        }

        var size = Screen.Size;
        var state = new DrawState(plainSquare, WholeScreen, isOpaque, 0, false);
        DrawVertex Corner(float x, float y) => new(new Vector2(x, y) * size, new Vector2(x, y), uint.MaxValue);
        Draw(
            null,
            [Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 0), Corner(1, 1), Corner(0, 1)],
            [new DrawBatch(state, 0, 6)]
        );
    }

    /// <summary>Fills the window's picture with one colour, which needs no device, only the window's context.</summary>
    public static void ClearScreen(Rgba color) => Clear(color);

    /// <summary>Fills the screen and shows a picture upright in the middle of it, at its own size.</summary>
    /// <param name="pixels">Premultiplied, top row first.</param>
    public void DrawCentred(Rgba background, ReadOnlySpan<byte> pixels, int width, int height)
    {
        var picture = new Texture(width, height);
        Upload(picture, new PixelRect(0, 0, width, height), pixels);
        var whole = WholeScreen;
        var corner = Vector2.Round((Screen.Size - new Vector2(width, height)) / 2);
        DrawVertex Corner(float x, float y) =>
            new(corner + new Vector2(x * width, y * height), new Vector2(x, 1 - y), uint.MaxValue);
        Draw(
            null,
            [Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 0), Corner(1, 1), Corner(0, 1)],
            [
                new DrawBatch(new DrawState(null, whole, true, 0, false), 0, 0, background),
                new DrawBatch(new DrawState(picture, whole, false, 0, false), 0, 6),
            ]
        );
        Release(picture);
    }

    /// <summary>Puts a picture that was drawn in a texture of the screen's size on the screen itself.</summary>
    public void Present(Texture picture)
    {
        Rlgl.BindFramebuffer(GlReadFramebuffer, textures.FramebufferOf(picture));
        Rlgl.BindFramebuffer(GlDrawFramebuffer, 0);
        Blit(0, 0, picture.Width, picture.Height, 0, 0, picture.Width, picture.Height, GlColorBufferBit);
        Rlgl.DisableFramebuffer();
    }

    /// <summary>The texture's pixels, top row first. The caller unloads the image.</summary>
    public Image Read(Texture texture)
    {
        var image = new Image
        {
            Data = Rlgl.ReadTexturePixels(textures.IdOf(texture), texture.Width, texture.Height, GlTextures.Format),
            Width = texture.Width,
            Height = texture.Height,
            Mipmaps = 1,
            Format = GlTextures.Format,
        };
        Raylib.ImageFlipVertical(ref image);
        return image;
    }

    // The managed binding declares this function without its parameters.
    [DllImport(Raylib.NativeLibName, EntryPoint = "rlBlitFramebuffer", CallingConvention = CallingConvention.Cdecl)]
    private static extern void Blit(
        int fromX,
        int fromY,
        int fromRight,
        int fromTop,
        int toX,
        int toY,
        int toRight,
        int toTop,
        int mask
    );

    /// <summary>
    /// Hands the calls made so far to the card, or to a software renderer's fill threads, without waiting for them, so
    /// that the picture is filled in while the processor goes on with the next frame.
    /// </summary>
    public void Flush()
    {
        if (FlushCalls != null)
            FlushCalls();
    }

    /// <summary>A function of the system's OpenGL library that every version of it has, or null where it is not found.</summary>
    private static void* GlFunction(string name)
    {
        string[] libraries =
            OperatingSystem.IsWindows() ? ["opengl32.dll"]
            : OperatingSystem.IsMacOS() ? ["/System/Library/Frameworks/OpenGL.framework/OpenGL"]
            : ["libGL.so.1", "libGL.so"];
        foreach (var library in libraries)
        {
            if (
                NativeLibrary.TryLoad(library, out var handle)
                && NativeLibrary.TryGetExport(handle, name, out var export)
            )
                return (void*)export;
        }
        return null;
    }

    private static Vector2 SizeOf(Texture? target) => target is null ? Screen.Size : new(target.Width, target.Height);

    private static void Clear(Rgba color)
    {
        Rlgl.ClearColor(Byte(color.R * color.A), Byte(color.G * color.A), Byte(color.B * color.A), Byte(color.A));
        if (ClearColorOnly != null)
            ClearColorOnly(GlColorBufferBit);
        else
            Rlgl.ClearScreenBuffers();

        static byte Byte(float channel) => (byte)Maths.RoundToInt(Maths.Clamp01(channel) * byte.MaxValue);
    }

    private uint FramebufferOf(Texture? target) =>
        (target ?? ScreenStandIn) is { } texture ? textures.FramebufferOf(texture) : 0;

    private Vector2 Bind(Texture? target)
    {
        var size = SizeOf(target);
        Rlgl.EnableFramebuffer(FramebufferOf(target));
        Rlgl.Viewport(0, 0, (int)size.X, (int)size.Y);
        return size;
    }

    private void Copy(Texture? source, Texture destination)
    {
        var (from, to, size) = (FramebufferOf(source), FramebufferOf(destination), SizeOf(source));
        Rlgl.BindFramebuffer(GlReadFramebuffer, from);
        Rlgl.BindFramebuffer(GlDrawFramebuffer, to);
        Blit(0, 0, (int)size.X, (int)size.Y, 0, 0, destination.Width, destination.Height, GlColorBufferBit);
        Rlgl.DisableFramebuffer();
    }

    /// <summary>Whether every corner is tinted white, which leaves the texture as it is.</summary>
    private static bool IsWhite(ReadOnlySpan<DrawVertex> corners)
    {
        foreach (var corner in corners)
        {
            if (corner.Color != uint.MaxValue)
                return false;
        }
        return true;
    }

    private void UseProgramFor(DrawState state, bool isWhite, Vector2 targetSize)
    {
        if (state is { Flash: <= 0, Grey: false })
        {
            (isWhite ? bare : plain).Use(targetSize);
            return;
        }

        recolored.Value.Use(targetSize);
        recolored.Value.Set("flash", Maths.Clamp01(state.Flash));
        recolored.Value.Set("grey", state.Grey ? 1 : 0);
    }

    private void DrawTriangles(Texture texture, bool isOpaque, int first, int count)
    {
        if (isOpaque)
            Rlgl.DisableColorBlend();
        else
            Rlgl.EnableColorBlend();

        Rlgl.EnableTexture(textures.IdOf(texture));
        Rlgl.DrawVertexArray(first, count);
        DrawCalls++;
        Corners += count;
    }
}
