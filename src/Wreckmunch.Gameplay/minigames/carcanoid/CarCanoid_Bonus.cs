/*
 * Carries one bonus from a wreck to whoever it meets first. Init supplies the kind and the
 * callback, and Touch, fed by both contacts and triggers, calls back for the player and then
 * returns the object to its inactive state.
 */
namespace Wreckmunch.Gameplay;

/// <summary>A pooled pick-up falling from a wreck. The player's car collects it; the base swallows it.</summary>
public partial class CarCanoid_Bonus : Component
{
    public Type TypeBonus;

    [FilledByRecipe]
    public Body RigidBody;

    [FilledByRecipe]
    public SpriteRenderer IcoRenderer;

    private Action<Type>? Collect;

    public void Init(Vector3 position, Vector2 force, Type type, Action<Type> collect, Sprite? sprite)
    {
        Owner.LocalRotation = 0;
        Owner.Position = position;
        (TypeBonus, Collect) = (type, collect);
        // Null keeps the sprite from the previous use.
        if (sprite != null)
            SetIco(sprite);
        Owner.Active = true;
        RigidBody.AddForce(force);
    }

    public void SetIco(Sprite sprite) => IcoRenderer.Sprite = sprite;

    public void Deactivate() => Owner.Active = false;

    protected override void OnContactEnter(Contact contact) => Touch(contact.OtherObject.Tag);

    protected override void OnTriggerEnter(Collider other) => Touch(other.Owner.Tag);

    private void Touch(string tag)
    {
        if (!Owner.Active)
            return;

        if (tag == CarCanoid_Enemy.PlayerTag)
        {
            var collect = Collect;
            // Cleared before the call, so a second touch cannot collect the same bonus twice.
            Collect = null;
            collect?.Invoke(TypeBonus);
        }
        if (tag is CarCanoid_Enemy.PlayerTag or CarCanoid_Enemy.FinishZone)
            Deactivate();
    }
}
