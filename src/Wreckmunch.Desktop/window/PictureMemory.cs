using System.Runtime.InteropServices;

namespace Wreckmunch.Desktop;

/// <summary>
/// Stands between the compositor and the graphics card, and holds a picture's draw calls back until it is whole. Then
/// it tells whether the picture is the one on the screen already, which need not be drawn again, and how much of it moved.
/// While it rests, it keeps the picture in a canvas of its own, in which only the places that changed are drawn again.
/// Under a veil over the whole screen that stays as it was, such as a window's shade, it keeps what lies under the veil
/// as it first was, in a backdrop, and only what lies in front of the veil moves.
/// </summary>
internal sealed class PictureMemory(GlDevice device) : IGraphicsDevice
{
    /// <summary>A picture in which more than this share of the screen changed is drawn whole.</summary>
    private const float MostPatched = 0.6f;

    /// <summary>How many separate places a picture is patched in at most.</summary>
    private const int MostPatches = 8;

    /// <summary>Places that lie this close together, in pixels, are patched as one.</summary>
    private const int Nearby = 24;

    private const uint White = 0xffffffff;

    /// <summary>
    /// After this many pictures in a row drawn straight to the screen, the canvas is let go: a race entered from a
    /// resting town would otherwise hold a screen's worth of texture that it never draws into (15 MB at 2560x1440).
    /// </summary>
    private const int PicturesBeforeCanvasGoes = 30;

    private Recording next = new(),
        shown = new();

    private Texture? canvas;

    /// <summary>What lies under a veil that has stayed as it was, as the first picture under it showed it.</summary>
    private Texture? backdrop;

    /// <summary>How the veil over the backdrop looks, while there is one.</summary>
    private int? backdropLook;

    /// <summary>Whether the canvas holds the picture shown.</summary>
    private bool isCanvasShown;

    /// <summary>How many pictures in a row have been drawn straight to the screen.</summary>
    private int picturesPastCanvas;

    /// <summary>Whether the picture being put together must go to the card even if it looks the same.</summary>
    private bool isForced = true;

    /// <summary>Forgets the picture on the screen, as after anything that may have spoilt it.</summary>
    public void Forget() => isForced = true;

    /// <summary>Whether the picture put together since the last <see cref="Show"/> or <see cref="Drop"/> is the one shown.</summary>
    public bool IsUnchanged =>
        !isForced
        && next.Size == shown.Size
        && (IsHolding ? next.Front.Matches(shown.Front) : next.Whole.Matches(shown.Whole));

    /// <summary>
    /// The share of the picture's area, from 0 to 1, that is new since the one shown: 0 when only its order changed,
    /// 1 when everything moved. What a veil holds as it was counts as still.
    /// </summary>
    public float MovedShare() =>
        IsHolding ? next.Front.ShareNotIn(shown.Front, shown.Behind.Area()) : next.Whole.ShareNotIn(shown.Whole, 0);

    /// <summary>
    /// Whether pictures go through the canvas. That costs a copy of the screen each, and saves all but the changed
    /// places where little moves; one that changed in most places goes straight to the screen all the same. A picture
    /// that keeps what lies under its veil always goes through the canvas.
    /// </summary>
    public bool Rests { get; set; }

    /// <summary>
    /// Whether the picture being put together lies under a veil that looks as the one over the picture shown, so that
    /// what lies under it is shown as it was. Anything that may have spoilt the picture on the screen ends that.
    /// </summary>
    private bool IsHolding =>
        next.Look is { } look
        && !isForced
        && next.Size == shown.Size
        && (look == backdropLook || (look == shown.Look && shown.Behind.IsOnScreenOnly));

    /// <summary>Draws the picture that has been put together.</summary>
    public void Show()
    {
        var isHolding = IsHolding;
        if (!isHolding)
            LetGoOfBackdrop();
        else if (backdropLook != next.Look)
            KeepBackdrop();

        // A picture that changed in most places would be drawn whole into the canvas and then copied to the screen.
        var patches = Rests || isHolding ? Patches(isHolding) : null;
        if (patches is null && !isHolding)
        {
            next.Whole.PlayTo(device, patches: null);
            isCanvasShown = false;
            if (++picturesPastCanvas >= PicturesBeforeCanvasGoes)
                LetGoOfCanvas();
        }
        else
        {
            picturesPastCanvas = 0;
            ShowThroughCanvas(isHolding, patches);
        }

        (shown, next) = (next, shown);
        next.Clear();
        isForced = false;
    }

