/*
 * Lays templates out as a grid in the running game's scene and saves one screenshot of it. Run
 * picks the templates and has Show fill a cell for each with a label and a fitted figure, which
 * Likeness strips to what draws. Screen and camera are set to the grid's extent before the frame
 * and the shot.
 */
namespace Wreckmunch.Playtest;

/// <summary>The <c>sheet</c> verb: a labelled picture of the templates whose names start alike, as they were built.</summary>
internal static class ContactSheet
{
    private const int CellPixels = 320;
    private const float CellHeight = 0.8f;
    private const float LabelHeight = 0.1f;
    private const float Margin = 0.04f;

    public static void Run(GameRun game)
    {
        var prefix = game.Options.Argument(0, "the start of the templates' names");
        // The prefix may begin the whole path or just its last part, so "Car" finds both
        // "Cars/Red" and "Props/CarWheel".
        string[] paths =
        [
            .. Resources
                .Catalog.PathsOf<SceneObject>()
                .Where(path => path.StartsWith(prefix) || Path.GetFileName(path).StartsWith(prefix)),
        ];
        if (paths is [])
            throw new PlaytestFailure($"No template's name starts with \"{prefix}\".");

        // Ten templates get 4 columns and 3 rows, in a picture of 1280 by 768 pixels.
        var columns = game.Options.Number("columns", Maths.CeilToInt(MathF.Sqrt(paths.Length)));
        var rows = Maths.CeilToInt((float)paths.Length / columns);
        // Rows run down from y = 0: with 4 columns, index 5 has its lower left corner at (1,
        // -1.6).
        foreach (var (index, path) in paths.Index())
            Show(path, new(index % columns, -(index / columns + 1) * CellHeight, 1, CellHeight));

        Screen.Resize(columns * CellPixels, (int)(rows * CellHeight * CellPixels));
        var camera = SceneObject.Create("Camera").At(columns / 2f, -rows * CellHeight / 2);
        camera.Add(new Camera { HalfHeight = rows * CellHeight / 2, Background = Rgba.Hex(0x7fb2d6) });
        game.Frames();
        game.Shot(game.Options.Argument(1, "the picture's file"));
        game.Figures["templates"] = paths.Length;
    }

    private static void Show(string path, Rect cell)
    {
        var label = SceneObject.Create("Label").At(cell.Centre.X, cell.Bottom + LabelHeight * 0.6f);
        label.Add(
            new WorldText
            {
                Text = Path.GetFileName(path),
                Style = new() { Size = LabelHeight * 0.55f },
            }
        );

        var figure = Likeness(Resources.Require<SceneObject>(path));
        var drawn = figure
            .GetAllInChildren<Renderer>()
            .Where(part => part.Enabled)
            .Select(part => part.Bounds)
            .Where(part => !part.IsEmpty)
            .ToList();
        // The label stays in an otherwise empty cell; Aggregate would throw on an empty list.
        if (drawn is [])
            return;

        var bounds = drawn.Aggregate((all, part) => all.Union(part));
        var room = Rect.Between(cell.Min + new Vector2(0, LabelHeight), cell.Max).Grown(-Margin);
        var scale = MathF.Min(room.Width / bounds.Width, room.Height / bounds.Height);
        var stand = SceneObject.Create("Stand").Scaled(scale);
        // Scaling moves the figure's centre too, so the scaled offset is subtracted to centre it
        // in the room.
        stand.XY = room.Centre - bounds.Centre * scale;
        figure.SetParent(stand, keepWorldPose: false);
    }

    /// <summary>A live copy with nothing left but its looks.</summary>
    private static SceneObject Likeness(SceneObject template)
    {
        var copy = template.Clone();
        foreach (var component in copy.GetAllInChildren<Component>(includeInactive: true))
        {
            // Stripped before the copy is activated and a frame runs, so that only looks are left
            // by then.
            if (component is not (Renderer or SortingGroup))
                component.DestroyNow();
        }
        copy.Active = true;
        copy.MoveTo(Scenes.Active);
        return copy;
    }
}
