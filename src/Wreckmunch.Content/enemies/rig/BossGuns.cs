namespace Wreckmunch.Content;

/// <summary>
/// The gun that a boss carries as its own attack: it lobs a pooled shot at a steady beat, and each beat ends in a tell,
/// so that the player can see the next shot coming.
/// </summary>
internal static class BossGuns
{
    public const string Fired = "fired";

    /// <summary>How long each tell lasts, before its shot.</summary>
    public const float TellSeconds = 0.9f;

    /// <summary>
    /// Puts a gun on a body. Its animator plays a beat from each shot to the next, and from the moment that the gun is
    /// switched on to its first shot, which is the same but for the shot's own kick.
    /// </summary>
    /// <param name="owner">What carries the gun and its animator.</param>
    /// <param name="beat">
    /// Lasts as long as the gun waits between shots, and ends in the tell of the next; with true, it begins with the
    /// kick of the shot that it follows.
    /// </param>
    public static BossGun Mount(SceneObject owner, Func<bool, Clip> beat, BossGun gun)
    {
        var animator = owner.Add(new Animator());
        var layer = animator.AddLayer();
        var (first, next) = (beat(false), beat(true));
        layer.Add(first);
        layer.FromAny(layer.Add(next), When.Triggered(Fired));
        (gun.animShoot, gun.animatorParametersType, gun.shootAnimParameterName, gun.shootDelay) = (
            animator,
            BossGun.AnimatorParametersType.Trigger,
            Fired,
            next.Length
        );
        return owner.Add(gun);
    }

    /// <summary>The time within a beat of so many seconds, from 0 to 1, at which its tell begins.</summary>
    public static float TellStart(float seconds) => 1 - TellSeconds / seconds;

    /// <summary>A muzzle on a body, turned up from the way that the body faces.</summary>
    /// <param name="at">Where it is, as drawn facing right.</param>
    /// <param name="degrees">How steeply it lobs, above the level.</param>
    public static SceneObject Muzzle(Coachwork body, string name, Vector2 at, float degrees) =>
        body.Body.Child(name, body.Facing * at.X, at.Y).Turned(body.Facing > 0 ? degrees : 180 - degrees);
}
