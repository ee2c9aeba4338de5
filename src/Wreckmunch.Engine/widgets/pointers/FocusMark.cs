namespace Wreckmunch.Engine;

/// <summary>The picture that shows while the arrow keys or a pad have chosen this control.</summary>
public sealed class FocusMark : Component
{
    public SceneObject? Ring { get; set; }

    /// <summary>Whether its picture is in the scene to be seen.</summary>
    internal bool IsShown => Ring != null && Ring.ActiveInTree;

    internal void Show(bool isShown)
    {
        if (Ring != null)
            Ring.Active = isShown;
    }
}
