namespace Wreckmunch.Gameplay;

/// <summary>What the finish line and the cage do to a car that is not the player's.</summary>
internal static class OtherCars
{
    /// <summary>Kills the car that a body collider belongs to. A bomb car always pays.</summary>
    public static void Wreck(Collider body, bool aiPays)
    {
        var chassis = body.Owner.Parent.OrNull()?.Parent;
        chassis.OrNull()?.GetInParents<Car2DAIController>().OrNull()?.Death(aiPays);
        chassis.OrNull()?.GetInParents<Car2DControlerForBombCar>().OrNull()?.Death(true);
    }
}
