namespace Wreckmunch.Gameplay;

/// <summary>The player's car. It adds its modules to its own object, fills them from the balance files and works them.</summary>
public partial class Car2DController : Component
{
    public const string CarEnemy = Tags.CarEnemy;
    public const string ObjectStr = Tags.Object;

    [FilledByRecipe]
    public Car2DHullController_Animator animHull;
    public Car2DHullController_Animator? animHull2;
    public List<Car2DHullController_Animator> animHullsOther = [];

    [FilledByRecipe]
    public Car2DTurboController_Animator animTurbo;

    [FilledByRecipe]
    public Car2DWeapons1Controller_Animator animWeapon;

    [FilledByRecipe]
    public Car2DEngineController_Animator animEngine;

    [FilledByRecipe]
    public Car2DWheelController_animator animWheel;

    [FilledByRecipe]
    public Car2DGadgetlogic animGadgets;

    /// <summary>Where effects on the car are shown.</summary>
    [FilledByRecipe]
    public SceneObject ConectorEff;

    /// <summary>Turns the engine's speed into the spin of this car's wheels, so that cars of one speed keep one pace.</summary>
    public float gearing = 1;

    /// <summary>Assembles the car by itself, from the selected car's record.</summary>
    public bool start;

    private List<DamageStatesForSprite> spritesWithDamageStates = [];
    private bool isDriving;
    private bool isFrozen = true;

    public delegate void DieDelegate();

    public delegate void ValueChangedDelegate(float value);

    public event DieDelegate? OnDie;

    /// <summary>The share of health that is left.</summary>
    public event ValueChangedDelegate? OnHeathChanged;

    /// <summary>The share of turbo that is left.</summary>
    public event ValueChangedDelegate? OnTurboChanged;

    /// <summary>The number of bombs that are left.</summary>
    public event ValueChangedDelegate? OnWeaponChanged;
    public event ValueChangedDelegate? OnBoostHealthChanged;
    public event ValueChangedDelegate? OnBoostTurboChanged;

    public Car2DEngineModuleBase EngineModule => field = field.OrNull() ?? Owner.Add<Car2DEngineModuleBase>();

    public Car2DHealthModule HealthModule => field = field.OrNull() ?? Owner.Add<Car2DHealthModule>();

    public Car2DGadgetsModule GadgetModule => field = field.OrNull() ?? Owner.Add<Car2DGadgetsModule>();

    public Car2DSuspensionModuleBase SuspensionModule =>
        field = field.OrNull() ?? Owner.Add<Car2DSuspensionModuleBase>();

    public Car2DTurboModule TurboModule => field = field.OrNull() ?? Owner.Add<Car2DTurboModule>();

    public Car2DWeaponModuleBase BombModule => field = field.OrNull() ?? Owner.Add<Car2DWeaponModuleBase>();

    /// <summary>Switches all modules at once. The component's own switch stays on.</summary>
    public new bool Enabled
    {
        get => isDriving;
        set
        {
            isDriving = value;
            BombModule.moduleEnabled = value;
            TurboModule.moduleEnabled = value;
            HealthModule.moduleEnabled = value;
            EngineModule.moduleEnabled = value;
            GadgetModule.Enabled = value;
            SuspensionModule.moduleEnabled = value;
        }
    }

    /// <summary>Freezes or releases every body of the car.</summary>
    public bool isKinematic
    {
        get => isFrozen;
        set
        {
            if (!SuspensionModule.moduleInited)
            {
                Log.Warning("You need to init SuspansionModule");
                return;
            }

            isFrozen = value;
            foreach (var body in Owner.GetAllInChildren<Body>(includeInactive: true))
                body.IsKinematic = value;
        }
    }

    public void StopUnstopCar(bool stop) => isKinematic = stop;

    public void ClearEventListeners()
    {
        OnDie = null;
        OnHeathChanged = OnTurboChanged = OnWeaponChanged = OnBoostHealthChanged = OnBoostTurboChanged = null;
    }

    /// <summary>Hears of every enemy bullet that hits. The player's car suffers no effect beyond the damage.</summary>
    public void OnEnemyBullet(Car2DGun.BulletType bulletType, GuiContainer gui) { }

    public void AddExtraTurbo(float percent) =>
        StartRoutine(TurboModule.LerpFloat(TurboModule._Barrel.MaxValue / 100 * percent));

    public void AddExtraHealth(float percent) =>
        StartRoutine(HealthModule.LerpFloat(HealthModule._Barrel.MaxValue / 100 * percent));

    public void ShowTurel()
    {
        foreach (var turret in TurretMounts())
        {
            turret.LocalPosition = new(0, TurretLift, 0);
            turret.Active = turret.Name != "turel_2";
        }
    }

    public void HideTurel()
    {
        foreach (var turret in TurretMounts())
        {
            turret.LocalPosition = new(0, -TurretLift, 0);
            turret.Active &= turret.Name == "LedoLuch";
        }
    }

    protected override void OnStart()
    {
        soundModule = Owner.GetInChildren<Car2DController_Sound>();
        soundModule.OrNull()?.Init();
        spritesWithDamageStates = Owner.GetAllInChildren<DamageStatesForSprite>();
        if (start)
            Init(Progress.shop.Car);
    }

    protected override void OnDestroy() => ClearEventListeners();

    private static float TurretLift =>
        Progress.shop.NowSelectCarNeedForMe == Car2DGadgetsModule.HarvesterBody ? 0.4f : 0;

    private IEnumerable<SceneObject> TurretMounts() =>
        Owner
            .GetAllInChildren<TurelScript>(includeInactive: true)
            .Select(static turret => turret.Owner)
            .Where(static mount => mount.Get<SpriteRenderer>() == null);

    private void DamageHull(float percent)
    {
        animHull.healt = percent;
        animHull2.OrNull()?.healt = percent;
        foreach (var hull in animHullsOther)
            hull.healt = percent;
        foreach (var sprite in spritesWithDamageStates)
            sprite.ResetSprite((int)percent);
    }
}
