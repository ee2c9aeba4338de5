namespace Wreckmunch.Gameplay;

// The Christmas runner, which bakes the map's cookies: free once every so often from the second level on, or at once
// for a video.
public sealed partial class ControllerChristmasLobby
{
    private static readonly TimeSpan NoWait = TimeSpan.Zero;

    public TimeSpan RunnerWait => TimeSpan.FromMinutes(TimerDelayForMiniGame);

    /// <summary>How long until the runner is free again; nothing once it is.</summary>
    public TimeSpan RunnerLeft
    {
        get
        {
            var left = RunnerWait - (Game.timeNow - Moments.Since(ref Save.TimerForMiniGameDT, Game.timeNow));
            return left > NoWait ? left : NoWait;
        }
    }

    /// <summary>Which of the runner's two buttons shows, and the wait on the video's.</summary>
    public void CheakTimer()
    {
        var elapsed = Game.timeNow - Moments.Since(ref Save.TimerForMiniGameDT, Game.timeNow);
        var videoHolder = buttonPlayMGVideo.Owner.Parent!;
        if (!Level(2).isOpen)
        {
            buttonPlayMG.Owner.Active = videoHolder.Active = false;
            return;
        }

        var free = elapsed > RunnerWait;
        buttonPlayMG.Owner.Active = free;
        videoHolder.Active = !free;
        if (!free)
            textButtonPlayMGVideo.Text = MinutesAndSeconds(RunnerWait - elapsed);
    }

    public void PlayMG() => ChristmasMG_Controller.PlayMG();

    /// <summary>A video skips the wait; one that fails leaves it running.</summary>
    public void PlayMGVideo()
    {
        Audio.Play(ClickSound);
        NewWrapperForAppodeal.instance.ShowVideo(VideoPlacement, PlayMG);
    }

    /// <summary>"mm:ss" of what is left within the hour.</summary>
    public static string MinutesAndSeconds(TimeSpan left)
    {
        var seconds = left.TotalSeconds;
        var minutes = (int)Math.Floor(seconds % 3600) / 60;
        return $"{Countdown.TwoDigits(minutes)}:{Countdown.TwoDigits((int)Math.Floor(seconds % 60))}";
    }
}