    /// <summary>
    /// Draws the picture that has been put together as the player would see it, all of it, wherever the device draws
    /// the screen, and then throws it away: the one on the screen stays.
    /// </summary>
    public void Shoot()
    {
        if (!IsHolding)
            next.Whole.PlayTo(device, patches: null);
        else
        {
            if (backdropLook == next.Look)
                DrawBackdrop(Whole);
            else
                shown.Behind.PlayTo(device, patches: null);
            next.Front.PlayTo(device, patches: null);
        }
        Drop();
    }

    /// <summary>Lets go of the canvas and the backdrop, which the graphics card is about to lose with the window.</summary>
    public void Release()
    {
        LetGoOfCanvas();
        LetGoOfBackdrop();
    }

    /// <summary>Throws away the picture that has been put together, which is the one on the screen.</summary>
    public void Drop() => next.Clear();

    public void Prepare(Texture texture) => device.Prepare(texture);

    public void Upload(Texture texture, PixelRect area, ReadOnlySpan<byte> pixels)
    {
        // Art that is sharper than before may take the place of the old in the same spot, under the same corners.
        isForced = true;
        device.Upload(texture, area, pixels);
    }

    public void Copy(Texture from, PixelRect area, Texture to, int left, int top) =>
        device.Copy(from, area, to, left, top);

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

    public void Veil(int look)
    {
        next.Size = Screen.Size;
        (next.Look, next.FrontStart) = (look, next.Count);
    }

    private static PixelRect Whole => new(0, 0, Screen.Width, Screen.Height);

    /// <summary>Draws what lies under the veil of the picture shown once more, into a backdrop of its own.</summary>
    private void KeepBackdrop()
    {
        LetGoOfBackdrop();
        backdrop = new Texture(Screen.Width, Screen.Height);
        var standIn = device.ScreenStandIn;
        device.ScreenStandIn = backdrop;
        shown.Behind.PlayTo(device, patches: null);
        device.ScreenStandIn = standIn;
        backdropLook = shown.Look;
    }

    private void LetGoOfCanvas()
    {
        if (canvas is not null)
            device.Release(canvas);
        (canvas, isCanvasShown) = (null, false);
    }

    private void LetGoOfBackdrop()
    {
        if (backdrop is not null)
            device.Release(backdrop);
        (backdrop, backdropLook) = (null, null);
    }

    /// <summary>Copies the backdrop within a place of the screen, as one square without blending.</summary>
    private void DrawBackdrop(PixelRect place)
    {
        var (width, height) = (Screen.Width, Screen.Height);
        ReadOnlySpan<DrawVertex> square =
        [
            new(new(0, 0), new(0, 0), White),
            new(new(width, 0), new(1, 0), White),
            new(new(width, height), new(1, 1), White),
            new(new(0, 0), new(0, 0), White),
            new(new(width, height), new(1, 1), White),
            new(new(0, height), new(0, 1), White),
        ];
        device.Draw(null, square, [new DrawBatch(new DrawState(backdrop, place, true, 0, false), 0, square.Length)]);
    }

    /// <summary>The places in which the picture put together differs from the one shown, or null where it is to be drawn whole.</summary>
    private List<PixelRect>? Patches(bool isHolding)
    {
        if (isForced || next.Size != shown.Size)
            return null;

        var size = Screen.Size;
        var places = isHolding ? next.Front.ChangedPlaces(shown.Front) : next.Whole.ChangedPlaces(shown.Whole);
        if (places is null)
            return null;
        var patches = Desktop.Patches.Apart(places, Whole);
        return Desktop.Patches.AreaOf(patches) > MostPatched * size.X * size.Y ? null : patches;
    }

