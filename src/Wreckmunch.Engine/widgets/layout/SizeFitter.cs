/*
 * Copies the preferred size of the measured widget on its object into the box. Besides its own
 * turn as an arranger, it is run through Fit by layouts, which need their boxes fitted before they
 * measure.
 */
namespace Wreckmunch.Engine;

/// <summary>Keeps a box as large as the label or the layout on its object wants to be.</summary>
public sealed class SizeFitter : Arranger
{
    public bool FitsWidth
    {
        get;
        set => Change(ref field, value);
    } = true;

    public bool FitsHeight
    {
        get;
        set => Change(ref field, value);
    } = true;

    public float MinWidth
    {
        get;
        set => Change(ref field, value);
    }

    public float MaxWidth
    {
        get;
        set => Change(ref field, value);
    } = float.MaxValue;

    public override void Arrange()
    {
        if (Get<IMeasured>() is not { } content)
            return;

        // Width goes first, because the preferred height depends on the present width.
        if (FitsWidth)
            Box.Width = Maths.Clamp(content.PreferredWidth, MinWidth, MaxWidth);
        if (FitsHeight)
            Box.Height = content.PreferredHeight;
    }

    /// <summary>
    /// Does nothing without an enabled fitter.
    /// </summary>
    internal static void Fit(SceneObject target)
    {
        if (target.Get<SizeFitter>().OrNull() is { Enabled: true } fitter)
            fitter.Arrange();
    }
}
