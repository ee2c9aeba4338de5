namespace Wreckmunch.Gameplay;

/// <summary>The names of a gun's clips, told apart by what they contain. A role without a clip plays nothing.</summary>
internal sealed class GunClips(ClipPlayer player)
{
    public string? on { get; } = Named(player, "_on");
    public string? off { get; } = Named(player, "_off");
    public string? activ { get; } = Named(player, "_activate");
    public string? deactiv { get; } = Named(player, "_disactivate");
    public string? fire { get; } = Named(player, "_fire");

    public void Play(string? clip)
    {
        if (clip is not null)
            player.Play(clip);
    }

    public void RewindAll()
    {
        foreach (var clip in player.Clips)
            player.Sample(clip.Name, 0);
    }

    private static string? Named(ClipPlayer player, string fragment) =>
        player.Clips.FindLast(clip => clip.Name.Contains(fragment))?.Name;
}
