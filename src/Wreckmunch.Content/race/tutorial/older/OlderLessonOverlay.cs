using static Wreckmunch.Content.RaceKit;

namespace Wreckmunch.Content;

/// <summary>
/// The older lesson's overlay: a tint between the HUD and the control it is about, a hint over the tint, and the
/// ticket lesson that points at the badges. The lifted controls draw over the tint through canvases of their own.
/// </summary>
internal static class OlderLessonOverlay
{
    /// <summary>Over the HUD, and under a control lifted by the lesson.</summary>
    public const int TintOrder = HudOrder + 10;

    public static TutorialGUI Build(SceneObject parent, GuiContainer hud)
    {
        var screen = Kit.Overlay("Older lesson", TintOrder).In(parent);
        var controls = hud.interface_Controlls;
        var lesson = screen.Owner.Add(
            new TutorialGUI
            {
                tint = Kit.Solid(Tint.Ink.WithAlpha(0.55f)).Blocking().In(screen).Off().Owner,
                labelTilt = Hint(screen, "tutorial_flip", Anchor.BottomLeft, 60),
                labelNitro = Hint(screen, "tutorial_turbo", Anchor.BottomRight, -60),
                labelBomb = Hint(screen, "tutorial_bomb", Anchor.BottomRight, -60),
                tiltButton1 = controls.buttonTiltLeft.Owner,
                tiltButton2 = controls.buttonTiltRight.Owner,
                nitroButton = controls.buttonPower.Owner,
                bombButton = controls.buttonWeapon.Owner,
                ticketsInterface = hud.BadgesObj,
                labelTickets = Hint(screen, "tutorial_badge", Anchor.TopRight, -160),
                labelTapToContinue = Kit.Label("tutorial_tap", 30)
                    .Tinted(Tint.Gold)
                    .Pin(Anchor.Bottom, 0, 60)
                    .In(screen)
                    .Off(),
            }
        );
        var hand = Kit.Hand().Turned(150).Pin(Anchor.TopRight, 200, 150).In(screen).Off();
        lesson.hideForTicket = [hand.Owner];
        lesson.tapToContinueButton = Kit.TouchArea("Tap to continue")
            .In(screen)
            .Keys(Key.Enter, Key.Space)
            .OnClick(lesson, static l => l.HideTapToContinue())
            .Owner.Off();
        return lesson;
    }

    /// <summary>A hint above the controls it is about, lettered bright on the tint.</summary>
    private static Label Hint(Box screen, string key, Vector2 corner, float x) =>
        Kit.Label(key, 34)
            .Wrapped(520, 150)
            .On(corner, x + Math.Sign(x) * 260, corner.Y < 0.5f ? 300 : -250)
            .In(screen)
            .Off();
}
