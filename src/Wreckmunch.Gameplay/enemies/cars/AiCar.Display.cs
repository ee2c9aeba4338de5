namespace Wreckmunch.Gameplay;

public abstract partial class AiCar
{
    public const string HealthBarConnector = "helthBar_connector";

    private static readonly Vector3 HealthBarScale = new(0.333333f, 0.333333f, 1);

    private readonly DamageStages BodySpritedamageforward = new();
    private SceneObject? healthLabel;
    private SceneObject? healthLabelPoolTrabsform;

    /// <summary>From the car's origin to one unit above its roof.</summary>
    public Vector3 yOffset => new(0, (BodySprite.OrNull()?.Bounds.Height ?? 0) + 1, 0);

    protected DamageStages BodySpritedamage { get; } = new();

    /// <summary>The marker of the body now shown.</summary>
    protected Car2Ddmg_new? ShownBody => Owner.GetInChildren<Car2Ddmg_new>();

    protected SpriteRenderer? BodySprite =>
        ShownBody.OrNull() is { } body ? body.BodySprite.OrNull() ?? body.BodySprite2 : null;

    // The pool switches all its objects off at a restart, and may then lend the bar to another car.
    protected bool HasHealthLabel => healthLabel != null && healthLabel.Active && healthLabel.IsWithin(Owner);

    /// <summary>Shows the damage that fits a percentage of health.</summary>
    public virtual void CheckBodyDetail(float rate)
    {
        if (!Owner.Active)
            return;

        BodySpritedamage.Show(rate);
        BodySpritedamageforward.Show(rate);
    }

    /// <summary>The car's health bar, taken from the pool if it has none.</summary>
    public SceneObject? HealthLabel()
    {
        if (HasHealthLabel)
            return healthLabel;

        healthLabel = Pool.GetHPbar();
        if (healthLabel == null)
            return null;

        healthLabelPoolTrabsform = healthLabel.GetInParents<AiCar>() == null ? healthLabel.Parent : Pool.instance.Owner;
        AttachHealthLabel(healthLabel);
        OnHealthLabelTaken();
        UpdateHealthLine();
        return healthLabel;
    }

    /// <summary>Puts the health bar over the body now shown.</summary>
    public void SetHealthLabel()
    {
        if (HasHealthLabel)
            AttachHealthLabel(healthLabel!);
        else
            HealthLabel();
    }

    protected void CastShadow(float size) => Owner.GetOrAdd<Shadow>().Set(size, Shadow.ShadowType.FixedSize);

    protected virtual void OnHealthLabelTaken() { }

    /// <summary>The object beneath which the shown body keeps its damage stages.</summary>
    protected abstract SceneObject? DamageStageRoot();

    protected void UpdateHealthLine()
    {
        if (Enabled && HasHealthLabel)
            healthLabel!.Children[0].LocalScale = new Vector3(HealthFraction, 1, 0);
    }

    private void AttachHealthLabel(SceneObject bar)
    {
        var connector = Owner.Subtree().Find(static o => o.Name == HealthBarConnector).OrNull() ?? Owner;
        connector.Attach(bar).Turned(0);
        (bar.LocalPosition, bar.LocalScale) = (Vector3.Zero, HealthBarScale);
    }

    private void ReturnHealthLabel()
    {
        if (healthLabel != null && healthLabel.IsWithin(Owner))
            healthLabel.Off().SetParent(healthLabelPoolTrabsform, keepWorldPose: false);
        healthLabel = null;
    }
}
