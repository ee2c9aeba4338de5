/*
 * Builds a rating window with two states, asking for stars and asking yes or no about a reminder.
 * Build hands the widgets to a RateUsNewController, and a layer on the frame's animator swaps the
 * buttons between the states. Star makes the clickable stars, and Mascot is shared with
 * OlderRatingWindow.
 */
namespace Wreckmunch.Content;

/// <summary>The five-star window.</summary>
public static class RatingWindow
{
    private const int Stars = 5;
    private const float StarSize = 92;

    /// <summary>It covers its parent; <see cref="RateUsNewController.OpenRateUs"/> opens it.</summary>
    public static RateUsNewController Build()
    {
        var pane = Kit.Window("RATE US", 680, 480, openedBy: "isON");
        // The same array feeds RateBtnStars and RateStarAnims, so one index means one star in
        // both; index 0 is "Star 1".
        Button[] stars = [.. Enumerable.Range(1, Stars).Select(Star)];
        var window = new RateUsNewController
        {
            RateObj = pane.Root,
            RateOpenAnim = pane.Animator.StartWith("isON", true),
            RateAfterCloseAnim = pane.Frame.Animator,
            RateCaption = Kit.Label("RATE US CAPTION", 32),
            RateShauts = Kit.Text("", 32).Tinted(Tint.Gold).Off(),
            RateRemindMe = Kit.Label("RATE US REMIND", 32).Off(),
            RateBtnClose = pane.CloseButton().WithSound(),
            RateBtnRate = Kit.Button("RATE", Look.Confirm).WithSound(),
            RateBtnNo = Kit.Button("NO", Look.Danger).WithSound().Off(),
            RateBtnYes = Kit.Button("YES", Look.Confirm).WithSound().Off(),
            RateBtnStars = stars,
            RateStarAnims = [.. stars.Select(star => star.Animator)],
        };
        var starRow = Kit.Row(14, stars);
        pane.Lines(Mascot(), window.RateCaption, window.RateShauts, window.RateRemindMe, starRow)
            .Buttons(window.RateBtnRate, window.RateBtnNo, window.RateBtnYes);

        // The clip has zero length, so the swap is immediate: stars, RATE and the cross go, NO and
        // YES come.
        var remind = new Clip("remind", 0)
            .Hide(starRow.Owner)
            .Hide(window.RateBtnRate.Owner)
            .Hide(window.RateBtnClose.Owner)
            .Show(window.RateBtnNo.Owner)
            .Show(window.RateBtnYes.Owner);
        var layer = window.RateAfterCloseAnim.AddLayer();
        // "asking" is added first, and the trigger "rateOFF" leads from it to "remind". No way
        // back is defined here.
        layer.Add("asking").GoTo(layer.Add(remind), When.Triggered("rateOFF"));

        // The controller sits on an outer group, and the pane's box inside starts off.
        return Kit.Group("Rate us").Holding(pane.Overlaid(ServicesPack.WindowOrder).Box.Off()).Owner.Add(window);
    }

    internal static Box Mascot() =>
        Kit.Group("Mascot", 260, 170)
            .Holding(
                Kit.Glow(260),
                Kit.Picture("cars/gator", 255, 170).Bob(3),
                Kit.Sparkle().At(-150, 40),
                Kit.Sparkle(44, 0.5f).At(150, 56)
            );

    private static Button Star(int number)
    {
        var lit = Kit.Picture(Icon.Star, StarSize);
        var star = Kit.Picture(Icon.StarOff, StarSize).Named($"Star {number}").Holding(lit);
        // The lit picture is a child of the dim one and follows that star's own "isON", so stars
        // can be lit one by one.
        lit.ShownBy(star.Animator, "isON");
        return star.Clickable();
    }
}
