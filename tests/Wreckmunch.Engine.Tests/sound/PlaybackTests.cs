/*
 * Plays clips through SoundSource and judges them by the samples that Listen draws from a Mixer,
 * or by the source's own state where there is no mixer. Mixer.Current is static: a test that wants
 * sound sets it before playing, and Dispose clears it for the next one. Clips are made from a
 * recipe only when needed, so tests call Record first where the sound must be ready, and read
 * Recorded to see whether it is still held. The last two tests check written notes and need no
 * mixer.
 */
namespace Wreckmunch.Engine.Tests;

public sealed class PlaybackTests : EngineTest
{
    /// <summary>Well above the largest step between two samples of the test tone, and far below its height.</summary>
    private const float Click = 0.03f;

    /// <summary>A guard against a hang, far beyond the moment it takes to make a short song.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    public override void Dispose()
    {
        Mixer.Current = null;
        base.Dispose();
    }

    /// <summary>
    /// Game time stands still here, so the source must run on real time. It reaches 0.5, stays
    /// there through the 2 paused seconds, goes on to 0.95 and passes its one-second end in the
    /// last 0.1, which puts Position back to 0.
    /// </summary>
    [Fact]
    public void WithoutADeviceASourceAdvancesAndEndsButNothingIsSynthesised()
    {
        var source = Source(Sfx.Sine(1, 220));
        Clock.Scale = 0;

        source.Play();
        RunSeconds(0.5f);
        source.Pause();
        RunSeconds(2);
        Assert.Equal(0.5f, source.Position, 0.001f);

        source.Play();
        RunSeconds(0.45f);
        Assert.True(source.IsPlaying);
        RunSeconds(0.1f);
        Assert.Equal((false, 0f), (source.IsPlaying, source.Position));
        Assert.Null(source.Clip!.Recorded);
    }

    /// <summary>
    /// The loop lasts at most 0.31 seconds, so a stretch of 0.7 seconds played through crosses its
    /// seam at least twice.
    /// </summary>
    [Fact]
    public void NoStartSeamPauseMuteOrStopClicks()
    {
        var mixer = Mixer.Current = new Mixer();
        var source = Source(Sfx.Sine(0.31f, 220).Looped());
        source.Clip!.Record();
        source.Loop = true;
        (Action Act, bool IsHeard)[] steps =
        [
            (source.Play, true),
            (source.Pause, false),
            (source.Play, true),
            (() => source.Mute = true, false),
            (() => source.Mute = false, true),
            (source.Stop, false),
        ];

        // Starts from silence so that the step into the first sample is measured too. The
        // stretches are joined for the same reason: a click could fall exactly between two
        // actions.
        List<float> heard = [0];
        foreach (var (act, isHeard) in steps)
        {
            act();
            var output = Listen(mixer, 0.7f);
            // Only the last 1000 samples decide whether the source is heard, which leaves a fade
            // time to finish.
            Assert.Equal(isHeard, Signals.Peak(output.AsSpan(^1000)) > 0.01f);
            heard.AddRange(output);
        }

        Assert.InRange(heard.Zip(heard.Skip(1), (before, after) => Math.Abs(after - before)).Max(), 0, Click);
    }

    [Fact]
    public void APileOfLoudSoundsIsTurnedDownNotClipped()
    {
        var mixer = Mixer.Current = new Mixer();
        var first = Source(Sfx.Sine(1, 220));
        first.Clip!.Record();
        first.Volume = 3;
        // The copies start together and in step, so their peaks coincide; the first source serves
        // only as the pattern.
        for (var copy = 0; copy < 20; copy++)
            first.Instantiate().Play();

        var output = Listen(mixer, 0.5f);

        Assert.InRange(Signals.Peak(output), 0.8f, 1);
        // Measures the second half alone, when the limiter has had time to settle.
        Assert.InRange(Signals.LoudestLevel(output.AsSpan(output.Length / 2), 0.1f), 0.55f, 0.72f);
    }

