/*
 * Builds the blueprint viewer, a shaded window with a board of squared paper, and the sheets that
 * lie on it. FullView and Rack both start from Viewer, put their sheets on the inner paper it
 * returns, and hand the window's animator and exit button to a component. Sheets start switched
 * off, so that component decides which one is seen. FullView leaves the texts empty for its
 * component to fill, while Rack writes them from the config and adds a screen with the shelves of
 * buttons.
 */
namespace Wreckmunch.Content;

/// <summary>Blueprints: an item's own drawing, traced in white on squared paper.</summary>
internal static class BlueprintSheets
{
    private const int RackSlots = 5;

    private static GarageConfigV2 Config => GarageConfigV2.instance;

    public static Picture Paper(float width, float height)
    {
        var grid = Workshop.Fitting("grid").Stretch(13);
        grid.Fit = PictureFit.Tile;
        return Kit.Picture("garage/fittings#paper", width, height).Holding(grid);
    }

    /// <summary>A tracing among its dimension lines.</summary>
    public static Picture Drawing(Picture tracing, float height) =>
        Kit.Picture("garage/fittings#dimensions", height * 1.25f, height)
            .Holding(tracing.Sized(height * 0.92f, height * 0.78f));

    public static Box FullView(Garage_v2_Controller_Upgrade_Other page)
    {
        var (window, paper, exit) = Viewer();
        var view = page.garageBlueprints = window.Owner.Add(
            new Garage_v2_Full_Blueprints { animControlls = window.Animator, btnExit = exit }
        );
        view.listBombs = [.. Config.Bombs.Select(row => Page(row.id, row.sprite!))];
        view.listGadgets = [.. Config.Gadjets.Select(row => Page(row.id, row.sprite!))];
        view.listDrone = [.. Config.Drons.Select(row => Page(row.id, row.sprite!))];
        return window;

        // Besides making the list entry, this puts the new sheet on the shared paper. The entry
        // keeps the two empty texts, since the sheet itself offers no other way to reach them.
        Garage_v2_Full_Blueprints.Blueprints Page(int id, Sprite item)
        {
            var (name, about) = (Kit.Text("", 44), Kit.Text("", 26));
            return new()
            {
                id = id,
                obj = Sheet(item, name, about).In(paper).Owner,
                txtName = name,
                txtDiscription = about,
            };
        }
    }

    /// <summary>The first five bombs and the gadgets on two shelves, each a button for its sheet.</summary>
    public static void Rack(SceneObject stage)
    {
        var (window, paper, exit) = Viewer();
        // The range needs at least five bombs in the config and throws on fewer. Bombs past the
        // fifth get neither a button nor a sheet here.
        var bombs = Config.Bombs[..RackSlots];
        // Gadget sheets are sorted by GadgetPages, while the buttons in _btng keep the config's
        // order, so the two can't be matched by position alone. In _go the bombs take indexes 0 to
        // 4, and the gadget with the lowest page value lands at 5.
        var gadgetsByPage = Config.Gadjets.OrderBy(row => BlueprintContrl.GadgetPages[row.id]);
        var rack = new BlueprintContrl
        {
            Anim = window.Animator,
            _btnExit = exit.HiddenKeys(Key.Escape),
            _btnb = [.. bombs.Select(Shelved)],
            _btng = [.. Config.Gadjets.Select(Shelved)],
            _go = [.. bombs.Concat(gadgetsByPage).Select(Page)],
        };
        Kit.Screen(stage, "garage/workshop")
            .Holding(Kit.Grid(RackSlots, 20, [.. rack._btnb, .. rack._btng]), window)
            .With(rack);

        static Button Shelved(ForListGadjetAndBomb row) =>
            Paper(190, 190).Named(row.name).Holding(Kit.Picture(row.sprite!, 120)).Clickable().WithSound();

        SceneObject Page(ForListGadjetAndBomb row) =>
            Sheet(row.sprite!, Kit.Label(row.name, 44), Kit.Label(row.description, 26)).In(paper).Owner;
    }

    private static (Box Window, Box Paper, Button Exit) Viewer()
    {
        var shade = Kit.Shade();
        var paper = Kit.Group("Sheets");
        var exit = Kit.CloseButton().Named("Close blueprint").WithSound();
        var board = Paper(1190, 640).Holding(paper, exit);
        var window = Kit.Group("Blueprints").Holding(shade, board);
        window.Animator.Switch(
            Garage_v2_Full_Blueprints.IsShown,
            new Clip("unroll", Entrances.Seconds).Enter(shade, Entrance.Fade).Enter(board, Entrance.FromBottom)
        );
        return (window, paper, exit);
    }

    /// <summary>
    /// The height of 560 gives a drawing 700 wide, with the tracing fitted into 515.2 by 436.8 of
    /// it; the photo and the text card share the column to its right, at x 360.
    /// </summary>
    private static Box Sheet(Sprite item, Label name, Label about) =>
        Kit.Group(item.Name)
            .Holding(
                Drawing(Kit.Picture(item.Tracing), 560).At(-215, 0),
                Workshop.Fitting("photo").At(360, 150).Turned(-5).Holding(Kit.Picture(item, 140, 116).At(-2, 2)),
                Paper(400, 270)
                    .At(360, -150)
                    .Holding(
                        name.Wide(350).Tinted(Tint.Gold).Pin(Anchor.Top, 0, 20),
                        about.Body().Wrapped(344, 160).Pin(Anchor.Bottom, 0, 26)
                    )
            )
            .Off();
}
