namespace Wreckmunch.Engine;

/// <summary>A component that mirrors its object's pose elsewhere. It is told even while disabled or dormant.</summary>
internal interface IPoseListener
{
    /// <summary>The pose of <paramref name="source"/>, its own object or an ancestor, was written. Only take note.</summary>
    void OnPoseChanged(SceneObject source, PoseChange change);

    void OnLayerChanged() { }
}
