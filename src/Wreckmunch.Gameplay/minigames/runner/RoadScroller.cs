namespace Wreckmunch.Gameplay;

/// <summary>Scrolls a repeating picture of a runner's scenery.</summary>
public abstract class RoadScroller : Component
{
    [FilledByRecipe]
    public RunnerController controller;

    [FilledByRecipe]
    public SpriteRenderer Sprite;

    /// <summary>In repeats of the picture a physics step.</summary>
    public float Speed;

    protected override void OnStart() => Sprite.TileOffset = Vector2.Zero;

    protected override void OnFrame()
    {
        if (!controller.PauseOn)
            Sprite.TileOffset = new((Sprite.TileOffset.X + Speed * Clock.Delta / Clock.StepLength) % 1, 0);
    }
}
