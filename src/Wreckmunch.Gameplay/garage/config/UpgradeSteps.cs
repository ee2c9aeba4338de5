namespace Wreckmunch.Gameplay;

/// <summary>A figure for each of a car's three upgrades in each stat: what it costs, or what it brings.</summary>
public abstract class UpgradeSteps
{
    public string CarNum = "";
    public List<Step> Armor = [];
    public List<Step> Speed = [];
    public List<Step> Turbo = [];
    public List<Step> Weapon = [];

    public List<Step> Of(CarStat stat) => Slot.At((int)stat, ref Armor, ref Turbo, ref Speed, ref Weapon);

    public sealed record Step(int price);
}
