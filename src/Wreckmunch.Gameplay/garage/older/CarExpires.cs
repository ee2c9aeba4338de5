namespace Wreckmunch.Gameplay;

/// <summary>How long the rented car on show stays the player's, in a tag that is shown only for a rented car.</summary>
public sealed class CarExpires : Component
{
    public const string IsOn = "is_ON";

    [FilledByRecipe]
    public Animator anim;

    [FilledByRecipe]
    public Label timer;
    public DateTime _dt;
    public string _timeFormat = "HH:mm:ss";

    private static Progress.Shop Save => Progress.shop;

    /// <summary>Shows the tag while asked to and the car is rented rather than owned.</summary>
    public void isOn(bool isOn)
    {
        if (Save.activeCar <= 0)
            return;

        var car = Save.Cars[Save.activeCar];
        anim.SetBool(IsOn, isOn && car.equippedTime && !car.equipped);
    }

    protected override void OnFrame()
    {
        if (Save.activeCar <= 0)
            return;

        var end = Save.Cars[Save.activeCar].Time;
        if (end <= Clock.Now)
            return;

        // A time of day: a rental of a day or more shows only what is left below a day.
        _dt = DateTime.MinValue + new TimeSpan((end - Clock.Now).Ticks % TimeSpan.TicksPerDay);
        timer.Text = _dt.ToString(_timeFormat, System.Globalization.CultureInfo.InvariantCulture);
    }
}
