namespace Wreckmunch.Content;

/// <summary>The enemies and civilians of one location, and the names under which the game asks for them.</summary>
/// <param name="Location">The number that the level records give their cars.</param>
/// <param name="Enemies">The four types.</param>
/// <param name="Civilians">Three types in the first location, and four in the next two.</param>
internal sealed record Traffic(int Location, Vehicle[] Enemies, Vehicle[] Civilians)
{
    public static readonly Traffic[] All = [new(1, Vehicles.MeadowPolice, Vehicles.MeadowCivilians)];

    public string EnemyTemplate { get; init; } = $"Enemy {Location}";
    public string ShrunkEnemyTemplate { get; init; } = $"Enemy_{Location}_small";
    public string CivilianTemplate { get; init; } = $"Civilians_loc{Location}";
    public string ShrunkCivilianTemplate { get; init; } = $"Civilians_{Location}_small";

    /// <summary>The balance slot of its first enemy type.</summary>
    public int FirstSlot { get; init; } = (Location - 1) * Car2DConstructor.EnemyTypes;

    /// <summary>A location without traffic of its own borrows the first one's.</summary>
    public static Traffic Of(int location) => Array.Find(All, traffic => traffic.Location == location) ?? All[0];
}
