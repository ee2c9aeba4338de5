/*
 * Keeps one Christmas level's open, timer and cutscene state as plain data; a new level starts
 * closed.
 */
namespace Wreckmunch.Gameplay;

public sealed partial class Progress
{
    /// <summary>One level of the Christmas map.</summary>
    public sealed class LevelInfoChristmas
    {
        public bool isOpen;
        public bool isCloseTimer;
        public bool isShowCutScene;
        public string TimerTime = "";
        public DateTime TimerTimeDT;
    }
}
