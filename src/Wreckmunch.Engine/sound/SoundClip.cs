namespace Wreckmunch.Engine;

/// <summary>
/// A named sound. Its samples are produced only if somebody is there to hear them. A long one, such as a song, is
/// produced when it is played, or before that when it is expected, and let go once it has ended and another long one
/// has ended after it.
/// </summary>
public sealed class SoundClip : Asset
{
    /// <summary>Sounds longer than this are not kept: each song takes megabytes even packed, and there are dozens.</summary>
    public const float LongestKept = 10;

    /// <summary>Guards every clip's voices and the long clip that is kept after its end.</summary>
    private static readonly Lock Holding = new();

    /// <summary>The long clip that ended last, kept so that a menu's or a race's song starts again at once.</summary>
    private static SoundClip? lastEnded;

    /// <summary>The long clips expected to play next, which have not played yet.</summary>
    private static readonly List<SoundClip> expected = [];

    private readonly Lazy<ISoundRecipe> recipe;
    private readonly Lock producing = new();
    private readonly int seed;
    private Recording? recorded;
    private int voices;
    private bool isBeingProduced;

    public SoundClip(string name, Func<ISoundRecipe> recipe, float volume = 1)
    {
        Name = name;
        Volume = volume;
        this.recipe = new(recipe);
        seed = name.Aggregate(0, static (seed, letter) => seed * 31 + letter);
    }

    public string Name { get; }

    public float Volume { get; }

    public float Seconds => recipe.Value.Seconds;

    /// <summary>Whether it is held only while it plays.</summary>
    public bool IsLong => Seconds > LongestKept;

    /// <summary>The memory that its samples take while they are held.</summary>
    public long HeldBytes => Recorded is { } recording ? recording.HeldBytes : 0;

    /// <summary>The samples, if they are held.</summary>
    internal Recording? Recorded => Volatile.Read(ref recorded);

    /// <summary>Produces the samples if they are not held, on the calling thread. A song takes about a second.</summary>
    public Recording Record()
    {
        lock (producing)
        {
            if (Recorded is { } held)
                return held;

            var recording = recipe.Value.Record(seed);
            Volatile.Write(ref recorded, recording);
            return recording;
        }
    }

    /// <summary>
    /// Has a long clip produced in the background while a screen is loading, so that it starts at once when it is
    /// played: a song takes about a second. What was expected before and never played is let go.
    /// </summary>
    /// <param name="clips">Those that are expected together, such as the songs of a race's start and of the race.</param>
    public static void Expect(params IEnumerable<SoundClip> clips)
    {
        if (Mixer.Current is null)
            return;

        List<SoundClip> starting = [];
        lock (Holding)
        {
            foreach (var unplayed in expected.Except(clips))
            {
                if (unplayed is { voices: 0 } && unplayed != lastEnded)
                    unplayed.LetGo();
            }
            expected.Clear();
            foreach (var clip in clips.Where(static clip => clip.IsLong).Distinct())
            {
                expected.Add(clip);
                if (clip.Recorded is null && !clip.isBeingProduced)
                {
                    clip.isBeingProduced = true;
                    starting.Add(clip);
                }
            }
        }
        foreach (var clip in starting)
            Task.Run(clip.Produce);
    }

    /// <summary>A voice begins to play it: it is produced in the background unless it is held.</summary>
    internal void Join()
    {
        lock (Holding)
        {
            voices++;
            expected.Remove(this);
            if (Recorded is not null || isBeingProduced)
                return;
            isBeingProduced = true;
        }

        Task.Run(Produce);
    }

    /// <summary>A voice of it has ended. A long one is let go when the next long one ends.</summary>
    internal void Leave()
    {
        lock (Holding)
        {
            if (--voices > 0 || !IsLong || lastEnded == this)
                return;

            if (lastEnded is { voices: 0 } before && !expected.Contains(before))
                before.LetGo();
            lastEnded = this;
        }
    }

    /// <summary>Lets go of the samples while no voice plays them, and of their place in the sound store.</summary>
    private void LetGo() => Interlocked.Exchange(ref recorded, null)?.LetGo();

    private void Produce()
    {
        try
        {
            Record();
        }
        catch (Exception exception)
        {
            Log.Exception(exception, Name);
        }
        finally
        {
            lock (Holding)
                isBeingProduced = false;
        }
    }
}
