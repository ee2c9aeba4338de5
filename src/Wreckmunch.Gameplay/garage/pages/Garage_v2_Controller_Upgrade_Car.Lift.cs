namespace Wreckmunch.Gameplay;

// The lift, and the model of a car or a drone that stands on it.
public sealed partial class Garage_v2_Controller_Upgrade_Car
{
    public const string LiftIsDown = "lift_DOWN";

    [FilledByRecipe]
    public SceneObject parantToSpawnCar;

    [FilledByRecipe]
    public Animator animLift;

    /// <summary>What is on the lift, or will be once the running change has ended.</summary>
    private ForListGarage? ordered;

    private Routine? change;

    public SceneObject? _objCar { get; private set; }

    /// <summary>Null while the lift is empty or carries a drone.</summary>
    public Car2DController? _controllerCar { get; private set; }

    /// <summary>Puts a car on the lift, unless it is there or on its way.</summary>
    public void BringCar(int carId, bool needSound)
    {
        if (ordered != GarageConfigV2.instance.Cars[carId])
            SwapCar(carId, needSound);
    }

    public Routine SwapCar(int _activeCar, bool needSound) => Swap(GarageConfigV2.instance.Cars[_activeCar], needSound);

    public Routine SwapDrone(int _activeDrone) => Swap(GarageConfigV2.instance.Drons[_activeDrone], needSound: false);

    /// <summary>Folds the model's gadgets away and calms its turbo and its jaws.</summary>
    public void RestModel()
    {
        controllerGarage.GadgetsOff();
        PoseModel(boosts: false, bites: false);
    }

    public void RaiseGadget(int id, bool isRaised) =>
        _controllerCar.OrNull()?.animGadgets.Show(Gear.KindOfGadget(id), isRaised);

    private void PoseModel(bool boosts, bool bites)
    {
        if (_controllerCar == null)
            return;

        if (boosts)
            _controllerCar.animTurbo.On();
        else
            _controllerCar.animTurbo.Off();

        if (bites)
            _controllerCar.animWeapon.Damage();
        else
            _controllerCar.animWeapon.OffDamage();
    }

    private Routine Swap(ForListGarage row, bool needSound)
    {
        ordered = row;
        controllerGarage.txtCarNameScreen.Text = Loc.Text(row.carDronName);
        change?.Stop();
        return change = StartRoutine(ChangeModel(row, needSound));
    }

    private IEnumerator<Wait> ChangeModel(ForListGarage row, bool needSound)
    {
        animLift.SetBool(Garage_v2_Controller.IsOn, false);
        do yield return Wait.Frame;
        while (!animLift.IsIn(LiftIsDown));

        _objCar.OrNull()?.Destroy();
        (_objCar, _controllerCar) = (null, null);
        yield return Wait.Frame;

        _objCar = row.PlaceModel(parantToSpawnCar);
        yield return Wait.Frame;

        _controllerCar = _objCar.OrNull()?.GetInChildren<Car2DController>();
        yield return Wait.Frame;

        RestModel();
        controllerGarage.controller_Upgrade_Other.Refresh();
        animLift.SetBool(Garage_v2_Controller.IsOn, true);
        if (needSound)
            Audio.Play(row.audio);
    }
}
