/*
 * Builds the police collection's screen and wires it to ControlerPolicePedia and its scroller.
 * Build makes one hangar for each id in ConfigForPolicePedia.CarIds, and each hangar makes a
 * PoliceCarBay with four parts, joining a quarter of the car's picture to a button below the
 * hangars. The card number, counted from 0, links it all: it gives the hangar's position, its
 * place in the scroller's buttons and in the bays, and the number in its texts. From then on the
 * controllers work the screen through animators that share the parameters Shown, Complete and
 * PartTaken.
 */
using static Wreckmunch.Gameplay.ControlerPolicePedia;

namespace Wreckmunch.Content;

/// <summary>The police collection's scene: a row of hangars, in each of which a car grows from its blueprint a quarter at a time.</summary>
internal static class Impound
{
    /// <summary>
    /// The distance from one hangar's middle to the next, so card 2 stands at x = 1560.
    /// </summary>
    private const float Spacing = 780;
    private const float CarScale = 1.05f;
    private const float ButtonSpacing = 262;

    /// <summary>The quarters of a car's picture, in the order of its parts.</summary>
    private static readonly Vector2[] Quarters = [new(-1, -1), new(1, -1), new(-1, 1), new(1, 1)];

    /// <summary>
    /// The controller and the scroller come first, since the hangars built below register
    /// themselves with both.
    /// </summary>
    public static void Build(SceneObject stage)
    {
        var screen = Kit.Screen(stage, "collections/impound");
        var pedia = screen.Owner.Add(new ControlerPolicePedia { SFP = screen.Owner.Add<ScrollForPolicopedia>() });
        var (strip, buttons) = (Kit.Group("Hangars", 0, 0), Kit.Group("Parts", 0, 0).At(0, -268));
        var scroll = pedia.SFP;
        // The list is filled at once and in order, and Hangar adds its bay as it runs, so bttn and
        // pedia.bays have the same index for the same car.
        scroll.bttn =
        [
            .. ConfigForPolicePedia.CarIds.Select(
                (carId, card) => Hangar(pedia, CarRoster.All[carId], card, buttons).At(card * Spacing, 54).In(strip)
            ),
        ];

        var yard = Kit.Panorama(strip);
        (yard.Vertical, yard.Inertia, yard.Bounded, yard.WheelStep) = (false, false, false, 0);
        yard.Events.DragBegan.Bind(scroll, static scroll => scroll.StartDrag());
        yard.Events.DragEnded.Bind(scroll, static scroll => scroll.EndDrag());
        (scroll.panel, scroll.center) = (strip, screen);
        screen.Holding(
            yard,
            buttons,
            scroll.left = Kit.RoundButton(Icon.Left, Look.Main)
                .Named("Previous")
                .At(-404, 20)
                .WithSound()
                .HiddenKeys(Key.Left),
            scroll.right = Kit.RoundButton(Icon.Right, Look.Main)
                .Named("Next")
                .At(404, 20)
                .WithSound()
                .HiddenKeys(Key.Right),
            pedia._btnGarage = Kit.Button(Icon.Wrench, "GARAGE", Look.Main, 320, 88).At(0, -262).WithSound()
        );
        // The garage button shares the Shown parameter's name with the part buttons, but each has
        // its own animator, so they are switched separately.
        pedia.BtnAnimGarage = pedia._btnGarage.ShownBy(pedia._btnGarage.Animator, Shown).Animator;

        (pedia._Exit, var status) = CollectionsPack.TopBar(screen, "POLICEPEDIA");
        (pedia.coins, pedia.fuel, pedia.Inf) = (status.Rubies, status.Fuel, status.Infinite.Owner);
        pedia._Exit.WithSound();
        // One window serves both counters: true opens it for rubies and false for fuel.
        status.BuyRubies.OnClick(pedia, static pedia => pedia.ShowBuyCanvasWindow(true));
        status.BuyFuel.OnClick(pedia, static pedia => pedia.ShowBuyCanvasWindow(false));
    }

