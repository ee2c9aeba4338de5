using System.Runtime.InteropServices;

namespace Wreckmunch.Desktop;

/// <summary>
/// Stands between the compositor and the graphics card, and holds a picture's draw calls back until it is whole. Then
/// it tells whether the picture is the one on the screen already, which need not be drawn again, and how much of it moved.
/// While it rests, it keeps the picture in a canvas of its own, in which only the places that changed are drawn again.
/// </summary>
internal sealed class PictureMemory(GlDevice device) : IGraphicsDevice
{
    /// <summary>A picture in which more than this share of the screen changed is drawn whole.</summary>
    private const float MostPatched = 0.6f;

    /// <summary>How many separate places a picture is patched in at most.</summary>
    private const int MostPatches = 8;

    /// <summary>Places that lie this close together, in pixels, are patched as one.</summary>
    private const int Nearby = 24;

    private Recording next = new(),
        shown = new();

    private Texture? canvas;

    /// <summary>Whether the canvas holds the picture shown.</summary>
    private bool isCanvasShown;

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

    /// <summary>
    /// Whether pictures go through the canvas. That costs a copy of the screen each, and saves all but the changed
    /// places where little moves.
    /// </summary>
    public bool Rests { get; set; }

    /// <summary>Draws the picture that has been put together.</summary>
    public void Show()
    {
        if (!Rests)
        {
            next.PlayTo(device, patches: null);
            isCanvasShown = false;
        }
        else
            ShowThroughCanvas();

        (shown, next) = (next, shown);
        next.Clear();
        isForced = false;
    }

    /// <summary>Lets go of the canvas, which the graphics card is about to lose with the window.</summary>
    public void Release()
    {
        if (canvas is not null)
            device.Release(canvas);
        (canvas, isCanvasShown) = (null, false);
    }

    /// <summary>Throws away the picture that has been put together, which is the one on the screen.</summary>
    public void Drop() => next.Clear();

    public void Upload(Texture texture, PixelRect area, ReadOnlySpan<byte> pixels)
    {
        // Art that is sharper than before may take the place of the old in the same spot, under the same corners.
        isForced = true;
        device.Upload(texture, area, pixels);
    }

    void IGraphicsDevice.Release(Texture texture)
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

