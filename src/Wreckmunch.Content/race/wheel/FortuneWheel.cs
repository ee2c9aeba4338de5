/*
 * Assembles the wheel's overlay and connects it to a FortuneNEw component. Build makes the
 * component first, because Machine, Ring, Prompt and WheelResult.Build receive it, and the first
 * three store what they make in its fields or point their sectors back at it. Ring turns the code
 * strings of WheelPrizes into sectors. At the end Build ties clips to the animator's flags, which
 * open the scene, fade the prompt when a spin starts and show the result.
 */
using static Wreckmunch.Content.RaceKit;

namespace Wreckmunch.Content;

/// <summary>The scene of the three-ring wheel that is spun before a race.</summary>
internal static class FortuneWheel
{
    private const string Drawing = "race/wheel#";

    /// <summary>How far from the hub each ring's prizes stand.</summary>
    private static readonly float[] Radii = [253, 180, 107];

    public static void Build(SceneObject stage)
    {
        var screen = Kit.Overlay("Fortune wheel", WheelOrder).In(stage);
        // The animator starts with isOn true, the flag that the opening clip below depends on.
        // Levels and LevelsBomb are the static arrays of WheelPrizes themselves, so writing to
        // them would change the tables.
        var wheel = screen.Owner.Add(
            new FortuneNEw
            {
                fortune_window = screen.Owner,
                globalAnimator = screen.Animator.StartWith("isOn", true),
                Levels = WheelPrizes.Percents,
                LevelsBomb = WheelPrizes.Bombs,
                omission = 0.8f,

                // Fast at first, then a crawl that is slow enough to be caught and long enough to meet a sector.
                SpinCurve = Curve.Of(
                    (0, 0),
                    (0.04f, 0.02f),
                    (0.2f, 0.2f),
                    (0.3f, 0.26f),
                    (0.38f, 0.285f),
                    (0.48f, 0.3f),
                    (1, 0.36f)
                ),
            }
        );

        // Added from back to front, with the result after the rest. The legend and the prompt
        // stand at equal distances on either side of the machine.
        var scenery = Scenery(0x7a55d8).In(screen);
        var machine = Machine(wheel).At(0, -2).Scaled(0.94f).In(screen);
        var legend = Legend().At(-476, 0).In(screen);
        var prompt = Prompt(wheel).At(476, 0).In(screen);
        // Must come before the switches below, which use wheel.RA for the isSpined flag.
        wheel.RA = WheelResult.Build(wheel, screen);
        wheel.resultParts = [wheel.RA.Owner];

        wheel
            .globalAnimator.Switch(
                "isOn",
                new Clip("open", 0.2f)
                    .Enter(scenery, Entrance.Fade)
                    .Enter(machine, Entrance.Pop)
                    .Enter(legend, Entrance.FromLeft)
                    .Fade(screen.Faded(1).Owner, (0, 1))
            )
            .Switch("isSpinBtnPressed", new Clip("spinning", 0.3f).Fade(prompt.Faded(1).Owner, (1, 0)))
            .ShowWhile("isSpined", wheel.RA.Owner);
    }

    private static Box Machine(FortuneNEw wheel)
    {
        List<Picture> cogs = [Cog(-272, -232, 190), Cog(280, -244, 150), Cog(-268, 236, 120)];
        wheel.cogs = cogs.Objects();
        var lights = Piece(Drawing + "lights");
        // A step and not a turn: the angle stays at 0, jumps to 15 halfway and stays there, so the
        // lights seem to hop from place to place.
        var chase = new Clip("chase", 0.7f).Rotate(lights.Owner, Curve.Of((0, 0), (0.49f, 0), (0.5f, 15), (1, 15)));
        var machine = Spot(
            "Machine",
            [.. cogs, Piece(Drawing + "stand"), Piece(Drawing + "tyre"), lights.With(ClipPlayer.Loop(chase))]
        );
        // The rings join the machine after the stand, tyre and lights and before the pieces held
        // at the end. That order puts the rims, window, pointer and hub over the discs.
        for (var index = 0; index < WheelPrizes.Rings.Length; index++)
            wheel.rings.Add(Ring(wheel, machine, index));

        var window = Piece(Drawing + "window").Tinted(Rgba.White, 0.75f);
        wheel.animArrow = [window];
        wheel.Clic = Kit.Picture(Drawing + "hub")
            .Named("Spin")
            .Holding(Kit.Label("wheel_spin", 34).Wide(104).At(0, 4))
            .Clickable()
            .Keys(Key.Enter);
        // The beat scales this group around the button, which leaves the button's own scale free.
        var invite = Spot("Hub", wheel.Clic);
        wheel.animationScpins = invite.Owner.Add(
            ClipPlayer.Loop(new Clip("invite", 0.9f).Scale(invite.Owner, [1, 1.08f, 1]))
        );
        return machine.Holding(Piece(Drawing + "rims"), window, Piece(Drawing + "pointer"), invite);

        static Picture Cog(float x, float y, float size) => Kit.Picture("race/flourish#cog", size).At(x, y);
    }

