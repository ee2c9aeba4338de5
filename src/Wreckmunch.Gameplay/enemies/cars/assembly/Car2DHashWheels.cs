namespace Wreckmunch.Gameplay;

/// <summary>All the wheels of a template, which an activator switches together while it warms its cars up.</summary>
public sealed class Car2DHashWheels : Component
{
    public List<SceneObject> Wheels = [];

    public void SetEnable(bool enable)
    {
        foreach (var wheel in Wheels)
        {
            wheel.Active = enable;
            wheel.Get<Body>().OrNull()?.IsKinematic = true;
        }
    }
}
