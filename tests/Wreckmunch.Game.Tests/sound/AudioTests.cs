/*
 * Drives the static Audio class through simulated frames and seconds to pin down when a name may
 * play, and how pausing and the two switches affect it. A last test measures the recorded samples
 * of each clip in Sounds.Names.
 */
namespace Wreckmunch.Tests;

public sealed class AudioTests
{
    private const string Roar = "actor_roar_01_sn";

    [Fact]
    public void APlayingNameIsRefusedUntilItEndsOrIsForcedToStop() =>
        Sandbox.Run(game =>
        {
            // A path with an extension is reduced to the bare name, under which the later calls
            // find the sound.
            Assert.Equal(Roar, Audio.Play($"sounds/{Roar}.wav"));
            // Null means refused because the name is playing; an unknown name gives "" instead.
            Assert.Null(Audio.PlayAsync(Roar));
            Assert.Equal(Roar, Audio.Play(Roar, 1, loop: false, async: true));
            Assert.Equal("", Audio.Play("no such sound"));

            // Stop takes effect only after some frames, whereas ForceStop below frees the name at
            // once.
            Audio.Stop(Roar);
            Assert.True(Audio.IsSoundPlaying(Roar));
            game.Frames(3);
            Assert.Equal(Roar, Audio.Play(Roar));

            Audio.ForceStop(Roar);
            Assert.Equal(Roar, Audio.Play(Roar));
            game.Frames(5);
            Audio.Pause();
            // Paused time must not use up the clip, so it still counts as playing.
            game.Seconds(5);
            Assert.True(Audio.IsSoundPlaying(Roar));

            Audio.Resume();
            game.Seconds(5);
            Assert.False(Audio.IsSoundPlaying(Roar));
            Assert.Empty(Scenes.FindAll<SoundSource>());
        });

    [Fact]
    public void TheSwitchesStopSoundsAndHoldTheMusic() =>
        Sandbox.Run(game =>
        {
            Audio.PlayAsync(Roar, 1, loop: true);
            Audio.soundEnabled = Audio.musicEnabled = false;
            Audio.PlayBackgroundMusic("music_level_end", 1, loop: false);
            // Twenty seconds outlast the music, which ends within ten once enabled, so the request
            // must be held, not run silently.
            game.Seconds(20);
            Assert.Null(Audio.Play(Audio.ButtonClick));
            Assert.False(Audio.IsSoundPlaying(Roar) || Audio.isBackgroundMusicPlaying);

            Audio.musicEnabled = true;
            Assert.False(Audio.isBackgroundMusicPlaying);
            game.Seconds(5);
            Assert.True(Audio.isBackgroundMusicPlaying);
            game.Seconds(5);
            Assert.False(Audio.isBackgroundMusicPlaying);
        });

    [Fact]
    public void EverySoundIsAudibleUnclippedAndJoinsItsOwnStartWithoutAClick() =>
        Sandbox.Run(() =>
            Assert.All(
                Sounds.Names,
                name =>
                {
                    var clip = Sounds.Clip(name);
                    var recording = clip.Record();
                    float[] left = [.. Enumerable.Range(0, recording.Frames).Select(frame => recording[frame].X)];
                    // The largest step between neighbouring samples is the clip's own measure for
                    // a click: the jump from its last sample to its first may not exceed it.
                    var steepest = left.Zip(left.Skip(1), (before, after) => Math.Abs(after - before)).Max();

                    Assert.Equal(clip.Seconds, (float)recording.Frames / Recording.SampleRate, 0.001f);
                    Assert.InRange(left.Max(Math.Abs), 0.08f, 0.9f);
                    Assert.InRange(Math.Abs(left[0] - left[^1]), 0, steepest);
                }
            )
        );
}
