namespace Wreckmunch.Gameplay;

/// <summary>A driving button, which acts for as long as it is held by the mouse or by any of its keys.</summary>
public sealed class GUIControllsButton : Component, IPressHandler
{
    public enum Type
    {
        Normal = 1,
        Pressed,
        Disabled,
    }

    public Type type = Type.Normal;

    [FilledByRecipe]
    public SceneObject buttonContainer;
    public Vector3 pressedScale = new(0.9f, 0.9f, 0);

    /// <summary>It was disabled while held, which takes effect when it is let go.</summary>
    public bool isLateDisable;

    /// <summary>Held down while disabled, it is pressed as soon as it is enabled, like a pedal at the start line.</summary>
    public bool resumesWhenHeld;

    private readonly HashSet<int> holders = [];

    [NotCopied]
    public Action? on;

    [NotCopied]
    public Action? off;

    public void Show() => Owner.Active = true;

    public void Hide() => Owner.Active = false;

    public void Set(Type state)
    {
        if (state == Type.Disabled)
        {
            if (type == Type.Pressed && !isLateDisable)
                isLateDisable = true;
            else
                Dis();
            return;
        }

        if (type == Type.Disabled && resumesWhenHeld && holders.Count > 0)
            state = Type.Pressed;
        type = state;
        isLateDisable &= state == Type.Pressed;
        buttonContainer.LocalScale = state == Type.Pressed ? pressedScale : Vector3.One;
        (state == Type.Pressed ? on : off)?.Invoke();
    }

    public void OnPointerDown(Pointer pointer)
    {
        holders.Add(pointer.Id);
        if (Enabled && type == Type.Normal)
            Set(Type.Pressed);
    }

    public void OnPointerUp(Pointer pointer)
    {
        holders.Remove(pointer.Id);
        if (holders.Count == 0)
            Release();
    }

    /// <summary>A hidden button hears of no release, and would leave the car tilting or boosting for good.</summary>
    protected override void OnDisable()
    {
        holders.Clear();
        Release();
    }

    private void Release()
    {
        if (type != Type.Pressed)
            return;

        if (isLateDisable)
            Dis();
        else
            Set(Type.Normal);
    }

    private void Dis()
    {
        type = Type.Disabled;
        isLateDisable = false;
        buttonContainer.LocalScale = Vector3.One;
    }
}
