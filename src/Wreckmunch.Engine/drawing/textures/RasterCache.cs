namespace Wreckmunch.Engine;

/// <summary>
/// Rasterises artworks when they are first drawn at a size. A raster's place is known at once and its pixels are painted
/// on worker threads while the picture is put together. Small ones share atlas pages; large ones get their own texture.
/// </summary>
internal sealed class RasterCache(IGraphicsDevice device)
{
    /// <summary>
    /// A large raster that no picture has shown for this long is let go: a race passes its bridge, its cliff and its
    /// oaks once, and each would otherwise keep megabytes long after it has scrolled by.
    /// </summary>
    private const int IdlePicturesBeforeRelease = 180;

    /// <summary>Once the atlas's pages are full, a raster that no picture has shown for this long gives its place to another.</summary>
    private const int IdlePicturesBeforeAtlasPlaceGoes = 180;

    /// <summary>
    /// A large raster is let go this soon when another of the same picture has taken its place, so that the steps of a
    /// zoom or of a window popping in are not all held at once.
    /// </summary>
    private const int ReplacedPicturesBeforeRelease = 10;

    /// <summary>How often the atlas is looked at for room that no picture shown lately holds.</summary>
    private const int PicturesBetweenLooksAtTheAtlas = 60;

    /// <summary>The least time between two moves of the atlas's pictures into a fresh page.</summary>
    private const int PicturesBetweenRepacks = 600;

    /// <summary>A fresh page's room for the pictures moved into it, against the area they take, leaving room for new ones.</summary>
    private const float RepackRoom = 1.5f;

    /// <summary>A fresh page's height is a whole number of these rows.</summary>
    private const int RepackRows = AtlasPage.LaterHeight / 4;

    /// <summary>The least that a move into a fresh page saves, in rows of the pages it replaces.</summary>
    private const int LeastRepackSaving = AtlasPage.LaterHeight / 2;

    /// <summary>About how many texels are copied into a fresh page a picture, so that no picture is held up by it.</summary>
    private const int MovedTexelsPerPicture = 1 << 20;

    /// <summary>Beyond this many pages the atlas is cleared, and only what is still drawn is painted again.</summary>
    private const int UsualPageLimit = 10;
    private const int SpareTexelsPerUpload = 200_000;

    /// <summary>How many texels across a picture gets whose columns are all alike.</summary>
    private const float UniformWidth = 8;

    /// <summary>A large raster with at least this share of the needed width stands in while a sharper one is painted.</summary>
    private const float LeastStandInSharpness = 0.5f;

    /// <summary>A new scene's art counts as all painted after this many pictures in a row that needed nothing new.</summary>
    private const int SettledPictures = 10;

    private readonly List<AtlasPage> pages = [];
    private readonly List<Raster> packed = [];
    private readonly List<Raster> separate = [];
    private readonly List<Raster> unfinished = [];

    /// <summary>Pages whose pictures are being copied into a fresh one, which goes on showing them until they are.</summary>
    private readonly List<AtlasPage> retiring = [];

    /// <summary>Pictures on those pages, each with the corner of the fresh page that it is to be copied to.</summary>
    private readonly Queue<(Raster From, int Left, int Top)> moves = [];
    private long lastRepack;

    /// <summary>Large rasters that the first picture after a scene's end asks for, painted once the scene's own are let go.</summary>
    private readonly List<Raster> queued = [];
    private long picture;
    private bool hasCopied;
    private int pageLimit = UsualPageLimit;
    private bool sceneEnded;
    private bool uncovered;
    private bool paintsAfterLettingGo;
    private bool atlasIsFresh;

    /// <summary>Pictures in a row with nothing left to paint since a scene was loaded; null when none has been since the last report.</summary>
    private int? quietPictures = 0;

    /// <summary>Whether to wait for the right raster even when another could stand in.</summary>
    public bool IsPatient { get; set; }

    /// <summary>How many large rasters have been painted so far: one let go too soon is painted again when it returns.</summary>
    public int LargePainted { get; private set; }

