namespace Wreckmunch.Content;

/// <summary>
/// Each location's look without a race: "Spare_Region_NAME" frames its backdrop, ground, decor and props as a race
/// does, and "Spare_RegionArt_NAME" lays out every piece of its art folder.
/// </summary>
internal sealed class SpareRegions : IContentPack
{
    private const float GroundLength = 140;
    private const float BoardWidth = 150;
    private const float Gap = 1.5f;
    private static readonly string[] BoardFiles = ["decor", "structures", "props", "debris"];

    public void Register(Catalog catalog)
    {
        // A region drawn in another's art folder shows in that one's scenes.
        foreach (var region in RegionLooks.All.DistinctBy(static region => region.Location!.Art))
        {
            var (location, cars) = (region.Location!, RegionLooks.Cars(region));
            catalog.Scene($"Spare_Region_{location.Art}", stage => Frame(stage, location, cars));
            catalog.Scene($"Spare_RegionArt_{location.Art}", stage => Board(stage, location, cars));
            catalog.Scene($"Spare_RegionCars_{location.Art}", stage => Cars(stage, location, cars));
        }
    }

    /// <summary>A still of the road at the race camera's height: scenery behind, props on the road, a car on each side.</summary>
    private static void Frame(SceneObject stage, Location location, string[] cars)
    {
        var camera = SpareLevelScenes.AddCamera(stage, 14, 0, 4);
        camera.Owner.Attach(Terrain.Backdrop(location));
        var ground = stage.Attach(Terrain.Ground(location)).At(-GroundLength / 2, 0);
        foreach (var strip in ground.GetAllInChildren<DunefoldNode>())
            (strip.p4, strip.segmentHeight) = (new(GroundLength, 0), Math.Min(strip.segmentHeight, 14.5f));

        var decor = $"{location.Art}/decor";
        var x = -30f;
        foreach (var kind in location.Decor[Scenery.Open].Concat(location.Decor[Scenery.Settled]).Distinct().Take(7))
        {
            stage.Child(kind.Sprite, x + kind.Width / 2, 0).AddSprite($"{decor}#{kind.Sprite}", 0, SortingLayers.Decor);
            x += kind.Width + 2.5f;
        }
        foreach (var (i, kind) in location.Undergrowth.Index())
            stage.Child(kind.Sprite, -26 + i * 9, 0).AddSprite($"{decor}#{kind.Sprite}", 30, SortingLayers.Decor);
        foreach (var (i, buried) in location.Buried.Index())
            stage.Child(buried, -20 + i * 13, -5.5f).AddSprite($"{decor}#{buried}", 5, SortingLayers.Ground);

        x = -6;
        foreach (var prop in (Prop[])[Prop.Crate, Prop.Cask, Prop.Drum, Prop.Roller, Prop.Block, Prop.SmallCrate])
        {
            var kind = location.Props[prop];
            stage
                .Child(kind.Sprite, x + kind.Size.X / 2, kind.Size.Y / 2)
                .AddSprite($"{location.Art}/props#{kind.Sprite}", 0, SortingLayers.Objects);
            x += kind.Size.X + 0.3f;
        }
        stage.Child("player", -17, 1.3f).Scaled(3).AddSprite("cars/gator", 0, SortingLayers.CarMain);
        OnRoad(stage.Child("enemy", 14, 0), cars[1], 3, damaged: false, facing: -1);
    }

    /// <summary>
    /// The location's boss on its road, whole and wrecked, and below it the enemies and civilians, whole above and
    /// wrecked below, civilians in two paints.
    /// </summary>
    private static void Cars(SceneObject stage, Location location, string[] cars)
    {
        const float Spacing = 11;
        const float RowHeight = 16;
        var (boss, traffic) = (cars[0], cars[1..]);
        SpareLevelScenes.AddCamera(stage, MathF.Max(28, traffic.Length * Spacing / 3.3f), 0, -RowHeight);
        foreach (var row in Enumerable.Range(0, 3))
        {
            var ground = stage.Attach(Terrain.Ground(location)).At(-GroundLength / 2, -row * RowHeight);
            foreach (var strip in ground.GetAllInChildren<DunefoldNode>())
                (strip.p4, strip.segmentHeight) = (new(GroundLength, 0), Math.Min(strip.segmentHeight, 6));
        }
        foreach (var (i, damaged) in new[] { false, true }.Index())
        {
            OnRoad(stage.Child(Path.GetFileName(boss), (i - 0.5f) * 2.4f * Spacing, 0), boss, 2.5f, damaged);
            foreach (var (j, car) in traffic.Index())
                OnRoad(
                    stage.Child(Path.GetFileName(car), (j - (traffic.Length - 1) / 2f) * Spacing, -(i + 1) * RowHeight),
                    car,
                    3,
                    damaged
                );
        }
    }