    /// <summary>
    /// A long recording outlives its own stop and the start of the next long one; it goes only when
    /// that next one ends. The short blip also plays to its end, 0.2 of the last 0.3 seconds, and
    /// stays recorded.
    /// </summary>
    [Fact]
    public void ALongSoundIsProducedWhenPlayedAndLetGoWhenTheNextLongOneEnds()
    {
        var mixer = Mixer.Current = new Mixer();
        var seconds = SoundClip.LongestKept + 0.5f;
        SoundSource first = Source(Sfx.Silence(seconds) + Sfx.Sine(0.2f, 220)),
            second = Source(Sfx.Silence(seconds) + Sfx.Sine(0.2f, 330)),
            blip = Source(Sfx.Sine(0.2f, 440));
        Assert.Equal((true, false), (first.Clip!.IsLong, blip.Clip!.IsLong));

        blip.Clip.Record();
        first.Play();
        first.Clip.Record();
        Listen(mixer, 0.1f);
        first.Stop();
        Listen(mixer, 0.1f);
        Assert.NotNull(first.Clip.Recorded);

        second.Play();
        second.Clip!.Record();
        Listen(mixer, 0.1f);
        Assert.NotNull(first.Clip.Recorded);
        second.Stop();
        blip.Play();
        Listen(mixer, 0.3f);
        Assert.Equal(
            (false, true, true),
            (first.Clip.Recorded is not null, second.Clip.Recorded is not null, blip.Clip.Recorded is not null)
        );
    }

    /// <summary>
    /// Expecting a clip makes nothing while there is no mixer. With one, both are made unasked, and
    /// a later call that leaves race out drops its recording while the playing wheel keeps its own.
    /// </summary>
    [Fact]
    public void AnExpectedSongIsMadeBeforeItPlaysAndLetGoWhenOthersAreExpectedInstead()
    {
        var seconds = SoundClip.LongestKept + 0.5f;
        SoundClip wheel = Source(Sfx.Silence(seconds) + Sfx.Sine(0.2f, 220)).Clip!,
            race = Source(Sfx.Silence(seconds) + Sfx.Sine(0.2f, 330)).Clip!;
        SoundClip.Expect(wheel);
        Assert.Null(wheel.Recorded);

        var mixer = Mixer.Current = new Mixer();
        SoundClip.Expect(wheel, race);
        Assert.True(SpinWait.SpinUntil(() => wheel.Recorded is not null && race.Recorded is not null, Patience));

        var playing = SceneObject.Create("player").Add(new SoundSource { Clip = wheel });
        playing.Play();
        Listen(mixer, 0.1f);
        SoundClip.Expect(wheel);
        Assert.Equal((true, false), (wheel.Recorded is not null, race.Recorded is not null));
    }

    /// <summary>
    /// In the first row three notes of length 4 fill 12 of a bar whose neighbour holds 16; the
    /// other two rows have a wrong note letter and a wrong accidental.
    /// </summary>
    [Theory]
    [InlineData("C5:4 D5 E5 | F5:16 |")]
    [InlineData("H5:16")]
    [InlineData("Cx5:16")]
    public void AMiswrittenTuneIsRefused(string tune) => Assert.Throws<FormatException>(() => Notation.Tune(tune));

    /// <summary>
    /// The numbers are steps counted from the chord's root, which is placed at or above E2: Am
    /// gives A2 C3 E3 A3, while Eb starts at Eb3 because Eb2 lies just below E2.
    /// </summary>
    [Fact]
    public void ARiffFollowsTheChords()
    {
        var riff = new Musician(Instruments.Bass, 1).Riff("E2", "1:4 3 5 8");

        var keys = riff.NotesOver([new("Am"), new("Eb")]).Select(note => note.Key);

        Assert.Equal(Notation.Tune("A2 C3 E3 A3 Eb3 G3 Bb3 Eb4").Notes.Select(note => note.Key), keys);
    }

    private static SoundSource Source(ISoundRecipe recipe) =>
        SceneObject.Create("source").Add(new SoundSource { Clip = new("tone", () => recipe) });

    /// <summary>
    /// Mixing is what moves the sound on, so successive calls return adjoining stretches. Only the
    /// left channel is kept.
    /// </summary>
    private static float[] Listen(Mixer mixer, float seconds)
    {
        var output = new Vector2[Recording.FramesIn(seconds)];
        mixer.Mix(output);
        return Array.ConvertAll(output, frame => frame.X);
    }
}