    /// <summary>What the atlas's pages take, those whose pictures are being moved out among them, at four bytes a texel.</summary>
    public long AtlasBytes => pages.Concat(retiring).Sum(static page => BytesOf(page.Texture));

    /// <summary>What the large rasters, each in a texture of its own, take.</summary>
    public long LargeBytes => separate.Sum(static raster => BytesOf(raster.Texture));

    public Raster Get(Artwork artwork, Vector2 pixels, bool repeats = false)
    {
        var needed = Needed(artwork, pixels);
        var raster =
            Find(artwork, needed, repeats) ?? UnderWay(artwork, needed, repeats) ?? Add(artwork, needed, repeats);
        var wanted = raster;
        if (raster is { IsReady: false, IsInAtlas: false } && !IsPatient)
            raster = FindStandIn(raster) ?? raster;

        // The raster that a stand-in shows for counts as wanted, so that a step of a zoom passed by while it was
        // painted is let go as soon as it is done, not held as though just shown.
        if (wanted != raster)
            wanted.LastUsed = Math.Max(wanted.LastUsed, picture - 1);
        raster.LastUsed = picture;
        return raster;
    }

    /// <summary>Has a raster painted and uploaded in the background, and kept, for a picture that may soon show it.</summary>
    public void Expect(Artwork artwork, Vector2 pixels)
    {
        var needed = Needed(artwork, pixels);
        var raster = Find(artwork, needed, repeats: false) ?? Add(artwork, needed, repeats: false);
        raster.LastUsed = Math.Max(raster.LastUsed, picture - 1);
    }

    /// <summary>
    /// Has an artwork painted on a worker at the size that a picture drawing it over so many pixels will ask for, before
    /// there is a device or a picture: the raster that the picture then makes takes the pixels.
    /// </summary>
    public static void PaintAhead(Artwork artwork, Vector2 pixels)
    {
        var needed = Needed(artwork, pixels);
        PaintedAhead.Start(
            artwork,
            RasterSizes.Choose(artwork.Size, needed),
            RasterSizes.FitsAtlas(needed) ? Raster.AtlasPadding : 0
        );
    }

    /// <summary>
    /// Has the device copy a few texels from one small texture to another, once, while a screen hides a scene being
    /// loaded: a software renderer makes its code for copying the first time it copies, and the first move of the
    /// atlas's pictures into a fresh page, in mid-race, otherwise made one picture a third longer.
    /// </summary>
    public void WarmUpCopying()
    {
        const int Side = 16;
        if (hasCopied)
            return;
        hasCopied = true;
        var (from, to) = (new Texture(Side, Side), new Texture(Side, Side));
        device.Copy(from, new PixelRect(0, 0, Side, Side), to, 0, 0);
        device.Release(from);
        device.Release(to);
    }

    /// <summary>Has what the next picture no longer shows released.</summary>
    public void NoteSceneEnd() => sceneEnded = true;

    /// <summary>
    /// Has the next picture let go of the large rasters that it does not show before it paints new ones, as after a
    /// scene's end: a screen that hid everything has gone, and what it showed would otherwise be held beside what comes
    /// into view from under it.
    /// </summary>
    public void NoteUncovered() => uncovered = true;

    /// <summary>Has the end of the new scene's painting reported.</summary>
    public void NoteSceneStart() => quietPictures = 0;

    /// <summary>
    /// Whether the art of the scenes loaded since the last report has just all been painted and uploaded, or a screen
    /// that hid their loading has lifted with nothing left to paint: what comes into view from under it is then painted
    /// once the garbage of loading has gone, not beside it. A window that draws a picture only when it changes may draw
    /// too few beneath the screen to count as quiet before it lifts.
    /// </summary>
    public bool TakeSettled()
    {
        var lifted = uncovered;
        uncovered = false;
        if (quietPictures is not { } quiet)
            return false;

        quietPictures = unfinished.Count > 0 ? 0 : quiet + 1;
        if (quietPictures < SettledPictures && !(lifted && unfinished.Count == 0))
            return false;
        quietPictures = null;
        return true;
    }

