namespace Wreckmunch.Gameplay;

/// <summary>Drives a car outside any race, with the arrow keys, and keeps this object, the camera, on it.</summary>
public sealed class TestDrive : Component
{
    private static readonly Vector2 Lead = new(8, 3);

    [FilledByRecipe]
    public Car2DController car;

    /// <summary>Where the road runs out and the drive starts over.</summary>
    public float roadEnd;

    private Vector2 startPoint;

    public void StartOver()
    {
        car.Owner.Active = false;
        car.Owner.Place(startPoint, 0);
        car.Owner.Active = true;
        car.SuspensionModule.StartShake();
    }

    protected override void OnStart()
    {
        OnLateFrame();
        ParallaxSystem.Create(Owner, location: 1);
        startPoint = car.Owner.XY;
        car.Init(Progress.shop.Car);

        // As at a race's start, which leaves hubs that the turbo does not push.
        car.SuspensionModule.RemoveHubs();
        car.SuspensionModule.Init(car.Require<Body>(), car.WheelsRigitbodies);
        car.SetCarUpgrades(Progress.shop.Car);
        car.Enabled = true;
        car.TurboModule._Barrel.RestoreTime = 5;
    }

    protected override void OnFrame()
    {
        car.rotationUse = Input.Direction.X;
        car.turboUse = Input.IsHeld(Key.Up);
        car.TurboModule._Barrel.Restore = !car.turboUse;
        if (car.Owner.X > roadEnd)
            StartOver();
    }

    protected override void OnLateFrame() => Owner.XY = car.Owner.XY + Lead;
}
