namespace Wreckmunch.Gameplay;

/// <summary>Calls in the vehicles of a super bonus: cars drop in ahead of the camera, and aircraft come from behind.</summary>
public sealed class BombCar_PoliceCar_bonus : Component
{
    /// <summary>Keeps the pieces of cars that land on each other from mixing.</summary>
    private const int SortingStep = 1200;

    private static readonly Vector2 PoliceDrop = new(45, 20);
    private static readonly Vector2 BombCarDrop = new(45, 25);
    private static readonly Vector2 CopterEntry = new(-50, 15);
    private static readonly Vector2 ZeppelinEntry = new(-50, 13);

    public void Activate(
        SceneObject anchor,
        List<Car2DAIController> targets,
        bool ground,
        bool police,
        bool copter,
        int amount
    )
    {
        if (!ground)
            Pool.GameOBJECT(
                copter ? Pool.Bonus.copter : Pool.Bonus.cepel,
                (anchor.XY + (copter ? CopterEntry : ZeppelinEntry)).WithZ(0)
            );
        else if (police)
            SpawnPolice(anchor.XY + PoliceDrop, amount);
        else
            DropCars(Pool.Bonus.bombcar, anchor.XY + BombCarDrop, amount);
    }

    /// <summary>The first three packs have squads of their own size, whatever the pick-up says.</summary>
    private static void SpawnPolice(Vector2 place, int amount)
    {
        var count = Progress.levels.active_pack is >= 1 and <= 3 and var pack ? pack + 1 : amount;
        foreach (var car in DropCars(Pool.Bonus.policecar, place, count))
        {
            RaceLogic.instance.gui.OrNull()?.interface_PositionBar.InitAIs(car);
            Scenes.Find<AIActivator>().OrNull()?.AddCarToList(car);
        }
    }

    private static List<SceneObject> DropCars(Pool.Bonus kind, Vector2 place, int count)
    {
        List<SceneObject> cars = [];
        for (var i = 0; i < count; i++)
        {
            if (Pool.GameOBJECT(kind, (place + new Vector2(i)).WithZ(0)).OrNull() is not { } car)
                break;

            foreach (var sprite in car.GetAllInChildren<SpriteRenderer>(includeInactive: true))
                sprite.SortingOrder += i * SortingStep;
            cars.Add(car);
        }
        return cars;
    }
}
