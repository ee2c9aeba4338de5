namespace Wreckmunch.Gameplay;

public abstract partial class AiCar
{
    public const string BiteSound = "actor_bite_01";

    private const float BlastPushPerMass = 2500;

    private float eatTime;

    protected bool can_eat { get; set; } = true;

    /// <summary>Runs on every physics step for each object in the jaws.</summary>
    public abstract void Eating(SceneObject g);

    /// <summary>Listens, once only, to the jaws of the body now shown.</summary>
    protected void AttachJaws(SceneObject? body)
    {
        if (body.OrNull()?.GetInChildren<EatSensor>().OrNull() is not { } jaws)
            return;

        jaws.Eating -= Eating;
        jaws.Eating += Eating;
    }

    protected void EatDelay()
    {
        if (can_eat)
            return;

        if (eatTime > 0)
            eatTime -= Clock.Delta;
        else
            can_eat = true;
    }

    /// <summary>Starts the cooldown, and reminds the player of any bombs to throw back.</summary>
    protected void FinishBite()
    {
        (can_eat, eatTime) = (false, eat_delay);
        if (RaceCar.Current.Player.BombModule._Barrel.Value > 0)
            GuiContainer.Current.AnimButnPushing.SetTrigger("is_ON");
    }

    /// <summary>Blows the car up in its victim's face.</summary>
    protected void ExplodeAgainst(SceneObject victim)
    {
        Pool.Animate(Pool.Explosion.exp28, Owner.Position);
        if (victim.GetInParents<Body>().OrNull() is { } body)
        {
            body.Velocity = Vector2.Zero;
            body.AddForce((body.Owner.XY - Owner.XY).Normalized * body.Mass * BlastPushPerMass);
        }
        Death(true);
    }
}
