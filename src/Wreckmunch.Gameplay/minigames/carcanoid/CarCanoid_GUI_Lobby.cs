/*
 * Prepares a game before it starts and leads into it or out to the menu. Init fills either the
 * event panel or the normal one with levels and boosters, and only the normal one sets _openned.
 * Level presses go through LevelPress, which redraws the buttons and tells the controller; booster
 * purchases come back through BoosterBuy, which saves them and sets up the next game. PlayPress
 * starts the game and switches the window off, while BackPress shows the loading picture and
 * leaves for the menu scene.
 */
namespace Wreckmunch.Gameplay;

/// <summary>The breakout game's first window: the levels, the three boosters, the player's rubies, Play and Back.</summary>
public sealed class CarCanoid_GUI_Lobby : Component
{
    /// <summary>Kept with the window; play does not depend on it.</summary>
    public int VideoMinusMinutes = 30;

    [FilledByRecipe]
    public SceneObject Panel_Obj;

    [FilledByRecipe]
    public Label CurrensyText;

    [FilledByRecipe]
    public Button Back_But;

    [FilledByRecipe]
    public Button Play_But;

    [FilledByRecipe]
    public Button PlayVideo_But;

    [FilledByRecipe]
    public Label PlayVideo_Text;

    [FilledByRecipe]
    public SceneObject VideoTimerObj;

    [FilledByRecipe]
    public Label VideoTimerText;
    public List<CarCanoid_GUI_Lobby_LevelBut> LevelButs = [];

    /// <summary>In the order HP_1, Mines, AddScoop.</summary>
    public List<CarCanoid_GUI_Lobby_Booster> Boosters = [];

    [FilledByRecipe]
    public SceneObject Panel_ObjEvent;

    [FilledByRecipe]
    public SceneObject ObjEventEgg;

    [FilledByRecipe]
    public SceneObject ObjEventCristal;

    [FilledByRecipe]
    public Button Play_ButEvent;

    /// <summary>
    /// Counts from 1, while LevelButs and the saved levels count from 0, hence the level - 1 in the
    /// lookups.
    /// </summary>
    private int _levelCurrent = 1;
    private int _hourToNext;
    private bool _openned;
    /// <summary>
    /// Set by the first BackPress and not cleared in this class, so further presses cannot start a
    /// second scene load.
    /// </summary>
    private bool _leaving;

    public int LevelCurrent => _levelCurrent;
    public int HourToNext => _hourToNext;
    public bool IsOpen => _openned;

    private static Progress.CarCanoid Saved => Progress.carcanoid;

    public void Init()
    {
        Owner.Active = true;
        // In the event there are no levels or boosters to choose, so the method ends before
        // setting _openned. The Escape key therefore does nothing here while the event panel is
        // up.
        if (EasterQuestRaces.QuestOn)
        {
            Panel_Obj.Active = false;
            Panel_ObjEvent.Active = true;
            ObjEventEgg.Active = ObjEventCristal.Active = false;
            (Progress.shop.Event2020.EggsHave ? ObjEventCristal : ObjEventEgg).Active = true;
            return;
        }

        _levelCurrent = Saved.MaxActiveLevel;
        for (var i = 0; i < LevelButs.Count; i++)
            LevelButs[i].Init(i, LevelPress);
        // Comes after the loop because each button's Init puts back the state from the save. A
        // level outside the list marks no button.
        if (LevelButs.ElementAtOrDefault(_levelCurrent - 1).OrNull() is { } newest)
            newest.ChengState(CarCanoid_GUI_Lobby_LevelBut.State.Active);
        SetBoosters();
        Panel_Obj.Active = true;
        Panel_ObjEvent.Active = false;
        _openned = true;
        CurrensyText.Text = Progress.shop.currency.ToString();
        ChengPlayButsState(_levelCurrent);
    }

    public void LevelPress(int level)
    {
        _levelCurrent = level;
        ChengButs_States(level);
        ChengPlayButsState(level);
        CarCanoid_Controller.instance.LevelPressed(level, start: false);
    }

    /// <summary>
    /// Redraws each button from the save first, which also takes the mark off the level chosen
    /// before, and then marks the new one. A level with no saved entry shows as locked.
    /// </summary>
    public void ChengButs_States(int level)
    {
        for (var i = 0; i < LevelButs.Count; i++)
            LevelButs[i]
                .ChengState(Saved.Levels.ElementAtOrDefault(i)?.State ?? CarCanoid_GUI_Lobby_LevelBut.State.Lock);
        if (LevelButs.ElementAtOrDefault(level - 1).OrNull() is { } chosen)
            chosen.ChengState(CarCanoid_GUI_Lobby_LevelBut.State.Active);
    }

