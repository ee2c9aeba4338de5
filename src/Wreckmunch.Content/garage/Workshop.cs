/*
 * Builds the room and hands the garage's controllers the widgets that they work: the name sign,
 * the loadout pictures, the car's mount, the lift's animator and the upgrade flash. Build puts the
 * parts together in one picture and passes each helper the controller that it fills in. The
 * controllers must therefore exist, and be linked to the garage, before Build is called, as
 * GarageScene does.
 */
namespace Wreckmunch.Content;

/// <summary>The garage's room: the lift in its pit, the name sign, and the monitors that show what the car carries.</summary>
internal static class Workshop
{
    /// <summary>The middle of the pit, as it is drawn.</summary>
    public const float LiftX = -215;

    /// <summary>
    /// The bottom edge of the clipped shaft, below which the sinking deck disappears.
    /// </summary>
    private const float PitEdgeY = -224;
    private const float DeckHeight = 92;
    private const float LiftTravel = 470;
    private const float PixelsPerUnit = 112;

    public static Picture Build(Garage_v2_Controller garage) =>
        Kit.Picture(Room)
            .Holding(
                Beyond(-1),
                Beyond(1),
                Fitting("vent").At(122, 262).Holding(Fitting("fan").Spin(160)),
                Monitors(garage.controller_Upgrade_Other),
                Lamp(LiftX - 278, lean: 3, phase: 0),
                Lamp(LiftX + 278, lean: -3, phase: 0.4f),
                Sign(garage),
                Lift(garage.controller_Upgrade_Car)
            );

    private static Sprite Room => Art.Sprite("garage/workshop");

    /// <summary>The room again, mirrored at a side, so that its walls and floor run on across a very wide window.</summary>
    private static Picture Beyond(int side) =>
        Kit.Picture(Room).Named(side < 0 ? "Wall left" : "Wall right").Mirrored().At(side * Room.PixelSize.X, 0);

    /// <summary>A piece of the fittings, placed by its own pivot.</summary>
    public static Picture Fitting(string id)
    {
        var sprite = Art.Sprite($"garage/fittings#{id}");
        return Kit.Picture(sprite).Pivoted(sprite.Pivot);
    }

    /// <summary>
    /// Build hangs one lamp 278 to each side of the lift, at x = -493 and x = 63. They lean
    /// opposite ways and have different phases, so they don't swing in step.
    /// </summary>
    private static Picture Lamp(float x, float lean, float phase) =>
        Fitting("lamp").At(x, 484).Turned(lean).Sway(1.2f, 4, phase);

    private static Box Sign(Garage_v2_Controller garage) =>
        Kit.Group("Sign", 0, 0)
            .At(LiftX, 224)
            .Holding(Fitting("sign"), garage.txtCarNameScreen = Kit.Text("", 38).Wide(360).Tinted(Tint.Light));

    /// <summary>
    /// The default pictures are set first because the monitors are created showing them.
    /// </summary>
    private static StackLayout Monitors(Garage_v2_Controller_Upgrade_Other equipment)
    {
        (equipment.sprDefaultBomb, equipment.sprDefaultDron) = (
            BombArt.Of(Gear.NoBomb),
            Art.Sprite("garage/fittings#no-drone")
        );
        equipment.imgBombs = Kit.Picture(equipment.sprDefaultBomb, 76, 58);
        // Adds to the controller's list, so the index in imgDron is the drone slot. The phase
        // grows by 0.3 a slot to keep the drones from bobbing together.
        for (var slot = 0; slot < GarageStock.DroneSlots; slot++)
            equipment.imgDron.Add(Kit.Picture(equipment.sprDefaultDron, 80, 62).Bob(2, phase: slot * 0.3f));

        // Drones first and the bomb last, so the bomb's monitor ends the column.
        var screens = equipment.imgDron.Append(equipment.imgBombs);
        return Kit.Column(4, screens.Select(screen => Fitting("monitor").Holding(screen.At(0, 2))))
            .Named("Loadout")
            .At(-562, 40);
    }

    private static Box Lift(Garage_v2_Controller_Upgrade_Car page)
    {
        // An empty mount inside the deck: whatever is put into it rides up and down with the lift,
        // drawn at PixelsPerUnit.
        page.parantToSpawnCar = new SceneObject("Model");
        var flash = UpgradeFlash().At(0, 130).Off();
        page.objEffectUpg = flash.Owner;
        var deck = Kit.Group("Deck", 0, 0)
            .On(Anchor.Bottom, 0, DeckHeight)
            .Holding(Fitting("lift"), Fitting("shadow"), Kit.Prop(page.parantToSpawnCar, PixelsPerUnit), flash);

        // Moves are offsets from the deck's resting place, so the deck starts 470 below and ends
        // at 0. OutBack carries it a little past the top before it settles. The sound belongs to
        // this clip alone, so sinking is silent.
        var rise = new Clip("lift_UP", 0.55f)
            .MoveY(deck.Owner, (-LiftTravel, 0, Ease.OutBack))
            .Call(0, deck, static _ => Audio.Play(GaragePack.LiftSound));
        var sink = new Clip("sinking", 0.3f).MoveY(deck.Owner, (0, -LiftTravel, Ease.In));
        // The same IsOn name drives the console's pages, but this animator is its own and is
        // handed to the car page as animLift.
        page.animLift = deck.Animator.Switch(
            GarageScene.IsOn,
            rise,
            sink,
            off: Garage_v2_Controller_Upgrade_Car.LiftIsDown
        );
        // The shaft stands on the pit's edge and clips its content, which hides the deck and the
        // car once they have sunk.
        return Kit.Group("Shaft", 720, 640).Pivoted(Anchor.Bottom).At(LiftX, PitEdgeY).Clipped().Holding(deck);
    }

    private static Box UpgradeFlash()
    {
        var sparks = new SceneObject("Sparks");
        ParticleEmitter[] emitters =
        [
            Particles.Wave(5.5f, Tint.Light),
            Particles.Sparks(26, speed: 16, size: 0.9f),
            Particles.Spray("star", 16, speed: 12, Tint.Gold, size: 0.45f),
        ];
        // Each emitter gets a child object of its own under Sparks.
        foreach (var emitter in emitters)
        {
            (emitter.FollowsOwner, emitter.Unscaled) = (true, true);
            sparks.Child("emitter").Add(emitter);
        }

        var glow = Kit.Glow(560);
        var arrow = Kit.Picture(Icon.Upgrade, 84).At(200, 20);
        // The glow is gone by 0.4, while the arrow appears by 0.1, holds until 0.7 and fades out
        // as it climbs, so the arrow outlasts the flash.
        var clip = new Clip("upgrade", 1.4f)
            .Fade(glow, Curve.Of((0, 1), (0.4f, 0)))
            .MoveY(arrow.Owner, (0, 130, Ease.Out))
            .Fade(arrow, Curve.Of((0, 0), (0.1f, 1), (0.7f, 1), (1, 0)));
        return Kit.Group("Upgrade flash", 0, 0).Holding(glow, Kit.Prop(sparks, 70), arrow).With(ClipPlayer.Once(clip));
    }
}
