/*
 * Puts the incubator's scene together and wires its widgets and animators into one controller,
 * which the constructor adds to the screen and the building methods share through lab. Build is
 * the way in: it makes the panel, then the tube with a creature for each egg, the crystal counters
 * and the buttons, and last the chooser and the cover. Tube calls Creature for every egg, and what
 * it returns becomes lab.Cars, indexed by egg number. The order in Build matters, since later
 * steps use what earlier ones left in lab and in creatures.
 */
using static Wreckmunch.Gameplay.Incubator_Controller;

namespace Wreckmunch.Content;

/// <summary>The incubator's scene: the tube with its creature on the left, and on the right the panel of the stage.</summary>
internal sealed partial class IncubatorLab
{
    private const float MachineScale = 0.8f;
    private const float CreatureWidth = 230;

    private readonly Incubator_Controller lab;
    /// <summary>
    /// Empty at first: Tube fills it with a creature for each egg, and Build then hands it to the
    /// easter event.
    /// </summary>
    private readonly Box creatures = Kit.Group("Creatures", 0, 0).At(0, -226);

    /// <summary>
    /// The controller is added before any widget is made, because the building methods write
    /// straight into its fields.
    /// </summary>
    private IncubatorLab(Box screen) => lab = screen.Owner.Add(new Incubator_Controller());

    public static Sprite Machine(string id) => Art.Sprite($"incubator/machine#{id}");

    /// <summary>A piece of the machine that turns or stands on its own pivot.</summary>
    public static Picture Fitting(string id) => Kit.Picture(Machine(id)).Pivoted(Machine(id).Pivot);

    public static void Build(SceneObject stage)
    {
        var screen = Kit.Screen(stage, "incubator/lab");
        var scene = new IncubatorLab(screen);
        var lab = scene.lab;
        // Kept in a variable because it is used twice, on the screen and for the easter event.
        var pane = scene.BottomPane();
        screen.Holding(
            scene.Tube().At(-230, -30),
            pane.At(300, -40),
            scene.Crystals().Pin(Anchor.TopRight, 20, 18),
            lab.BackBtn = Kit.BackButton()
                .Named("Back")
                .WithSound()
                .Holding(Kit.KeyCap(Key.Escape).On(Anchor.Bottom, 0, -2)),
            Kit.Ribbon("INCUBATOR", 420).Pin(Anchor.TopLeft, 104, 14),
            scene.ChooserButton().At(-230, -20),
            scene.BuyNow().Pin(Anchor.BottomLeft, 20, 20)
        );
        // Has to come before Chooser, which places this label in its window. It is not laid on the
        // screen here.
        lab.NameEgg = Kit.Text("", 34).Tinted(Tint.Gold).Wide(360);
        // Comes after the screen is filled, as Tube has by then put the creatures on their stand.
        scene.AddEasterEvent(screen, scene.creatures, pane);
        scene.Chooser().Overlaid(50).In(screen);
        // Stays on when Build ends, so the scene begins covered; the controller keeps the handle
        // to take it away.
        lab.PreloaderObj = Kit.Group("Cover")
            .Holding(
                Kit.Backdrop("incubator/lab").Blocking(),
                Kit.Picture(Icon.Egg, 160).Bob(14, 0.8f),
                Kit.Ribbon("INCUBATOR").At(0, 200),
                Kit.Spinner().Pin(Anchor.Bottom, 0, 50)
            )
            .Covering(100)
            .In(screen)
            .Owner;
    }

