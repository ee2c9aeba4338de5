/*
 * Picks the music from the pair of current and previous state, so OnStateChange must set both
 * before it calls SwitchMusic. A state or pair that matches no case leaves the sound as it was.
 * After a race, a routine watches the state from frame to frame and brings the interface track
 * back.
 */
namespace Wreckmunch.Gameplay;

// The music that goes with each state.
public sealed partial class Game
{
    public const string InterfaceMusic = "music_interface";

    private static void PlayInterfaceMusic()
    {
        // Going from Menu to Comics thus does not restart a track that is already playing.
        if (!Audio.isBackgroundMusicPlaying || Audio.CurrentTrack != InterfaceMusic)
            Audio.PlayBackgroundMusic(InterfaceMusic);
    }

    public static IEnumerator<Wait> playInterfaceAfterFinish()
    {
        // Reaching PreRace or Levels first ends the wait without starting the track.
        while (currentState is not (gameState.PreRace or gameState.Levels))
        {
            if (!Audio.isBackgroundMusicPlaying)
            {
                Audio.PlayBackgroundMusic(InterfaceMusic);
                yield break;
            }
            yield return Wait.Frame;
        }
    }

    private void SwitchMusic(bool blockSound)
    {
        switch (currentState)
        {
            case gameState.Menu or gameState.Comics or gameState.Monstropedia:
            case gameState.Levels when previousState != gameState.Shop && Progress.shop.StartComixShow:
                PlayInterfaceMusic();
                break;
            // Coming from Levels, the shop keeps whatever is playing.
            case gameState.Shop when previousState != gameState.Levels:
                Audio.PlayBackgroundMusic(InterfaceMusic);
                break;
            case gameState.ToDoList:
                Audio.StopBackgroundMusic();
                break;
            case gameState.PausedRace:
                Audio.PauseBackgroundMusic();
                Audio.Pause();
                break;
            // The last "or" joins the two previous states, so blockSound prevents resuming from
            // either.
            case gameState.Race when !blockSound && previousState is gameState.PausedRace or gameState.Race:
                Audio.ResumeBackgroundMusic();
                Audio.Resume();
                break;
            case gameState.Finish when previousState == gameState.Race:
                Audio.PlayBackgroundMusic("music_level_end", 1, false);
                StartRoutine(playInterfaceAfterFinish());
                break;
            case gameState.FinishLose:
                Audio.StopBackgroundMusic();
                if (previousState == gameState.Race && RaceMode.Kind.InterfaceMusicAfterLoss)
                    StartRoutine(playInterfaceAfterFinish());
                break;
            case gameState.CarCanoid:
                Audio.PlayBackgroundMusic("music_valentine");
                break;
        }
    }
}
