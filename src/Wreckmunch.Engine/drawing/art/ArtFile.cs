namespace Wreckmunch.Engine;

/// <summary>One SVG file and the sprites cut from it. It is read when something first needs its inside.</summary>
internal sealed class ArtFile(string path, Func<string> read)
{
    private readonly Lazy<SvgSource> source = new(() => SvgSource.Parse(path, read()));
    private readonly Dictionary<string, Sprite> pieces = [];

    public string Path => path;
    public SvgSource Source => source.Value;
    public IReadOnlyList<string> Ids => field ??= [.. Source.OutermostIds()];
    public Sprite Whole => field ??= Cut(path, null);

    public SpriteCollection Collection => field ??= new SpriteCollection(path, Ids.Select(id => Piece(id)!));

    public Sprite? Piece(string id)
    {
        if (!pieces.TryGetValue(id, out var piece) && Source.Find(id) is not null)
            pieces[id] = piece = Cut($"{path}#{id}", id);
        return piece;
    }

    private Sprite Cut(string name, string? id)
    {
        var artwork = new SvgArtwork(this, id);
        ArtPreloader.Add(artwork);
        return new Sprite(name, artwork);
    }
}
