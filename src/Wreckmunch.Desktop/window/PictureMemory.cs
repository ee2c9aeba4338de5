using System.Runtime.InteropServices;

namespace Wreckmunch.Desktop;

/// <summary>
/// Stands between the compositor and the graphics card, and holds a picture's draw calls back until it is whole. Then
/// it tells whether the picture is the one on the screen already, which need not be drawn again, and how much of it moved.
/// </summary>
internal sealed class PictureMemory(IGraphicsDevice device) : IGraphicsDevice
{
    private Recording next = new(),
        shown = new();

    /// <summary>Whether the picture being put together must go to the card even if it looks the same.</summary>
    private bool isForced = true;

    /// <summary>Forgets the picture on the screen, as after anything that may have spoilt it.</summary>
    public void Forget() => isForced = true;

    /// <summary>Whether the picture put together since the last <see cref="Show"/> or <see cref="Drop"/> is the one shown.</summary>
    public bool IsUnchanged => !isForced && next.Size == shown.Size && next.SequenceEqual(shown);

    /// <summary>
    /// The share of the picture's area, from 0 to 1, that is new since the one shown: 0 when only its order changed,
    /// 1 when everything moved.
    /// </summary>
    public float MovedShare() => next.ShareNotIn(shown);

    /// <summary>Draws the picture that has been put together.</summary>
    public void Show()
    {
        next.PlayTo(device);
        (shown, next) = (next, shown);
        next.Clear();
        isForced = false;
    }

    /// <summary>Throws away the picture that has been put together, which is the one on the screen.</summary>
    public void Drop() => next.Clear();

    public void Upload(Texture texture, PixelRect area, ReadOnlySpan<byte> pixels)
    {
        // Art that is sharper than before may take the place of the old in the same spot, under the same corners.
        isForced = true;
        device.Upload(texture, area, pixels);
    }

    public void Release(Texture texture)
    {
        isForced = true;
        device.Release(texture);
    }

    public void Draw(Texture? target, ReadOnlySpan<DrawVertex> vertices, ReadOnlySpan<DrawBatch> batches)
    {
        next.Size = Screen.Size;
        next.Add(new Call(target, next.Vertices.Count, vertices.Length, next.Batches.Count, batches.Length));
        next.Vertices.AddRange(vertices);
        next.Batches.AddRange(batches);
    }

    public void Apply(Texture? target, ScreenEffect effect) =>
        next.Add(new Call(target, Effect: effect, Strength: effect.Strength, Channels: effect.Channels));

    public void CopyScreen(Texture destination)
    {
        // Whoever waits for the copy would wait in vain if the picture were not drawn.
        isForced = true;
        next.Add(new Call(destination, IsCopy: true));
    }

    /// <summary>One call to the device, with the values that its effect had when it was made.</summary>
    private readonly record struct Call(
        Texture? Target,
        int FirstVertex = 0,
        int VertexCount = 0,
        int FirstBatch = 0,
        int BatchCount = 0,
        ScreenEffect? Effect = null,
        float Strength = 0,
        Rgba Channels = default,
        bool IsCopy = false
    );

    private sealed class Recording : List<Call>
    {
        public Vector2 Size { get; set; }

        public List<DrawVertex> Vertices { get; } = [];

        public List<DrawBatch> Batches { get; } = [];

        public new void Clear()
        {
            base.Clear();
            Vertices.Clear();
            Batches.Clear();
        }

        public bool SequenceEqual(Recording other) =>
            Enumerable.SequenceEqual(this, other)
            && MemoryMarshal
                .AsBytes(CollectionsMarshal.AsSpan(Vertices))
                .SequenceEqual(MemoryMarshal.AsBytes(CollectionsMarshal.AsSpan(other.Vertices)))
            && CollectionsMarshal.AsSpan(Batches).SequenceEqual(CollectionsMarshal.AsSpan(other.Batches));

        public void PlayTo(IGraphicsDevice device)
        {
            var vertices = CollectionsMarshal.AsSpan(Vertices);
            var batches = CollectionsMarshal.AsSpan(Batches);
            foreach (var call in this)
            {
                if (call.IsCopy)
                    device.CopyScreen(call.Target!);
                else if (call.Effect is { } effect)
                    device.Apply(call.Target, effect);
                else
                    device.Draw(
                        call.Target,
                        vertices.Slice(call.FirstVertex, call.VertexCount),
                        batches.Slice(call.FirstBatch, call.BatchCount)
                    );
            }
        }

        /// <summary>Every triangle counts with its area; those that the other recording has too are old.</summary>
        public float ShareNotIn(Recording other)
        {
            HashSet<ulong> old = new(other.Vertices.Count / 3);
            var theirs = CollectionsMarshal.AsSpan(other.Vertices);
            for (var i = 0; i + 3 <= theirs.Length; i += 3)
                old.Add(HashOf(theirs.Slice(i, 3)));

            var (all, moved) = (0f, 0f);
            var mine = CollectionsMarshal.AsSpan(Vertices);
            for (var i = 0; i + 3 <= mine.Length; i += 3)
            {
                var triangle = mine.Slice(i, 3);
                var area = AreaOf(triangle);
                all += area;
                if (!old.Contains(HashOf(triangle)))
                    moved += area;
            }
            return all > 0 ? moved / all : 0;
        }

        private static float AreaOf(ReadOnlySpan<DrawVertex> triangle)
        {
            var (a, b) = (triangle[1].Position - triangle[0].Position, triangle[2].Position - triangle[0].Position);
            return MathF.Abs(a.X * b.Y - a.Y * b.X) / 2;
        }

        private static ulong HashOf(ReadOnlySpan<DrawVertex> triangle)
        {
            const ulong Prime = 0x100000001b3;

            var hash = 0xcbf29ce484222325;
            foreach (var word in MemoryMarshal.Cast<DrawVertex, uint>(triangle))
                hash = (hash ^ word) * Prime;
            return hash;
        }
    }
}
