namespace Wreckmunch.Gameplay;

/// <summary>Switches its object off when the player's car is far above or below it.</summary>
public sealed class OnOffPrefabsForCarMain : Component
{
    private const int FramesBetweenChecks = 31;
    private const float Reach = 40;

    private int inc;

    protected override void OnFrame()
    {
        inc = (inc + 1) % FramesBetweenChecks;
        var car = RaceCar.Current.Car;
        if (inc == 0 && car != null && MathF.Abs(car.Owner.Y - Owner.Y) > Reach)
            Owner.Active = false;
    }
}