    public void BeginPicture()
    {
        picture++;
        paintsAfterLettingGo = sceneEnded || uncovered;
        atlasIsFresh =
            pages.Count > pageLimit
            || (sceneEnded && pages is [_, _, ..] or [{ UsedHeight: > AtlasPage.FirstHeight / 4 }]);
        if (atlasIsFresh)
            ClearAtlas();
        else if (retiring.Count > 0)
            MoveSome();
        else if (picture % PicturesBetweenLooksAtTheAtlas == 0 && picture - lastRepack >= PicturesBetweenRepacks)
            RepackIfMuchIsIdle();
    }

    /// <summary>Waits for what this picture shows, and uploads a little of one raster that it can still do without.</summary>
    public void Upload()
    {
        var spareTexels = SpareTexelsPerUpload;
        for (var i = unfinished.Count - 1; i >= 0; i--)
        {
            var raster = unfinished[i];
            if (raster.LastUsed == picture)
                raster.Upload(device, int.MaxValue);
            else if (spareTexels > 0 && raster.IsPainted)
            {
                raster.Upload(device, spareTexels);
                spareTexels = 0;
            }

            if (raster.IsReady)
                unfinished.RemoveAt(i);
        }
    }

    /// <summary>
    /// Once a picture after a scene's end has asked for all it shows, lets go of the large rasters that only the scene
    /// that ended showed, and only then paints the new ones: a race that starts as the wheel closes would otherwise hold
    /// both at once.
    /// </summary>
    public void LetGoOfEndedScene()
    {
        if (!paintsAfterLettingGo)
            return;
        paintsAfterLettingGo = false;
        LetGoOf(oldestKept: picture);
        queued.ForEach(static raster => raster.PaintIfQueued());
        queued.Clear();
    }

    public void EndPicture()
    {
        // A single picture that needs many pages must not have them cleared over and over.
        if (atlasIsFresh)
            pageLimit = Math.Max(UsualPageLimit, pages.Count + 1);

        LetGoOfEndedScene();
        LetGoOf(oldestKept: sceneEnded || uncovered ? picture : picture - IdlePicturesBeforeRelease);
        sceneEnded = false;
    }

    private void LetGoOf(long oldestKept)
    {
        for (var i = separate.Count - 1; i >= 0; i--)
        {
            var raster = separate[i];
            if (!raster.IsReady || (raster.LastUsed >= oldestKept && !IsReplaced(raster)))
                continue;

            separate.RemoveAt(i);
            raster.Artwork!.Rasters.Remove(raster);
            device.Release(raster.Texture);
        }
    }

    /// <summary>Forgets every raster, as the device that holds them is going away.</summary>
    public void Clear()
    {
        ClearAtlas();
        separate.ForEach(raster => raster.Artwork!.Rasters.Remove(raster));
        separate.Clear();
        unfinished.Clear();
        queued.Clear();
        paintsAfterLettingGo = false;
    }

    private bool IsReplaced(Raster raster)
    {
        if (raster.LastUsed >= picture - ReplacedPicturesBeforeRelease)
            return false;
        foreach (var other in raster.Artwork!.Rasters)
        {
            if (other != raster && other.LastUsed == picture && other.IsReady)
                return true;
        }
        return false;
    }

    private static Vector2 Needed(Artwork artwork, Vector2 pixels)
    {
        pixels *= artwork.Detail;
        return RasterSizes.Needed(artwork.IsUniformAcross ? pixels with { X = UniformWidth } : pixels);
    }

    private static Raster? Find(Artwork artwork, Vector2 needed, bool repeats)
    {
        foreach (var raster in artwork.Rasters)
        {
            if (raster.Texture.Repeats == repeats && RasterSizes.Serves(raster.Size, needed, artwork.ScalesFreely))
                return raster;
        }
        return null;
    }

