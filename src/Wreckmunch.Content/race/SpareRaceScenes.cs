/*
 * Registers two try-out scenes and two templates with the catalog. The first scene loads the race
 * preloader on top of itself and lays a column of buttons over it, whose handlers reach into the
 * running race through RaceLogic.instance and GuiContainer.Current. The second needs no loaded
 * race: it builds a rig of components, a car, a course and three rivals, then hands them to a
 * RaceManagerExample. The templates are filed under the group names of LabelPool and ThumbsPool,
 * the two pools that the second scene's rig carries.
 */
using static Wreckmunch.Content.RaceKit;

namespace Wreckmunch.Content;

/// <summary>The parts of the race that nothing in the game opens, where they can be tried.</summary>
internal sealed class SpareRaceScenes : IContentPack
{
    public void Register(Catalog catalog)
    {
        catalog.Scene("Spare_race_windows", Windows);
        catalog.Scene("Spare_race_positions", Positions);
        catalog.Template(LabelPool.Group, static () => Floating(Kit.Text("+10", 40).Tinted(Tint.Gold)));
        // The object is named after its group, just as Floating passes LabelPool.Group to Spot, so
        // catalog key and object name agree for both templates.
        catalog.Template(ThumbsPool.Group, static () => HudPiece("foe", 28).Named(ThumbsPool.Group).Owner);
    }

    /// <summary>A real race, with a column of buttons over it.</summary>
    private static void Windows(SceneObject stage)
    {
        var race = stage.Child("Loader");
        // The load hangs on a short clip, so it starts when the clip plays and not while this
        // method is still building the stage. It is additive, because a load that replaced the
        // current scene would take the buttons with it.
        race.Add(
            ClipPlayer.Once(
                new Clip("load", 0.1f).Call(0, race, static _ => Scenes.LoadAdditive(SceneNames.RacePreloader))
            )
        );
        // One step above FuelCostOrder, so the column also stays over whatever is drawn at that
        // order.
        Kit.Overlay("Switches", FuelCostOrder + 1)
            .In(stage)
            .Holding(
                Kit.Column(
                        6,
                        Switch("Retry").OnClick(race, static _ => CANT_PASS_A_LEVEL_script2.Init()),
                        Switch("Badge lesson").OnClick(race, static _ => RaceLogic.instance.badgeTutorial()),
                        Switch("Bonus timer")
                            .OnClick(
                                race,
                                static _ =>
                                    RaceLogic.instance.gui.OrNull()?.interface_BoostTimer.StartTimer(4, "Freeze")
                            ),
                        Switch("Win").OnClick(race, static _ => RaceLogic.instance.CheatWin()),
                        Switch("Doubling")
                            .OnClick(
                                race,
                                static _ => RaceLogic.instance.Res_New_Contr.OrNull()?.animNewX2.SetBool("is_ON", true)
                            ),
                        Switch("Promotion")
                            .OnClick(
                                race,
                                static _ =>
                                    RaceLogic
                                        .instance.gui.OrNull()
                                        ?.interface_R_G_C.PromoAnimator.SetBool("is_on", true)
                            ),
                        Switch("Older win").OnClick(race, static _ => OlderWindows().win.Show(3, 120, 45, 30, false)),
                        Switch("Older lose").OnClick(race, static _ => OlderWindows().lose.Show(3, 60, 15)),
                        Switch("Older arena").OnClick(race, static _ => OlderWindows().arena.Owner.Active = true),
                        Kit.Row(6, Booster("booster_health", Icon.Heart), Booster("booster_turbo", Icon.Bolt))
                    )
                    .Pin(Anchor.Left, 8)
            );

        // Looked up at each click and not once up front, since the race's GuiContainer does not
        // exist yet while the column is being built. The three older-window buttons therefore work
        // only after the race has loaded.
        static OlderResults OlderWindows() => GuiContainer.Current.interface_R_G_C.older!;

        // The name serves twice: "Win" is the caption, and the object is called "Show Win".
        static Button Switch(string name) => Kit.Button(Kit.Text(name, 18), Look.Plain, 150, 42).Named($"Show {name}");
    }

    private static Picture Booster(string name, Sprite icon)
    {
        // Both marks take the same corner and neither is switched off here; NewGUIBoosters
        // receives them as its use and video parts.
        var (owned, video) = (
            Kit.Picture(Icon.Check, 26).On(Anchor.TopRight),
            Kit.Picture(Icon.Video, 26).On(Anchor.TopRight)
        );
        return Kit.Pad(icon, size: 64)
            .Named(name)
            .Holding(owned, video)
            .With(new NewGUIBoosters { use = owned.Owner, video = video.Owner });
    }

    /// <summary>A marker that the arrow keys push past three rivals.</summary>
    private static void Positions(SceneObject stage)
    {
        var screen = Kit.Screen(stage);
        screen.Require<Canvas>().Camera!.HalfHeight = 14;
        stage
            .Child("Rig")
            .With(
                new CameraExample(),
                new GameConstants(),
                new PerfomanceTuner(),
                new AnimatorController(),
                new LabelPool(),
                new ThumbsPool()
            );

        // The car starts at x -20, level with the start line, and the flag stands at 5, which
        // makes a course of 25 units. The rivals at -16, -13 and -10 are thus 4, 7 and 10 units
        // ahead at the start. Without gravity the car does not drop from its row.
        var player = stage
            .Child("player", -20, -4)
            .AddSprite(CarRoster.All[0].Picture)
            .Owner.With(new Body { Mass = 5000, GravityScale = 0 }, new SphereController());
        player.Tag = Tags.CarMain;
        // The initializer runs in full before Add, so the component already has its car, markers
        // and widgets when it joins the object. The markers become children of the stage, not of
        // "Race".
        var race = stage
            .Child("Race")
            .Add(
                new RaceManagerExample
                {
                    obj_Car = player,
                    obj_Start = stage.Child("Line", -20),
                    obj_Finish = Marker("flag", 5, 0),
                    obj_enemies = [Marker("foe", -16, 4), Marker("foe-pirate", -13, 1), Marker("foe-space", -10, -8)],
                    startButton = Kit.Button("START RACE").Pin(Anchor.BottomLeft, 10, 10),
                    clock = Kit.Text().Pin(Anchor.TopLeft, 10, 10),
                    standing = Kit.Text("", 22).Sized(260, 100).AlignLeft().Pin(Anchor.TopLeft, 150, 10),
                }
            );
        // The button and the two labels were made without a parent; they come onto the screen only
        // here.
        screen.Holding(race.startButton, race.clock, race.standing);

        // The id is both the object's name and its picture on the race/hud sheet: "foe-pirate"
        // draws race/hud#foe-pirate.
        SceneObject Marker(string id, float x, float y) =>
            stage.Child(id, x, y).Scaled(7).AddSprite($"race/hud#{id}").Owner;
    }

    /// <summary>
    /// The label climbs 60 while it fades from 1 to 0, so it has vanished by the end of its single
    /// run.
    /// </summary>
    private static SceneObject Floating(Label label) =>
        Spot(LabelPool.Group, label)
            .With(ClipPlayer.Once(new Clip("float", 1).MoveY(label.Owner, (0, 60)).Fade(label, (1, 0))))
            .Owner;
}
