namespace Wreckmunch.Gameplay;

/// <summary>Hands its sprite to its grandparent, so that the sprite turns with another object instead of with this one.</summary>
public sealed class FloaterScript : Component
{
    /// <summary>The sprite's angle in the world at first.</summary>
    public float Angle;

    /// <summary>The object whose local rotation the sprite takes.</summary>
    [FilledByRecipe]
    public SceneObject GO;

    public SceneObject _Sprite =>
        field = field.OrNull() ?? Owner.GetInChildren<SpriteRenderer>(includeInactive: true)!.Owner;

    protected override void OnEnable()
    {
        Detach();
        _Sprite.Rotation = Angle;
    }

    protected override void OnFrame()
    {
        Detach();
        _Sprite.LocalRotation = GO.LocalRotation;
    }

    protected override void OnDisable() => _Sprite.Active = false;

    private void Detach()
    {
        _Sprite.SetParent(Owner.Parent.OrNull()?.Parent);
        _Sprite.Active = true;
    }
}
