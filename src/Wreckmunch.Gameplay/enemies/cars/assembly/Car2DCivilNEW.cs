namespace Wreckmunch.Gameplay;

/// <summary>The sprites of a civilian body that take the two colours of a row of the colour table.</summary>
public sealed class Car2DCivilNEW : Component
{
    public List<SpriteRenderer> SpritesColored1 = [];
    public List<SpriteRenderer> SpritesColored2 = [];

    public static (Rgba First, Rgba Second) ColorsOf(int index)
    {
        var row = DifficultyConfig.instance.ColorsAll[index];
        return (Opaque(row.Colored1), Opaque(row.Colored2));

        static Rgba Opaque(Vector3 rgb) => new(rgb.X, rgb.Y, rgb.Z);
    }

    public void SetColors(int index)
    {
        var (first, second) = ColorsOf(index);
        SpritesColored1.ForEach(sprite => sprite.Color = first);
        SpritesColored2.ForEach(sprite => sprite.Color = second);
    }
}
