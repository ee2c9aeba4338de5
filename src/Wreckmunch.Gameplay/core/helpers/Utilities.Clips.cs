namespace Wreckmunch.Gameplay;

public sealed partial class Utilities
{
    public static void RunActor(ClipPlayer? animation, bool isForward = true, Action? callBack = null) =>
        RunActor([animation], isForward, callBack);

    /// <summary>Plays each player's default clip. The callback runs once for each of them, at its end.</summary>
    public static void RunActor(IEnumerable<ClipPlayer?> animations, bool isForward = true, Action? callBack = null)
    {
        foreach (var animation in animations)
        {
            if (animation == null)
                continue;

            if (isForward)
                animation.Play(onFinished: callBack);
            else
                animation.PlayBackward(onFinished: callBack);
        }
    }
}
