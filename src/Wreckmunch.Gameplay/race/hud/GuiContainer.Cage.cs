namespace Wreckmunch.Gameplay;

// The controls that take the driving buttons' place while the car is caged.
public sealed partial class GuiContainer
{
    [FilledByRecipe]
    public Button CageBut;

    [FilledByRecipe]
    public CounterController CageTimeToDeath;

    [FilledByRecipe]
    public Slider CageHP;

    [FilledByRecipe]
    public ForCageTutorial FCT;

    /// <summary>How long the break-out key must be left alone before it throws bombs again.</summary>
    private const float MashPauseSeconds = 0.5f;

    private CageMGScript? cageControl;
    private Routine? bombKeyRest;
    private Key[]? bombKeysAtRest;

    public void ShowCellGame() => ShowGroups(driving: false, caged: true);

    public void HideCellGame() => ShowHUD();

    public void StartCage(CageMGScript cage)
    {
        CageBut.Clicked.SetListener(PressCageBtn);
        cageControl = cage;
        ShowCellGame();
        CageHP.Value = 1;
    }

    public void PressCageBtn()
    {
        if (cageControl != null)
            cageControl.PressBut();
    }

    /// <summary>Brings the driving buttons back; with <paramref name="callBrake"/> the cage lets go of the car too.</summary>
    public void EndCage(bool callBrake)
    {
        if (cageControl == null)
            return;

        HideCellGame();
        bombKeyRest?.Stop();
        bombKeyRest = StartRoutine(RestBombKeys());
        if (callBrake)
            cageControl.BrakeCage();
        cageControl = null;
    }

    /// <summary>
    /// The break-out key may also throw bombs. Whoever hammered it to get out is still hammering it when the driving
    /// buttons come back, so it throws none until it has been left alone for a moment.
    /// </summary>
    private IEnumerator<Wait> RestBombKeys()
    {
        var bombKeys = interface_Controlls.buttonWeapon.Owner.Require<Hotkey>();
        var cageKeys = CageBut.Owner.Require<Hotkey>().Keys;
        var keys = bombKeysAtRest ??= bombKeys.Keys;
        bombKeys.Keys = [.. keys.Except(cageKeys)];
        for (var rest = 0f; rest < MashPauseSeconds; rest += Clock.RealDelta)
        {
            if (cageKeys.Any(Input.IsHeld))
                rest = 0;
            yield return Wait.Frame;
        }
        bombKeys.Keys = keys;
        bombKeysAtRest = null;
    }

    public void SetCageTime(float max, float time) => CageTimeToDeath.count = SecondsLeft.Text(time);

    public void SetHPFunc(float value) => CageHP.Value = value;
}
