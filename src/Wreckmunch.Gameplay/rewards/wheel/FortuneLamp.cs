namespace Wreckmunch.Gameplay;

/// <summary>A bulb on the wheel's rim: nearly clear at rest, and flashing in a colour.</summary>
public sealed class FortuneLamp : Component
{
    public static readonly Rgba Rest = new(1, 1, 0, 0.01f);

    [FilledByRecipe]
    public Picture sprite;

    [FilledByRecipe]
    public ClipPlayer lightAnimation;

    /// <summary>The same hue and brightness, fully saturated.</summary>
    public static Rgba Saturated(Rgba color)
    {
        var high = MathF.Max(color.R, MathF.Max(color.G, color.B));
        var low = MathF.Min(color.R, MathF.Min(color.G, color.B));
        if (high - low <= 0)
            return color;

        float Full(float channel) => (channel - low) / (high - low) * high;
        return new(Full(color.R), Full(color.G), Full(color.B), color.A);
    }

    public void Reset() => sprite.Color = Rest;

    public void SetColor(Rgba color) => sprite.Color = color with { A = 1 };

    /// <summary>Plays the flash from its start.</summary>
    public void Light()
    {
        StopLight();
        lightAnimation.Play();
    }

    public void StopLight()
    {
        if (lightAnimation.IsPlaying)
            lightAnimation.Stop();
    }
}
