/*
 * Sets up and runs a car whose stats come from its own civic values. OnEnable does nothing until
 * the pools are ready, then starts init_car, which waits for the road's enemies, picks a target
 * and calls Init. Init builds the car through the constructor, applies the balance and enables the
 * component if there is a target. From then on OnFrame turns the car to its target and times its
 * bites, while Eating decides by the car's name whether it explodes against an enemy or bites the
 * player.
 */
namespace Wreckmunch.Gameplay;

/// <summary>Drives the cars that carry their own balance: bosses, police, allied bomb cars, tankers and shrunk cars.</summary>
public sealed partial class Car2DControlerForBombCar : AiCar
{
    private const string AllyName = "bomb_car";
    private const string PyroName = "pyro";
    private const float ShadowSize = 1.3f;

    private static readonly string[] PoliceNames = ["Police_car", "FBI_for_event", "Undergound_car_boss"];

    /// <summary>
    /// Only cars with these names bite the player; the police names are spread in, so a name added
    /// there bites as well.
    /// </summary>
    private static readonly string[] BitingNames =
    [
        .. PoliceNames,
        "WinterLocation_Boss",
        "Undergound2_car_boss",
        "SeaLocation2019_Boss",
        "Easter2019_Boss",
        "Winter_2020_Boss",
        "Hell_2020_Boss",
        "Boss_underwater_2021",
        "Alien_2023_Boss",
    ];

    private static readonly string[] Roars =
    [
        "actor_roar_05_sn",
        "actor_roar_06_sn",
        "actor_roar_07_sn",
        "actor_roar_08_sn",
    ];

    public bool AsBoss;
    public int BossNumber;
    public CIVIC civic = new();

    public Car2DControlerForBombCar() => IsCivic = false;

    public override void Init(bool isciviks, SceneObject? target)
    {
        // A shrunk car overrides the constructor's side, type and direction. This must come before
        // SetCar, which builds from carType.
        var shrunk = Get<Car2DSmallerBombConstructor>();
        if (shrunk != null)
        {
            constructor.IsCivic = IsCivic = shrunk.IsCivil;
            (constructor.carType, constructor.isAhead) = (shrunk.CarType, shrunk.IsAhead);
            shrunk.setActiveCont();
        }

        Enabled = false;
        Target = target;
        // A shrunk car keeps its own direction; for other cars the constructor's flag is inverted.
        isAhead = shrunk.OrNull()?.IsAhead ?? !constructor.isAhead;
        constructor.SetCar(constructor.carType);
        RefreshData();
        BodySpritedamage.Collect(DamageStageRoot());
        StartModules(isConvoy: false);
        // Applied again after StartModules, so that the civic values are the last ones written
        // before the car is used.
        RefreshData();

        AttachJaws(Owner);
        can_eat = true;
        if (target != null)
            Enabled = true;
        // The && binds first: a pyro needs IsCivic to cast a shadow, while police cars cast one
        // either way.
        if (IsCivic && IsNamed(PyroName) || IsNamed(PoliceNames))
            CastShadow(ShadowSize);
        if (AsBoss || IsNamed(PyroName))
            SetHealthLabel();
    }

    /// <summary>
    /// Copies civic into the car and resets EatDamage to civic.Damage. An allied bomb car deals
    /// that figure; BitePlayer replaces it for cars that bite.
    /// </summary>
    public void RefreshData()
    {
        ApplyValues(civic, civic.BaseValue);
        EatDamage = civic.Damage;
        var health = HealthModule._Barrel;
        Log.Info($"Boss Hp max ==> {health.MaxValue}   Boss HP ==> {health.Value}  Boss  damage ==> {EatDamage}");
    }

    public override void Eating(SceneObject g)
    {
        if (!can_eat)
            return;

        if (IsNamed(AllyName) && g.HasTag(Tags.CarEnemy))
        {
            g.SendUp(Messages.ChangeHealth, -EatDamage);
            // The ally is spent in its attack: the enemy loses EatDamage first, then the car goes
            // off.
            ExplodeAgainst(g);
        }
        else if (g.IsPlayerBody() && IsNamed(BitingNames))
        {
            BitePlayer();
        }
    }

    protected override void OnEnable()
    {
        if (!RaceFacts.PoolsAreReady)
            return;

        base.OnEnable();
        StartRoutine(init_car());
    }

    protected override void OnFrame()
    {
        if (Clock.Scale == 0)
            return;

        LookAtTarget();
        EatDelay();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // While frozen, the car gains one health point for each enemy collider that enters, not
        // for each step of contact.
        if (freeze && other.HasTag(Tags.CarEnemy))
            HealthModule._Barrel.Value += 1;
    }

    protected override void OnTurned()
    {
        if (IsNamed("Hell_2020_Boss"))
            ReseatOnStoredAnchors();
        else
            WheelsSwap(lift: 0);
        AttachJaws(Owner);
        // The body stages are chosen by percentage, so a fraction of 0.4 is passed as 40.
        CheckBodyDetail(HealthFraction * 100);
    }

    protected override void OnHealthLabelTaken() => HealthModule.UpdateModuleValue(civic.BaseValue);

    protected override SceneObject? DamageStageRoot()
    {
        var body = BodySprite.OrNull()?.Owner.Parent.OrNull()?.Parent;
        // This boss's sprite sits one level deeper, so its damage stages are looked up one parent
        // higher. A missing link yields null.
        return IsNamed(ValentineBoss) ? body.OrNull()?.Parent : body;
    }

    private IEnumerator<Wait> init_car()
    {
        // Init needs the enemies' road data for its target, so the routine polls once a frame
        // until it exists.
        while (RaceEnemies.Current.OnRoad is null)
            yield return Wait.Frame;
        Init(false, IsNamed(AllyName) ? RaceEnemies.Current.Start : RaceFacts.Player);
    }

    private void BitePlayer()
    {
        var player = RaceCar.Current;
        // The bite is a percentage of the player's base health, not of what is left: a base of 400
        // at 5 percent costs 20.
        EatDamage =
            player.Player.HealthModule.BaseValue / 100 * DifficultyConfig.instance.Locations.PercentDmgPoliseCar;
        player.Eat(EatDamage);
        Audio.Play(AsBoss ? Rng.Pick(Roars) : BiteSound);
        FinishBite();
    }

    private void ReseatOnStoredAnchors()
    {
        var anchors = isAhead ? SuspensionModule._coordHubIsNotAhead : SuspensionModule._coordHubAhead;
        // Zip pairs hubs with anchors by position and stops at the shorter list, so the two must
        // keep the same order.
        foreach (var (hub, stored) in SuspensionModule.HubsClasses.Zip(anchors))
        {
            var anchor = new Vector2(stored.X, stored.Y);
            Reseat(hub, anchor, Owner.ToWorld(anchor));
        }
    }

    /// <summary>The balance that the car's template carries.</summary>
    public sealed class CIVIC : AiCarValues
    {
        /// <summary>What an allied bomb car deals when it goes off.</summary>
        public int Damage;
    }
}
