namespace Wreckmunch.Gameplay;

/// <summary>Paints a background in the light of the hour at which the race is run.</summary>
public sealed class Daylight : Component
{
    public SpriteRenderer Sky;
    public SpriteRenderer Sun;
    public List<SpriteRenderer> Land = [];
    public Timetable Hours;

    protected override void OnCreate()
    {
        var hour = Hours.Now;
        (Sky.Sprite, Sun.Sprite) = (Art.Sprite(hour.Sky), Art.Sprite(hour.Sun));
        Sun.Owner.LocalXY = hour.SunAt;
        Land.ForEach(picture => picture.Color = hour.Light);
    }

    /// <param name="Sky">The sprite behind everything.</param>
    /// <param name="Sun">The sprite of the sun or the moon.</param>
    /// <param name="SunAt">Measured from the middle of the screen.</param>
    /// <param name="Light">The tint of the clouds and the land.</param>
    public sealed record Hour(string Sky, string Sun, Vector2 SunAt, Rgba Light);

    /// <summary>The hours of a pack's races. The tutorial and the missions have the first level's.</summary>
    public sealed record Timetable(Hour[] Levels, Hour Boss, Hour Arena)
    {
        public Hour Now =>
            RaceMode.IsBoss ? Boss
            : RaceMode.IsArena ? Arena
            : RaceMode.IsEndless || RaceMode.IsTutorial ? Levels[0]
            : RaceMode.IsWinterMap ? Levels.ElementAtOrDefault(Progress.packInfoChristmas.level - 1) ?? Levels[0]
            : Levels.ElementAtOrDefault(Progress.levels.active_level - 1) ?? Levels[0];
    }
}
