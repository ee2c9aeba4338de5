/*
 * Builds a demonstration screen from Kit's widgets: three tabbed pages on one plate, and a reward
 * window in front of them. Build makes the window first, because Controls wires a button to its
 * animator, and then the pages, which the tab row and the plate both take. The bool "is_ON" links
 * the two sides: the page's reward button sets it, and the window's closing buttons clear it.
 */
namespace Wreckmunch.Content;

/// <summary>The scene "Spare_kit", which shows every piece of the kit at work.</summary>
public sealed class SpareKit : IContentPack
{
    /// <summary>
    /// In order of value, from Main to Locked. Lists picks from it by index and Cards pairs it with
    /// icons by position, so the order of the enum shows in both.
    /// </summary>
    private static readonly Look[] Looks = Enum.GetValues<Look>();

    public void Register(Catalog catalog) => catalog.Scene("Spare_kit", Build);

    private static void Build(SceneObject stage)
    {
        var screen = Kit.Screen(stage, "ui/backdrop");
        var window = Window();
        var (controls, lists, icons) = (Controls(window), Lists(), Icons());
        // The plate is 580 high with its middle 52 below the screen's, so it runs from 238 above
        // the middle to 342 below. That leaves 122 at the top for the back button and the
        // counters, and 18 at the bottom.
        screen.Holding(
            Kit.BackButton().Keys(Key.Escape).OnClick(screen, static _ => Game.GoToLobby()),
            Kit.Row(34, Kit.Counter(Icon.Fuel, Kit.Text("35/40")), Kit.Counter(Icon.Ruby, Kit.Text("12500")))
                .Pin(Anchor.TopRight, 20, 22),
            Kit.Plate(1220, 580)
                .At(0, -52)
                .Holding(
                    Kit.Tabs(180, ("CONTROLS", controls), ("LISTS", lists), ("ICONS", icons)).On(Anchor.Top, -160, 26),
                    controls,
                    lists,
                    icons
                )
        );
        // Attached after everything else, so that its shade and frame are drawn in front of the
        // plate.
        window.In(screen);
    }

    private static Pane Window()
    {
        var pane = Kit.Window("REWARD", 640, 440, openedBy: "is_ON");
        // Returns the button, so that it can wrap one inside the Buttons call below. The lambda is
        // static and captures nothing, so the animator is handed over as an argument.
        Button Closing(Button button) => button.OnClick(pane.Animator, static a => a.SetBool("is_ON", false));

        Closing(pane.CloseButton());
        // The prize group has a fixed 200x170 box, and that is the room it takes in the column,
        // although the rays in it are 330 wide.
        return pane.Lines(
                Kit.Group("Prize", 200, 170)
                    .Holding(Kit.Rays(330), Kit.Picture(Icon.RubyChest, 150).Bob(), Kit.Sparkle().At(70, 50)),
                Kit.Amount(Icon.Ruby, Kit.Text("500", 44).Tinted(Tint.Gold)),
                Kit.Paragraph("KIT SAMPLE", 520)
            )
            .Buttons(
                Closing(Kit.Button("NO", Look.Danger)),
                Closing(Kit.Button(Icon.Video, "YES", Look.Confirm).Keys(Key.Enter))
            );
    }

