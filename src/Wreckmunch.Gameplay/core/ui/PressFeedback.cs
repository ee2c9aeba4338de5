namespace Wreckmunch.Gameplay;

/// <summary>A button that eases to a smaller size while pressed, and runs its actions with a click sound.</summary>
/// <typeparam name="TSelf">The kind of button. While one of a kind is being handled, the others of it are deaf.</typeparam>
public abstract class PressFeedback<TSelf> : Component, IClickHandler
    where TSelf : PressFeedback<TSelf>
{
    public Vector2 pressedScale = new(0.95f);
    public float scaleDuration = 0.05f;
    public bool sound = true;

    /// <summary>What is scaled; by default the button itself.</summary>
    public SceneObject? scaleTarget;

    private Vector3? restScale;

    public static TSelf? current { get; private set; }

    public Signal onClick { get; } = new();

    private SceneObject Target => scaleTarget != null ? scaleTarget : Owner;

    public void OnPress(bool isPressed)
    {
        if (current != null || !Enabled)
            return;

        restScale ??= Target.LocalScale;
        Tween.ScaleTo(Target, restScale.Value * (isPressed ? pressedScale.WithZ(1) : Vector3.One), scaleDuration);
    }

    public void OnClick()
    {
        if (current != null)
            return;

        current = (TSelf)this;
        onClick.Raise();
        current = null;
        if (sound)
            Audio.PlayAsync(Audio.ButtonClick);
    }

    public void OnPointerDown(Pointer pointer) => OnPress(true);

    public void OnPointerUp(Pointer pointer) => OnPress(false);

    public void OnPointerClick(Pointer pointer) => OnClick();

    protected override void OnStart() => restScale ??= Target.LocalScale;
}
