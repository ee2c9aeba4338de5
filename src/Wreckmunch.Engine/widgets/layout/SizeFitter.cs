namespace Wreckmunch.Engine;

/// <summary>Keeps a box as large as the label or the layout on its object wants to be.</summary>
public sealed class SizeFitter : Arranger
{
    public bool FitsWidth { get; set; } = true;

    public bool FitsHeight { get; set; } = true;

    public float MinWidth { get; set; }

    public float MaxWidth { get; set; } = float.MaxValue;

    public override void Arrange()
    {
        if (Get<IMeasured>() is not { } content)
            return;

        if (FitsWidth)
            Box.Width = Maths.Clamp(content.PreferredWidth, MinWidth, MaxWidth);
        if (FitsHeight)
            Box.Height = content.PreferredHeight;
    }

    internal static void Fit(SceneObject target)
    {
        if (target.Get<SizeFitter>().OrNull() is { Enabled: true } fitter)
            fitter.Arrange();
    }
}
