/*
 * On contact the meteor hands its radius, power and damage to Explosion, shows the blast at its
 * own position and switches its owner off.
 */
namespace Wreckmunch.Gameplay;

/// <summary>A meteor, which explodes on whatever it hits first.</summary>
public sealed class MeteorScript : BombCommonLogic
{
    public float Damage = 300;
    public float Radius = 5;
    public float Power = 150;

    protected override void OnContactEnter(Contact contact)
    {
        Audio.Play("gfx_earthquake_02_sn");
        Explosion(Owner.Position, Radius, Power, Damage, 1, BombLogic.types.DEFAULT, 0, 0);
        Pool.Animate(Pool.Explosion.exp26, Owner.Position, null);
        Owner.Active = false;
    }
}
