namespace Wreckmunch.Gameplay;

/// <summary>Makes a box solid once the player's car has come by.</summary>
public sealed class enableColl : PlayerTrigger
{
    [FilledByRecipe]
    public BoxCollider bc2d;

    protected override void OnPlayerEnter() => bc2d.Enabled = true;
}
