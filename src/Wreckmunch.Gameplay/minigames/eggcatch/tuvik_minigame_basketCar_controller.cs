namespace Wreckmunch.Gameplay;

/// <summary>Steers the basket car after the held pointer, along the bottom of the field.</summary>
public sealed class tuvik_minigame_basketCar_controller : Component
{
    private const float Follow = 0.7f;
    private const float Depth = 10;

    public GlobalControllerMiniGameEggCatch ControllerMiniGameEggCatch;
    public float y;
    public float x;

    /// <summary>Degrees a wheel turns for each unit the car moves.</summary>
    public float koef;
    public float KoefScreen = 2.6f;
    public List<Rotate> Wheels = [];
    public Vector3 lastPosition;

    /// <summary>The car's left and right limits.</summary>
    public Vector2 Blocks;

    protected override void OnFrame()
    {
        if (!ControllerMiniGameEggCatch.startGame)
        {
            foreach (var wheel in Wheels)
                wheel.speed = 0;
            return;
        }

        if (Input.Touches is not [var touch, ..] || Camera.Main == null)
            return;

        if (y == 0)
            y = Screen.Height / KoefScreen;
        var world = Camera.Main.ScreenToWorld(new(touch.Position.X, y)).WithZ(Depth);
        if (world.X >= Blocks.X && world.X <= Blocks.Y)
            Owner.Position += (world - Owner.Position) * Follow;

        x = lastPosition.X - Owner.Position.X;
        foreach (var wheel in Wheels)
            wheel.speed = koef * x;
        lastPosition = world;
    }
}
