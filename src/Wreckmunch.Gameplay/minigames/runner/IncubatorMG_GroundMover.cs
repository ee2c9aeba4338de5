namespace Wreckmunch.Gameplay;

/// <summary>Scrolls a repeating picture of the runner's scenery.</summary>
public sealed class IncubatorMG_GroundMover : Component
{
    public RunnerController controller;
    public SpriteRenderer Sprite;

    /// <summary>In repeats of the picture a physics step.</summary>
    public float Speed;

    protected override void OnFrame()
    {
        if (!controller.PauseOn)
            Sprite.TileOffset = new((Sprite.TileOffset.X + Speed * Clock.Delta / Clock.StepLength) % 1, 0);
    }
}
