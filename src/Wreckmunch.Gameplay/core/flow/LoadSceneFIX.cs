namespace Wreckmunch.Gameplay;

/// <summary>Switches objects on a few frames after its own enabling, and then switches itself off.</summary>
public sealed class LoadSceneFIX : Component
{
    private const int FramesToWait = 10;

    public List<SceneObject> Objs = [];

    private int framesLeft;

    protected override void OnEnable() => framesLeft = FramesToWait;

    protected override void OnFrame()
    {
        if (--framesLeft != 0)
            return;

        Objs.SetActive(true);
        Owner.Active = false;
    }
}
