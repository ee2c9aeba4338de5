namespace Wreckmunch.Gameplay;

/// <summary>Marks a body of a car, and names its main sprite in either of two fields.</summary>
public sealed class Car2Ddmg_new : Component
{
    public SpriteRenderer? BodySprite;
    public SpriteRenderer? BodySprite2;
}
