namespace Wreckmunch.Engine;

/// <summary>
/// A window or a screen that a player on the keys or a pad finds with a control already chosen each time it comes into
/// view: its main button, the one Enter presses, or else the control nearest the middle (<see cref="ButtonFocus"/>).
/// </summary>
public sealed class FirstChoice : Component
{
    /// <summary>What fades in as it opens, such as a window's frame; its own object when not set.</summary>
    public SceneObject? Shown { get; set; }

    /// <summary>
    /// The control chosen first where no button answers Enter and the middle of the screen is not where the eye
    /// starts, such as the first entry of a menu in a corner.
    /// </summary>
    public SceneObject? Opener { get; set; }

    /// <summary>A screen's overlays, such as its corner buttons, are its own too: all of its scene is.</summary>
    public bool HoldsItsScene { get; set; }

    /// <summary>
    /// Set while it is still coming in or going, as a menu that folds out. An arrow or Enter pressed meanwhile is kept,
    /// and acts once it is let go, on what is chosen then: as a <see cref="Hotkey"/> that holds back keeps its key.
    /// </summary>
    public bool HoldsBack { get; set; }

    /// <summary>When it last came into view, in real time; the newest in view is chosen in.</summary>
    internal float ShownSince { get; set; } = float.NaN;

    /// <summary>What was chosen when it came into view, such as the button that opened it, chosen again when it goes.</summary>
    internal SceneObject? ChosenBefore { get; set; }

    internal bool IsInView => IsRunning && WidgetGroup.AlphaAt(Shown != null ? Shown : Owner) > 0;

    internal bool Holds(SceneObject target) =>
        HoldsItsScene ? target.Scene is { } scene && scene == Owner.Scene : target.IsWithin(Owner);

    protected override void OnEnable() => ButtonFocus.Watch(this);

    protected override void OnDisable() => ButtonFocus.Forget(this);
}
