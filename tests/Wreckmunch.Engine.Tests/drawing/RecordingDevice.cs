namespace Wreckmunch.Engine.Tests;

/// <summary>A graphics device that only remembers what it was given.</summary>
internal sealed class RecordingDevice : IGraphicsDevice
{
    public HashSet<Texture> Textures { get; } = [];
    public int Uploads { get; private set; }

    /// <summary>The most textures that were held at once.</summary>
    public int MostTextures { get; private set; }
    public DrawVertex[] Vertices { get; private set; } = [];
    public DrawBatch[] Calls { get; private set; } = [];

    /// <summary>How many vertices each draw has had, in order.</summary>
    public List<int> Draws { get; } = [];

    /// <summary>Each veil's look, and how many draws came before it.</summary>
    public List<(int Look, int Draws)> Veils { get; } = [];

    public void Upload(Texture texture, PixelRect area, ReadOnlySpan<byte> pixels)
    {
        Textures.Add(texture);
        MostTextures = Math.Max(MostTextures, Textures.Count);
        Uploads++;
    }

    public void Release(Texture texture) => Textures.Remove(texture);

    /// <summary>Each copy's texture, what of it was copied and where it went.</summary>
    public List<(Texture From, PixelRect Area, Texture To, int Left, int Top)> Copies { get; } = [];

    public void Copy(Texture from, PixelRect area, Texture to, int left, int top)
    {
        Copies.Add((from, area, to, left, top));
        Textures.Add(to);
        MostTextures = Math.Max(MostTextures, Textures.Count);
    }

    public void Draw(Texture? target, ReadOnlySpan<DrawVertex> vertices, ReadOnlySpan<DrawBatch> batches)
    {
        (Vertices, Calls) = ([.. vertices], [.. batches.ToArray().Where(batch => batch.Fill is null)]);
        Draws.Add(vertices.Length);
    }

    public void Veil(int look) => Veils.Add((look, Draws.Count));

    public void Apply(Texture? target, ScreenEffect effect) => throw new NotSupportedException();

    public void CopyScreen(Texture destination) => throw new NotSupportedException();
}
