namespace Wreckmunch.Gameplay;

/// <summary>Picks the sound of a car's bite by its weapon level.</summary>
public sealed class Car2DController_Sound : Component
{
    public List<Sound> _weaponSounds = [];
    public int _carNum;

    private int weaponUpgradeLevel = 1;

    public void Init() => weaponUpgradeLevel = Progress.shop.Cars[_carNum].weaponActLev;

    public string GetWeaponSoundName() =>
        _weaponSounds.Find(sound => sound.levelUpgrade == weaponUpgradeLevel)?.name ?? "";

    public sealed record Sound(int levelUpgrade, string name);
}
