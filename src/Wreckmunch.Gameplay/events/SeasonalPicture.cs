namespace Wreckmunch.Gameplay;

/// <summary>
/// Shows, of its pictures, those of the season at hand: the open event's, for a decoration, or that of the event race's
/// enemies, for their faces.
/// </summary>
public sealed class SeasonalPicture : Component
{
    public List<SceneObject> pictures = [];

    /// <summary>The season of each picture, in the same order.</summary>
    public List<Season> seasons = [];

    /// <summary>Follows the season of the event race's enemies rather than the open event's.</summary>
    public bool ofTheRace;

    protected override void OnEnable()
    {
        var season = ofTheRace ? EventRace.Current.Season : PastEvents.Season;
        foreach (var (picture, of) in pictures.Zip(seasons))
            picture.Active = of == season;
    }
}
