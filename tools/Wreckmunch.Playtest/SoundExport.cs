namespace Wreckmunch.Playtest;

/// <summary>The verb <c>sound</c>: writes a sound or a song to a WAV file, to be heard or measured.</summary>
internal static class SoundExport
{
    public static void Run(GameRun game)
    {
        var name = game.Options.Argument(0, "the sound's name");
        var path = game.Options.Argument(1, "the WAV file");
        if (!Sounds.Names.Contains(name))
            throw new PlaytestFailure(
                $"There is no sound \"{name}\". There are: {string.Join(", ", Sounds.Names.Order())}"
            );

        var clip = Sounds.Clip(name);
        using var file = File.Create(path);
        clip.Record().WriteWave(file);
        game.Figures["seconds"] = clip.Seconds;
    }
}
