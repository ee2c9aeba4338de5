/*
 * Keeps the bombs whose fuses burn in activeObjects, with the mini bombs also in activeMiniBombs.
 * bomb() adds to the lists and starts the update routine if none runs; the routine calls BurnFuses
 * once per physics step and ends when no bomb is left. A bomb that is due leaves the list and goes
 * to explosion(). A touch only moves a bomb's time to the end of its fuse, so it too goes off
 * through BurnFuses.
 */
namespace Wreckmunch.Gameplay;

/// <summary>Times every thrown bomb, flies the mini bombs, and sets each off in the manner of its type.</summary>
public sealed partial class BombLogic : BombCommonLogic
{
    /// <summary>As a damage argument: the bomb's own.</summary>
    public const float OwnDamage = -1;

    private static readonly BombItem.Object DefaultSettings = new()
    {
        lifeTime = 1,
        radius = 15,
        impulse = 20000,
        maxDamage = 10,
        maxDamageBOSSMultiplayer = 10,
    };

    private static BombLogic? _instance;

    private readonly List<Object> activeObjects = [];
    private readonly List<Object> activeMiniBombs = [];
    private bool isUpdate;

    public enum types
    {
        DEFAULT,
        FRAGMENT,
        FRAGMENT_FIRE,
        FRAGMENT_ELECTRO,
        CLUSTER,
        GRAVITY,
        REDUSER,
        LOVE,
        WATER,
        EGG_DRONE,
        EGG,
        SPORE,
    }

    public static BombLogic instance => Singleton.Create(ref _instance, "_bombListUpdate");

    /// <summary>Lights the fuse of a bomb that has just been thrown.</summary>
    public SceneObject bomb(SceneObject obj, float dmg = OwnDamage, bool isMini = false)
    {
        var own = obj.Get<BombItem>().OrNull()?.parameters;
        if (own is null)
            Log.Info("Use default bomb settings, because BombItem component does'n finded!");

        var ownDamage = own is null ? DefaultSettings.maxDamage : own.maxDamage * DamageX2Script.Factor;
        // A damage passed by the caller is used as it is; DamageX2Script.Factor raises only the
        // bomb's own. With maxDamage 10 and a factor of 2 the blast gets 20.
        var thrown = new Object(obj, own ?? DefaultSettings, dmg == OwnDamage ? ownDamage : dmg);
        activeObjects.Add(thrown);
        if (isMini)
            activeMiniBombs.Add(thrown);
        // One routine serves all bombs. A second would age each fuse twice per step.
        if (!isUpdate)
            StartRoutine(update());
        return obj;
    }

    public SceneObject MiniBomb(SceneObject obj, float dmg = OwnDamage) => bomb(obj, dmg, isMini: true);

    /// <summary>Cuts the fuse of a bomb that has touched something.</summary>
    public void OnCollision(SceneObject tr)
    {
        Audio.Play(Blast.Sound);
        // A bomb that is no longer in the list is not found, so touching it again does nothing
        // more than play the sound.
        if (!tr.IsPlayerBody() && activeObjects.Find(thrown => thrown.transform == tr) is { } touched)
            touched.time = touched.settings.lifeTime;
    }

    protected override void OnFrame() => UpdateFire();

    private static void MoveMiniBomb(Object mini)
    {
        // The height at the first move is kept as the middle of the wave; an flyAmplitude of 2
        // keeps the bomb within 2 units of it.
        var height = mini.startHeight ??= mini.transform.Y;
        var x = mini.transform.X - mini.settings.moveSpeed * mini.speedMult * Clock.StepLength;
        var wave = mini.settings.flyAmplitude * MathF.Sin(mini.time * mini.settings.flySpeed * mini.flyMult);
        mini.transform.Position = new Vector3(x, height + wave, 0);
    }

    private IEnumerator<Wait> update()
    {
        isUpdate = true;
        while (BurnFuses())
            yield return Wait.Step;
        isUpdate = false;
    }

    /// <returns>Whether any still burns.</returns>
    private bool BurnFuses()
    {
        // An index loop, because explosions run inside it and may add bombs, which a foreach would
        // not survive.
        for (var i = 0; i < activeObjects.Count; i++)
        {
            var thrown = activeObjects[i];
            thrown.time += Clock.StepLength;
            if (!thrown.IsDue)
                continue;

            // Switched off and off the list before it explodes, so that its own blast passes over
            // it and it can't go off twice. The i-- makes the loop visit the bomb that slid into
            // the freed place.
            thrown.transform.Active = false;
            activeObjects.RemoveAt(i--);
            explosion(thrown);
        }

        // Due mini bombs go before the move, so that one which has exploded is not moved after it
        // was switched off.
        activeMiniBombs.RemoveAll(static mini => mini.IsDue);
        activeMiniBombs.ForEach(MoveMiniBomb);
        return activeObjects.Count > 0;
    }

    /// <summary>A bomb whose fuse burns.</summary>
    public sealed class Object(SceneObject transform, BombItem.Object settings, float damage)
    {
        public readonly SceneObject transform = transform;
        public readonly BombItem.Object settings = settings;
        public readonly float damage = damage;
        /// <summary>
        /// Drawn per bomb, so that mini bombs thrown together drift apart: a moveSpeed of 10
        /// becomes 6 to 10 units a second.
        /// </summary>
        public readonly float speedMult = Rng.Range(0.6f, 1);
        public readonly float flyMult = Rng.Range(0.6f, 1);
        public float time;
        public float? startHeight;

        public bool IsDue => time >= settings.lifeTime;
    }
}
