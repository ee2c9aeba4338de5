namespace Wreckmunch.Gameplay;

/// <summary>
/// Sounds and music by name. A sound that is still playing is not started again, by <see cref="PlayAsync(string)"/>
/// either; only the four-argument <see cref="Play(string, float, bool, bool)"/> can overlap copies.
/// </summary>
public static class Audio
{
    /// <summary>The click of every window's buttons.</summary>
    public const string ButtonClick = "gui_button_02_sn";

    /// <summary>A window sliding in or out.</summary>
    public const string WindowSlide = "gui_screen_on";

    public static float soundVolume => Manager.soundVolume;

    public static bool soundEnabled
    {
        get => Manager.soundEnabled;
        set => Manager.soundEnabled = value;
    }

    public static bool musicEnabled
    {
        get => Manager.musicEnabled;
        set => Manager.musicEnabled = value;
    }

    public static bool isBackgroundMusicPlaying => Manager.isBackgroundMusicPlaying;

    /// <inheritdoc cref="AudioManager.CurrentTrack"/>
    public static string? CurrentTrack => Manager.CurrentTrack;

    private static AudioManager Manager => AudioManager.instance;

    public static string? Play(string fileName) => Play(fileName, soundVolume);

    public static string? Play(string fileName, float volume) => Play(fileName, volume, loop: false, async: false);

    /// <inheritdoc cref="AudioManager.Play"/>
    public static string? Play(string fileName, float volume, bool loop, bool async) =>
        Manager.Play(fileName, volume, loop, async);

    public static string? PlayAsync(string fileName) => Play(fileName);

    public static string? PlayAsync(string fileName, float volume, bool loop = false) =>
        Play(fileName, volume, loop, async: false);

    public static string? PlayRandom(params string[] names) => names is [] ? null : Play(Rng.Pick(names));

    public static string? PlayAsyncRandom(params string[] names) => PlayRandom(names);

    public static void PlayBackgroundMusic(string fileName) =>
        PlayBackgroundMusic(fileName, Manager.musicVolume, loop: true);

    public static void PlayBackgroundMusic(string fileName, float volume, bool loop) =>
        Manager.PlayBackgroundMusic(fileName, volume, loop);

    /// <inheritdoc cref="AudioManager.ExpectMusic"/>
    public static void ExpectMusic(params string[] fileNames) => Manager.ExpectMusic(fileNames);

    public static void PauseBackgroundMusic() => Manager.PauseBackgroundMusic();

    public static void ResumeBackgroundMusic() => Manager.ResumeBackgroundMusic();

    public static void StopBackgroundMusic() => Manager.StopBackgroundMusic();

    public static void Pause() => Manager.Pause();

    public static void Resume() => Manager.Resume();

    /// <summary>Stops a sound a frame later; null stops them all.</summary>
    public static void Stop(string? id = null)
    {
        if (id is null)
            Manager.StopAll();
        else
            Manager.Stop(id);
    }

    /// <summary>Stops a sound at once; null stops them all a frame later.</summary>
    public static void ForceStop(string? id)
    {
        if (id is null)
            Manager.StopAll();
        else
            Manager.ForceStop(id);
    }

    public static bool IsSoundPlaying(string? id) => Manager.IsSoundPlaying(id);
}
