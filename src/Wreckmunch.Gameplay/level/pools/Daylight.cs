namespace Wreckmunch.Gameplay;

/// <summary>Paints a background in the light of the hour at which the race is run.</summary>
public sealed class Daylight : Component
{
    [FilledByRecipe]
    public SpriteRenderer Sky;

    [FilledByRecipe]
    public SpriteRenderer Sun;
    public List<SpriteRenderer> Land = [];

    [FilledByRecipe]
    public Timetable Hours;

    protected override void OnCreate()
    {
        var hour = Hours.Now;
        Sky.Sprite = Art.Sprite(hour.Sky);
        Sun.Owner.LocalXY = hour.SunAt;
        Sun.Sprite = InItsSky(Art.Sprite(hour.Sun));
        Land.ForEach(picture => picture.Color = hour.Light);
    }

    /// <summary>
    /// The sun and the sky move together, so the sun comes painted over its piece of the sky: its glow is drawn once,
    /// opaquely, and the sky behind it not at all.
    /// </summary>
    private Sprite InItsSky(Sprite sun)
    {
        if (!Matrix3x2.Invert(Sun.Owner.WorldMatrix, out var toSun))
            return sun;
        var sky = Sky.Bounds.Transformed(toSun);
        return sky.Overlaps(sun.Bounds) ? sun.Over(Sky.Sprite!, sky) : sun;
    }

    /// <param name="Sky">The sprite behind everything.</param>
    /// <param name="Sun">The sprite of the sun or the moon.</param>
    /// <param name="SunAt">Measured from the middle of the screen.</param>
    /// <param name="Light">The tint of the clouds and the land.</param>
    public sealed record Hour(string Sky, string Sun, Vector2 SunAt, Rgba Light);

    /// <summary>The hours of a pack's races. The tutorial and the missions have the first level's.</summary>
    public sealed record Timetable(Hour[] Levels, Hour Boss, Hour Arena)
    {
        public Hour Now => At(RaceStart.Current);

        private Hour At(RaceStart race) =>
            race.Kind.Hour switch
            {
                RaceHour.Boss => Boss,
                RaceHour.Arena => Arena,
                RaceHour.FirstLevel => Levels[0],
                _ => Levels.ElementAtOrDefault(race.Level - 1) ?? Levels[0],
            };
    }
}