    public void ChengPlayButsState(int level)
    {
        // Only the newest open level can have hours to wait, taken from the config; an older
        // level, or one missing there, gives 0.
        _hourToNext =
            level == Saved.MaxActiveLevel
                ? CarCanoid_ConfigScript.instance.Levels.ElementAtOrDefault(level - 1)?.HourToOpen ?? 0
                : 0;
        Play_But.Owner.Active = true;
        PlayVideo_But.Owner.Active = VideoTimerObj.Active = false;
    }

    public void SetBoosters()
    {
        // Matched to Boosters by position, while the effect follows TupeBooster, so the list has
        // to keep its order or a saved purchase would give the wrong booster.
        bool[] bought = [Saved.Booster0_Buyed, Saved.Booster1_Buyed, Saved.Booster2_Buyed];
        for (var i = 0; i < Boosters.Count; i++)
        {
            var booster = Boosters[i];
            booster.Init(BoosterBuy);
            if (i < bought.Length && bought[i])
            {
                // Gives a booster bought earlier to this game's controller again; the price of 0
                // keeps it from being paid for twice.
                BoosterBuy(booster.TupeBooster, 0);
                booster.BuyedEarly();
            }
        }
        TrySetVideoBuster();
    }

    /// <summary>
    /// Takes the price without checking the balance, since the booster's BuyPress has done that
    /// before. An unknown type returns before anything is logged or paid.
    /// </summary>
    public void BoosterBuy(CarCanoid_GUI_Lobby_Booster.Type type, int price)
    {
        var game = CarCanoid_Controller.instance;
        string label;
        switch (type)
        {
            case CarCanoid_GUI_Lobby_Booster.Type.AddScoop:
                Saved.Booster2_Buyed = game.AddScoops_Start = true;
                label = "long_bucket";
                break;
            case CarCanoid_GUI_Lobby_Booster.Type.Mines:
                Saved.Booster1_Buyed = game.AddMines_Start = true;
                label = "mine";
                break;
            case CarCanoid_GUI_Lobby_Booster.Type.HP_1:
                Saved.Booster0_Buyed = true;
                game.AddHP_BeforeStart(1);
                label = "life";
                break;
            default:
                return;
        }

        AnalyticsManager.LogEvent(EventCategoty.carcanoid, EventAction.boosters, label);
        AnalyticsManager.LogEventFA("carcanoid", "boosters", label);
        if (price > 0)
        {
            Progress.shop.currency -= price;
            CurrensyText.Text = Progress.shop.currency.ToString();
        }
        TrySetVideoBuster();
    }

    /// <summary>No booster is offered for a video.</summary>
    public void TrySetVideoBuster() { }

    public void PlayPress()
    {
        // The event panel is tested as well because Init leaves _openned unset for it.
        if (!_openned && !Panel_ObjEvent.Active)
            return;

        CarCanoid_Controller.instance.StartGame();
        Panel_Obj.Active = Panel_ObjEvent.Active = false;
        _openned = false;
        // Switching the owner off also runs OnDisable, which drops the button listeners until Init
        // switches it on again.
        Owner.Active = false;
    }

    public void BackPress()
    {
        if (_leaving)
            return;

        _leaving = true;
        _openned = false;
        Clock.Scale = 1;
        CarCanoid_Controller.instance.GUI.PreloaderShow();
        StartRoutine(Leave());
    }

    protected override void OnEnable()
    {
        Play_But.Clicked.SetListener(PlayPress);
        Play_ButEvent.Clicked.SetListener(PlayPress);
        Back_But.Clicked.SetListener(BackPress);
        PlayVideo_But.Clicked.SetListener(PlayPress);
    }

    protected override void OnDisable()
    {
        Play_But.Clicked.RemoveListeners();
        Play_ButEvent.Clicked.RemoveListeners();
        Back_But.Clicked.RemoveListeners();
        PlayVideo_But.Clicked.RemoveListeners();
    }

    protected override void OnFrame()
    {
        if (_openned && Input.WasPressed(Key.Escape))
            BackPress();
    }

    private static IEnumerator<Wait> Leave()
    {
        // Two frames pass with the loading picture on before the scene load begins.
        yield return Wait.Frame;
        yield return Wait.Frame;
        Audio.StopBackgroundMusic();
        Audio.PlayBackgroundMusic("music_interface");
        Game.OnStateChange(Game.gameState.Menu);
        Game.NewLoadScene(SceneNames.Lobby, Game.PreloaderState.GarageAndMaps, 1);
    }
}
