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

    public Sprite? Piece(string id) => Piece(id.AsSpan());

    /// <summary>A piece asked for again is found without making its id a text of its own.</summary>
    public Sprite? Piece(ReadOnlySpan<char> id)
    {
        if (pieces.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(id, out var piece))
            return piece;

        var name = id.ToString();
        if (Source.Find(name) is not null)
            pieces[name] = piece = Cut($"{path}#{name}", name);
        return piece;
    }

    private Sprite Cut(string name, string? id)
    {
        var artwork = new SvgArtwork(this, id);
        ArtPreloader.Add(artwork);
        return new Sprite(name, artwork);
    }
}
