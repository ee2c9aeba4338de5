/*
 * Runs a fight as two routines side by side: CountShares raises the percentages and gives the
 * verdict, while PlayFightScene loads the models and plays the brawl. Fight works out the odds
 * once and hands them to both, so the numbers and the winning animation agree. The routines and
 * the names of their looping sounds are kept in fields, because stopping a routine does not reach
 * its own line that silences the loop. StopCount and StopBrawl therefore end each routine together
 * with its sound.
 */
namespace Wreckmunch.Gameplay;

// The fight: a brawl on a blueprint, while both cars' shares count up.
public sealed partial class GarageCarList_Controller
{
    public const string IsBattle = "is_battle";
    public const string IsWin = "is_win";
    public const string IsPaneOn = "is_on";

    public const float SecondsOfApproach = 1;
    public const float SecondsOfBrawl = 3;
    public const float SecondsOfTriumph = 2;

    private const string BrawlSound = "CartoonFight";
    private const float SecondsOfPaneClosing = 1;
    private const float SecondsOfCount = 2;
    private const float SecondsBetweenVerdicts = 0.5f;
    private const float CountVolume = 1.2f;

    private static readonly string[] Roars = [.. Enumerable.Range(1, 7).Select(n => $"actor_roar_0{n}_sn")];

    [FilledByRecipe]
    public Button Fight_but;

    [FilledByRecipe]
    public Animator animPaneBlueprint;

    [FilledByRecipe]
    public Animator animCameraForBlueprint;

    [FilledByRecipe]
    public SceneObject objRectTransformCamera;

    /// <summary>
    /// Choosing a car stops this routine alone, through StopCount; the brawl has its own routine
    /// and goes on.
    /// </summary>
    private Routine? delayToFightCorut;
    private Routine? fightScene;
    private string? countLoop;
    private string? brawlLoop;

    private static string Percent(float share) => Loc.Text("PERCENT", MathF.Round(share, 1));

    /// <summary>
    /// Forgets the loop after stopping it, so a second call does nothing and cannot stop a later
    /// sound by an old name.
    /// </summary>
    private static void Silence(ref string? loop)
    {
        if (loop is not null)
            Audio.ForceStop(loop);
        loop = null;
    }

    private void Fight()
    {
        if ((Left.CarId, Right.CarId) is not ({ } leftCar, { } rightCar))
            return;

        Audio.Play("fight");
        // SetInfoPanel brings the button back when a car is chosen or let go and a pair is left,
        // which can happen while a brawl still plays.
        Fight_but.Owner.Active = false;
        var odds = FightOdds.Between(Left.Values, Right.Values);
        // Must come before the new routines start: it stops a brawl that is still running, removes
        // its models and unlocks the buttons that the new scene locks again.
        EndFightScene();
        delayToFightCorut = StartRoutine(CountShares(odds));
        fightScene = StartRoutine(PlayFightScene(leftCar, rightCar, odds));
    }

    private IEnumerator<Wait> CountShares(FightOdds odds)
    {
        yield return Wait.RealSeconds(SecondsOfApproach);
        countLoop = Audio.PlayAsync(Audio.ButtonClick, CountVolume, loop: true);
        // The share grows by frame time over two seconds: a frame of 0.02 s adds 0.01. With odds
        // of 60 to 40, the halfway point shows 30 and 20.
        for (var counted = 0f; counted < 1; counted += Clock.Delta / SecondsOfCount)
        {
            ShowShares(odds, counted);
            yield return Wait.Frame;
        }

        // The loop ends at or just past 1 without drawing it, so the exact result is written here.
        ShowShares(odds, 1);
        Silence(ref countLoop);
        yield return Wait.Seconds(SecondsBetweenVerdicts);

        Audio.PlayRandom(Roars);
        Point(Left.StatArrowOk, odds.Order);
        // The order is positive when the left car wins, so the right car's own arrow needs the
        // opposite sign. The shared arrow below keeps the left car's view.
        Point(Right.StatArrowOk, -odds.Order);
        yield return Wait.Seconds(SecondsBetweenVerdicts);
        Point(StatArrowBeter, odds.Order);
    }

    private void ShowShares(FightOdds odds, float counted)
    {
        Left.FightPercentText.Text = Percent(odds.Left * counted);
        Right.FightPercentText.Text = Percent(odds.Right * counted);
    }

    /// <summary>
    /// After three frames of loading it takes 1 s of approach, 3 s of brawl, 2 s of triumph and 1 s
    /// for the pane to close. The last arrow of CountShares comes about 4 s in, as the brawl sound
    /// stops, so changing one set of times shifts it against the other.
    /// </summary>
    private IEnumerator<Wait> PlayFightScene(int leftCar, int rightCar, FightOdds odds)
    {
        AllowLeaving(false);
        objRectTransformCamera.Active = true;
        ShowPane(true);
        brawlLoop = Audio.PlayAsync(BrawlSound, 1, loop: true);
        yield return Wait.Frame;
        // Each model is placed in a frame of its own, which spreads the cost of loading.
        Right.LoadModel(rightCar);
        yield return Wait.Frame;
        Left.LoadModel(leftCar);
        yield return Wait.Frame;

        Array.ForEach(Sides, side => side.SetBattle(true));
        Left.animCarInPane.SetBool(IsWin, odds.Order > 0);
        Right.animCarInPane.SetBool(IsWin, odds.Order < 0);
        yield return Wait.RealSeconds(SecondsOfApproach);

        Array.ForEach(Sides, side => side.Bite());
        yield return Wait.RealSeconds(SecondsOfBrawl);
        Silence(ref brawlLoop);
        yield return Wait.RealSeconds(SecondsOfTriumph);
        ShowPane(false);
        yield return Wait.RealSeconds(SecondsOfPaneClosing);
        // This stops the very routine that is running, so it has to stay the last step.
        EndFightScene();
    }

    private void EndFightScene()
    {
        StopBrawl();
        foreach (var side in Sides)
        {
            side.SetBattle(false);
            side.RemoveModel();
        }

        objRectTransformCamera.Active = false;
        AllowLeaving(true);
    }

    private void StopCount()
    {
        delayToFightCorut?.Stop();
        Silence(ref countLoop);
    }

    private void StopBrawl()
    {
        fightScene?.Stop();
        Silence(ref brawlLoop);
    }

    private void ShowPane(bool isShown)
    {
        animCameraForBlueprint.SetBool(IsPaneOn, isShown);
        animPaneBlueprint.SetBool(IsPaneOn, isShown);
    }

    private void AllowLeaving(bool isAllowed) =>
        CloseBut.Interactable =
            ShowBut.Interactable =
            Left.GOTO_but.Interactable =
            Right.GOTO_but.Interactable =
                isAllowed;
}
