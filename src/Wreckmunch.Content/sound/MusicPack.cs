namespace Wreckmunch.Content;

/// <summary>The background music, in the order a player first hears it.</summary>
internal sealed class MusicPack : IContentPack
{
    public void Register(Catalog catalog)
    {
        Sounds.Add("music_interface", TownTheme.Compose);
        Sounds.Add("music_fortune2", FortuneTheme.Compose);
        Sounds.Add("music_level_end", VictoryTheme.Compose);
        Sounds.Add("music_gameplay1", ArcadeTheme.Compose);
        Sounds.Add("music_valentine", ValentineTheme.Compose);
    }
}
