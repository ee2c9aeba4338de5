namespace Wreckmunch.Gameplay;

/// <summary>Connects the showroom's buttons to a car whose skins are swapped by clips, and dents it when it is struck.</summary>
public sealed class SkinBench : Component
{
    private const float PercentPerDamage = 300;

    [FilledByRecipe]
    public Car2dEventListener buttons;

    [FilledByRecipe]
    public Car2DAnimatorSkiner skins;

    [FilledByRecipe]
    public CarComponentDamage roof;

    private float health = 100;

    public void ShowTier(int tier)
    {
        buttons.ChangeTurbo(tier);
        buttons.ChangeEngine(tier);
        skins.ChangeWheels(tier, fast: false);
        skins.ChangeHull(tier, fast: false);
    }

    protected override void OnStart()
    {
        skins.Init();
        buttons.OnTurboEvent += skins.OnTurbo;
        buttons.ChangeTurboEvent += tier => skins.ChangeTurbo(tier, fast: false);
        buttons.ChangeEngineEvent += tier => skins.ChangeEngine(tier, fast: false);
        roof.Init(0);
        roof.ElementDamageEvent += (_, change) => skins.DamageHull(health += change * PercentPerDamage);
    }
}
