/*
 * Runs the lose window, with the race kind deciding the board, the row of buttons and how the loss
 * is booked. OnEnable sets these up, logs the loss and starts ForStart, which waits, books through
 * the kind's results block and slides the panels in. Results_Suma brings up the buttons and starts
 * Suma, which counts on the chosen board. The base class supplies the purse, the wiring's removal
 * and the restart.
 */
namespace Wreckmunch.Gameplay;

/// <summary>The lose window. The run's rubies are already banked when it counts them up.</summary>
public sealed class Results_lost_new_controller : ResultWindow
{
    private const float ClosingSeconds = 1.5f;

    /// <summary>The cost on the restart buttons.</summary>
    public List<SceneObject> FuelBtn = [];

    private static ResultsBlock Block => RaceMode.Kind.Results;

    private ScoreBoard Board => Block.LossBoard(this);

    public void Results_Suma(int rubyCollectble, int rubyDestroyEnemy, float percentForWin)
    {
        // The buttons come up with the count-up and not after it, so the player may leave before
        // it ends.
        buttons.Active = true;
        StartRoutine(Suma(rubyCollectble, rubyDestroyEnemy, percentForWin));
    }

    public void levelsReg()
    {
        Audio.Play(Audio.ButtonClick);
        // Leaving is applied here and not at the wiring, so that the buttons vanish only when the
        // map is really being loaded.
        if (Progress.levels.InSpaceWorld || RaceMode.Kind.MapScene == null)
            Leaving(static () => RaceScenes.LoadMap())();
    }

    public void levels() => RaceScenes.LoadMap(showSpaceExit: false);

    public void monstro() => RaceScenes.LoadMonstropedia();

    public void shop()
    {
        EnterShopState();
        Progress.shop.carsForMeInGarage = Progress.shop.activeCar;
        RaceScenes.LoadGarage();
    }

    public void Restart()
    {
        Audio.Play(Audio.ButtonClick);
        // Not wrapped in Leaving, because without enough energy the window must stay usable behind
        // the offer to buy more. With enough, DelayForRestart hides the buttons itself.
        if (GameEnergyLogic.isEnoughForRace)
            StartRoutine(DelayForRestart(ClosingSeconds));
        else
            GUI_shop.instance.ShowBuyCanvasWindow(isCoins: false);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        FuelBtn.SetActive(RaceMode.Kind.CostsFuel && !Game.vipStatus);
        var board = Board;
        // The board in use is one of the two at most, and the other is hidden.
        Content.Owner.Active = board == Content;
        ContentArena.Owner.Active = board == ContentArena;
        ShowCurrency(isEvent: false);
        // Only the row that is shown gets listeners. The special row uses its shop button for the
        // monstropedia and has no restart.
        ShowOnly(
            RaceMode.Kind.ResultsButtons switch
            {
                ResultsButtons.Special => containerBtnSpec.Wire(Leaving(levels), Leaving(monstro)),
                ResultsButtons.Event => containerBtnEvent.Wire(Leaving(levels), Leaving(shop)),
                ResultsButtons.Arena => containerBtnArena.Wire(Leaving(levels), Leaving(shop), Restart),
                _ => containerBtnNoSpec.Wire(levelsReg, Leaving(shop), Restart),
            }
        );
        LogLoss();
        StartRoutine(ForStart());
    }

    /// <summary>
    /// The boss is asked first, so a lost boss race is logged once, as a boss and not also as a
    /// level. Kinds with another caption log nothing here.
    /// </summary>
    private static void LogLoss()
    {
        if (BossTable.Current is { } boss)
            RaceAnalytics.Boss(boss, "lose");
        else if (RaceMode.Kind.Caption == ResultsCaption.Mission)
            RaceAnalytics.Mission(won: false);
        else if (RaceMode.Kind.Caption == ResultsCaption.Level)
            RaceAnalytics.LevelLost();
    }

    private IEnumerator<Wait> ForStart()
    {
        Audio.Play("lose_screen");
        Audio.Play("siren_police");
        yield return Wait.Seconds(DelayForStart);
        // Booked while the panel is still out of sight, so what the block sets up is in place when
        // it slides in.
        Block.Book(this, won: false);
        SlideIn();
    }

    private IEnumerator<Wait> Suma(int collected, int kills, float wheelPercent)
    {
        var (best, distance) = ArenaProgress.Distances;
        // Each step is awaited, so distances, rubies and bonuses count one after another.
        if (Block.CountsDistance(this))
            yield return StartRoutine(Board.CountDistances(best, distance));
        yield return StartRoutine(Board.CountRubies(collected, kills));
        yield return StartRoutine(Board.AddBonuses(new(collected + kills, wheelPercent)));
    }
}