    private void ShowThroughCanvas()
    {
        var size = Screen.Size;
        if (canvas is null || canvas.Width != (int)size.X || canvas.Height != (int)size.Y)
        {
            Release();
            canvas = new Texture((int)size.X, (int)size.Y);
        }

        var patches = isCanvasShown && !isForced && next.Size == shown.Size ? next.ChangedPlaces(shown) : null;
        var isWhole =
            patches is null || patches.Sum(patch => (float)patch.Width * patch.Height) > MostPatched * size.X * size.Y;
        device.ScreenStandIn = canvas;
        next.PlayTo(device, isWhole ? null : patches);
        device.ScreenStandIn = null;
        device.Present(canvas);
        isCanvasShown = true;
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

        /// <summary>Plays the calls to a device, whole or, with patches, only within those.</summary>
        public void PlayTo(IGraphicsDevice device, List<PixelRect>? patches)
        {
            var vertices = CollectionsMarshal.AsSpan(Vertices);
            var batches = CollectionsMarshal.AsSpan(Batches);
            foreach (var call in this)
            {
                if (call.IsCopy)
                    device.CopyScreen(call.Target!);
                else if (call.Effect is { } effect)
                    device.Apply(call.Target, effect);
                else if (patches is null)
                    device.Draw(
                        call.Target,
                        vertices.Slice(call.FirstVertex, call.VertexCount),
                        batches.Slice(call.FirstBatch, call.BatchCount)
                    );
                else
                {
                    foreach (var patch in patches)
                        device.Draw(
                            call.Target,
                            vertices.Slice(call.FirstVertex, call.VertexCount),
                            Within(batches.Slice(call.FirstBatch, call.BatchCount), patch)
                        );
                }
            }
        }

        /// <summary>
        /// The places, at most a few, that cover every triangle that one recording has and the other has not. Null when
        /// they cannot be patched, because a call draws elsewhere than on the screen or a clearing changed.
        /// </summary>
        public List<PixelRect>? ChangedPlaces(Recording other)
        {
            if (!IsOnScreenOnly || !other.IsOnScreenOnly || !Fills.SequenceEqual(other.Fills))
                return null;

            List<Rect> places = [];
            AddChanges(other, places);
            other.AddChanges(this, places);
            return [.. places.Select(place => PixelRect.Nearest(place.Grown(2)))];
        }

        private bool IsOnScreenOnly => this.All(call => call is { Target: null, Effect: null, IsCopy: false });

        private IEnumerable<DrawBatch> Fills => Batches.Where(batch => batch.Fill is not null);

        private static Span<DrawBatch> Within(ReadOnlySpan<DrawBatch> batches, PixelRect patch)
        {
            var clipped = new DrawBatch[batches.Length];
            var count = 0;
            foreach (var batch in batches)
            {
                var clip = Intersection(batch.State.Clip, patch);
                if (clip.Width > 0 && clip.Height > 0)
                    clipped[count++] = batch with { State = batch.State with { Clip = clip } };
            }
            return clipped.AsSpan(0, count);
        }

        private static PixelRect Intersection(PixelRect a, PixelRect b)
        {
            var (left, bottom) = (Math.Max(a.X, b.X), Math.Max(a.Y, b.Y));
            var (right, top) = (Math.Min(a.X + a.Width, b.X + b.Width), Math.Min(a.Y + a.Height, b.Y + b.Height));
            return new(left, bottom, Math.Max(0, right - left), Math.Max(0, top - bottom));
        }

        /// <summary>Adds the bounds of each of this recording's triangles that the other has not to the places.</summary>
        private void AddChanges(Recording other, List<Rect> places)
        {
            var theirs = other.Hashes();
            foreach (var (hash, a, b, c) in Triangles())
            {
                if (!theirs.Contains(hash))
                    AddPlace(
                        places,
                        Rect.Between(Vector2.Min(a, Vector2.Min(b, c)), Vector2.Max(a, Vector2.Max(b, c)))
                    );
            }
        }

        /// <summary>Joins a place to one that it is near, or else keeps it apart, then joins the two that cost least to join while there are too many.</summary>
        private static void AddPlace(List<Rect> places, Rect place)
        {
            for (var i = 0; i < places.Count; i++)
            {
                if (!places[i].Grown(Nearby).Intersection(place).IsEmpty)
                {
                    places[i] = places[i].Union(place);
                    return;
                }
            }
            places.Add(place);
            if (places.Count <= MostPatches)
                return;

            var (bestA, bestB, bestGrowth) = (0, 1, float.MaxValue);
            for (var a = 0; a < places.Count; a++)
            for (var b = a + 1; b < places.Count; b++)
            {
                var union = places[a].Union(places[b]);
                var growth = Area(union) - Area(places[a]) - Area(places[b]);
                if (growth < bestGrowth)
                    (bestA, bestB, bestGrowth) = (a, b, growth);
            }
            places[bestA] = places[bestA].Union(places[bestB]);
            places.RemoveAt(bestB);
        }

        private static float Area(Rect rect) => rect.Width * rect.Height;

        /// <summary>Every triangle counts with its area; those that the other recording has too are old.</summary>
        public float ShareNotIn(Recording other)
        {
            var old = other.Hashes();
            var (all, moved) = (0f, 0f);
            foreach (var (hash, a, b, c) in Triangles())
            {
                var area = MathF.Abs((b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X)) / 2;
                all += area;
                if (!old.Contains(hash))
                    moved += area;
            }
            return all > 0 ? moved / all : 0;
        }

        private HashSet<ulong> Hashes()
        {
            HashSet<ulong> hashes = new(Vertices.Count / 3);
            foreach (var (hash, _, _, _) in Triangles())
                hashes.Add(hash);
            return hashes;
        }

        /// <summary>Each triangle drawn, with a hash of its corners and of what it is drawn with.</summary>
        private IEnumerable<(ulong Hash, Vector2 A, Vector2 B, Vector2 C)> Triangles()
        {
            foreach (var call in this)
            {
                for (var b = call.FirstBatch; b < call.FirstBatch + call.BatchCount; b++)
                {
                    var batch = Batches[b];
                    var state = (ulong)batch.State.GetHashCode() * Prime;
                    for (
                        var v = call.FirstVertex + batch.First;
                        v + 3 <= call.FirstVertex + batch.First + batch.Count;
                        v += 3
                    )
                    {
                        var (a, second, c) = (Vertices[v], Vertices[v + 1], Vertices[v + 2]);
                        yield return (HashOf(state, a, second, c), a.Position, second.Position, c.Position);
                    }
                }
            }
        }

        private const ulong Prime = 0x100000001b3;

        private static ulong HashOf(ulong hash, in DrawVertex a, in DrawVertex b, in DrawVertex c)
        {
            foreach (var corner in (ReadOnlySpan<DrawVertex>)[a, b, c])
            {
                hash = (hash ^ BitConverter.SingleToUInt32Bits(corner.Position.X)) * Prime;
                hash = (hash ^ BitConverter.SingleToUInt32Bits(corner.Position.Y)) * Prime;
                hash = (hash ^ BitConverter.SingleToUInt32Bits(corner.Uv.X)) * Prime;
                hash = (hash ^ BitConverter.SingleToUInt32Bits(corner.Uv.Y)) * Prime;
                hash = (hash ^ corner.Color) * Prime;
            }
            return hash;
        }
    }
}
