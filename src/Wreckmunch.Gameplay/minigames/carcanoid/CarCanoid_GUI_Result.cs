/*
 * Shows how a game ended and takes the player out of it. Show picks one of three panels: the
 * normal one, the event's win or the event's loss. The reward and accept buttons go through Hide
 * to LeaveGame, the car button goes to the garage, and the event's retry loads the game again
 * after a video. The clock stands still while the window is open, so each way out sets it back to
 * 1 before it loads a scene.
 */
namespace Wreckmunch.Gameplay;

/// <summary>The end of a game: the level won or lost and the reward, the won car, or in the event the egg or the crystal.</summary>
public sealed class CarCanoid_GUI_Result : Component
{
    [FilledByRecipe]
    public SceneObject PanelObj;

    [FilledByRecipe]
    public Button GetReward_But;

    [FilledByRecipe]
    public Button GetRewardX2_But;

    [FilledByRecipe]
    public Label RewardText;

    [FilledByRecipe]
    public SceneObject X2_Obj;

    [FilledByRecipe]
    public Label LevelComplete_Text;

    [FilledByRecipe]
    public SceneObject LevelCongr_Obj;

    [FilledByRecipe]
    public SceneObject UnlockCar_Obj;

    [FilledByRecipe]
    public Button UnlockCar;

    [FilledByRecipe]
    public Label LevelFailed_Text;

    [FilledByRecipe]
    public Label WavesCounter_Text;

    [FilledByRecipe]
    public SceneObject PanelObjEvent;

    [FilledByRecipe]
    public SceneObject ObjEventEgg;

    [FilledByRecipe]
    public SceneObject ObjEventCristal;

    [FilledByRecipe]
    public Button GetReward_ButEvent;

    [FilledByRecipe]
    public Label LevelFailed_Text_event_lose;

    [FilledByRecipe]
    public SceneObject PanelObjEventLose;

    [FilledByRecipe]
    public SceneObject ObjEventEggLose;

    [FilledByRecipe]
    public SceneObject ObjEventCristalLose;

    [FilledByRecipe]
    public Button ButEventAceptLose;

    [FilledByRecipe]
    public Button ButEventRetpyLose;

    /// <summary>
    /// The mark in the translated texts that Show replaces with a level number or a wave count.
    /// </summary>
    private const string Placeholder = "*";

    /// <summary>
    /// Shared by Hide and UnlockCar_Press, so whichever is pressed first decides the next scene and
    /// later presses on either do nothing. Nothing in this class clears it.
    /// </summary>
    private bool _leaving;

    public bool IsOpen => PanelObj.Active || PanelObjEvent.Active || PanelObjEventLose.Active;

    /// <summary>Out of the game: in the event to the town or the incubator, else back to this game's lobby window.</summary>
    public static void LeaveGame(bool reloadOutsideEvent)
    {
        var eventGame = Progress.shop.Event2020;
        if (EasterQuestRaces.QuestOn)
        {
            Game.NewLoadScene(
                eventGame.IncubatorState == -1 ? SceneNames.Lobby : SceneNames.Incubator,
                Game.PreloaderState.GarageAndMaps,
                1
            );
        }
        else if (reloadOutsideEvent)
        {
            CarCanoid_Controller.instance.Pause = false;
            Game.NewLoadScene(SceneNames.Breakout, Game.PreloaderState.Carcanoid, 1);
        }
    }

