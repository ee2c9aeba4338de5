namespace Wreckmunch.Gameplay;

/// <summary>A ball that the arrow keys push about, to try a camera on.</summary>
public sealed class SphereController : Component
{
    private static readonly Vector2 Push = new(10000, 100000);

    protected override void OnFrame() =>
        Require<Body>().AddForce(Push * new Vector2(Axis(Key.Left, Key.Right), Axis(Key.Down, Key.Up)));

    private static float Axis(Key less, Key more) => (Input.IsHeld(more) ? 1 : 0) - (Input.IsHeld(less) ? 1 : 0);
}