    /// <summary>The tube, which stands on its pedestal with its floor at the origin.</summary>
    private Box Tube()
    {
        static Picture Piece(string id) => Cast.Piece(Machine(id));

        var front = Piece("tube_front");
        var back = Piece("tube_back");
        // The vortex and the glow start transparent and show only when a clip raises their
        // opacity.
        var vortex = Piece("vortex").Faded(0);
        var glow = Piece("lamp_glow").Faded(0);
        var lamp = Piece("lamp");
        // Runs at once and has two results: the array, whose index is the egg's number, and the
        // creatures placed on their stand.
        lab.Cars = [.. EggTable.All.Select((egg, index) => Creature(egg.Young, index, creatures))];

        lab.CarLampAnimator = lamp.Animator;
        // The lamp's animator fades the glow, not the lamp. The glow's own animator, below, pulses
        // the same opacity between 0.4 and 1, so a change to one clip should be checked against
        // the other.
        lamp.Animator.Switch(LampOn, new Clip("lit", 0.4f).Fade(glow.Owner, (0, 1))).Declare(Rate);
        lab.CarTubeAnimator = glow.Animator;
        glow.Animator.LoopWhile(
                EvolutionOn,
                new Clip("glowing", 1.2f).Fade(glow.Owner, [0.4f, 1, 0.4f]).Scale(glow.Owner, [1, 1.06f, 1])
            )
            .Declare(Rate);
        lab.CarTubeEvoAnimatorFront = vortex.Animator;
        // Running the width from 1 to -1 and back mirrors the flat picture, which reads as
        // turning.
        vortex
            .Animator.LoopWhile(
                VortexOn,
                new Clip("swirling", 0.8f).Fade(vortex.Owner, [0.2f, 0.9f, 0.2f]).ScaleX(vortex.Owner, [1, -1, 1])
            )
            .Declare(Rate);
        lab.CarTubeEvoAnimatorBack = back.Animator;
        // Listens to the same flag name as the vortex but on an animator of its own, so the flag
        // has to be set on both for the tube to hum while it swirls.
        back.Animator.LoopWhile(VortexOn, new Clip("humming", 0.5f).Scale(back.Owner, [1, 1.01f, 1])).Declare(Rate);

        // The creatures are listed after the back and the vortex and before the glow and the
        // front; keep that order if they are to stand inside the tube.
        return Kit.Group("Tube", 0, 0)
            .Scaled(MachineScale)
            .Holding(
                Kit.Glow(700).Tinted(Tint.Blue, 0.35f).At(0, 260),
                back,
                vortex,
                creatures,
                glow,
                front,
                Piece("pedestal"),
                Piece("cap"),
                lamp
            );
    }

    /// <summary>An egg and what grows from it, which stands on the tube's floor.</summary>
    private static Incubator_Controller.CarClass Creature(string name, int egg, Box stand)
    {
        var (shell, hatchling, _) = EggTable.All.ElementAt(egg);
        var eggPicture = Kit.Picture(shell, 150).At(0, 80);
        // The cracks are children of the egg's picture, so they wobble with it. Sprites count from
        // 1 and flags from 0: CrackFlags[0] shows crack_1, and four flags are needed.
        var cracks = Enumerable
            .Range(1, 4)
            .Select(crack => Cast.Piece(Art.Sprite($"incubator/cracks#crack_{crack}")).In(eggPicture).Off())
            .ToList();
        var eggLook = Kit.Group("Evo0", 0, 0).Holding(eggPicture);
        var wobble = new Clip("wobble", 0.5f).Rotate(eggPicture.Owner, [0, 6, -6, 4, 0]);
        var animator = eggPicture.Animator.LoopWhile(IsActive, wobble);
        foreach (var (index, crack) in cracks.Index())
            animator.ShowWhile(IncubationTiming.CrackFlags[index], crack.Owner);

        // Young grow with the stage: the scale is 1.05, 1.2 and 1.35 for stages 1 to 3, and the
        // bobbing changes with it. The phase depends on the egg, 0.3 for egg 3, so different young
        // don't bob in step.
        Picture Young(int stage) =>
            Kit.Picture(EggTable.YoungLook(name, stage))
                .Pivoted(Anchor.Bottom)
                .Scaled(0.9f + 0.15f * stage)
                .Bob(4 + stage, 0.9f + 0.2f * stage, phase: egg * 0.1f);
        // Comes to 270 by 180, a shape of three to two.
        var grown = Kit.Picture(hatchling, CreatureWidth + 40, (CreatureWidth + 40) * 2 / 3).At(0, 90);
        var joy = new Clip("joy", 0.9f)
            .MoveY(grown.Owner, [0, 40, 52, 30, 0, 0])
            .Rotate(grown.Owner, [0, 8, 3, -4, 0, 0]);
        grown.Animator.LoopWhile(IsComplete, joy);

        // The order is relied on below, where stages 1 to 3 are fetched as children 1 to 3.
        // Anything put before them would shift those handles to the wrong look.
        var looks = Kit.Group("Looks", 0, 0)
            .Holding(
                eggLook,
                Young(1).Named("Evo1"),
                Young(2).Named("Evo2"),
                Young(3).Named("Evo3"),
                grown.Named("Evo4")
            );
        var display = Kit.Group("Display", 0, 0).Holding(looks);
        // Held beside the display and not in it, so the burst doesn't depend on the looks being
        // shown.
        var burst = ShellBurst().At(0, 90);
        // Every creature starts off, as they share one place in the tube.
        var root = Kit.Group(name, 0, 0).Holding(display, burst).In(stand).Off();
        return new()
        {
            CarObj = root.Owner,
            CarEggEmiterObj = burst.Owner,
            CarEvo0Animator = animator,
            CarObj_Evo0 = eggLook.Owner,
            CarObj_Evo1 = looks.Owner.Children[1],
            CarObj_Evo2 = looks.Owner.Children[2],
            CarObj_Evo3 = looks.Owner.Children[3],
            CarObj_Evo4 = grown.Owner,
            CarObj_Evo4Animator = grown.Animator,
        };
    }

