/*
 * Readies a streamed car for each life and runs it while it lives. Init settles the civilian flag,
 * sets up the car type, gathers modules and damage stages, restores the wheels and only then
 * starts the modules and reads their values. From there OnFrame keeps the label, the aim and the
 * bite delay going, Eating deals a bite, and OnTurned redoes what depends on the facing. The flags
 * freeze, IsCivic and isConvoi choose the branches along the way.
 */
namespace Wreckmunch.Gameplay;

/// <summary>Drives a streamed car: an enemy that hunts the player, a civilian that flees, or the convoy.</summary>
public sealed partial class Car2DAIController : AiCar
{
    private const string CivilianName = "Civilians";
    private const float SwappedWheelLift = 0.2f;

    /// <summary>1 makes the car blow up at its first bite.</summary>
    public float Explosive;
    public float reward;
    public int CollRubyForYkys;
    public int CollRubyForVzruv;
    public bool isEventEnemy;

    /// <summary>The reducer bomb has already put a small car in this one's place.</summary>
    public bool BigToSmall;

    /// <summary>Suspends the car's own logic while its activator warms it up.</summary>
    public bool NotCreateHP;

    public CIVIC civic = new();

    private readonly List<HubComplect> tHUB_SJ = [];

    public ZamorozkaScript ZS => Owner.GetOrAdd<ZamorozkaScript>();

    private bool IsOrdinaryCivilian => IsCivic && !isConvoi;

    public override void Init(bool isciviks, SceneObject? target)
    {
        (BigToSmall, AnDeathConvoi) = (false, false);
        // A car without a target stays disabled, because Init enables it again only for a non-null
        // one.
        Enabled = false;
        Target = target;
        isAhead = !constructor.isAhead;
        if (isConvoi)
            PrepareConvoy();

        // The name can make a civilian even when the caller passes false. The jaws check below
        // reads the result.
        constructor.IsCivic = IsCivic = isciviks || IsNamed(CivilianName);
        constructor.SetCar(constructor.carType);
        GetModulesReferences();
        // Adds just the stages not held yet, so a repeated Init does not duplicate them; a null
        // root adds none.
        BodySpritedamage.Collect(DamageStageRoot());
        setPrevHubs();
        StartModules(isConvoi);
        GetModulesValues();

        if (!IsCivic)
            AttachJaws(ShownBody.OrNull()?.Owner);
        can_eat = true;
        if (target != null)
            Enabled = true;
        setCivilOpt();
        CheckBodyDetail(HealthFraction * 100);
    }

    public override void Eating(SceneObject g)
    {
        if (!g.IsPlayerBody() || !can_eat || RaceCar.Current.Player.HealthModule.AnDeath)
            return;

        // The damage lands before the explosive check, so a car that blows up still bites once,
        // and it leaves without FinishBite.
        RaceCar.Current.Eat(EatDamage * BiteFactor());
        if (Explosive == 1)
        {
            ExplodeAgainst(g);
            return;
        }

        if (RaceFacts.IsPlayerActive)
            Audio.Play(BiteSound);
        FinishBite();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // The convoy goes on even when the pools are not ready; other cars leave here with freeze
        // and IsCivic untouched.
        if (!isConvoi && !RaceFacts.PoolsAreReady)
            return;

        freeze = false;
        IsCivic |= IsNamed(CivilianName);
        if (isConvoi)
            StartConvoy();
        else if (IsCivic)
            ForgetCivilianLook();
    }

    protected override void OnFrame()
    {
        if (freeze && EatDamage != 0)
            StartRoutine(Freeze(this, OwnFreezeSeconds));
        if (Clock.Scale == 0 || NotCreateHP || IsDead)
            return;

        HealthLabel();
        LookAtTarget();
        EatDelay();
    }

    protected override void OnDisable()
    {
        constructor.isAhead = true;
        base.OnDisable();
    }

    protected override Car2DConstructor SetUpConstructor(Car2DConstructor found)
    {
        (found.isConvoi, found.IsCivic) = (isConvoi, IsCivic);
        return base.SetUpConstructor(found);
    }

    /// <summary>
    /// The convoy compares its lead with a threshold, while other cars flip their present facing.
    /// </summary>
    protected override bool FacingAfterTurn(float lead) => isConvoi ? lead > ConvoyTurnsBackAt : !isAhead;

    protected override void OnTurned()
    {
        setCivilOpt();
        if (!isConvoi)
            WheelsSwap(SwappedWheelLift);
        if (!IsCivic)
            AttachJaws(ShownBody.OrNull()?.Owner);
        CheckBodyDetail(HealthFraction * 100);
    }

    protected override SceneObject? DamageStageRoot() => BodySprite.OrNull()?.Owner.Parent;

    private static float BiteFactor()
    {
        var shop = Progress.shop;
        var kind = RaceMode.Kind;
        if (kind.SharpensBites)
            return 1 + shop.forArenaDamageEnemy;

        // Adds one for every ten of progress and rounds halves up: 15 gives 2.5 and so 3, where
        // rounding to even would give 2.
        return kind.SnowyRoad ? (float)Math.Round(shop.GameProgress / 10.0 + 1, MidpointRounding.AwayFromZero) : 1;
    }

    /// <summary>Puts the wheels back where this car type first had them, however its last life left them.</summary>
    private void setPrevHubs()
    {
        // The first call for a car type records its wheel positions, and later calls for that type
        // put them back. Zip stops at the shorter list, so a surplus wheel stays where it is.
        var wheels = WheelsRigitbodies;
        if (tHUB_SJ.Find(known => known.carType == constructor.carType) is not { } layout)
        {
            tHUB_SJ.Add(new HubComplect(constructor.carType, wheels.ConvertAll(static wheel => wheel.Owner.LocalXY)));
            return;
        }

        foreach (var (wheel, anchor) in wheels.Zip(layout.HUBs))
            wheel.Owner.LocalXY = anchor;
    }

    /// <summary>The balance of a civilian or of the convoy, which its template carries.</summary>
    public sealed class CIVIC : AiCarValues;

    private sealed record HubComplect(int carType, List<Vector2> HUBs);
}
