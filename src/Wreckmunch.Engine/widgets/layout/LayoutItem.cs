namespace Wreckmunch.Engine;

/// <summary>Changes how the parent's <see cref="Layout"/> treats this object.</summary>
public sealed class LayoutItem : Widget
{
    /// <summary>The object keeps to its own anchors and takes no room.</summary>
    public bool Ignored
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Arranger.Unsettle();
        }
    }

    protected override void OnEnable() => Arranger.Unsettle();

    protected override void OnDisable() => Arranger.Unsettle();
}