    /// <summary>
    /// Layers two versions of the car, the blueprint with its quarters and the whole picture, and
    /// fills a bay with what the controller needs to pass from one to the other. The part buttons
    /// go into the shared row and not into the hangar, so they don't move with the strip.
    /// </summary>
    private static Button Hangar(ControlerPolicePedia pedia, CarRow row, int card, Box buttons)
    {
        var car = Art.Sprite(row.Picture);
        var bay = new PoliceCarBay();
        var loose = Kit.Group("Blueprint", 0, 0).Holding(Kit.Picture(car.Tracing).Tinted(Tint.Blue, 0.7f));
        foreach (var (index, quarter) in Quarters.Index())
        {
            // Starts invisible, so only the blue tracing shows until the part is fitted.
            var piece = Quarter(car, quarter).In(loose).Faded(0);
            // The quarter slides in from its own side, 120 to the left or right, and from 60
            // below, and is fully visible halfway through.
            var fitting = new Clip("fitted", 0.45f)
                .Fade(piece.Owner, [0, 1, 1])
                .Move(piece.Owner, (120 * quarter.X, 0, Ease.OutBack), (-60, 0, Ease.OutBack));
            var part = PartButton(card, index, car, buttons);
            part.PartCarAnim = piece.Animator.Switch(PartTaken, fitting);
            bay.parts.Add(part);
        }

        // Off until the unveiling shows it.
        var whole = Kit.Group("Car", 0, 0)
            .Holding(Kit.Rays(300).Tinted(Tint.Light, 0.5f), Kit.Picture(car).Bob(1.5f, 0.25f))
            .Off();
        var fireworks = Kit.Prop(new SceneObject("Fireworks").With(Particles.Twinkles(40, Tint.Gold, speed: 16)), 26)
            .Off();
        // Parked above the opening, 316 up. The unveiling lowers it by just that much, to the
        // middle of the bay.
        var shutter = Kit.Picture(CollectionsPack.Fitting("shutter")).At(0, 316);
        Kit.Label($"police_hint_{card + 1}", 20).Sized(540, 30).At(0, -152).In(loose);
        var inside = Kit.Group("Inside", 556, 304)
            .At(0, -56)
            .Clipped()
            .Holding(loose.At(0, 6).Scaled(CarScale * 0.92f), whole.At(0, 2).Scaled(CarScale), shutter);
        // The car's name is read from GarageConfigV2.instance by id, so the garage's catalogue
        // must be available before this scene is built.
        var hangar = Kit.Picture(CollectionsPack.Fitting("hangar"))
            .Named($"Hangar {card + 1}")
            .Holding(
                inside,
                Kit.Label(GarageConfigV2.instance.Cars[row.Id].carDronName, 34)
                    .Tinted(Tint.Gold)
                    .Sized(330, 48)
                    .At(0, 139),
                fireworks
            );

        // The shutter is down from 0.2 to 0.55, and the blueprint gives way to the whole car at
        // 0.4, behind it. Keep the swap inside that span, or the change will be seen. The
        // fireworks start at 0.7, while the shutter is still rising.
        var unveiling = new Clip("unveil", 1.8f)
            .MoveY(shutter.Owner, Curve.Of((0, 0), (0.2f, -316, Ease.In), (0.55f, -316), (0.85f, 0, Ease.Out)))
            .Hide(loose.Owner, from: 0.4f)
            .Show(whole.Owner, from: 0.4f)
            .Show(fireworks.Owner, from: 0.7f);
        (bay.animHangar, bay.CarReal, bay.CarNotReal) = (
            hangar.Owner.Add(new ClipPlayer(unveiling)),
            whole.Owner,
            loose.Owner
        );
        pedia.bays.Add(bay);
        // A click on a hangar passes its card number to the scroller.
        return hangar
            .Marked()
            .Owner.Add<Button>()
            .OnClick(pedia.SFP, card, static (scroll, card) => scroll.pressBut(card));
    }

    /// <summary>
    /// Cuts a quarter out by clipping a full picture. For a car of 400 by 200, the upper left
    /// quarter (-1, 1) is a window of 200 by 100 with its middle at (-100, 50), and the picture
    /// inside is shifted back by (100, -50), so four quarters line up as one car.
    /// </summary>
    private static Box Quarter(Sprite car, Vector2 side)
    {
        var size = car.PixelSize / 2;
        var middle = side * size / 2;
        // The extra pixel makes neighbouring quarters overlap, so that no seam shows between them.
        return Kit.Group("Quarter", size.X + 1, size.Y + 1)
            .At(middle.X, middle.Y)
            .Clipped()
            .Holding(Kit.Picture(car).At(-middle.X, -middle.Y));
    }

    /// <summary>The kills so far while the part is being earned, then the offer to take it, then a tick.</summary>
    private static PoliceCarBay.Part PartButton(int card, int index, Sprite car, Box buttons)
    {
        var part = new PoliceCarBay.Part { TextDo = Kit.Text("", 28).Tinted(Tint.Gold), TextPosle = Kit.Text("", 28) };
        var tally = Kit.Row(2, Kit.Picture(Icon.Skull, 30), part.TextDo, Kit.Text("/", 28), part.TextPosle).At(0, -44);
        var (glow, take) = (
            Kit.Halo(),
            Kit.Picture(Skin.Button(Look.Confirm), 170, 54).Holding(Kit.Label("TAKE", 26).At(0, 4)).At(0, -44).Pulse()
        );
        var (earned, tick) = (Kit.Group("Earned"), Kit.Picture(Icon.Check, 50).At(0, -42));
        // The offer lies inside Earned, as does the tick, so neither can show before the part is
        // complete.
        var offer = Kit.Group("Offer").Holding(glow, take).In(earned);
        // Only the first card shows the policemen themselves, one per part, so Meadow.Lawmen needs
        // at least four entries. Later cards show a siren.
        var quarry =
            card == 0
                ? Cast.Rival(Meadow.Lawmen[index].Name, rolling: false).Scaled(0.27f).At(-62, -4)
                : Kit.Picture(Icon.Siren, 62).At(-62, 22).Box;

        // The x depends on the part alone: -393, -131, 131 and 393. The buttons of all cards
        // therefore lie on top of one another, and Shown decides which are seen.
        part.button = Kit.Card(244, 152)
            .Named($"Part {card + 1}-{index + 1}")
            .Holding(
                quarry,
                Kit.Picture(Icon.Arrow, 24).At(3, 22),
                Kit.Picture(car.Tracing)
                    .Tinted(Tint.Blue)
                    .Holding(Quarter(car, Quarters[index]))
                    .At(66, 28)
                    .Scaled(0.25f),
                tally,
                earned.Holding(tick)
            )
            .At((index - 1.5f) * ButtonSpacing, 0)
            .In(buttons)
            .Clickable();
        // Complete swaps the tally for Earned, and within it PartTaken swaps the offer for the
        // tick. PartTaken without Complete would still show the tally.
        part.BtnAnim = part
            .button.ShownBy(part.button.Animator, Shown)
            .Animator.ShowWhile(Complete, earned.Owner, tally.Owner)
            .ShowWhile(PartTaken, tick.Owner, offer.Owner);
        return part;
    }
}