    /// <summary>
    /// The index picks the entry in Rings and in Radii, and index + 1 the numbered sector and glow
    /// drawings. A fourth ring would need a fourth radius, or Radii[index] would throw.
    /// </summary>
    private static WheelRing Ring(FortuneNEw wheel, Box machine, int index)
    {
        var (seconds, layout) = WheelPrizes.Rings[index];
        var disc = Spot($"Ring {index + 1}").In(machine);
        var ring = new WheelRing { wheelTransform = disc.Owner, timeRotate = seconds };
        // Made into a list because Parse is lazy and the loop needs the count for each angle. A
        // code such as "b2" becomes bombs with class 1, since classes count from zero.
        var prizes = WheelPrizes.Parse(layout).ToList();
        foreach (var (type, amount) in prizes)
        {
            // The number of sectors added so far serves as the index, so the angle must be read
            // before the new one is added. With 12 prizes a step is 30 degrees and the third
            // sector gets 60; with 10 it is 36 and with 8 it is 45.
            var angle = 360f * ring.sectors.Count / prizes.Count;
            var y = Radii[index];
            // A sector holds a face for every kind and hands them all to its component, in the
            // order of SectorType.
            var faces = WheelPrizes.Faces(34);
            var glow = Piece($"{Drawing}glow{index + 1}").Off();
            glow.With(ClipPlayer.Loop(new Clip("blink", 0.4f).Fade(glow, [1, 0.3f, 1])));
            var text = Kit.Text("", 20).At(0, y - 9);
            // Six rows in a fixed order: one to three plain pips at 0 to 2, then one to three bomb
            // pips at 3 to 5. The win fields below rely on these positions.
            var marks = Marks(y - 28);
            // The contents are laid out straight above the hub, and turning the whole group then
            // carries them to their place. On the outer ring y is 253, so the face stands at 270,
            // the text at 244 and the marks at 225. An empty sector's face stays at 253.
            var sector = Spot(
                "Sector",
                [
                    Piece($"{Drawing}sector{index + 1}").Tinted(Rgba.Hex(WheelPrizes.Kinds[(int)type].Color)),
                    glow,
                    Spot("Face", faces).At(0, type == SectorFortuneNew.SectorType.None ? y : y + 17),
                    text,
                    .. marks,
                ]
            );
            // Kept in step with ring.sectors, one angle per sector. The sector is turned by the
            // negative angle, so turning the disc by the stored one brings it back to the top: -60
            // + 60 = 0.
            ring.rotations.Add(angle);
            ring.sectors.Add(
                sector
                    .Turned(-angle)
                    .In(disc)
                    .Owner.Add(
                        new SectorFortuneNew
                        {
                            sectorType = type,
                            amount = amount,
                            FN = wheel,
                            faces = faces.Objects(),
                            texts = text,
                            win1 = marks[0].Owner,
                            win2 = marks[1].Owner,
                            win3 = marks[2].Owner,
                            win1bomb = marks[3].Owner,
                            win2bomb = marks[4].Owner,
                            win3bomb = marks[5].Owner,
                            anim = glow.Owner,
                        }
                    )
            );
        }
        return ring;
    }

    /// <summary>One to three studs that tell a sector's class: gold for a share, red for bombs.</summary>
    private static Widget[] Marks(float y) =>
        [
            .. new[] { "pip", "pip_bomb" }.SelectMany(pip =>
                Enumerable
                    .Range(1, 3)
                    .Select(count =>
                        (Widget)
                            Kit.Row(1, Enumerable.Range(0, count).Select(_ => Kit.Picture(Drawing + pip, 12)))
                                .Named($"Class {count}")
                                .At(0, y)
                                .Off()
                    )
            ),
        ];

    private static Picture Legend()
    {
        // Faces and kinds are paired by position, so both lists must keep the same order. SkipLast
        // drops the final pair, the empty sector, which leaves five lines.
        var lines = WheelPrizes
            .Faces(44)
            .Zip(WheelPrizes.Kinds)
            .SkipLast(1)
            .Select(prize => Kit.Row(12, prize.First, Kit.Label(prize.Second.Name, 24).Wide(170).AlignLeft()));
        return Kit.Plate(280, 370)
            .Holding(Kit.Column(12, [Kit.Label("wheel_for_this_race", 26).Tinted(Tint.Gold).Wide(240), .. lines]));
    }

    /// <summary>
    /// Returns one group, so that Build can fade the title, the text and the skip button together.
    /// The button is also stored on the wheel.
    /// </summary>
    private static Box Prompt(FortuneNEw wheel)
    {
        wheel.btn_exit = Kit.Button(Icon.Skip, "wheel_skip", Look.Plain, 220)
            .Holding(Kit.KeyCap(Key.Escape).On(Anchor.Bottom, 0, -2))
            .OnClick(wheel, static w => w.TryExit());
        return Spot(
            "Prompt",
            Kit.Label("wheel_title", 54).Tinted(Tint.Gold).Wrapped(290, 160).At(0, 110).Turned(4).Pulse(0.03f),
            Kit.Paragraph("wheel_invitation", 260, 24).At(0, -24),
            wheel.btn_exit.At(0, -140)
        );
    }
}
