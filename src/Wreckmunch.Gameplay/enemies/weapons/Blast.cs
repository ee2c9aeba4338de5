namespace Wreckmunch.Gameplay;

/// <summary>The steps that all explosions share.</summary>
public static class Blast
{
    public const string Sound = "exp_tnt_05_sn";

    /// <summary>The most colliders that one explosion reaches.</summary>
    public const int MaxHits = 50;

    /// <summary>From 1 at the centre to 0 at the edge and beyond.</summary>
    public static float Get1_0FromDistance(float value, float maxDistance) =>
        1 - Maths.Clamp(value, 0, maxDistance) / maxDistance;

    /// <summary>The ordinary explosion and its sound.</summary>
    public static void Show(Vector3 position)
    {
        Audio.Play(Sound);
        Pool.Animate(Pool.Explosion.exp25, position);
    }

    /// <summary>Tells an object and its children of a hit, and whoever owns it of the damage.</summary>
    public static void Hurt(SceneObject victim, float damage)
    {
        victim.SendDown(Messages.OnHit, damage);
        victim.SendUp(Messages.ChangeHealth, -damage);
    }

    /// <summary>Pushes and hurts a body, the less the further from the centre it is.</summary>
    /// <returns>The damage dealt.</returns>
    public static float Strike(Body body, Vector2 normal, Vector2 centre, float radius, float power, float damage)
    {
        var strength = Get1_0FromDistance(Vector2.Distance(body.Owner.XY, centre), radius);
        body.AddForce(-normal * strength * power);
        Hurt(body.Owner, strength * damage);
        return strength * damage;
    }
}
