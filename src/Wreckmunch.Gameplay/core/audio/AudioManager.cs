namespace Wreckmunch.Gameplay;

/// <summary>
/// Plays sounds and music by their short names; game code reaches it through <see cref="Audio"/>. Starting a sound acts
/// at once. Stopping, pausing and resuming, and everything about the music, act a frame later.
/// </summary>
public sealed partial class AudioManager : Component
{
    private static AudioManager? _instance;

    private readonly Dictionary<string, string> fileNames = [];

    /// <summary>The resource path of each name that has been played, made once.</summary>
    private readonly Dictionary<string, string> resourcePaths = [];

    /// <summary>One entry for each sound that was started in the refusing mode and is still counted as playing.</summary>
    private readonly List<string> playList = [];

    private readonly List<SoundSource> allClips = [];
    private SceneObject p_go_music = null!;
    private SceneObject p_go_sound = null!;
    private bool p_paused;

    public static AudioManager instance
    {
        get => Singleton.Create(ref _instance, "_audio controller", keep: true);
        set => _instance = value;
    }

    public bool paused
    {
        get => p_paused;
        set
        {
            p_paused = value;
            NextFrame(value ? Pauseone : Resumeone);
        }
    }

    public bool soundEnabled
    {
        get;
        set
        {
            field = value;
            if (!value)
                StopAll();
        }
    } = true;

    public float soundVolume
    {
        get;
        set
        {
            field = value;
            allClips.ForEach(source => source.Volume = value);
        }
    } = 1;

    /// <summary>Starts a sound. Unless <paramref name="async"/> is set, a name that is still playing is refused.</summary>
    /// <returns>The clip's name; empty for an unknown name; null when refused or when sound is off.</returns>
    public string? Play(string fileName, float volume, bool loop, bool async)
    {
        if (!soundEnabled)
            return null;
        if (FindClip(fileName) is not { } clip)
            return "";
        if (!async && playList.Contains(clip.Name))
            return null;

        var source = p_go_sound.Add(
            new SoundSource
            {
                Clip = clip,
                Volume = volume,
                Loop = loop,
            }
        );
        if (!async)
            playList.Add(clip.Name);
        allClips.Add(source);
        source.Play();
        return clip.Name;
    }

    public void Stop(string? id)
    {
        if (!string.IsNullOrEmpty(id))
            NextFrame(stopone);

        void stopone() => SourcesOf(id).ForEach(static source => source.Stop());
    }

    /// <summary>Stops at once, which also frees the name for a new start.</summary>
    public void ForceStop(string id) => SourcesOf(id).ForEach(Discard);

    public void StopAll() => NextFrame(StopAllone);

    public void Pause() => NextFrame(Pauseone);

    public void Resume() => NextFrame(Resumeone);

    public bool IsSoundPlaying(string? id) => FirstSourceOf(id) != null;

    /// <summary>Changes the volume of a playing sound.</summary>
    public void ChengValue(string id, float volume) => FirstSourceOf(id).OrNull()?.Volume = volume;

    protected override void OnCreate()
    {
        p_go_music = Owner.Child("_music");
        p_go_sound = Owner.Child("_sounds");
        LoadAudioFiles();
    }

    protected override void OnFrame()
    {
        for (var i = allClips.Count - 1; i >= 0; i--)
        {
            if (allClips[i].OrNull() is { IsPlaying: false, Position: 0 } done)
                Discard(done);
        }
    }

    private void LoadAudioFiles()
    {
        if (Resources.Load<string>(AudioSerialization.ResourcePath) is not { } list)
            return;

        resourcePaths.Clear();
        foreach (var file in AudioSerialization.Deserialize(list).files)
            fileNames[file.fileName] = file.fullPath;
    }

    private SoundClip? FindClip(string fileName)
    {
        var name = Path.GetFileNameWithoutExtension(fileName);
        if (fileNames.TryGetValue(name, out var folder))
        {
            if (!resourcePaths.TryGetValue(name, out var path))
                resourcePaths[name] = path = folder + name;
            return Resources.Load<SoundClip>(path);
        }

        Missing.Report("sound", name);
        Log.Warning(
            $"{name} was not found. Check the file and do  \"Tools/Audio/Generate Audio\" to generate this file."
        );
        return null;
    }

    private List<SoundSource> SourcesOf(string id) => allClips.FindAll(source => source.Clip!.Name == id);

    /// <summary>A loop, not a search with a closure: the car asks after its sounds every frame.</summary>
    private SoundSource? FirstSourceOf(string? id)
    {
        foreach (var source in allClips)
        {
            if (source.Clip!.Name == id)
                return source;
        }
        return null;
    }

    private void Discard(SoundSource source)
    {
        playList.Remove(source.Clip!.Name);
        allClips.Remove(source);
        source.Stop();
        source.Destroy();
    }

    private void StopAllone()
    {
        allClips.ForEach(static source => source.Stop());
        p_paused = false;
    }

    private void Pauseone()
    {
        if (!soundEnabled)
            return;

        p_paused = true;
        allClips.ForEach(static source => source.Pause());
    }

    private void Resumeone()
    {
        if (!soundEnabled)
            return;

        allClips.ForEach(static source => source.Play());
        p_paused = false;
    }

    private void NextFrame(Action action)
    {
        StartRoutine(Deferred());

        IEnumerator<Wait> Deferred()
        {
            yield return Wait.Frame;
            action();
        }
    }
}
