namespace Wreckmunch.Gameplay;

/// <summary>The flashes along the base line where something has broken through.</summary>
public sealed class CarCanoid_BaseDmgEffect : Component
{
    public List<SceneObject> Booms = [];

    public void SetBoom(float xPos)
    {
        var boom = Booms.Find(static boom => !boom.Active);
        if (boom == null)
            return;

        boom.Position = new(xPos, boom.Y, 0);
        boom.Active = true;
    }
}
