/*
 * Assembles a window with two bodies, the question with its stars and a feedback column that
 * starts hidden, and hands both to a RateUsWindow component. Build makes the widgets first because
 * the component's fields need them, then adds the buttons that call back into the component.
 */
namespace Wreckmunch.Content;

/// <summary>The scene of the older rating window, whose stars follow a held pointer.</summary>
internal static class OlderRatingWindow
{
    private const int Stars = 5;
    private const float StarSize = 96;

    public static void Build(SceneObject stage)
    {
        var pane = Kit.Window("RATE US", 720, 480).Overlaid(ServicesPack.WindowOrder);
        // Numbers start at 1, so stars[0] is "Star 1" and stars[4] is "Star 5".
        Toggle[] stars = [.. Enumerable.Range(1, Stars).Select(Star)];
        var starRow = Kit.Row(8, stars);
        var asking = Kit.Column(16, Kit.Label("RATE US CAPTION", 32), starRow);
        var declined = Kit.Column(20, Kit.Label("RATE US FEEDBACK", 30)).Off();
        var window = new RateUsWindow
        {
            _root = pane.Root,
            _rootRate = pane.Frame.Owner,
            _buttonClose = pane.CloseButton().WithSound(),
            _buttonRate = Kit.Button("RATE", Look.Confirm).WithSound(),
            _animationPanel = SocialWindows.ShowAndHide(pane),
            stars = stars,
            starRow = starRow.Box,
            yesObject = asking.Owner,
            noObject = declined.Owner,
        };
        var write = Kit.Button(Icon.Mail, "WRITE TO US", Look.Info)
            .OnClick(window, static w => w.OnButtonFeedbackClick());
        write.Owner.Active = Platform.Settings.SupportMail.Length > 0;
        // The column is filled only now: its handlers need the window, and the window already
        // needed the column's owner.
        declined.Holding(
            Kit.Row(
                14,
                Kit.Button("NEVER", Look.Danger, 170).OnClick(window, static w => w.closeNo()),
                Kit.Button("LATER", Look.Main, 170).OnClick(window, static w => w.Close()),
                write
            )
        );
        pane.Lines(RatingWindow.Mascot(), asking, declined).Buttons(window._buttonRate);
        // Just the pane root is switched off, not the child that carries the component.
        stage.Child(SceneNames.RateUs).With(window).Attach(pane.Root.Off());
    }

    private static Toggle Star(int number) =>
        Kit.Toggle($"Star {number}", Kit.Picture(Icon.Star, StarSize), Kit.Picture(Icon.StarOff, StarSize));
}
