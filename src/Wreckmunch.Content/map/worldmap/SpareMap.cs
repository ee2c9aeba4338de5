/*
 * Builds a complete upper map through MapScene, then hangs a tray with buttons, arena cells and a
 * fuel counter on its HUD. The map has to come first, because the windows and cells borrow its
 * view and its first level cell, view.LGCL[0]. The windows for difficulty, arena start and
 * briefings are made hidden, and the view, the tray's buttons or the arena cells hold what is
 * needed to show them. One fuel label is shared by the tray, the start window and the cells.
 */
namespace Wreckmunch.Content;

/// <summary>The upper map, with buttons for the windows and the older arena cells that no screen of the game leads to.</summary>
public static class SpareMap
{
    private const int Arenas = 4;

    public static void Build(SceneObject stage)
    {
        var map = MapScene.Build(stage, WorldKind.Upper);
        var (view, hud) = (map.View, map.Hud);
        // The number is read once, here. Later changes come from the components that receive this
        // label as txtEnergy, and they show in the tray as well.
        var fuel = Kit.Text($"{GameEnergyLogic.GetEnergy}");
        var tray = Kit.Column(12).Padded(20, 20).Backed(Skin.Panel("plate")).Pin(Anchor.Top, 0, 96).In(hud);
        // The tray goes behind the HUD's other children, so that the map's windows open over it.
        tray.Behind();
        // The row enters the tray while still empty to take the top place; its buttons are added
        // below, once the windows that they open exist.
        var buttons = Kit.Row(10).In(tray);
        tray.Holding(ArenaCells(view, hud, fuel), Kit.Amount(Icon.Fuel, fuel));

        var difficulty = Difficulty(hud, view);
        difficulty.CC = view.LGCL[0];
        (view.difficultyWindow, view.arenaStartWindow) = (difficulty, ArenaStart(hud, fuel, view));
        view.rateDialog = RatingWindow.Build();
        view.rateDialog.Owner.Box.In(hud);
        buttons.Holding(
            Small("RATE US").OnClick(view, static view => view.OpenRateUs()),
            Small("DIFFICULTY")
                .OnClick(
                    difficulty,
                    view.LGCL[0],
                    static (window, cell) =>
                    {
                        (window.CC, window.Owner.Parent!.Active) = (cell, true);
                        // Told last, when the window already has its cell and is visible.
                        Game.OnStateChange(Game.gameState.OpenWindow);
                    }
                ),
            Small("ARENA").Named("Arena start").OnClick(view, static view => view.arenaStartWindow!.Active = true),
            Kit.Button(Icon.Cup, Look.Info, 56).OnClick(view, static view => view.GCAchievements()),
            Kit.Button(Icon.Podium, Look.Info, 56).OnClick(view, static view => view.GCLeaderboards()),
            view.YesLeave = Kit.Button(Icon.Exit, Look.Danger, 56)
        );
    }

    private static Button Small(string key) => Kit.Button(key, Look.Info, 190, 56);

    private static LevelDifficultyView Difficulty(Widget parent, LevelGalleryCanvasView view)
    {
        // The group is what starts switched off, while the window inside it stays on. To show the
        // window, switch on the parent of its root, as the DIFFICULTY button does.
        var pane = Kit.Window("DIFFICULTY", 760, 420).In(Kit.Group("Difficulty").In(parent).Off());
        var row = Kit.Row(16).In(pane.Body);
        (Button, Toggle) Choice(string key, Look look, int skulls)
        {
            // The gap is as wide as the check mark, 56, so the toggle keeps its size in both
            // states.
            var tick = Kit.Toggle(key, Kit.Picture(Icon.Check, 56), Kit.Gap(56)).At(0, -66);
            var card = Kit.Card(210, 230, look)
                .Holding(
                    Kit.Row(0, Enumerable.Range(0, skulls).Select(_ => Kit.Picture(Icon.Skull, 58))).At(0, 56),
                    Kit.Label(key).At(0, -6),
                    tick
                )
                .In(row);
            // The touch area is added after the tick and covers the card, so a tap anywhere on the
            // card counts and the tick only shows the choice.
            return (Kit.TouchArea(key).In(card).WithSound(), tick);
        }

        // Names differ only in case: easy, medium and hard take the buttons, while Easy, Medium
        // and Hard take the toggles.
        var window = new LevelDifficultyView
        {
            Start = Kit.Button(Icon.Play, "PLAY").WithSound(),
            Exit = pane.CloseButton().WithSound().OnClick(view, static view => view.CloseWindows()),
        };
        (window.easy, window.Easy) = Choice("EASY", Look.Confirm, 1);
        (window.medium, window.Medium) = Choice("MEDIUM", Look.Main, 2);
        (window.hard, window.Hard) = Choice("HARD", Look.Danger, 3);
        return pane.Buttons(window.Start).Root.Add(window);
    }