    private static StackLayout Controls(Pane window)
    {
        var disabled = Kit.Button("NO", Look.Confirm, 160);
        disabled.Interactable = false;
        var health = Kit.Bar(Look.Danger, 260);
        var slider = Kit.Slider("Slider", 260);
        // Bound before the value is set, so that a change raised by the assignment below can reach
        // the bar too.
        slider.Changed.Bind(health, static (bar, value) => bar.Value = value);
        slider.Value = 0.6f;
        // Lies over BadgeOff at the same size of 84, so the 35% that is not filled shows the
        // picture beneath.
        var dial = Kit.Picture(Icon.Badge, 84);
        (dial.FillMode, dial.Fill) = (FillMode.Clockwise, 0.65f);

        return Kit.Column(
            30,
            Kit.Row(
                18,
                Kit.Button(Icon.Gift, "REWARD")
                    .Holding(Kit.Marker())
                    .WithSound()
                    .OnClick(window.Animator, static a => a.SetBool("is_ON", true)),
                Kit.Button("YES", Look.Confirm, 160).Keys(Key.Space),
                disabled,
                Kit.Button(Kit.Amount(Icon.Ruby, Kit.Text("2500")), Look.Info).Named("Buy"),
                Kit.Button(Icon.Pause),
                Kit.RoundButton(Icon.Cog),
                Kit.Pad(Icon.Bolt).Keys(Key.Up)
            ),
            Kit.Row(
                36,
                health.Holding(Kit.Picture(Icon.Heart, 52).On(Anchor.Left)),
                slider,
                Kit.Toggle("Switch"),
                Kit.Input("KIT INPUT", 340)
            ),
            Kit.Row(14, Looks.Select(look => Kit.Tag("NEW", look))),
            Kit.Row(
                36,
                Kit.Card(140, 170, Look.Info)
                    .Holding(Kit.Halo(), Kit.Glow(170), Kit.Picture(Icon.Car, 100), Kit.Hand().At(24, -30)),
                Kit.Card(140, 170, Look.Premium)
                    .Holding(
                        Kit.Picture(Icon.RubyBag, 96),
                        Kit.Burst(Kit.Text("-50%", 24), 84).On(Anchor.TopRight, -10, -14)
                    ),
                Kit.Bubble(320, 120).Holding(Kit.Paragraph("KIT SAMPLE", 280, 22).Inked()),
                Kit.Picture(Icon.BadgeOff, 84).Holding(dial),
                Kit.Spinner().Enters(Entrance.Pop, delay: 0.2f),
                Kit.Arrow()
            )
        );
    }

    private static Box Lists() =>
        Kit.Group("Lists")
            .Holding(
                Kit.Well(330, 520)
                    .Pin(Anchor.Left, 30)
                    .Holding(
                        Kit.List(
                            322,
                            508,
                            Kit.Column(
                                    8,
                                    Enumerable
                                        .Range(1, 12)
                                        .Select(n => Kit.Button(Kit.Text($"{n}"), Looks[n % 6], 280).Named($"Line {n}"))
                                )
                                .Padded(0, 8)
                        )
                    ),
                Kit.Well(620, 280).At(80, 120).Holding(Kit.Carousel(612, 270, 180, Cards(180, 230))),
                Kit.Well(620, 220)
                    .At(80, -150)
                    .Holding(Kit.Strip(612, 210, Kit.Row(10, Cards(130, 170)).Padded(10, 0))),
                Kit.Well(160, 520)
                    .Pin(Anchor.Right, 30)
                    .Holding(
                        Kit.Picture(Skin.Button(Look.Main), 140, 84).At(0, -3),
                        Kit.Drum(160, 508, 84, Enumerable.Range(0, 20).Select(n => Kit.Text($"{n}", 54)))
                    )
            );

    /// <summary>
    /// Pairs by position, Crown with Main through to Lock with Locked. Zip stops at the shorter
    /// list, so a new look gets no card until an icon is added here. It is also lazy: the cards are
    /// made as the result is enumerated, and a second pass would make new ones.
    /// </summary>
    private static IEnumerable<Widget> Cards(float width, float height) =>
        Looks.Zip(
            [Icon.Crown, Icon.Jaws, Icon.Bomb, Icon.Drone, Icon.Rocket, Icon.Engine, Icon.Lock],
            (look, icon) => Kit.Card(width, height, look).Holding(Kit.Picture(icon, width * 0.7f))
        );

    /// <summary>
    /// Fifteen cells of 74 and fourteen gaps of 4 come to 1166, within the plate's 1220. Wide stops
    /// a long id from widening its cell.
    /// </summary>
    private static GridLayout Icons() =>
        Kit.Grid(
            15,
            4,
            Art.Ids("ui/icons")
                .Select(id => Kit.Column(0, Kit.Picture($"ui/icons#{id}", 64), Kit.Text(id, 14).Body().Wide(74)))
        );
}
