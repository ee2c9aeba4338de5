namespace Wreckmunch.Gameplay;

/// <summary>One sector of the town's wheel.</summary>
public sealed class FortuneSector : Component
{
    public enum SectorType
    {
        rubins,
        health,
        turbo,
        resurrection,
    }

    public enum SectorColor
    {
        color_0,
        color_1,
        color_2,
        color_3,
        color_4,
        color_5,
        color_6,
    }

    [FilledByRecipe]
    public SceneObject staticPart;

    [FilledByRecipe]
    public Picture sprite;

    [FilledByRecipe]
    public Picture prizeSprite;

    [FilledByRecipe]
    public Label prizeLabel;
    public SectorType sectorType;

    /// <summary>The rubies it pays.</summary>
    public int amount;

    /// <summary>The text key that names a prize other than rubies.</summary>
    public string? prizeKey;

    /// <summary>What the player is told that it won.</summary>
    public string PrizeText => prizeKey is null ? $"+{amount}" : Loc.Text(prizeKey);

    public static Rgba getColor(SectorColor color) =>
        color switch
        {
            SectorColor.color_1 => Rgb(238, 225, 88),
            SectorColor.color_2 => Rgb(223, 127, 57),
            SectorColor.color_3 => Rgb(187, 55, 75),
            SectorColor.color_4 => Rgb(105, 91, 167),
            SectorColor.color_5 => Rgb(57, 152, 200),
            SectorColor.color_6 => Rgb(62, 177, 157),
            _ => Rgba.White,
        };

    public void SetColor(SectorColor color) => sprite.Color = getColor(color);

    public void SetColor(Rgba color) => sprite.Color = color;

    /// <summary>
    /// Changes nothing: a sector's kind is laid down with the wheel, since its picture and the prizes by pack are made
    /// for that kind.
    /// </summary>
    public void SetType(SectorType type) { }

    protected override void OnCreate() =>
        prizeLabel.Text =
            sectorType == SectorType.rubins ? amount.ToString(System.Globalization.CultureInfo.InvariantCulture) : "";

    private static Rgba Rgb(int r, int g, int b) => new(r / 255f, g / 255f, b / 255f);
}
