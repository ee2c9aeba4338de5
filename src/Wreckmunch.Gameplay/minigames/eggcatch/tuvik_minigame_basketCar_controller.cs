namespace Wreckmunch.Gameplay;

/// <summary>
/// Steers the basket car along the bottom of the field: after the held pointer, or with the arrows or a pad's stick
/// and d-pad, which drive the keys.
/// </summary>
public sealed class tuvik_minigame_basketCar_controller : Component
{
    private const float Follow = 0.7f;
    private const float Depth = 10;

    [FilledByRecipe]
    public GlobalControllerMiniGameEggCatch ControllerMiniGameEggCatch;
    public float y;
    public float x;

    /// <summary>Degrees a wheel turns for each unit the car moves.</summary>
    public float koef;
    public float KoefScreen = 2.6f;

    /// <summary>Units a second that a held arrow drives the car.</summary>
    public float KeySpeed;

    public List<Rotate> Wheels = [];
    public Vector3 lastPosition;

    /// <summary>
    /// The car's left and right limits: where its tail and its nose meet the edges of the view or of the meadow, kept so while the
    /// window changes shape.
    /// </summary>
    public Vector2 Blocks;

    /// <summary>The meadow the car drives on, past whose ends it does not go either.</summary>
    public Renderer? Meadow;

    /// <summary>How far the car's pictures reach to the left and to the right of where it stands.</summary>
    private Vector2? reach;

    /// <summary>What the car's pictures cover in the world.</summary>
    public Rect Shown =>
        Owner
            .GetAllInChildren<SpriteRenderer>()
            .Select(sprite => sprite.Bounds)
            .Aggregate((all, one) => all.Union(one));

    protected override void OnFrame()
    {
        if (!ControllerMiniGameEggCatch.startGame)
        {
            SpinWheels(0);
            return;
        }

        if (Camera.Main.OrNull() is { } view)
            KeepInView(view);
        if (Input.Direction.X is var steer and not 0)
            Drive(steer);
        else if (Input.Touches is [var touch, ..] && Camera.Main != null)
            FollowPointer(Camera.Main, touch);
        else
            SpinWheels(0);
    }

    private void KeepInView(Camera camera)
    {
        reach ??= new(Owner.X - Shown.Left, Shown.Right - Owner.X);
        var view = Meadow.OrNull() is { } meadow ? camera.View.Intersection(meadow.Bounds) : camera.View;
        Blocks = new(view.Left + reach.Value.X, view.Right - reach.Value.Y);
        Owner.X = Math.Clamp(Owner.X, Blocks.X, Blocks.Y);
    }

    private void Drive(float steer)
    {
        lastPosition = Owner.Position;
        var along = Math.Clamp(Owner.X + steer * KeySpeed * Clock.Delta, Blocks.X, Blocks.Y);
        Owner.Position = new(along, Owner.Y, Owner.Position.Z);
        SpinWheels(lastPosition.X - Owner.X);
    }

    private void FollowPointer(Camera camera, Touch touch)
    {
        if (y == 0)
            y = Screen.Height / KoefScreen;
        var world = camera.ScreenToWorld(new(touch.Position.X, y)).WithZ(Depth);
        // Along the ground only: the car keeps to the grass, which lies where the window's shape puts it.
        if (world.X >= Blocks.X && world.X <= Blocks.Y)
            Owner.Position += (world - Owner.Position).WithY(0) * Follow;

        SpinWheels(lastPosition.X - Owner.Position.X);
        lastPosition = world;
    }

    private void SpinWheels(float moved)
    {
        x = moved;
        foreach (var wheel in Wheels)
            wheel.speed = koef * moved;
    }
}
