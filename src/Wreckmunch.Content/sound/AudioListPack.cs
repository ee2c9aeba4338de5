namespace Wreckmunch.Content;

/// <summary>The list that tells the audio module where each named sound lives, made from all that were added.</summary>
internal sealed class AudioListPack : IContentPack
{
    public void Register(Catalog catalog) =>
        catalog.Text(
            AudioSerialization.ResourcePath,
            static () =>
                new AudioSerialization
                {
                    files = [.. Sounds.Names.Select(name => new AudioFile(name, Sounds.Folder))],
                }.Serialize()
        );
}
