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

    public required string GroundTemplate { get; init; }

    public required string BackdropTemplate { get; init; }

    /// <summary>From back to front, in front of the sky.</summary>
    public required BackdropLayer[] Backdrop { get; init; }

    public required Daylight.Timetable Hours { get; init; }

    public required Dictionary<Scenery, DecorKind[]> Decor { get; init; }

    /// <summary>The small growth that lines the road everywhere.</summary>
    public required DecorKind[] Undergrowth { get; init; }

    /// <summary>What shows in the soil.</summary>
    public required string[] Buried { get; init; }

    public required Dictionary<Prop, PropKind> Props { get; init; }

    /// <summary>The folder in which the game looks for this pack's set pieces, with its closing slash.</summary>
    public string Folder =>
        ObjectType.location(LevelFiles.OrdinaryFamily(World, Pack)) is { } folder ? $"Prefabs/{folder}/" : "";

    public string NameOf(SetPiece piece) => $"{Art}_{piece}";

    public string Structure(string id) => $"{Art}/structures#{id}";
}
