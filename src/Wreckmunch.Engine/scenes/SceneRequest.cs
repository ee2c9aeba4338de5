namespace Wreckmunch.Engine;

/// <summary>A load or an unload that waits for the gap between two frames.</summary>
public sealed class SceneRequest : IPending
{
    /// <summary>The progress at which a load that is held back stays.</summary>
    public const float Ready = 0.9f;

    private readonly Func<Scene?> work;

    internal SceneRequest(Func<Scene?> work) => this.work = work;

    /// <summary>Holds this request back, and with it all later ones, until cleared.</summary>
    public bool IsHeld { get; set; }

    public bool IsDone { get; private set; }

    public float Progress { get; private set; }

    /// <summary>The scene that was loaded; null until then, and for an unknown name.</summary>
    public Scene? Scene { get; private set; }

    public static implicit operator Wait(SceneRequest request) => Wait.For(request);

    internal bool TryApply()
    {
        Progress = Ready;
        if (IsHeld)
            return false;

        Scene = work();
        Progress = 1;
        return IsDone = true;
    }
}