    /// <summary>A car's drawing at a scale, its wheels on the road at the place's height.</summary>
    private static void OnRoad(SceneObject place, string car, float scale, bool damaged, float facing = 1)
    {
        var wheel = Art.Sprite($"{car}#rear-wheel");
        place.LocalXY += new Vector2(0, (wheel.Size.Y / 2 - wheel.Offset.Y) * scale);
        Car(place.Scaled(facing * scale, scale), car, damaged);
    }

    /// <summary>
    /// Asks for every picture that the location names and every piece that its recipes and its cars' rigs take from
    /// its art as the meadow's, so that a missing one fails the scene.
    /// </summary>
    private static void Require(Location location, string[] cars)
    {
        var art = location.Art;
        string[] names =
        [
            .. location
                .Backdrop.SelectMany(static layer => layer.Pictures)
                .Select(picture => $"{art}/{picture.Sprite}"),
            .. location.Hours.Levels.SelectMany(static hour => (string[])[hour.Sky, hour.Sun]),
            .. location
                .Decor.Values.SelectMany(static kinds => kinds)
                .Concat(location.Undergrowth)
                .Select(kind => $"{art}/decor#{kind.Sprite}"),
            .. location.Buried.Select(buried => $"{art}/decor#{buried}"),
            .. location.Props.Values.Select(prop => $"{art}/props#{prop.Sprite}"),
            .. location
                .Props.Values.SelectMany(static prop => prop.Debris)
                .Select(debris => $"{art}/debris#{debris.Piece}"),
            .. Art.Ids("meadow/structures").Select(location.Structure),
            .. ((string[])["windmill", "windmill_sails", "sign_arrow", "sign_danger", "sign_jump"]).Select(id =>
                $"{art}/decor#{id}"
            ),
            .. ((string[])["turf", "bedrock", "river"]).Select(file => $"{art}/{file}"),
        ];
        foreach (var file in cars)
        {
            string[] pieces = Art.Ids(file).Contains("trim")
                ? ["hull", "trim", "rear-wheel", "front-wheel", "eye", "pupil", "dents", "wreck", "gun-mount"]
                :
                [
                    "maw",
                    "jaw",
                    "hull",
                    "rear-wheel",
                    "front-wheel",
                    "eye",
                    "pupil",
                    "dents",
                    "wreck",
                    "gun-mount",
                    "ram-mount",
                ];
            names = [.. names, .. pieces.Select(piece => $"{file}#{piece}")];
        }
        foreach (var name in names)
            _ = Art.Sprite(name);
    }

    /// <summary>A car's pieces where they were drawn, a civilian painted as the game would.</summary>
    private static void Car(SceneObject place, string file, bool damaged)
    {
        var ids = Art.Ids(file);
        foreach (var id in ids.Where(id => damaged || id is not ("dents" or "wreck")))
        {
            var piece = place.AddPiece($"{file}#{id}", layer: SortingLayers.CarEnemy);
            if (id is "hull" or "trim" && ids.Contains("trim"))
                piece.Color = (id, damaged) switch
                {
                    ("hull", false) => Rgba.Hex(0x7ac8f0),
                    ("trim", false) => Rgba.Hex(0xffd84a),
                    ("hull", true) => Rgba.Hex(0xf08aa0),
                    _ => Rgba.Hex(0x8ae08a),
                };
        }
    }

    /// <summary>Every piece of decor, every structure, prop and piece of debris, standing in rows on their pivots.</summary>
    private static void Board(SceneObject stage, Location location, string[] cars)
    {
        Require(location, cars);
        var rows = new List<List<(Sprite Sprite, Rect Bounds)>> { new() };
        var width = 0f;
        foreach (var file in BoardFiles)
        {
            foreach (var id in Art.Ids($"{location.Art}/{file}"))
            {
                var sprite = Art.Sprite($"{location.Art}/{file}#{id}");

                // Props and debris are centred on their pivots; the rest stands on them.
                var bounds = sprite.Bounds;
                if (file is "props" or "debris")
                    bounds = Rect.Between(new(bounds.Min.X, 0), new(bounds.Max.X, bounds.Height));
                if (width > 0 && width + bounds.Width > BoardWidth)
                    (width, rows) = (0, [.. rows, []]);
                rows[^1].Add((sprite, bounds));
                width += bounds.Width + Gap;
            }
        }

        var y = 0f;
        foreach (var row in rows)
        {
            y -= row.Max(piece => piece.Bounds.Max.Y) + Gap;
            var x = -BoardWidth / 2;
            foreach (var (sprite, bounds) in row)
            {
                stage
                    .Child(sprite.Name, x - bounds.Min.X, y + bounds.Min.Y - sprite.Bounds.Min.Y)
                    .AddSprite(sprite.Path, 0, SortingLayers.Decor);
                x += bounds.Width + Gap;
            }
            y -= Math.Max(0, -row.Min(piece => piece.Bounds.Min.Y)) + Gap;
        }
        var camera = SpareLevelScenes.AddCamera(stage, MathF.Max(-y / 2, BoardWidth / 3.4f), 0, y / 2);
        camera.Background = Rgba.Hex(0x7fb2d6);
    }
}
