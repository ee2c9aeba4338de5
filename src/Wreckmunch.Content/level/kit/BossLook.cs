namespace Wreckmunch.Content;

/// <summary>What a region gives its boss: the car, and the attack that it has beside its bite.</summary>
internal sealed record BossLook(Vehicle Vehicle)
{
    /// <summary>Arms each of the boss's bodies. Without an attack of its own, a boss wears spikes.</summary>
    public Action<Coachwork, Vehicle> Attack { get; init; } =
        static (body, vehicle) => Armoury.WeldSpikes(body, vehicle.Bite);
}
