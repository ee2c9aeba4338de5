namespace Wreckmunch.Gameplay;

// A lost run, and the two kinds of run whose end counts as a win all the same.
public sealed partial class RaceLogic
{
    public Results_lost_new_controller? R_L_N_C;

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

    public void CheatLose() => GameOver(false);

    /// <summary>Ends the run and pays for it. A run that has ended already is left alone, so it pays only once.</summary>
    public void GameOver(bool end)
    {
        if (Game.currentState is Game.gameState.Finish or Game.gameState.FinishLose)
            return;

        Hud.interface_Boosters.StopRestoreTimer();
        StopReviving();
        Mission.StopClock();
        Game.OnStateChange(Game.gameState.FinishLose);
        Track.OnLose();
        Audio.StopBackgroundMusic();
        StopSound(HelicopterSound);

        Score.IsSettled = true;
        var payout = new Payout(Track.Earned, Progress.fortune.SumPercentRuby);
        var isArenaWon = IsArenaWon;
        // A run that ends on the win window, as a won arena or an event race does, is paid its rubies there.
        if (Kind.Pays.IsEvents)
            BankInEventCurrency();
        else if (!isArenaWon && !Kind.LossShowsWinWindow)
            Counts.Add(ref Progress.shop.currency, payout.Total);
        Hud.interface_CarInfoBars.SetRubins(payout.Total);

        Clock.Scale = 1;
        GAmeOver_finish(isArenaWon);
        GameCenter.CheckAllAchievements();
    }

    /// <summary>Banks the run's rubies as the currency of its event, which has no share of the wheel's bonus.</summary>
    internal void BankInEventCurrency()
    {
        Score.IsSettled = true;
        Kind.Pays.Pay(Track.Earned);
    }

    private void GAmeOver_finish(bool isArenaWon)
    {
        if (Kind.LossMusic is { } music)
            Audio.PlayBackgroundMusic(music, 1, false);

        if (Kind.LossShowsWinWindow)
        {
            StartRoutine(Game.playInterfaceAfterFinish());
            Finish.ShowWin();
        }
        else if (isArenaWon)
        {
            Finish.ShowWin();
            Finish.DriveLapOfHonour();
        }
        else
            StartRoutine(ShowLoss());
    }

    private IEnumerator<Wait> ShowLoss()
    {
        var results = Hud.interface_R_G_C;
        Hud.HideHUD();
        yield return Wait.Seconds(1);

        R_L_N_C = results.R_L_N_C;
        results.Prepare();
        yield return Wait.Seconds(0.2f);

        Hud.Owner.Active = false;
        if (Kind.Results == ResultsBlock.EasterQuest)
        {
            results.Event_2020.ShowLoseResults();
            yield break;
        }
        if (results.Older.OrNull() is { } older)
        {
            older.ShowLoss(Track.Rubins, Track.RubinsAI);
            yield break;
        }

        results.StartWindow();
        R_L_N_C.Owner.Active = true;
        yield return Wait.Seconds(1.5f);

        Player.Owner.Active = false;
        R_L_N_C.Results_Suma(Track.Rubins, Track.RubinsAI, Progress.fortune.SumPercentRuby);
    }
}
