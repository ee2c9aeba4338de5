namespace Wreckmunch.Engine;

/// <summary>Fades, disables or makes untouchable all the widgets on and beneath its object.</summary>
public sealed class WidgetGroup : Widget, IFading
{
    public float Alpha { get; set; } = 1;

    public bool Interactable { get; set; } = true;

    /// <summary>When false, or once it has faded out, pointers pass through the whole group.</summary>
    public bool BlocksPointer { get; set; } = true;

    internal bool IsIntangible => !BlocksPointer || Alpha <= 0;

    /// <summary>What the groups on and above an object leave of its opacity.</summary>
    internal static float AlphaAt(SceneObject? target) =>
        target == null ? 1 : (On(target).OrNull()?.Alpha ?? 1) * AlphaAt(target.Parent);

    internal static bool AllowsUse(SceneObject? target) =>
        target == null || On(target).OrNull() is not { Interactable: false } && AllowsUse(target.Parent);

    internal static bool CatchesPointers(SceneObject? target) =>
        target == null || On(target).OrNull() is not { IsIntangible: true } && CatchesPointers(target.Parent);

    internal static WidgetGroup? On(SceneObject target) =>
        target.Get<WidgetGroup>().OrNull() is { Enabled: true } group ? group : null;
}
