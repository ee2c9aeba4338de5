namespace Wreckmunch.Gameplay;

/// <summary>Rewards by a monster's stage of growth. No screen pays them yet.</summary>
public sealed class ConfigRevardMonstropedia : Asset
{
    public List<Evo> Revard = [];

    public static ConfigRevardMonstropedia instance =>
        field ??= Resources.Load<ConfigRevardMonstropedia>(nameof(ConfigRevardMonstropedia)) ?? new();

    public sealed record Evo(int fuel, int ruby);
}
