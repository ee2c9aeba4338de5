/*
 * Each frame, PointAtConvoy works out the convoy's lead over the car and shows it as a number with
 * an arrow, but only while the mission's clock is on show and the lead is above ConvoyInSight.
 */
namespace Wreckmunch.Gameplay;

// A mission's clock, and the arrow that points at a convoy which is out of sight.
public sealed partial class GuiContainer
{
    private const float ConvoyInSight = 20;
    private const float ArrowReach = 250;
    private const float ArrowTilt = 55;
    private const float ArrowUnitsPerMetre = 5;

    [FilledByRecipe]
    public SceneObject MissionsTimeObj;

    [FilledByRecipe]
    public CounterController MissionsTime;

    [FilledByRecipe]
    public SceneObject distObj;

    [FilledByRecipe]
    public Label dist;

    [FilledByRecipe]
    public Box RTDistOBj;

    [FilledByRecipe]
    public SceneObject RTDistArrow;
    public int DistConvoiAndCar;

    private void PointAtConvoy()
    {
        var (convoy, car) = (RaceMission.Current.Convoy, RaceCar.Current.Body);
        // A missing convoy or car counts as no lead, which hides the arrow. So does a convoy
        // behind the car, whose X is negative.
        var lead = convoy != null && car != null ? convoy.XY - car.XY : Vector2.Zero;
        distObj.Active = MissionsTimeObj.Active && lead.X > ConvoyInSight;
        if (!distObj.Active)
            return;

        DistConvoiAndCar = (int)lead.X;
        dist.Text = $"{DistConvoiAndCar}";
        RTDistArrow.LocalRotation = RTDistOBj.Position.Y / ArrowReach * ArrowTilt;
        // A convoy 30 higher than the car puts the marker at 150; from 50 upwards it stays at 250.
        RTDistOBj.Position = RTDistOBj.Position.WithY(
            Maths.Clamp(lead.Y * ArrowUnitsPerMetre, -ArrowReach, ArrowReach)
        );
    }
}
