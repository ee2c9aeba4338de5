/*
 * Assembles the race's HUD and returns its GuiContainer, the object through which the rest of the
 * game reaches the widgets. Build makes the overlay and its layers first, then calls the Add
 * methods, which parent their widgets to those layers and store them in the container's fields.
 * The order counts: AddGauges creates what AddControls extends, and the event bar must exist
 * before it is given the avalanche. The siren, bonus timer and cage parts are built here as well.
 */
using static Wreckmunch.Content.RaceKit;

namespace Wreckmunch.Content;

/// <summary>Everything that is on the screen while a race runs.</summary>
internal static partial class Hud
{
    private const float Margin = 20;

    public static GuiContainer Build(SceneObject parent)
    {
        var screen = Kit.Overlay("HUD", HudOrder).In(parent);
        var hud = screen.Owner.Add(new GuiContainer());
        // The tint is clear to begin with, so it covers the screen without changing what is seen
        // until it is given a colour.
        hud.interface_ColorTint = screen.Owner.Add(
            new GUIColorTint { GameWorldColor = Kit.Solid(Rgba.Clear).In(screen) }
        );
        hud.Snegopad = Avalanche.Build(screen);
        hud.policeLight = Layer("Lights");
        (hud.Tleft, hud.Tcenter, hud.Tright) = (Layer("Top left"), Layer("Top centre"), Layer("Top right"));
        (hud.Bleft, hud.Bcenter, hud.Bright) = (Layer("Bottom left"), Layer("Bottom centre"), Layer("Bottom right"));
        (hud.Bcenter_cell_game, hud.Bright_cell_game) = (Layer("Cage meter"), Layer("Cage button"));

        AddSirens(hud);
        AddGauges(hud);
        AddControls(hud);
        AddPositionBar(hud);
        // Joins two parts built separately: the avalanche made above and the event bar that
        // AddPositionBar has just stored. Placed any earlier, it would find no position bar.
        hud.interface_PositionBar.Christmas!.A_C = hud.Snegopad;
        AddMission(hud);
        AddJailMarker(hud);
        AddBoostTimer(hud);
        AddCage(hud);
        AddPraise(hud);
        AddCountdown(hud);
        hud.interface_Boosters = ReviveOffer.Build(screen);
        hud.windows_pause = PauseWindow.Build(screen);
        return hud;

        // Layers start switched off, so Build returns a HUD whose corners stay hidden until each
        // layer is turned on.
        SceneObject Layer(string name) => Kit.Group(name).In(screen).Off().Owner;
    }

    private static void AddSirens(GuiContainer hud)
    {
        hud.PoliceLights = Sirens("Police", 0xff2a3c, 0x2a6bff);
        hud.UndegroundLights = Sirens("Underground", 0xff9a1f, 0x7dff3c);
        hud.SpaceWorldLight = Sirens("Space", 0xff4fd8, 0x3cf0ff);

        Animator Sirens(string name, int leftColor, int rightColor)
        {
            var (left, right) = (EdgeGlow(Anchor.Left, leftColor), EdgeGlow(Anchor.Right, rightColor));
            // The left glow peaks at the second of five keys and the right at the fourth, with
            // both at 0 between, so the sides take turns. Both also start and end at 0, which lets
            // the loop restart without a jump.
            var flash = new Clip("flash", 0.5f).Fade(left, [0, 0.8f, 0, 0, 0]).Fade(right, [0, 0, 0, 0.8f, 0]);
            // Played while isON is false; it holds both glows at 0, so sirens stopped in mid-flash
            // do not stay lit.
            var dark = new Clip("dark", 1).Fade(left, 0).Fade(right, 0);
            return Kit.Group(name).In(hud.policeLight).Holding(left, right).Animator.LoopWhile("isON", flash, dark);
        }
    }

    /// <summary>Light that falls in from the left or the right edge of the screen. A clip brings it up.</summary>
    public static Picture EdgeGlow(Vector2 side, int color)
    {
        // The colour comes with zero opacity, so a new glow is invisible until a clip fades it in.
        var glow = Kit.Solid(Rgba.Hex(color, 0)).Named("Glow");
        glow.Sprite = Art.Sprite("race/hud#siren");
        glow.Fit = PictureFit.Stretch;
        glow.On(side).Sized(260, 0).Along(side, -8, -40).Pivoted(Anchor.Left);
        // One sprite serves both edges; the right one is its mirror image.
        return side == Anchor.Left ? glow : glow.Mirrored();
    }

    private static void AddBoostTimer(GuiContainer hud)
    {
        var place = Spot("Bonus timer").On(Anchor.Bottom, 0, 70).In(hud.Bcenter);
        hud.interface_BoostTimer = place
            .With(new ClipPlayer(Bump(place)))
            .Owner.Add(
                new BoostTimer
                {
                    Icons =
                    [
                        Bonus("Cloud", Icon.Cloud, 0x2a3050),
                        Bonus("Metor", Icon.Flame, 0xff6a20),
                        Bonus("Freeze", Icon.Snowflake, 0x8fe6ff),
                    ],
                }
            );

        // The name is how a caller picks the bonus, as in StartTimer(4, "Freeze"), so it must
        // match to the letter, "Metor" included. The dial starts switched off, and the colour is
        // passed on at 0.2 opacity.
        BoostTimer.TimerSettings Bonus(string name, Sprite icon, int color)
        {
            var dial = Kit.Pad(icon, Look.Info, 84).In(place).Off();
            dial.FillMode = FillMode.Clockwise;
            return new(name, dial, Rgba.Hex(color, 0.2f));
        }
    }

    private static void AddCage(GuiContainer hud)
    {
        hud.CageHP = Kit.Bar(Look.Danger, 380, 34);
        hud.CageTimeToDeath = Meter(3, 44, decimals: 2);
        var meter = Kit.Plate(560, 132)
            .Pin(Anchor.Bottom, 0, Margin)
            .In(hud.Bcenter_cell_game)
            .Holding(
                Kit.Label("cage_title", 32).Tinted(Tint.Gold).Wide(280).At(-110, 30),
                HudPiece("stopwatch", 50).At(84, 32),
                hud.CageTimeToDeath.Owner.Box.At(180, 30),
                hud.CageHP.At(24, -28),
                Kit.Picture(Icon.Lock, 62).At(-190, -26)
            );

        // The shade and the bubble share one group, so switching that group shows or hides the
        // whole hint.
        var hint = Kit.Group("Cage hint")
            .In(hud.Bright_cell_game)
            .Off()
            .Holding(
                Kit.Solid(Tint.Ink.WithAlpha(0.45f)),
                Kit.Bubble(400, 110)
                    .Pin(Anchor.BottomRight, 10, 250)
                    .Holding(Kit.Label("cage_hint", 28).Inked().Wrapped(360, 84))
            );
        // A sibling of the hint and not a child, so the button stays when the hint is switched
        // off.
        hud.CageBut = Kit.RoundButton(Art.Sprite("race/hud#fist"), Look.Main, 170)
            .Named("Break out")
            .Keys(Key.Space)
            .Pin(Anchor.BottomRight, 90, 40)
            .Pulse(0.06f, 0.35f)
            .In(hud.Bright_cell_game);
        // The plate's pulse uses a Bump of only 1.06, and it runs once each time "is_pulse" is
        // triggered.
        hud.FCT = hud.Bright_cell_game.Add(
            new ForCageTutorial
            {
                shade = hint.Owner,
                animClicProgress = meter.Animator.OneShot("is_pulse", Bump(meter, 1.06f)),
            }
        );
    }
}
