namespace Wreckmunch.Gameplay;

/// <summary>
/// A lost run: it is paid once and ends on the lose window, unless it counts as a win all the same (a won arena, or a
/// kind whose every run ends on the win window). The window is kept in <see cref="RaceLogic"/>'s fields, whose older
/// members pass on to this.
/// </summary>
public sealed class RaceLoss(RaceLogic race)
{
    /// <summary>The loss of the race under way.</summary>
    public static RaceLoss Current => RaceLogic.instance.Loss;

    private static RaceKind Kind => RaceMode.Kind;

    /// <summary>An arena run is a success when it wins the key or, with the key, beats the record.</summary>
    public static bool IsArenaWon
    {
        get
        {
            if (!Kind.WinsByDistance || RaceMode.Arena is not { } arena)
                return false;

            var shop = Progress.shop;
            var distance = shop.ArenaDistance(arena);
            return shop.ArenaKey(arena) ? distance > shop.ArenaBest(arena) : distance >= RaceMode.ArenaGoal(arena);
        }
    }

    /// <summary>Ends the run and pays for it. A run that has ended already is left alone, so it pays only once.</summary>
    public void Lose()
    {
        if (Game.currentState is Game.gameState.Finish or Game.gameState.FinishLose)
            return;

        race.Hud.interface_Boosters.StopRestoreTimer();
        race.StopReviving();
        race.Mission.StopClock();
        Game.OnStateChange(Game.gameState.FinishLose);
        race.Track.OnLose();
        Audio.StopBackgroundMusic();
        RaceLogic.StopSound(RaceLogic.HelicopterSound);

        race.Score.IsSettled = true;
        var payout = new Payout(race.Track.Earned, Progress.fortune.SumPercentRuby);
        var isArenaWon = IsArenaWon;
        // A run that ends on the win window, as a won arena or an event race does, is paid its rubies there.
        if (Kind.Pays.IsEvents)
            BankInEventCurrency();
        else if (!isArenaWon && !Kind.LossShowsWinWindow)
            Counts.Add(ref Progress.shop.currency, payout.Total);
        race.Hud.interface_CarInfoBars.SetRubins(payout.Total);

        Clock.Scale = 1;
        ShowEnd(isArenaWon);
        GameCenter.CheckAllAchievements();
    }

    /// <summary>
    /// Banks the run's rubies as its event's currency, once, whether the run is won or lost: an event's currency has no
    /// share of the wheel's bonus.
    /// </summary>
    internal void BankInEventCurrency()
    {
        race.Score.IsSettled = true;
        Kind.Pays.Pay(race.Track.Earned);
    }

    private void ShowEnd(bool isArenaWon)
    {
        if (Kind.LossMusic is { } music)
            Audio.PlayBackgroundMusic(music, 1, false);

        if (Kind.LossShowsWinWindow)
        {
            race.StartRoutine(Game.playInterfaceAfterFinish());
            race.Finish.ShowWin();
        }
        else if (isArenaWon)
        {
            race.Finish.ShowWin();
            race.Finish.DriveLapOfHonour();
        }
        else
            race.StartRoutine(ShowLoss());
    }

    private IEnumerator<Wait> ShowLoss()
    {
        var hud = race.Hud;
        var results = hud.interface_R_G_C;
        hud.HideHUD();
        yield return Wait.Seconds(1);

        var window = results.R_L_N_C;
        race.R_L_N_C = window;
        results.Prepare();
        yield return Wait.Seconds(0.2f);

        hud.Owner.Active = false;
        if (Kind.ShowsOwnLoss is { } ownLoss)
        {
            ownLoss(results);
            yield break;
        }
        if (results.Older.OrNull() is { } older)
        {
            older.ShowLoss(race.Track.Rubins, race.Track.RubinsAI);
            yield break;
        }

        results.StartWindow();
        window.Owner.Active = true;
        yield return Wait.Seconds(1.5f);

        race.Player.Owner.Active = false;
        window.Results_Suma(race.Track.Rubins, race.Track.RubinsAI, Progress.fortune.SumPercentRuby);
    }
}