    /// <summary>
    /// A large raster of the artwork still being painted, which serves while it grows or shrinks: a picture that pops in
    /// or zooms would otherwise have a raster of megabytes painted for each step of its way, all held at once. The size
    /// asked for then is painted once this one is done.
    /// </summary>
    private Raster? UnderWay(Artwork artwork, Vector2 needed, bool repeats)
    {
        if (IsPatient)
            return null;
        foreach (var raster in artwork.Rasters)
        {
            if (
                !raster.IsReady
                && !raster.IsInAtlas
                && raster.Texture.Repeats == repeats
                && raster.Size.X >= needed.X * LeastStandInSharpness
            )
                return raster;
        }
        return null;
    }

    private static Raster? FindStandIn(Raster awaited)
    {
        foreach (var raster in awaited.Artwork!.Rasters)
        {
            if (
                raster.IsReady
                && raster.Texture.Repeats == awaited.Texture.Repeats
                && raster.Size.X >= awaited.Size.X * LeastStandInSharpness
            )
                return raster;
        }
        return null;
    }

    private Raster Add(Artwork artwork, Vector2 needed, bool repeats)
    {
        var size = artwork is { ScalesFreely: true, Rasters: [_, ..] }
            ? RasterSizes.ChooseFrom(Largest(artwork), needed)
            : RasterSizes.Choose(artwork.Size, needed);
        var raster =
            !repeats && RasterSizes.FitsAtlas(needed)
                ? Pack(artwork, size)
                : new Raster(artwork, new Texture((int)size.X, (int)size.Y, repeats), 0, 0, size, 0);

        (raster.IsInAtlas ? packed : separate).Add(raster);
        if (!raster.IsInAtlas)
            LargePainted++;
        artwork.Rasters.Add(raster);
        unfinished.Add(raster);
        if (paintsAfterLettingGo && !raster.IsInAtlas)
        {
            raster.QueuePainting();
            queued.Add(raster);
        }
        else
            raster.StartPainting();
        // A page's texture is made while the first pictures on it are painted, not after: the first scene's picture
        // waited 20 ms for it.
        if (raster.IsInAtlas)
            device.Prepare(raster.Texture);
        return raster;
    }

    private static long BytesOf(Texture texture) => 4L * texture.Width * texture.Height;

    private static Vector2 Largest(Artwork artwork)
    {
        var largest = Vector2.Zero;
        foreach (var raster in artwork.Rasters)
            largest = Vector2.Max(largest, raster.Size);
        return largest;
    }

    /// <summary>
    /// A raster goes where the pages have room, else where those that no picture has shown for a while lay: a race
    /// passes its trees and its enemies once, and its pages would otherwise fill with them and ask for more.
    /// </summary>
    private Raster Pack(Artwork artwork, Vector2 size)
    {
        var raster = TryPack(artwork, size);
        if (raster is null && LetGoOfIdlePacked())
            raster = TryPack(artwork, size);
        if (raster is not null)
            return raster;

        pages.Add(new AtlasPage(pages.Count == 0 ? AtlasPage.FirstHeightFor(Screen.Size) : AtlasPage.LaterHeight));
        Log.Info($"Atlas page {pages.Count} of {pages[^1].Texture.Height} rows made at picture {picture}");
        return pages[^1].TryPlace(artwork, size)!;
    }

    private Raster? TryPack(Artwork artwork, Vector2 size)
    {
        foreach (var page in pages)
        {
            if (page.TryPlace(artwork, size) is { } raster)
                return raster;
        }
        return null;
    }

