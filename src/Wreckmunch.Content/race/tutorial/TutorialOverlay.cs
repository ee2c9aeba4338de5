/*
 * Builds the tutorial's hint cards, the highlights on the controls and the closing window, all
 * switched off, and gathers them in one TutorialsHUD. Build first stores the control buttons on
 * that component, then ControlHint takes them from there to read their keys and to hang a
 * highlight on them. The cards come from Card, and Dismissable adds a touch area to those that
 * wait for a tap. Graduation comes last and sets the component's Results_next button as well as
 * returning its window.
 */
namespace Wreckmunch.Content;

/// <summary>The tutorial's hint cards and its closing window. Hints never cover the controls that they are about.</summary>
internal static class TutorialOverlay
{
    /// <summary>
    /// Taken off the sentence's width, with half of it taken off its centre, so that the left edge
    /// stays put. Without room the text is 450 wide around 100 and starts at -125; with 110 it is
    /// 340 wide around 45 and still starts at -125.
    /// </summary>
    private const float HandRoom = 110;

    public static TutorialsHUD Build(SceneObject parent, GUIControllsMessenger controls)
    {
        var screen = Kit.Overlay("Tutorial", RaceKit.HintOrder).In(parent);
        var overlay = screen.Owner.Add(
            new TutorialsHUD
            {
                turbos = controls.buttonPower,
                bombs = controls.buttonWeapon,
                flips = controls.buttonTiltLeft,
                flipsb = controls.buttonTiltRight,
                Shade = Kit.Solid(Tint.Ink.WithAlpha(0.25f)).In(screen).Off().Owner,
            }
        );

        overlay.Turbo = ControlHint(screen, "turbo", "TURBO", "tutorial_turbo", overlay.turbos);
        // Two buttons share this hint, so one card shows the keys of both and each button gets its
        // own highlight.
        overlay.FlipB = ControlHint(
            screen,
            "flip",
            "tutorial_flip_title",
            "tutorial_flip",
            overlay.flips,
            overlay.flipsb
        );
        overlay.Bomb = ControlHint(screen, "bomb", "BOMBS", "tutorial_bomb", overlay.bombs);
        overlay.Health = Card(
            screen,
            Kit.Picture(Icon.Heart, 110).Pulse(),
            "tutorial_health_title",
            "tutorial_health"
        ).Owner;
        overlay.Bonus = Dismissable(
            Card(screen, Lesson("bite"), "tutorial_bonus_title", "tutorial_bonus"),
            out overlay.bonuses
        );
        overlay.Badge = Dismissable(
            Card(screen, Kit.Picture("race/badges#upper", 120), "tutorial_badge_title", "tutorial_badge", HandRoom),
            out overlay.badges
        );
        overlay.controlls = Dismissable(
            Card(screen, Lesson("turbo"), "tutorial_controls_title", "tutorial_controls"),
            out overlay.clicForContrls
        );
        // The handlers can only be attached now, because the Dismissable calls above are what fill
        // these button fields.
        overlay.badges.OnClick(overlay, static o => o.clic());
        overlay.clicForContrls.OnClick(overlay, static o => o.clices());
        // A child of the badge card, so it disappears with the card. It also has a switch of its
        // own and starts off. HandRoom keeps the sentence clear of it.
        overlay.tapToCont = Kit.Hand().On(Anchor.BottomRight, -80, 110).In(overlay.Badge).Off().Owner;
        overlay.results = Graduation(screen, overlay);
        return overlay;
    }

    /// <summary>
    /// At 190 wide and centred on -236, the picture ends at -141, short of the sentence that starts
    /// at -125.
    /// </summary>
    private static Picture Lesson(string id) => Kit.Picture($"race/lessons#{id}", 190, 140);

    /// <summary>
    /// For cards without a hand. A number in fifth place selects the other overload; widgets there
    /// end up beside the title.
    /// </summary>
    private static Picture Card(Box screen, Widget picture, string title, string sentence, params Widget[] extras) =>
        Card(screen, picture, title, sentence, 0, extras);

    /// <summary>A card whose sentence leaves <paramref name="room"/> free at its right for a tapping hand.</summary>
    private static Picture Card(
        Box screen,
        Widget picture,
        string title,
        string sentence,
        float room,
        params Widget[] extras
    ) =>
        Kit.Plate(700, 176)
            .Named(title)
            .Pin(Anchor.Bottom, 0, 14)
            .In(screen)
            .Off()
            .Enters()
            .Holding(
                picture.At(-236, 2),
                Kit.Row(14, [Kit.Label(title, 36).Tinted(Tint.Gold), .. extras]).At(100, 46),
                Kit.Label(sentence, 24).Body().Wrapped(450 - room, 92).At(100 - room / 2, -26)
            );

    /// <summary>
    /// The touch area is a child of the card, so it takes taps only while the card is shown.
    /// </summary>
    private static SceneObject Dismissable(Picture card, out Button button)
    {
        button = Kit.TouchArea("Dismiss").In(card);
        return card.Owner;
    }

    /// <summary>
    /// The key caps come from the buttons' own Hotkey components, so the card names the keys bound
    /// when it is built. A key that two buttons share would be drawn twice.
    /// </summary>
    private static ControlHint ControlHint(
        Box screen,
        string picture,
        string title,
        string sentence,
        params GUIControllsButton[] buttons
    )
    {
        var keys = RaceKit.KeyCaps([.. buttons.SelectMany(button => button.Require<Hotkey>().Keys)]);
        return new()
        {
            panel = Card(screen, Lesson(picture), title, sentence, keys).Owner,
            highlights = buttons.Select(Highlight).Objects(),
        };
    }

    /// <summary>
    /// Hangs on the control itself and not on the tutorial's screen, so it follows the button
    /// wherever that is placed, and Behind keeps it under the button's picture.
    /// </summary>
    private static Widget Highlight(GUIControllsButton button) =>
        RaceKit
            .Spot("Highlight", Kit.Glow(240).Pulse(0.15f, 0.6f), Kit.Arrow().At(0, 72))
            .In(button.Owner)
            .Behind()
            .Off();

    /// <summary>
    /// The sum shown is read from StartingRubies when the window is built, so the card and that
    /// constant cannot drift apart.
    /// </summary>
    private static SceneObject Graduation(Box screen, TutorialsHUD overlay)
    {
        var pane = Kit.Window("tutorial_done", 720, 440).In(screen);
        pane.Holding(
            Kit.Rays(420).At(-190, 6),
            Kit.Picture("race/trophy", 250).At(-190, 6).Bob(),
            Kit.Paragraph("tutorial_reward", 320).At(150, 60),
            Kit.Amount(Icon.Ruby, Kit.Text($"{EntranceScriptForTutorials.StartingRubies}", 64).Tinted(Tint.Gold))
                .At(150, -50)
                .Enters(Entrance.Pop, 0.4f)
        );
        pane.Buttons(
            overlay.Results_next = Kit.Button(Icon.Flag, "tutorial_first_race", Look.Confirm, 340)
                .Keys(Key.Enter)
                .WithSound()
                .Pulse()
        );
        return pane.Root.Off();
    }
}
