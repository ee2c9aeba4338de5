/*
 * Loads the sound names of the audio list once at the start, then draws the buttons on each
 * interface pass and sends each press straight to the shared AudioManager. The id in playingId
 * decides whether the first button plays or stops. The public methods forward to the same manager
 * and leave that id alone.
 */
namespace Wreckmunch.Gameplay;

/// <summary>Buttons that play, pause and stop a random sound of the audio list, and the music.</summary>
public sealed class AudioManagerExample : Component
{
    private static readonly Rect PlayArea = new(10, 10, 150, 75);
    private static readonly Rect PlayAsyncArea = new(180, 10, 150, 75);
    private static readonly Rect MusicArea = new(350, 10, 150, 75);
    private static readonly Rect StopMusicArea = new(350, 100, 150, 75);
    private static readonly Rect PauseMusicArea = new(350, 200, 150, 75);
    private static readonly Rect StopAllArea = new(10, 100, 150, 75);
    private static readonly Rect PauseAllArea = new(10, 200, 150, 75);
    private static readonly Rect NoticeArea = new(10, 10, 250, 250);

    private readonly List<string> names = [];
    /// <summary>
    /// Id of the sound that the first button started, or null while that button offers to play.
    /// Sounds started by the other buttons or by the public methods are not noted here.
    /// </summary>
    private string? playingId;

    private static AudioManager Module => AudioManager.instance;

    public string? Play(string name, float volume, bool loop, bool async) => Module.Play(name, volume, loop, async);

    /// <summary>
    /// An empty array gives null before an index is drawn, since there would be no element to pick.
    /// </summary>
    public string? PlayRandom(string[] choices, float volume, bool loop, bool async) =>
        choices.Length == 0 ? null : Play(choices[Rng.Range(0, choices.Length)], volume, loop, async);

    public void PlayBackgroundMusic(string name, float volume, bool loop) =>
        Module.PlayBackgroundMusic(name, volume, loop);

    public bool IsSoundPlaying(string? id) => Module.IsSoundPlaying(id);

    public bool IsMusicPlaying => Module.isBackgroundMusicPlaying;

    protected override void OnStart()
    {
        (Module.musicVolume, Module.soundVolume) = (1, 1);
        // Without the list resource the names stay empty, and the interface then shows its notice
        // alone.
        if (Resources.Load<string>(AudioSerialization.ResourcePath) is { } list)
            names.AddRange(AudioSerialization.Deserialize(list).files.Select(file => file.fileName));
    }

    protected override void OnInterface()
    {
        // Returning here keeps the random pick below from indexing an empty list, and also leaves
        // out the stop and pause buttons.
        if (names.Count == 0)
        {
            Gui.Label(NoticeArea, "Put the sounds' files in the audio list first.");
            return;
        }

        // Drawn anew on each pass, not on a press, so a button plays whichever name came up in the
        // pass that reports its press.
        var name = names[Rng.Range(0, names.Count)];
        if (playingId is null)
        {
            if (Gui.Button(PlayArea, "Play random sound"))
                playingId = Module.Play(name, Module.soundVolume, loop: false, async: false);
        }
        else if (Gui.Button(PlayArea, "Stop " + playingId))
        {
            Module.Stop(playingId);
            playingId = null;
        }

        if (Gui.Button(PlayAsyncArea, "PlayAsync random sound"))
            Module.Play(name, Module.soundVolume, loop: false, async: true);
        if (Gui.Button(MusicArea, "PlayBackgroundMusic"))
            Module.PlayBackgroundMusic(name, Module.musicVolume, loop: true);
        if (Gui.Button(StopMusicArea, "StopBackgroundMusic"))
            Module.StopBackgroundMusic();
        // Caption and action read the same flag, so the button does what it says.
        if (Gui.Button(PauseMusicArea, Module.pausedBackground ? "ResumeBackground" : "PauseBackgoundMusic"))
        {
            if (Module.pausedBackground)
                Module.ResumeBackgroundMusic();
            else
                Module.PauseBackgroundMusic();
        }
        if (Gui.Button(StopAllArea, "Stop all sounds"))
        {
            Module.StopAll();
            // The id is dropped along with the sounds, so the first button goes back to offering a
            // new one.
            playingId = null;
        }
        if (Gui.Button(PauseAllArea, Module.paused ? "Resume all sounds" : "Pause all sounds"))
        {
            if (Module.paused)
                Module.Resume();
            else
                Module.Pause();
        }
    }
}
