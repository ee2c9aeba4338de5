namespace Wreckmunch.Content;

/// <summary>The question that the back key asks in the lobby.</summary>
public static class LeaveWindow
{
    private const int Order = 300;

    /// <summary>Lets the back key offer to leave the game from a screen.</summary>
    public static OpenLeaveGame Offer(Widget screen) =>
        screen.Owner.Add(new OpenLeaveGame { _objParant = screen.Owner });

    public static SceneObject Build()
    {
        var pane = Kit.Window("LEAVE GAME?", 680, 440).Overlaid(Order);
        var window = pane.Root.Add(new ControllerLeaveGame());
        return pane.Holding(
                Kit.Glow(420).At(0, 40),
                Cast.Monster("gator").At(0, -64).Scaled(0.82f),
                Kit.Paragraph("leave_question", 580).At(0, -104)
            )
            .Buttons(
                Kit.Button(Icon.Exit, "LEAVE", Look.Danger, 230).WithSound().OnClick(window, static w => w.Yes()),
                Kit.Button(Icon.Play, "STAY", Look.Confirm, 230)
                    .Keys(Key.Enter)
                    .WithSound()
                    .OnClick(window, static w => w.No())
            )
            .Root;
    }
}
