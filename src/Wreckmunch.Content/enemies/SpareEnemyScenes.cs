/*
 * Lays out one scene of two rows, by running recipes straight on children of the stage. The upper
 * row takes whatever the hazard table holds, and the lower one a raid and three cars. The cars go
 * through Parked, which gives each a root of its own above the ground. Two of them are put
 * together here on a chassis: one adds animators and debris to the usual enemy rig, the other
 * swaps the chassis's constructor for a simpler one.
 */
namespace Wreckmunch.Content;

/// <summary>Shows the hazards and cars that no level uses yet.</summary>
internal sealed class SpareEnemyScenes : IContentPack
{
    private const float Spacing = 11.5f;
    private const float RowHeight = 30;

    public void Register(Catalog catalog) => catalog.Scene("Spare_Hazards", Rows);

    private static void Rows(SceneObject stage)
    {
        SpareLevelScenes.AddCamera(stage, SpareLevelScenes.RowsHalfHeight, 0, -7);
        AddRow(stage, 0, [.. Hazards.All.Values]);
        AddRow(
            stage,
            -RowHeight,
            [
                Aircrafts.Raids["Hazard_HoveringCopter"],
                Parked(EasterEnemy),
                Parked(PlainCivilian),
                Parked(static root => SpecialRig.Tanker(root, Vehicles.Tanker)),
            ]
        );
    }

    /// <summary>
    /// Centres the row on 0: four recipes stand at -17.25, -5.75, 5.75 and 17.25. Dividing by 2f
    /// matters, since whole-number division would push rows of even length off centre. The ground
    /// is 184 wide whatever the count.
    /// </summary>
    private static void AddRow(SceneObject stage, float y, Action<SceneObject>[] recipes)
    {
        SpareLevelScenes.AddGround(stage, y, 16 * Spacing);
        foreach (var (i, recipe) in recipes.Index())
            recipe(stage.Child("exhibit", (i - (recipes.Length - 1) / 2f) * Spacing, y));
    }

    /// <summary>
    /// Wraps a recipe without running it. The car gets a child as its root, so what a chassis does
    /// to its root, such as scaling it, does not touch the exhibit's place.
    /// </summary>
    private static Action<SceneObject> Parked(Action<SceneObject> car) => place => car(place.Child("car", 0, 1.2f));

    /// <summary>An enemy whose damage is shown by animators, and which carries its own debris.</summary>
    private static void EasterEnemy(SceneObject root)
    {
        var chassis = TrafficRig.Enemies(root, Meadow.Lawmen);
        var car = root.Require<Car2DAIController>();
        (car.NotCreateHP, car.isEventEnemy) = (true, true);

        (Animator Stages, Animator Blush) Animators(int slot)
        {
            const string Health = CheckHealshForEsterEnemy.Parameter;
            // Slots count from 1, with the bodies that face right first. With four types, slots 1
            // and 5 are the first type facing right and left.
            var body = chassis.Bodies[slot - 1];
            var blush = body.Hull.Owner.Add(new Animator()).StartWith(Health, 100);
            var layer = blush.AddLayer();
            // The change goes one way: nothing here leads from angry back to calm.
            layer
                .Add("calm")
                .GoTo(
                    layer.Add(new Clip("angry", 0.6f).Tint(body.Hull, Rgba.Hex(0xff7a6b), [0, 1, 0]).Looping()),
                    When.Below(Health, DamageStages.WreckedBelow)
                );
            return (body.Body.Add(new Animator()).ShowsStages(Health, body.Stages), blush);
        }

        // The last digit is the type. The first is 1 or 3 for the damage stages, right and left,
        // and 2 or 4 for the blush.
        var display = root.Add(new CheckHealshForEsterEnemy { C2DAC = car });
        ((display.anim11, display.anim21), (display.anim31, display.anim41)) = (Animators(1), Animators(5));
        ((display.anim12, display.anim22), (display.anim32, display.anim42)) = (Animators(2), Animators(6));

        var debris = car.SpriteScraps = root.Add(new ScrapSystemForSpriteCarsAi());
        var store = root.Child("scraps");
        foreach (var (i, type) in chassis.Types.Index())
        {
            // Falling comes before the piece is listed, because the list holds its body.
            var piece = store.Child("scrap").Off().Falling(PhysicsLayers.Debris, 0.3f);
            piece.AddSprite(type.Path("front-wheel"), layer: SortingLayers.Particles);
            debris.getList(i + 1).Add(piece.Require<Body>());
        }
    }

    /// <summary>A civilian on the simpler constructor, which turns it round now and then.</summary>
    private static void PlainCivilian(SceneObject root)
    {
        var chassis = new Chassis(root, Meadow.Folk, PhysicsLayers.Civilians, isCivic: true);
        // Only the frame of wheels and bodies is wanted; the constructor added below takes over
        // the choosing.
        chassis.Constructor.DestroyNow();
        foreach (var body in chassis.Bodies)
        {
            body.Hull.Color = Rgba.Hex(0xffb84d);
            body.Stages.ShowOnly(0);
        }

        var constructor = root.Add(new Car2DConstructorCivic { numCarForLoc = chassis.Types.Count });
        // Faces forward at the start and back after 1.5 of the 3 seconds.
        root.Add(
            ClipPlayer.Loop(
                new Clip("turn", 3)
                    .Call(0, constructor, static car => Face(car, true))
                    .Call(0.5f, constructor, static car => Face(car, false))
            )
        );
    }

    private static void Face(Car2DConstructorCivic car, bool forward)
    {
        car.SetCar(1);
        car.Turn(forward);
        car.Owner.GetAllInChildren<Body>().ForEach(static body => body.IsKinematic = true);
    }
}
