namespace Wreckmunch.Gameplay;

/// <summary>Puts two wheels back where they first stood, whenever it is enabled.</summary>
public sealed class WheelFIX : Component
{
    [FilledByRecipe]
    public SceneObject wheel1;

    [FilledByRecipe]
    public SceneObject wheel2;

    /// <summary>Zero until it has been noted.</summary>
    public Vector3 wheelpos1;
    public Vector3 wheelpos2;

    protected override void OnEnable()
    {
        PutBack(wheel1, ref wheelpos1);
        PutBack(wheel2, ref wheelpos2);
    }

    private static void PutBack(SceneObject wheel, ref Vector3 place)
    {
        if (place == Vector3.Zero)
            place = wheel.LocalPosition;
        wheel.LocalPosition = place;
    }
}
