/*
 * Builds the opening scene: a checkpoint picture, the age question with its scrolling drum of
 * numbers, and the consent window. Build makes the question's pane and the consent window, both
 * switched off, and gives them to an AgeController on the screen, which runs the scene from there.
 * Question makes that controller and wires the drum to it. Either answer about consent leads on to
 * the splash. PaintAhead is separate and prepares the backdrop for a given screen size.
 */
namespace Wreckmunch.Content;

/// <summary>The first scene: the gator waits at a checkpoint while the player gives their age.</summary>
internal static class AgeGate
{
    private const float RowHeight = AgeController.RowHeight;
    private const float DrumWidth = 170;
    /// <summary>
    /// Three rows show at once, so the one in the middle has a neighbour on each side.
    /// </summary>
    private const float DrumHeight = 3 * RowHeight;
    private const float Ground = -140;
    private const string Backdrop = "meadow/stage";

    /// <summary>Has the backdrop painted for a screen of this size, which it covers.</summary>
    public static void PaintAhead(Vector2 screen)
    {
        var backdrop = Art.Sprite(Backdrop);
        var size = backdrop.PixelSize;
        // The larger of the two ratios makes the picture cover the screen without being stretched.
        // A picture of 1000 by 500 on a screen of 1600 by 900 gives 1.6 and 1.8, so it is painted
        // at 1800 by 900 and the extra width falls outside.
        backdrop.PaintAhead(size * MathF.Max(screen.X / size.X, screen.Y / size.Y));
    }

    public static void Build(SceneObject stage)
    {
        var screen = Kit.Screen(stage);

        // A returning player passes through in one frame, and should see no flash of it.
        Checkpoint().In(screen).Owner.Active = !Progress.settings.showAge;

        var pane = Kit.Window("HOW OLD ARE YOU?", 540, 500).In(screen);
        pane.Shade.Off();
        pane.Frame.At(330, 0);
        // Hidden at first; the controller gets the pane's root as obj.
        pane.Box.Off();

        var consent = ConsentWindow.Build();
        screen.Owner.Attach(consent.Owner.Off());

        var gate = Question(pane);
        gate.gdprController = consent;
        // The controller sits on the screen, which stays on, and not on the pane or the consent
        // window, which have just been switched off.
        screen.With(gate);
        // Yes and no both move the player on, so this handler does not record which was chosen.
        foreach (var answer in new[] { consent._yesGdprBtn, consent._noGdprBtn })
            answer!.OnClick(gate, static gate => gate.GoToSplash());
    }

    private static Picture Checkpoint() =>
        Kit.Backdrop(Backdrop)
            .Holding(
                Kit.Picture("title/logo", 400, 220).At(-370, 238).Bob(4, 3),
                Kit.Picture("services/checkpoint").Pivoted(Anchor.Bottom).At(-70, Ground - 14),
                Kit.Picture("cars/gator").Pivoted(Anchor.Bottom).At(-380, Ground - 10).Turned(-2.5f).Pulse(0.008f, 0.3f)
            );

    private static AgeController Question(Pane pane)
    {
        // Reversed so that the array runs from the top row down: the first entry has the highest
        // number and the greatest height, the last is 0 and stands on the origin. The texts are
        // empty until they are filled in elsewhere.
        Label[] rows =
        [
            .. Enumerable
                .Range(0, AgeController.RowCount)
                .Reverse()
                .Select(age => Kit.Text("", 62).Wide(DrumWidth).At(0, age * RowHeight)),
        ];
        var position = new AgeListPosition { rows = rows };

        // The rows stand on the content's origin, and its edges stop the first and the last age in the middle.
        var length = AgeController.OldestAge * RowHeight + DrumHeight;
        // The pivot lies one and a half rows above the lower edge, where age 0 stands, and the
        // same space remains above the oldest age. Were the oldest 100, the content would be 103
        // rows long and the pivot at 1.5 / 103, about 0.015.
        var content = Kit.Group("Ages", DrumWidth, length).Pivoted(new(0.5f, DrumHeight / 2 / length)).With(position);
        Kit.Group("Rows", 0, 0).On(content.Pivot).Holding(rows).In(content);

        var scroll = new ScrollView
        {
            Content = content,
            Horizontal = false,
            Elastic = false,
            WheelStep = RowHeight,
        };
        var list = Kit.Group("Age list", DrumWidth, DrumHeight).With(scroll).Clipped().Holding(content);
        // Two OK buttons take turns: the real one starts off, and a locked one that only sounds a
        // refusal stands in for it until an age is chosen.
        var gate = new AgeController
        {
            snapSpeed = 10,
            scrollRect = scroll,
            contentRect = content,
            instPans = rows,
            listPosition = position,
            obj = pane.Root,
            btnUp = Kit.Button(Icon.Up, Look.Info).Named("Older").WithSound().HiddenKeys(Key.Up),
            btnDown = Kit.Button(Icon.Down, Look.Info).Named("Younger").WithSound().HiddenKeys(Key.Down),
            btnOk = Kit.Button("OK", Look.Confirm).WithSound().Keys(Key.Enter).Off(),
            btnOkInactive = Kit.Button("OK", Look.Locked).Named("No age yet").WithSound("gui_denied"),
        };
        // The controller is told when a finger takes and leaves the drum, so that its snapping to
        // a row can keep clear of a drag.
        list.Events.DragBegan.Bind(gate, static gate => gate.Scrolling(true));
        list.Events.DragEnded.Bind(gate, static gate => gate.Scrolling(false));

        pane.Lines(
                Kit.Row(
                    18,
                    Kit.Picture(ServicesPack.Picture("cake"), 150).Sway(3),
                    Kit.Well(DrumWidth + 12, DrumHeight + 16)
                        .Holding(Kit.Plate(DrumWidth - 14, RowHeight).Holding(Kit.Halo()), list),
                    Kit.Column(24, gate.btnUp, gate.btnDown)
                ),
                Kit.Paragraph("AGE HINT", 420, 24)
            )
            .Buttons(gate.btnOk, gate.btnOkInactive);
        return gate;
    }
}
