namespace Wreckmunch.Gameplay;

/// <summary>A wash of colour over the whole race.</summary>
public sealed class GUIColorTint : Component
{
    [FilledByRecipe]
    public Picture GameWorldColor;

    public Rgba getGameWorldColor() => GameWorldColor.Color;

    public void SetGameWorldColor(Rgba a, Rgba b, float k) => GameWorldColor.Color = Rgba.Lerp(a, b, Maths.Clamp01(k));
}
