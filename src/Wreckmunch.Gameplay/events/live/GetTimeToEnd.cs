namespace Wreckmunch.Gameplay;

/// <summary>Counts down to the end of the event that the server dates, wherever a screen places it.</summary>
public sealed class GetTimeToEnd : Component
{
    [FilledByRecipe]
    public Label _text;

    private static TimeSpan Left => Progress.shop.EsterEndTime - Game.timeNow;

    public static string GetTimeToEnds() => Countdown.Days(Left, withSeconds: false);

    public static int GetTimeNextPlayDay() => Left.Days;

    public static int GetTimeNextPlayHours() => Left.Hours;

    public static int GetTimeNextPlayMinutes() => Left.Minutes;

    public static int GetTimeNextPlaySeconds() => Left.Seconds;

    protected override void OnFrame() => _text.Text = GetTimeToEnds();
}
