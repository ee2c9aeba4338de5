namespace Wreckmunch.Content;

/// <summary>Everything that gives a pack its look. The level kit makes its templates and its levels from this.</summary>
internal sealed record Location
{
    /// <summary>
    /// The folder of its art: sky, heavens, turf, bedrock, river, decor, props, debris and structures. It also prefixes
    /// the names of its set pieces.
    /// </summary>
    public required string Art { get; init; }

    public required WorldKind World { get; init; }

    public required int Pack { get; init; }

    /// <summary>From back to front, in front of the sky.</summary>
    public required BackdropLayer[] Backdrop { get; init; }

    public required Daylight.Timetable Hours { get; init; }

    public required Dictionary<Scenery, DecorKind[]> Decor { get; init; }

    /// <summary>The small growth that lines the road everywhere.</summary>
    public required DecorKind[] Undergrowth { get; init; }

    /// <summary>What shows in the soil.</summary>
    public required string[] Buried { get; init; }

    public required Dictionary<Prop, PropKind> Props { get; init; }

    /// <summary>The constructions drawn in its art. A level may build no others.</summary>
    public required SetPiece[] SetPieces { get; init; }

    /// <summary>
    /// The sheet of its art that holds the junk floating above its road, which space's races let drift about the
    /// camera: one piece for each kind of <see cref="Pool.Trash"/>. Other places have none.
    /// </summary>
    public string? Trash { get; init; }

    /// <summary>The weather of those of its levels that have any, by number from 1.</summary>
    public IReadOnlyDictionary<int, WeatherType> Weather { get; init; } = new Dictionary<int, WeatherType>();

    /// <summary>
    /// The hazards that only this place has, by the template name under which its levels stand them on the road with
    /// <see cref="Road.Trap"/>. Those that any region may stand are in <see cref="Hazards.All"/>.
    /// </summary>
    public IReadOnlyDictionary<string, Action<SceneObject>> OwnHazards { get; init; } =
        new Dictionary<string, Action<SceneObject>>();

    /// <summary>The folder in which the game looks for this pack's set pieces, with its closing slash.</summary>
    public string Folder => Names.Folder;

    public PackNames Names => new(World, Pack);

    /// <exception cref="InvalidOperationException">The location has no such set piece.</exception>
    public string NameOf(SetPiece piece) =>
        SetPieces.Contains(piece) ? $"{Art}_{piece}" : throw Lacks($"set piece {piece}");

    /// <exception cref="InvalidOperationException">The location has no such prop.</exception>
    public PropKind Prop(Prop prop) => Props.GetValueOrDefault(prop) ?? throw Lacks($"prop {prop}");

    /// <exception cref="InvalidOperationException">The location has no decor for that mood.</exception>
    public DecorKind[] DecorOf(Scenery mood) =>
        Decor.GetValueOrDefault(mood) ?? throw Lacks($"decor for the mood {mood}");

    public string Structure(string id) => $"{Art}/structures#{id}";

    /// <summary>The picture of one of its props, which its moving traps are built of too.</summary>
    public string PropPicture(Prop prop) => $"{Art}/props#{Prop(prop).Sprite}";

    private InvalidOperationException Lacks(string what) => new($"The region {Art} has no {what}.");
}
