namespace Wreckmunch.Gameplay;

/// <summary>Follows another object at a fixed offset, upright, and is shown while it is.</summary>
public sealed class TestForMe : Component
{
    private static readonly Vector2 Offset = new(0.85f, 0.6f);

    public SceneObject? gm;

    protected override void OnFrame()
    {
        if (gm == null)
            return;

        Owner.LocalPosition = new(gm.LocalXY + Offset, 0);
        Owner.LocalRotation = 0;
        Owner.Active = gm.Active;
    }
}
