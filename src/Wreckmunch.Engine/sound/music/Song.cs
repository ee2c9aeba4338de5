namespace Wreckmunch.Engine;

/// <summary>A piece of music in four-four time: sections of chords, each with a staff for everyone who plays in it.</summary>
/// <param name="swing">How late every second eighth comes, as a share of an eighth: 0 is straight, 0.33 a shuffle.</param>
public sealed class Song(float beatsPerMinute, float swing = 0) : ISoundRecipe
{
    private const int StepsPerBeat = 4;
    private const float RoomSeconds = 1.4f;
    private const float TailSeconds = 2.5f;
    private const int RoomWidthFrames = 37;
    private const float MusicLoudness = 0.155f;

    private readonly List<(Musician Musician, Note Note)> score = [];
    private int steps;

    /// <summary>Whether it rings out at the end. Otherwise what rings on is heard over its start, for a seamless loop.</summary>
    public bool Ends { get; init; }

    public float Seconds => (float)TimeOf(steps) + (Ends ? TailSeconds : 0);

    /// <summary>Appends a section with one chord for each bar.</summary>
    public Song Section(string chords, params Staff[] staves)
    {
        var bars = Array.ConvertAll(Notation.Words(chords), name => new Chord(name));
        foreach (var staff in staves)
            score.AddRange(
                staff.NotesOver(bars).Select(note => (staff.Musician, note with { Start = steps + note.Start }))
            );
        steps += bars.Length * Notation.StepsPerBar;
        return this;
    }

    public Recording Record(int seed)
    {
        var frames = Recording.FramesIn(TimeOf(steps) + TailSeconds);
        using Tape left = new(frames),
            right = new(frames),
            room = new(frames);
        var random = new Random(seed);
        foreach (
            var alike in score.GroupBy(
                entry => (entry.Musician, entry.Note.Key, Held: HeldSeconds(entry.Note)),
                entry => entry.Note
            )
        )
        {
            var (musician, _, held) = alike.Key;
            var sound = musician.Instrument(alike.First().Hertz, held).Render(random);
            var level = musician.Level / Signals.LoudestLevel(sound, 0.05f);
            var (toRight, toLeft) = MathF.SinCos((musician.Pan + 1) * MathF.PI / 4);
            foreach (var note in alike)
            {
                var start = Recording.FramesIn(TimeOf(note.Start));
                var gain = level * note.Strength * (0.9f + 0.1f * random.NextSingle());
                Signals.Add(left.Samples, sound, start, gain * toLeft);
                Signals.Add(right.Samples, sound, start, gain * toRight);
                Signals.Add(room.Samples, sound, start, gain * musician.Reverb);
            }
        }

        return Mastering.Finish(
            MusicLoudness,
            Channel(left.Samples, room.Samples, 0),
            Channel(right.Samples, room.Samples, RoomWidthFrames)
        );
    }

    private Span<float> Channel(Span<float> dry, ReadOnlySpan<float> room, int spread)
    {
        Room.AddReflections(dry, room, RoomSeconds, spread, 1);
        Resonator.Filter(dry, Band.High, 0.7f, Mastering.LowestHertz);
        Signals.FadeOut(dry, TailSeconds / 2);
        if (Ends)
            return dry;

        var loop = dry[..Recording.FramesIn(TimeOf(steps))];
        Signals.Add(loop, dry[loop.Length..], 0, 1);
        return loop;
    }

    private float HeldSeconds(Note note) => (float)Math.Round(TimeOf(note.Start + note.Steps) - TimeOf(note.Start), 3);

    private double TimeOf(int step)
    {
        var lateness = swing * (2 - Math.Abs(step % StepsPerBeat - 2));
        return (step + lateness) * 60.0 / beatsPerMinute / StepsPerBeat;
    }
}
