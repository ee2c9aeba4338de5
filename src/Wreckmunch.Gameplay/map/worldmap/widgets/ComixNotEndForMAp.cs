namespace Wreckmunch.Gameplay;

/// <summary>Hides its object on the map that lies behind the intro comic.</summary>
public sealed class ComixNotEndForMAp : Component
{
    protected override void OnEnable() => Owner.Active = Progress.shop.StartComixShow;
}
