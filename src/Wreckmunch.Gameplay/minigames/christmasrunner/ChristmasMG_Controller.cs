namespace Wreckmunch.Gameplay;

/// <summary>
/// The Christmas map's runner: a crash costs hearts, stars are only collected, and when the hearts are gone the run ends
/// and pays its stars as cookies.
/// </summary>
public sealed class ChristmasMG_Controller : RunnerController
{
    public const string Song = "music_christmas_runner";

    public List<ChristmasMG_PlayerCar> Cars = [];

    [FilledByRecipe]
    public ChristmasMG_Config Config;

    [FilledByRecipe]
    public ChristmasMG_UI Ui;

    /// <summary>One a heart, lit while it is left.</summary>
    public List<Animator> heart_placeHolders = [];

    private int heartCount;

    public override RunnerConfig Settings => Config;
    public override RunnerUI Screen => Ui;

    public int HeartsLeft => heartCount;

    protected override string Music => Song;
    protected override bool WarnsOfFewStars => false;

    /// <summary>What the Christmas map's button does: the run is timed from now.</summary>
    public static void PlayMG()
    {
        Audio.Play("gui_button_02_sn");
        Progress.packInfoChristmas.TimerForMiniGameDT = Game.timeNow;
        Game.NewLoadScene(SceneNames.ChristmasRunner, Game.PreloaderState.GarageAndMaps, 1);
    }

    protected override (LaneCar Car, string Log) PickCar() => (Cars[0], "This is game for incubator car id  ===>>>  0");

    protected override void OnStart()
    {
        heartCount = heart_placeHolders.Count;
        foreach (var heart in heart_placeHolders)
            heart.SetBool(WarningShown, true);
        base.OnStart();
    }

    protected override void TakeStar() => CurrentStars++;

    protected override void Crash(int cost)
    {
        heartCount -= cost;

        // A crash that costs more hearts than are left puts out no one heart in particular: they are all out.
        if (heartCount >= 0 && heartCount < heart_placeHolders.Count)
            heart_placeHolders[heartCount].SetBool(WarningShown, false);
        if (heartCount > 0)
            return;

        foreach (var heart in heart_placeHolders)
            heart.SetBool(WarningShown, false);
        End(isWon: true);
        PlayerCar.OrNull()?.Owner.Active = false;
        Counts.Add(ref Progress.packInfoChristmas.Cookie, CurrentStars);
    }
}