    /// <summary>Bits of shell and a twinkle, shown for a moment as an egg hatches.</summary>
    private static Box ShellBurst() =>
        Kit.Prop(
                new SceneObject("Shell").With(
                    Particles.Spray("clod", 26, 16, Rgba.Hex(0xfff2d0), 1.4f),
                    Particles.Twinkles(24, Tint.Gold, 14)
                ),
                40
            )
            .Off();

    /// <summary>The crystals owned, one counter a colour, each of which tells when it is empty and is the one needed.</summary>
    private Widget Crystals()
    {
        static Picture Counter(string color, out Label count, out Animator empty, out Animator spent)
        {
            var crystal = Kit.Picture($"race/loot#crystal-{color}", 58);
            var minus = Kit.Text("-1", 34).Tinted(Tint.Red).At(0, 50).Faded(0);
            var plate = Kit.Well(124, 64)
                .Holding(crystal.On(Anchor.Left, 30), (count = Kit.Text("", 28)).At(22, 0), minus);
            // Two flags work independently on the crystal: IsZero darkens it by 0.7 and IsActive
            // makes it pulse, so a colour that is both empty and needed does both.
            empty = crystal
                .Animator.Select(
                    IsZero,
                    new Clip("some", 0).Tint(crystal, Rgba.Hex(0x3a3650), 0),
                    new Clip("none", 0).Tint(crystal, Rgba.Hex(0x3a3650), 0.7f)
                )
                .LoopWhile(IsActive, new Clip("wanted", 0.6f).Scale(crystal.Owner, [1, 1.25f, 1]));
            // The "-1" is transparent until the flag turns on, then appears as it rises by 24.
            spent = minus.Animator.Switch(
                IsOn,
                new Clip("spent", 0.3f).Fade(minus.Owner, (0, 1)).MoveY(minus.Owner, (0, 24))
            );
            return plate;
        }

        // White, blue, yellow and green become numbers 1 to 4 in the assignments below. The three
        // groups must keep one order, or a counter would show one colour and animate another.
        var row = Kit.Row(
            8,
            Counter("white", out var white, out var whiteEmpty, out var whiteSpent),
            Counter("blue", out var blue, out var blueEmpty, out var blueSpent),
            Counter("yellow", out var yellow, out var yellowEmpty, out var yellowSpent),
            Counter("green", out var green, out var greenEmpty, out var greenSpent)
        );
        (lab.Ruby1Counter, lab.Ruby2Counter, lab.Ruby3Counter, lab.Ruby4Counter) = (white, blue, yellow, green);
        (lab.Ruby1NoGemsAnimator, lab.Ruby2NoGemsAnimator, lab.Ruby3NoGemsAnimator, lab.Ruby4NoGemsAnimator) = (
            whiteEmpty,
            blueEmpty,
            yellowEmpty,
            greenEmpty
        );
        (
            lab.Ruby1DecrementAnimator,
            lab.Ruby2DecrementAnimator,
            lab.Ruby3DecrementAnimator,
            lab.Ruby4DecrementAnimator
        ) = (whiteSpent, blueSpent, yellowSpent, greenSpent);
        return row;
    }
}