    public void Show(bool win, bool car)
    {
        GetRewardX2_But.Owner.Active = false;
        var game = CarCanoid_Controller.instance;
        Audio.Play("gui_scoring");
        if (EasterQuestRaces.QuestOn)
        {
            var eventGame = Progress.shop.Event2020;
            // The event text names no level, so the mark is taken out instead of filled.
            LevelFailed_Text_event_lose.Text = Loc.Text("LEVEL * FAILED").Replace(Placeholder, "");
            PanelObj.Active = false;
            // All four pictures go off first because only one of them is switched on below.
            ObjEventEgg.Active = ObjEventCristal.Active = ObjEventEggLose.Active = ObjEventCristalLose.Active = false;
            if (win)
            {
                PanelObjEvent.Active = true;
                (EventEasterPane2020.WinMissionPrize() ? ObjEventCristal : ObjEventEgg).Active = true;
            }
            else
            {
                PanelObjEventLose.Active = true;
                (eventGame.EggsHave ? ObjEventCristalLose : ObjEventEggLose).Active = true;
            }
            return;
        }

        PanelObj.Active = true;
        PanelObjEvent.Active = PanelObjEventLose.Active = false;
        RewardText.Text = game.Reward.ToString();
        X2_Obj.Active = LevelCongr_Obj.Active = UnlockCar_Obj.Active = false;
        // The object above each label is switched, not the label, so whatever else sits under that
        // object goes with it.
        Parent(LevelComplete_Text).Active = Parent(LevelFailed_Text).Active = Parent(WavesCounter_Text).Active = false;
        if (win)
        {
            LevelComplete_Text.Text = Loc.Text("COMPLETE LEVEL *").Replace(Placeholder, game.ActiveLevel.ToString());
            Parent(LevelComplete_Text).Active = LevelCongr_Obj.Active = true;
            // The car is offered only when both hold: the level is the one that gives it, and the
            // caller passed car as true.
            if (game.ActiveLevel == CarCanoid_Controller.RewardCarLevel && car)
                UnlockCar_Obj.Active = true;
        }
        else
        {
            var waves = CarCanoid_ConfigScript.LevelInUse(game.ActiveLevel)?.Waves.Count ?? 0;
            LevelFailed_Text.Text = Loc.Text("LEVEL * FAILED").Replace(Placeholder, game.ActiveLevel.ToString());
            // The wave being played when the game was lost does not count: with CurrentWave at 4
            // and ten waves the text gets 3/10. A level missing from the config gives 0 as the
            // total.
            WavesCounter_Text.Text = Loc.Text("WAVES *").Replace(Placeholder, $"{game.CurrentWave - 1}/{waves}");
            Parent(LevelFailed_Text).Active = Parent(WavesCounter_Text).Active = true;
        }
    }

    public void RewardPress() => Hide();

    public void Hide()
    {
        if (_leaving)
            return;

        _leaving = true;
        PanelObj.Active = false;
        Clock.Scale = 1;
        LeaveGame(reloadOutsideEvent: true);
    }

    /// <summary>
    /// Serves the accept buttons of both event panels, and does nothing once the event is off.
    /// </summary>
    public void RevardTakeEvent()
    {
        if (EasterQuestRaces.QuestOn)
            Hide();
    }

    /// <summary>
    /// If the video was not watched, nothing happens and the panel stays open for another choice.
    /// </summary>
    public void RetryEvent() =>
        NewWrapperForAppodeal.instance.ShowVideo(
            watched =>
            {
                if (watched)
                    VideoSucsesEvent();
            },
            null,
            null,
            "CarCanoid_Result"
        );

    /// <summary>
    /// Loads the game's scene directly instead of through LeaveGame, which in the event would go to
    /// the town or the incubator.
    /// </summary>
    public void VideoSucsesEvent()
    {
        PanelObj.Active = false;
        Clock.Scale = 1;
        CarCanoid_Controller.instance.Pause = false;
        Game.NewLoadScene(SceneNames.Breakout, Game.PreloaderState.Carcanoid, 1);
    }

    public void UnlockCar_Press()
    {
        if (_leaving)
            return;

        _leaving = true;
        Clock.Scale = 1;
        // The loading picture goes up first, and ToGarage then lets two frames pass before it
        // changes the music and loads the garage.
        CarCanoid_Controller.instance.GUI.PreloaderShow();
        StartRoutine(ToGarage());
    }

    protected override void OnEnable()
    {
        // Enabling closes the three panels, so Show has to come after it.
        PanelObj.Active = PanelObjEvent.Active = PanelObjEventLose.Active = false;
        GetReward_But.Clicked.SetListener(RewardPress);
        GetReward_ButEvent.Clicked.SetListener(RevardTakeEvent);
        ButEventAceptLose.Clicked.SetListener(RevardTakeEvent);
        ButEventRetpyLose.Clicked.SetListener(RetryEvent);
        UnlockCar.Clicked.SetListener(UnlockCar_Press);
    }

    protected override void OnDisable()
    {
        GetReward_But.Clicked.RemoveListeners();
        GetReward_ButEvent.Clicked.RemoveListeners();
        ButEventAceptLose.Clicked.RemoveListeners();
        ButEventRetpyLose.Clicked.RemoveListeners();
        UnlockCar.Clicked.RemoveListeners();
    }

    private static SceneObject Parent(Label text) => text.Owner.Parent!;

    private static IEnumerator<Wait> ToGarage()
    {
        yield return Wait.Frame;
        yield return Wait.Frame;
        Audio.StopBackgroundMusic();
        Audio.PlayBackgroundMusic("music_interface");
        Game.OnStateChange(Game.gameState.Menu);
        Game.NewLoadScene(SceneNames.Garage, Game.PreloaderState.GarageAndMaps, 1);
    }
}
