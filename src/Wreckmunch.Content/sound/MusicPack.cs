namespace Wreckmunch.Content;

/// <summary>The background music, in the order a player first hears it.</summary>
internal sealed class MusicPack : IContentPack
{
    public void Register(Catalog catalog)
    {
        Sounds.Add("music_interface", TownTheme.Compose);
        Sounds.Add("music_fortune2", FortuneTheme.Compose);
        Sounds.Add("music_city", CityTheme.Compose);
        Sounds.Add("music_wilds", WildsTheme.Compose);
        Sounds.Add("music_caves", CavesTheme.Compose);
        Sounds.Add("music_sewers", SewersTheme.Compose);
        Sounds.Add("music_volcano", VolcanoTheme.Compose);
        Sounds.Add("music_reef", ReefTheme.Compose);
        Sounds.Add("music_space", SpaceTheme.Compose);
        Sounds.Add("music_level_end", VictoryTheme.Compose);
        Sounds.Add("music_gameplay1", ArcadeTheme.Compose);
        Sounds.Add("music_valentine", ValentineTheme.Compose);
    }
}
