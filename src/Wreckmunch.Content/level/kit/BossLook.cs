namespace Wreckmunch.Content;

/// <summary>What a region gives its boss: the car, and the attack that it has beside its bite.</summary>
internal sealed record BossLook(Vehicle Vehicle)
{
    /// <summary>Adds the boss's own attack to the built car.</summary>
    public Action<SceneObject, Vehicle>? Attack { get; init; }
}
