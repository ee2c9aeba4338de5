/*
 * Keeps the progress of the Easter 2020 event, which Shop holds in its Event2020 field. It has
 * incubator timers and ruby lists with the same names as those in Shop, but they are separate
 * values, so a change to one does not reach the other.
 */
namespace Wreckmunch.Gameplay;

public sealed partial class Progress
{
    public sealed partial class Shop
    {
        /// <summary>The state of the Easter 2020 event.</summary>
        public sealed class EsterEvent2020
        {
            public bool EventComplete;
            public bool PuzzleFin;
            public bool CarTake;
            public bool TutorialComplete;
            public bool StartMiniGameEvent;
            public int Day = 1;
            public bool EggsHave;
            public int EggsId = -1;
            public int Cristals;
            public bool[] PartKey = new bool[10];
            public bool[] AnalyticsEvent = new bool[10];
            public int IncubatorState = -1;
            public bool WatchFreeCristal;
            public DateTime Incubator_LastPlay;
            public DateTime Incubator_Time;
            /// <summary>
            /// Null until assigned, as are the next two lists, so check before indexing.
            /// </summary>
            public List<bool>? Incubator_RubySetActive;
            public List<bool>? Incubator_RubySetCompleat;
            public List<ResultBoxesConfig.Level>? BoxesForLevelUnderground;
            public string TimerForDelay = "";
            public string TimerForDelayVideo = "";
            public string TimerForDelayLobby = "";
            /// <summary>
            /// Separate from the text field of the same name; writing one leaves the other
            /// unchanged.
            /// </summary>
            public DateTime TimerForDelayDT;
            public DateTime TimerForDelayVideoDT;
            public DateTime TimerForDelayLobbyDT;
            public bool playLabirint;
        }
    }
}
