namespace Wreckmunch.Gameplay;

/// <summary>A trigger on a car's roof that crushes the car when the player lands on it.</summary>
public sealed class DeathCarOnUp : Component
{
    public Car2DAIController? C2DAIC;
    public Car2DControlerForBombCar? C2DCFBC;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.IsPlayerPart())
            return;

        C2DAIC.OrNull()?.Death(true);
        C2DCFBC.OrNull()?.Death(true);
    }
}