    /// <summary>
    /// Here the root itself is switched off, so setting Active on the returned object is enough to
    /// open the window.
    /// </summary>
    private static SceneObject ArenaStart(Widget parent, Label fuel, LevelGalleryCanvasView view)
    {
        var start = new StartArenaForButton
        {
            arenanamer1 = Kit.Text("", 38),
            ForLocal = Kit.Text("", 26).Wrapped(540, 70),
            btnBrifingGo = Kit.Button(Icon.Flag, "GO"),
            txtEnergy = fuel,
        };
        var pane = Kit.Window(start.arenanamer1, 640, 440)
            .In(parent)
            .Lines(Prize(), start.ForLocal)
            .Buttons(start.btnBrifingGo);
        pane.CloseButton().OnClick(view, static view => view.CloseWindows());
        return pane.Root.With(start).Off();
    }

    /// <summary>
    /// Makes a new box on each call, because the start window and the four briefings each need
    /// their own.
    /// </summary>
    private static Box Prize() =>
        Kit.Group("Prize", 300, 200).Holding(Cast.Monster("tankominator").At(0, -96).Scaled(0.75f));

    private static StackLayout ArenaCells(LevelGalleryCanvasView view, Widget parent, Label fuel)
    {
        // The cells share this one list as CCA. It is still filling while they are made, so the
        // first cell sees all four only after the loop; a copy would leave it short.
        List<CellContainerArena> all = [];
        for (var number = 1; number <= Arenas; number++)
        {
            var (halo, chains, cars, title) = (
                Kit.Rays(240),
                MapKit.Piece("chains").Holding(Kit.Picture(Icon.Lock, 48)),
                MapKit.Spot("Car"),
                Kit.Text("", 24).At(0, -92)
            );
            var face = Kit.Group($"Old arena {number}", 200, 210)
                .Holding(halo, MapKit.Piece("arena").At(0, -30).Scaled(0.8f), chains, cars.Scaled(0.55f), title);
            // Pack and PackS both get the cell's number, 1 to 4. The gate clip fades the halo from
            // full to nothing in half a second.
            var cell = new CellContainerArena
            {
                Pack = number,
                PackS = number,
                screenState = Game.gameState.Levels,
                CCA = all,
                CC = [view.LGCL[0]],
                button = face.Clickable().OnClick(view, static _ => Game.OnStateChange(Game.gameState.OpenWindow)),
                Lock = chains.Owner,
                Active = halo.Owner,
                cars = MapKit.CarModels(cars),
                arenanamer1 = title,
                txtEnergy = fuel,
                animHideShowParticks =
                [
                    halo.Owner.Add(new ClipPlayer(new Clip(CellContainerArena.GateClip, 0.5f).Fade(halo, (1, 0)))),
                ],
            };
            all.Add(face.Owner.Add(cell));
        }

        var row = Kit.Row(10, all.Select(static cell => cell.Owner.Box));
        // The briefings hang on the HUD and not in the row, so they take no room in the tray's
        // layout.
        all.ForEach(cell => Briefing(cell, parent));
        return row;
    }

    private static void Briefing(CellContainerArena cell, Widget parent)
    {
        var pane = Kit.Window("ARENA", 640, 460).In(parent);
        var parts = Kit.Row(20);
        // The order of the icons sets the order of cell.fills: wheel 0, engine 1, shield 2, jaws
        // 3.
        foreach (var icon in (Sprite[])[Icon.Wheel, Icon.Engine, Icon.Shield, Icon.Jaws])
        {
            var part = Kit.Picture(icon, 72).In(parts);
            // A won part is fully visible, a part not won breathes between 0.2 and 0.45, and the
            // current one swells to 1.25 and back. The clip for the current part changes only its
            // size, not its opacity.
            cell.fills.Add(
                part.Owner.Add(
                    new ClipPlayer(
                        new Clip(CellContainerArena.Won, 0).Fade(part, 1),
                        new Clip(CellContainerArena.NotWon, 1.4f).Fade(part, [0.2f, 0.45f, 0.2f]).Looping(),
                        new Clip(CellContainerArena.Current, 0.7f).Scale(part.Owner, [1, 1.25f, 1]).Looping()
                    )
                )
            );
        }

        // The same button starts the cell's click and is handed over as fakeButton, so switching
        // that object off also takes GO away.
        var go = Kit.Button(Icon.Flag, "GO").OnClick(cell, static cell => cell.OnButtonClick());
        (cell.brifing, cell.btnCloseBrifing, cell.fakeButton) = (
            pane.Lines(Prize(), parts).Buttons(go).Root.Off(),
            pane.CloseButton(),
            go.Owner
        );
    }
}
