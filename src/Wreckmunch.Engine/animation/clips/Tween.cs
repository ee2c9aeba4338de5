namespace Wreckmunch.Engine;

/// <summary>
/// A single clip in real time that runs while this component is enabled, and disables it at its end. Disabling a
/// looping one, such as a cogwheel's turn, pauses it.
/// </summary>
public sealed class Tween() : Playback
{
    [Copied]
    private Clip? clip;
    private float time;
    private bool isBackward;

    public Tween(Clip clip)
        : this() => (this.clip, Unscaled) = (clip, true);

    /// <summary>Turns an object for as long as the tween is enabled.</summary>
    public static Tween Spin(SceneObject target, float degreesPerSecond) =>
        new(
            new Clip("spin", 360 / MathF.Abs(degreesPerSecond))
                .Rotate(target, (0, MathF.CopySign(360, degreesPerSecond)))
                .Looping()
        );

    /// <summary>Brings an object from its present scale to another, in place of the last such request.</summary>
    public static void ScaleTo(SceneObject target, Vector3 scale, float seconds, Ease ease = Ease.InOut)
    {
        var from = target.LocalScale;
        var tween =
            target.GetAll<Tween>().Find(static t => t.clip?.Name == nameof(ScaleTo)).OrNull() ?? target.Add<Tween>();
        tween.clip = new Clip(nameof(ScaleTo), seconds)
            .Drive(target, (from.X, scale.X, ease), Channels.ScaleX.Write)
            .Drive(target, (from.Y, scale.Y, ease), Channels.ScaleY.Write);
        (tween.time, tween.Unscaled) = (0, true);
        tween.PlayForward();
    }

    public void PlayForward() => (isBackward, Enabled) = (false, true);

    public void PlayBackward() => (isBackward, Enabled) = (true, true);

    /// <summary>Goes back to the start and shows it.</summary>
    public void Rewind()
    {
        time = 0;
        clip?.LearnRest();
        clip?.Apply(0);
    }

    private protected override void OnAnimate()
    {
        if (clip is null)
            return;

        float? before = time == 0 ? null : time;
        time += isBackward ? -Elapsed : Elapsed;
        if (!clip.Loops)
        {
            time = Maths.Clamp(time, 0, clip.Length);
            Enabled = isBackward ? time > 0 : time < clip.Length;
        }

        clip.LearnRest();
        clip.Apply(clip.Progress(time));
        if (!isBackward)
            clip.CallBetween(before, time);
    }
}
