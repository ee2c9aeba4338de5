namespace Wreckmunch.Engine;

/// <summary>
/// One SVG file and the sprites cut from it. It is read when something first needs its inside, and read again when
/// something needs it after <see cref="LetGoOfSource"/>.
/// </summary>
internal sealed class ArtFile(string path, Func<string> read)
{
    private readonly Lock reading = new();
    private readonly Dictionary<string, Sprite> pieces = [];
    private SvgSource? source;

    public string Path => path;

    /// <summary>The parsed file. Take it once for a piece and its ancestors: after a let-go, the next read is another tree.</summary>
    public SvgSource Source
    {
        get
        {
            lock (reading)
                return source ??= SvgSource.Parse(path, read());
        }
    }

    /// <summary>
    /// Forgets the parsed file, which holds several times the file's size, once its pieces have been measured and
    /// painted. A piece cut or painted later reads it again.
    /// </summary>
    public void LetGoOfSource()
    {
        lock (reading)
            source = null;
    }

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
