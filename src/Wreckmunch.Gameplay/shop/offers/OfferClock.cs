namespace Wreckmunch.Gameplay;

/// <summary>An offer's countdown: its two largest units, each with a label for the number and one for the unit.</summary>
public class OfferClock
{
    [FilledByRecipe]
    public SceneObject objTimer;

    [FilledByRecipe]
    public Label txtTimerHour;

    [FilledByRecipe]
    public Label txtTimerHourTxt;

    [FilledByRecipe]
    public Label txtTimerMin;

    [FilledByRecipe]
    public Label txtTimerMinTxt;

    public void ShowTime(TimeSpan left, bool countsDays = false)
    {
        var (first, firstUnit, second, secondUnit) =
            countsDays && left.Days > 0 ? (left.Days, "D", left.Hours, "H")
            : left.TotalHours >= 1 ? ((int)left.TotalHours, "H", left.Minutes, "M")
            : (left.Minutes, "M", left.Seconds, "S");
        (txtTimerHour.Text, txtTimerHourTxt.Text) = (Countdown.TwoDigits(first), Loc.Text(firstUnit));
        (txtTimerMin.Text, txtTimerMinTxt.Text) = (Countdown.TwoDigits(second), Loc.Text(secondUnit));
    }
}
