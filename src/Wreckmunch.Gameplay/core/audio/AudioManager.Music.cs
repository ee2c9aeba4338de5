/*
 * Runs the music half of the manager on a single source that is created with the first track found
 * and then reused. Public calls and the two switches queue their work through NextFrame, and the
 * private BM methods carry it out a frame later. They share backgroundMusic and
 * p_pausedBackground, and do nothing to a source that does not exist yet.
 */
namespace Wreckmunch.Gameplay;

public sealed partial class AudioManager
{
    private SoundSource? backgroundMusic;
    private bool p_pausedBackground;

    public bool pausedBackground
    {
        get => p_pausedBackground;
        set
        {
            // The flag changes at once, the playback only a frame later.
            p_pausedBackground = value;
            NextFrame(value ? PauseBM : ResumeBM);
        }
    }

    public bool musicEnabled
    {
        get;
        set
        {
            field = value;
            NextFrame(value ? ResumeBM : PauseBM);
        }
    } = true;

    public float musicVolume
    {
        get;
        set
        {
            field = value;
            backgroundMusic.OrNull()?.Volume = value;
        }
    } = 1;

    public bool isBackgroundMusicPlaying => backgroundMusic.OrNull() is { IsPlaying: true };

    /// <summary>The name of the track in the music source, playing or not.</summary>
    public string? CurrentTrack => backgroundMusic.OrNull()?.Clip?.Name;

    /// <summary>Starts a track from its beginning. While music is off it waits there.</summary>
    public void PlayBackgroundMusic(string fileName, float volume, bool loop) =>
        NextFrame(() => PlayBM(fileName, volume, loop));

    /// <summary>Has the tracks that will play next made while the screen loads, so that none of them starts late.</summary>
    public void ExpectMusic(params string[] fileNames) =>
        SoundClip.Expect(fileNames.Select(FindClip).OfType<SoundClip>());

    public void PauseBackgroundMusic() => NextFrame(PauseBM);

    public void ResumeBackgroundMusic() => NextFrame(ResumeBM);

    public void StopBackgroundMusic() => NextFrame(StopBM);

    private void PlayBM(string fileName, float volume, bool loop)
    {
        // Cleared before the lookup, so even an unknown name resets the flag, while the current
        // track is left as it was.
        p_pausedBackground = false;
        if (FindClip(fileName) is not { } track)
            return;

        backgroundMusic = backgroundMusic.OrNull() ?? p_go_music.Add<SoundSource>();
        backgroundMusic.Clip = track;
        backgroundMusic.Volume = volume;
        backgroundMusic.Loop = loop;
        ResumeBM();
    }

    private void PauseBM()
    {
        if (backgroundMusic == null)
            return;

        backgroundMusic.Pause();
        p_pausedBackground = true;
    }

    private void ResumeBM()
    {
        // Checked when the queued call runs, so a resume requested just before music is switched
        // off has no effect.
        if (!musicEnabled || backgroundMusic == null)
            return;

        backgroundMusic.Play();
        p_pausedBackground = false;
    }

    private void StopBM()
    {
        if (backgroundMusic == null)
            return;

        // The clip stays in the source, so a later resume can play it again.
        backgroundMusic.Stop();
        p_pausedBackground = false;
    }
}
