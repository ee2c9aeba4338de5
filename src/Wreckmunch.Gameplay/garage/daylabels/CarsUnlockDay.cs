namespace Wreckmunch.Gameplay;

/// <summary>The labels beside a car that tell on which day of the daily bonus it is free.</summary>
public sealed class CarsUnlockDay : Component
{
    /// <summary>The placeholder, then the days on which the daily bonus gives a car.</summary>
    private static readonly string[] Replaced = ["*", "7", "14", "21", "28"];

    public List<TextAndObj> _Car = [];

    public void ShowCar(int day) => TextAndObj.Show(_Car, day, Replaced);

    public void HideCar() => TextAndObj.Hide(_Car);
}
