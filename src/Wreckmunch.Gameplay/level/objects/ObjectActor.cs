namespace Wreckmunch.Gameplay;

/// <summary>A prop with health: it hurts the cars that run into it, and breaks under the player's.</summary>
public sealed class ObjectActor : Component
{
    /// <summary>A body this light marks a fixture, which neither moves nor breaks.</summary>
    public const float FixtureMass = 0.5f;

    private const int DamageFromContact = 50;
    private const float ArenaHardensFrom = 5000;

    /// <summary>Asks for the object to be destroyed in the next frame.</summary>
    public bool DestroyObj;

    /// <summary>Asks for the object to be switched on in the next frame.</summary>
    public bool Active;
    public int Health = 1000;
    public float Damage;
    public bool _immortal;
    public enCollSound CollisionSound;
    public enCrashSound CrashSound;
    public Body? Rb2d;
    public List<Scrap> scraps = [];
    public List<ScrapDynamicObject> scrapsDynamicObject = [];
    public Shadow.ShadowType shadowType = Shadow.ShadowType.SmartSize;
    public float shadowSize = 0.5f;

    /// <summary>The damage last dealt far into an arena.</summary>
    public float TestDamage;

    public enum enCollSound
    {
        none,
        actor_creature_01_sn,
        actor_creature_02_sn,
        actor_creature_03_sn,
        crash_metal_01_sn,
        crash_metal_02_sn,
        warm,
        saw_work,
    }

    public enum enCrashSound
    {
        none,
        crash_metal_01_sn,
        crash_metal_02_sn,
        crash_metal_03_sn,
        crash_rock_04_sn,
        crash_wood_01_sn,
        crash_wood_02_sn,
        glass_green_kolby,
        box_crash,
        firecracker,
        Firecracker1,
        firework2,
        crash_snow_01,
        crash_snow_02,
        mine2,
        exp_tnt_05_sn,
    }

    /// <summary>Answers the message of blasts and bites.</summary>
    public void OnHit(float magnitude)
    {
        if (_immortal)
            return;

        Health -= (int)magnitude;
        HealthCheck();
    }

    public void HealthCheck()
    {
        if (Health > 0)
            return;

        Health = 0;
        ObjectDestroy();
    }

    /// <summary>Takes the bite of an enemy's jaws.</summary>
    public void OnTriggrEnter(Collider other)
    {
        if (
            other.HasTag("EnemyCar")
            && other.Get<EatSensor>() != null
            && other.Owner.GetInParents<Car2DAIController>().OrNull() is { } biter
        )
            OnHit(biter.EatDamage);
    }

    internal static void SetSoudnColl(enCollSound sound) => NamedSound.Play(sound, volume: 1);

    internal static void SetSoudnExp(enCrashSound sound) => NamedSound.Play(sound, volume: 1);

    internal void ObjectDestroy()
    {
        foreach (var entry in scraps)
        {
            for (var i = 0; i < entry.num; i++)
                Pool.Scrap(entry.scrap, Owner.XY, angle: Rng.Range(-1, 361), force: 2, lifeTime: 2);
        }
        Pool.ScrapDynamicDeco(this);
        Owner.Active = false;
        if (RaceManager.instance.isStarted)
            SetSoudnExp(CrashSound);
    }

    protected override void OnEnable()
    {
        Rb2d = Get<Body>();
        _immortal = Health <= 0;
    }

    protected override void OnFrame()
    {
        if (DestroyObj)
            ObjectDestroy();
        if (Active)
            Owner.Active = true;
        DestroyObj = Active = false;
        _immortal |= Rb2d != null && Rb2d.Mass <= FixtureMass;
    }

    protected override void OnContactEnter(Contact contact)
    {
        var other = contact.OtherObject;
        if (other.IsPlayerPart())
        {
            OnHit(DamageFromContact);
            HurtPlayer();
        }
        else if (other.HasTag(Tags.CarEnemy))
            other.SendUp(Messages.ChangeHealth, -Damage);
        SetSoudnColl(CollisionSound);
    }

    private void HurtPlayer()
    {
        var distance = RaceScore.Current.Distance;
        var isHardened = RaceMode.Kind.HardensWithDistance && distance > ArenaHardensFrom;
        if (isHardened)
            TestDamage = Damage + Damage * (distance / 1000);
        RaceCar.Current.Hit(isHardened ? TestDamage : Damage);
    }

    /// <summary>So many pooled pieces of one kind.</summary>
    public sealed class Scrap
    {
        public Pool.Scraps scrap;
        public int num = 2;
    }

    /// <summary>So many pieces that show one sprite.</summary>
    public sealed class ScrapDynamicObject
    {
        public Pool.ScrapDynamic scrap;
        public int num;

        public ScrapDynamicObject Clone() => (ScrapDynamicObject)MemberwiseClone();
    }
}
