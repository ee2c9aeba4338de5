namespace Wreckmunch.Gameplay;

// The controls that take the driving buttons' place while the car is caged.
public sealed partial class GuiContainer
{
    public Button CageBut;
    public CounterController CageTimeToDeath;
    public Slider CageHP;
    public ForCageTutorial FCT;

    private CageMGScript? cageControl;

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
        if (callBrake)
            cageControl.BrakeCage();
        cageControl = null;
    }

    public void SetCageTime(float max, float time) => CageTimeToDeath.count = SecondsLeft.Text(time);

    public void SetHPFunc(float value) => CageHP.Value = value;
}
