namespace Wreckmunch.Engine;

/// <summary>A switch that a click flips.</summary>
public sealed class Toggle : Control, IClickHandler
{
    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Show();
            Changed.Raise(value);
            if (value && Exclusive)
                SwitchSiblingsOff();
        }
    }

    /// <summary>Of the exclusive toggles under one parent only one is on, and a click cannot switch it off.</summary>
    public bool Exclusive { get; set; }

    public SceneObject? ShownWhenOn { get; set; }

    public SceneObject? ShownWhenOff { get; set; }

    /// <summary>Raised by every change, by code too.</summary>
    public Signal<bool> Changed { get; } = new();

    void IClickHandler.OnPointerClick(Pointer pointer)
    {
        if (IsUsable)
            IsOn = Exclusive || !IsOn;
    }

    protected override void OnEnable() => Show();

    private void Show()
    {
        ShownWhenOn.OrNull()?.Active = IsOn;
        ShownWhenOff.OrNull()?.Active = !IsOn;
    }

    private void SwitchSiblingsOff()
    {
        foreach (var sibling in Owner.OrNull()?.Parent.OrNull()?.Children ?? [])
        {
            if (sibling != Owner && sibling.Get<Toggle>().OrNull() is { Exclusive: true } other)
                other.IsOn = false;
        }
    }
}