    private void ShowThroughCanvas(bool isHolding, List<PixelRect>? patches)
    {
        var size = Screen.Size;
        if (canvas is null || canvas.Width != (int)size.X || canvas.Height != (int)size.Y)
        {
            if (canvas is not null)
                device.Release(canvas);
            (canvas, isCanvasShown) = (new Texture((int)size.X, (int)size.Y), false);
        }

        var fresh = isHolding ? next.Front : next.Whole;
        if (!isCanvasShown)
            patches = null;
        device.ScreenStandIn = canvas;
        if (isHolding)
        {
            foreach (var place in patches ?? [Whole])
                DrawBackdrop(place);
        }
        fresh.PlayTo(device, patches);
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

        /// <summary>How the last veil over the whole screen looks, or null if there is none.</summary>
        public int? Look { get; set; }

        /// <summary>The first call in front of the last veil, or 0.</summary>
        public int FrontStart { get; set; }

        public Part Whole => new(this, 0, Count);

        /// <summary>What lies under the last veil; nothing if there is none.</summary>
        public Part Behind => new(this, 0, FrontStart);

        public Part Front => new(this, FrontStart, Count);

        public new void Clear()
        {
            base.Clear();
            Vertices.Clear();
            Batches.Clear();
            (Look, FrontStart) = (null, 0);
        }

        public ReadOnlySpan<DrawVertex> VerticesOf(in Call call) =>
            CollectionsMarshal.AsSpan(Vertices).Slice(call.FirstVertex, call.VertexCount);

        public ReadOnlySpan<DrawBatch> BatchesOf(in Call call) =>
            CollectionsMarshal.AsSpan(Batches).Slice(call.FirstBatch, call.BatchCount);
    }

