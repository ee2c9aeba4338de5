namespace Wreckmunch.Gameplay;

/// <summary>The Christmas runner's car, which has one look whatever the incubator holds.</summary>
public sealed class ChristmasMG_PlayerCar : LaneCar
{
    public float BoxCollederSizeEvo1 = 1;

    protected override void OnStart() => Wear(0, BoxCollederSizeEvo1);
}
