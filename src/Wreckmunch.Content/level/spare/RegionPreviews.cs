/*
 * Registers two still scenes for each location, so that its art can be looked over without a race.
 * Frame sets a sample of decor, undergrowth, buried things and props along a stretch of road at
 * fixed places. Board reads the four art files, breaks their sprites into rows by width, then
 * places the rows downwards and fits the camera to the total height.
 */
namespace Wreckmunch.Content;

/// <summary>
/// Each location's look without a race: "Spare_Region_NAME" frames its backdrop, ground, decor and props as a race
/// does, and "Spare_RegionArt_NAME" lays out every piece of its art folder.
/// </summary>
internal sealed class RegionPreviews : IContentPack
{
    private const float GroundLength = 140;
    private const float BoardWidth = 150;
    private const float Gap = 1.5f;
    private static readonly string[] BoardFiles = ["decor", "structures", "props", "debris"];

    public static IEnumerable<Location> Locations => [Meadow.Location, .. RegionLooks.All];

    public void Register(Catalog catalog)
    {
        foreach (var location in Locations)
        {
            catalog.Scene($"Spare_Region_{location.Art}", stage => Frame(stage, location));
            catalog.Scene($"Spare_RegionArt_{location.Art}", stage => Board(stage, location));
        }
    }

    /// <summary>A still of the road at the race camera's height: scenery behind, props on the road, a car on each side.</summary>
    private static void Frame(SceneObject stage, Location location)
    {
        var camera = SpareLevelScenes.AddCamera(stage, 14, 0, 4);
        camera.Owner.Attach(Terrain.Backdrop(location));
        var ground = stage.Attach(Terrain.Ground(location)).At(-GroundLength / 2, 0);
        // The ground starts at -70 and is stretched to 140, so it is centred on the camera.
        foreach (var strip in ground.GetAllInChildren<DunefoldNode>())
            (strip.p4, strip.segmentHeight) = (new(GroundLength, 0), Math.Min(strip.segmentHeight, 14.5f));

        var decor = $"{location.Art}/decor";
        var x = -30f;
        // A kind may grow in both sceneries, so repeats go before the seven are counted. Space's
        // Antenna is in both lists, and its seventh kind is therefore LandingLight.
        foreach (var kind in location.Decor[Scenery.Open].Concat(location.Decor[Scenery.Settled]).Distinct().Take(7))
        {
            // Here x is the left edge: a kind 4.5 wide at -30 is centred on -27.75, and the next
            // begins at -23.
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
        // The negative x scale mirrors the enemy, so that it faces the player.
        stage.Child("enemy", 14, 1.1f).Scaled(-3, 3).AddSprite("enemies/nipper", 0, SortingLayers.CarMain);
    }

    /// <summary>Every piece of decor, every structure, prop and piece of debris, standing in rows on their pivots.</summary>
    private static void Board(SceneObject stage, Location location)
    {
        // One empty row is there from the start, because rows[^1] is filled before any row is
        // broken.
        var rows = new List<List<(Sprite Sprite, Rect Bounds)>> { new() };
        var width = 0f;
        foreach (var file in BoardFiles)
        {
            foreach (var id in Art.Ids($"{location.Art}/{file}"))
            {
                var sprite = Art.Sprite($"{location.Art}/{file}#{id}");

                // Props and debris are centred on their pivots; the rest stands on them.
                var bounds = sprite.Bounds;
                // Shifts the box up to stand on zero: one from -2 to 2 becomes 0 to 4.
                if (file is "props" or "debris")
                    bounds = Rect.Between(new(bounds.Min.X, 0), new(bounds.Max.X, bounds.Height));
                // At a width of 140, a piece 12 wide opens a new row. The check for width above
                // zero lets an oversized piece stay in a fresh row; otherwise an empty row would
                // be left behind, and Max throws on that.
                if (width > 0 && width + bounds.Width > BoardWidth)
                    (width, rows) = (0, [.. rows, new()]);
                rows[^1].Add((sprite, bounds));
                width += bounds.Width + Gap;
            }
        }

        var y = 0f;
        foreach (var row in rows)
        {
            // Drops y to the row's baseline, and the line after the row clears whatever hangs
            // below it. With a top of 6 and a bottom of -1, y goes from 0 to -7.5 and then to -10.
            y -= row.Max(piece => piece.Bounds.Max.Y) + Gap;
            var x = -BoardWidth / 2;
            foreach (var (sprite, bounds) in row)
            {
                // Puts the piece's left edge at x. The height differs from y only for shifted
                // boxes: a prop from -2 to 2 is raised by 2.
                stage
                    .Child(sprite.Name, x - bounds.Min.X, y + bounds.Min.Y - sprite.Bounds.Min.Y)
                    .AddSprite(sprite.Path, 0, SortingLayers.Decor);
                x += bounds.Width + Gap;
            }
            y -= Math.Max(0, -row.Min(piece => piece.Bounds.Min.Y)) + Gap;
        }
        // By now y is minus the board's height, so y / 2 is its middle. The size is half that
        // height, but at least 150 / 3.4, about 44, for the width's sake.
        var camera = SpareLevelScenes.AddCamera(stage, MathF.Max(-y / 2, BoardWidth / 3.4f), 0, y / 2);
        camera.Background = Rgba.Hex(0x7fb2d6);
    }
}