    /// <summary>A run of a recording's calls.</summary>
    private readonly record struct Part(Recording Of, int First, int End)
    {
        public IEnumerable<Call> Calls => Of.Skip(First).Take(End - First);

        public bool IsOnScreenOnly => Calls.All(call => call is { Target: null, Effect: null, IsCopy: false });

        private IEnumerable<DrawBatch> Fills
        {
            get
            {
                var batches = Of.Batches;
                return Calls
                    .SelectMany(call => batches.Skip(call.FirstBatch).Take(call.BatchCount))
                    .Where(batch => batch.Fill is not null);
            }
        }

        /// <summary>Whether the two make the same calls with the same triangles.</summary>
        public bool Matches(Part other)
        {
            if (End - First != other.End - other.First)
                return false;

            for (var i = 0; i < End - First; i++)
            {
                var (mine, theirs) = (Of[First + i], other.Of[other.First + i]);
                if (
                    mine != theirs with { FirstVertex = mine.FirstVertex, FirstBatch = mine.FirstBatch }
                    || !MemoryMarshal
                        .AsBytes(Of.VerticesOf(mine))
                        .SequenceEqual(MemoryMarshal.AsBytes(other.Of.VerticesOf(theirs)))
                    || !Of.BatchesOf(mine).SequenceEqual(other.Of.BatchesOf(theirs))
                )
                    return false;
            }
            return true;
        }

        /// <summary>Plays the calls to a device, whole or, with patches, only within those.</summary>
        public void PlayTo(IGraphicsDevice device, List<PixelRect>? patches)
        {
            for (var i = First; i < End; i++)
            {
                var call = Of[i];
                if (call.IsCopy)
                    device.CopyScreen(call.Target!);
                else if (call.Effect is { } effect)
                    device.Apply(call.Target, effect);
                else if (patches is null)
                    device.Draw(call.Target, Of.VerticesOf(call), Of.BatchesOf(call));
                else
                {
                    var vertices = Of.VerticesOf(call);
                    var batches = Of.BatchesOf(call);
                    var boxes = BoxesOf(vertices, batches);
                    foreach (var patch in patches)
                    {
                        var within = Within(batches, boxes, patch);
                        if (within.Length > 0)
                            device.Draw(call.Target, vertices, within);
                    }
                }
            }
        }

        /// <summary>
        /// The places, at most a few, that cover every triangle that one part has and the other has not. Null when
        /// they cannot be patched, because a call draws elsewhere than on the screen or a clearing changed.
        /// </summary>
        public List<PixelRect>? ChangedPlaces(Part other)
        {
            if (!IsOnScreenOnly || !other.IsOnScreenOnly || !Fills.SequenceEqual(other.Fills))
                return null;

            List<Rect> places = [];
            AddChanges(other, places);
            other.AddChanges(this, places);
            return [.. places.Select(place => PixelRect.Nearest(place.Grown(2)))];
        }

        /// <summary>The area of all its triangles, with what lies under others counted as often as it is drawn.</summary>
        public float Area()
        {
            var all = 0f;
            foreach (var (_, a, b, c) in Triangles())
                all += AreaOf(a, b, c);
            return all;
        }

        /// <summary>Every triangle counts with its area; those that the other part has too are old, as is the still area.</summary>
        public float ShareNotIn(Part other, float stillArea)
        {
            var old = other.Hashes();
            var (all, moved) = (stillArea, 0f);
            foreach (var (hash, a, b, c) in Triangles())
            {
                var area = AreaOf(a, b, c);
                all += area;
                if (!old.Contains(hash))
                    moved += area;
            }
            return all > 0 ? moved / all : 0;
        }

        private static float AreaOf(Vector2 a, Vector2 b, Vector2 c) =>
            MathF.Abs((b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X)) / 2;

        /// <summary>The batches that draw within a patch, clipped to it: those whose triangles all lie beside it are left out.</summary>
        private static Span<DrawBatch> Within(ReadOnlySpan<DrawBatch> batches, PixelRect[] boxes, PixelRect patch)
        {
            var clipped = new DrawBatch[batches.Length];
            var count = 0;
            for (var i = 0; i < batches.Length; i++)
            {
                var batch = batches[i];
                var clip = Desktop.Patches.Intersection(batch.State.Clip, patch);
                if (batch.Fill is null)
                    clip = Desktop.Patches.Intersection(clip, boxes[i]);
                if (clip.Width > 0 && clip.Height > 0)
                    clipped[count++] = batch with { State = batch.State with { Clip = clip } };
            }
            return clipped.AsSpan(0, count);
        }

        /// <summary>The whole pixels around each batch's triangles, with a pixel to spare.</summary>
        private static PixelRect[] BoxesOf(ReadOnlySpan<DrawVertex> vertices, ReadOnlySpan<DrawBatch> batches)
        {
            var boxes = new PixelRect[batches.Length];
            for (var i = 0; i < batches.Length; i++)
            {
                var (least, most) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
                foreach (var corner in vertices.Slice(batches[i].First, batches[i].Count))
                    (least, most) = (Vector2.Min(least, corner.Position), Vector2.Max(most, corner.Position));
                boxes[i] =
                    least.X > most.X
                        ? default
                        : new PixelRect(
                            (int)MathF.Floor(least.X) - 1,
                            (int)MathF.Floor(least.Y) - 1,
                            (int)MathF.Ceiling(most.X) - (int)MathF.Floor(least.X) + 2,
                            (int)MathF.Ceiling(most.Y) - (int)MathF.Floor(least.Y) + 2
                        );
            }
            return boxes;
        }

        /// <summary>Adds the bounds of each of this part's triangles that the other has not to the places.</summary>
        private void AddChanges(Part other, List<Rect> places)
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
                var growth = SizeOf(union) - SizeOf(places[a]) - SizeOf(places[b]);
                if (growth < bestGrowth)
                    (bestA, bestB, bestGrowth) = (a, b, growth);
            }
            places[bestA] = places[bestA].Union(places[bestB]);
            places.RemoveAt(bestB);
        }

        private static float SizeOf(Rect rect) => rect.Width * rect.Height;

        private HashSet<ulong> Hashes()
        {
            HashSet<ulong> hashes = new(Of.Vertices.Count / 3);
            foreach (var (hash, _, _, _) in Triangles())
                hashes.Add(hash);
            return hashes;
        }

        /// <summary>Each triangle drawn, with a hash of its corners and of what it is drawn with.</summary>
        private IEnumerable<(ulong Hash, Vector2 A, Vector2 B, Vector2 C)> Triangles()
        {
            var (vertices, batches) = (Of.Vertices, Of.Batches);
            for (var i = First; i < End; i++)
            {
                var call = Of[i];
                for (var b = call.FirstBatch; b < call.FirstBatch + call.BatchCount; b++)
                {
                    var batch = batches[b];
                    var state = (ulong)batch.State.GetHashCode() * Prime;
                    for (
                        var v = call.FirstVertex + batch.First;
                        v + 3 <= call.FirstVertex + batch.First + batch.Count;
                        v += 3
                    )
                    {
                        var (a, second, c) = (vertices[v], vertices[v + 1], vertices[v + 2]);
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
