namespace Wreckmunch.Gameplay;

// A lost run, run by the race's loss.
public sealed partial class RaceLogic
{
    public Results_lost_new_controller? R_L_N_C;

    private RaceLoss? loss;

    /// <summary>The lost run, and the two kinds of run whose end counts as a win all the same.</summary>
    public RaceLoss Loss => loss ??= new(this);

    /// <summary>An arena run is a success when it wins the key or, with the key, beats the record.</summary>
    public static bool IsArenaWon => RaceLoss.IsArenaWon;

    public void CheatLose() => Loss.Lose();

    /// <summary>Ends the run and pays for it. A run that has ended already is left alone, so it pays only once.</summary>
    public void GameOver(bool end) => Loss.Lose();

    internal void BankInEventCurrency() => Loss.BankInEventCurrency();
}