    /// <summary>
    /// Once most of the atlas's pages hold pictures that nobody has seen for a while, or places given back that new ones
    /// leave unused, moves those shown since into a fresh page of the size they need, a few at a time, and lets the old
    /// pages go once they are all copied: a page is otherwise the size that the busiest stretch of a race needed.
    /// </summary>
    private void RepackIfMuchIsIdle()
    {
        // Only in a settled scene: one still being loaded has yet to show what it holds.
        if (pages.Count == 0 || quietPictures is not null || unfinished.Exists(static raster => raster.IsInAtlas))
            return;

        var recent = picture - IdlePicturesBeforeAtlasPlaceGoes;
        var shown = packed.Where(raster => raster.LastUsed >= recent).ToList();
        var area = shown.Sum(static raster => (long)raster.Box.Width * raster.Box.Height);
        var rows = (int)Math.Ceiling(area * RepackRoom / AtlasPage.Side / RepackRows) * RepackRows;
        rows = Math.Max(rows, AtlasPage.LaterHeight);
        // The usual first page stays as it is: at 1280x720 a fresh page filled and had another made beside it.
        var held = pages.Sum(static page => page.Texture.Height);
        if (held <= AtlasPage.FirstHeight || rows > AtlasPage.LargestFirstHeight || held - rows < LeastRepackSaving)
            return;

        // The tallest first, as a skyline packs them closest.
        var fresh = new AtlasPage(rows);
        List<(Raster, int, int)> planned = [];
        foreach (var raster in shown.OrderByDescending(static raster => raster.Size.Y))
        {
            if (fresh.TryTake(raster.Size) is not var (left, top))
                return;
            planned.Add((raster, left, top));
        }

        lastRepack = picture;
        Log.Info(
            $"Atlas's {planned.Count} pictures shown lately moved from {held} rows into {rows} at picture {picture}"
        );
        LetGoOfIdlePacked();
        planned.ForEach(moves.Enqueue);
        retiring.AddRange(pages);
        pages.Clear();
        pages.Add(fresh);
        device.Prepare(fresh.Texture);
    }

    /// <summary>Copies the next pictures into the fresh page, and lets the old pages go once all are there.</summary>
    private void MoveSome()
    {
        for (var texels = 0; texels < MovedTexelsPerPicture && moves.TryDequeue(out var move); )
        {
            var (from, left, top) = move;
            var moved = from.MovedTo(pages[0].Texture, left, top);
            device.Copy(from.Texture, from.Box, moved.Texture, left, top);
            var rasters = from.Artwork!.Rasters;
            rasters[rasters.IndexOf(from)] = moved;
            packed[packed.IndexOf(from)] = moved;
            texels += from.Box.Width * from.Box.Height;
        }
        if (moves.Count > 0)
            return;

        retiring.ForEach(page => device.Release(page.Texture));
        retiring.Clear();
    }

    /// <summary>Gives back the boxes of the atlas's rasters that no picture has shown for a while; false if there are none.</summary>
    private bool LetGoOfIdlePacked()
    {
        if (retiring.Count > 0)
            return false;
        var any = false;
        for (var i = packed.Count - 1; i >= 0; i--)
        {
            var raster = packed[i];
            if (!raster.IsReady || raster.LastUsed >= picture - IdlePicturesBeforeAtlasPlaceGoes)
                continue;

            packed.RemoveAt(i);
            raster.Artwork!.Rasters.Remove(raster);
            pages.Find(page => page.Texture == raster.Texture)!.Free(raster);
            any = true;
        }
        return any;
    }

    private void ClearAtlas()
    {
        packed.ForEach(raster => raster.Artwork!.Rasters.Remove(raster));
        packed.Clear();
        moves.Clear();
        retiring.ForEach(page => device.Release(page.Texture));
        retiring.Clear();
        unfinished.RemoveAll(static raster => raster.IsInAtlas);
        // The first page is used again: a driver frees a texture late, and would hold both for a moment. Only a
        // screen of another size, whose race needs another first page, has it made anew.
        for (; pages.Count > 1; pages.RemoveAt(1))
            device.Release(pages[1].Texture);
        if (pages is [{ Texture.Height: var height } first] && height != AtlasPage.FirstHeightFor(Screen.Size))
        {
            device.Release(first.Texture);
            pages.Clear();
        }
        pages.ForEach(static page => page.Clear());
    }
}
