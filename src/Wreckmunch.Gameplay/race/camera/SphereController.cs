namespace Wreckmunch.Gameplay;

/// <summary>A ball that the arrow keys push about, to try a camera on.</summary>
public sealed class SphereController : Component
{
    private static readonly Vector2 Push = new(10000, 100000);

    protected override void OnFrame() => Require<Body>().AddForce(Push * Input.Direction);
}
