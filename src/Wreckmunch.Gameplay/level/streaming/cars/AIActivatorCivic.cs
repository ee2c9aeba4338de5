/*
 * Supplies the streaming of CarActivator with the civilians' template, distances and pool set-up.
 * A car hides as soon as it leaves the window, and one hidden ahead is set down again only 3 units
 * inside the front edge.
 */
namespace Wreckmunch.Gameplay;

/// <summary>Streams the civilians. One that the player has left behind is not seen again.</summary>
public sealed class AIActivatorCivic : CarActivator
{
    public override float distanceToActivate => LevelBuilder.aiAD_C;

    protected override int WarmUpFrames => 15;

    protected override float Leash => 1;

    protected override string TemplateOf(int pack) => PackNames.Current(pack).Civilian;

    protected override float FrontLimit(StreamWindow window) => window.Right - 3;

    /// <summary>
    /// False for a plain civilian and for a car without a node: Shepherd then switches it off once
    /// it is hidden behind the window, and the next frame's pass recycles it.
    /// </summary>
    protected override bool CatchesUp(AIObject car) => car.node is { IsCivic: false } or { IsConvoi: true };

    protected override void ReportEmptyPool() =>
        Log.Warning("!!!!!!!!!!!!!!!!!!!!!!!    No free ai civil car in stack!!!!!!! QOX");

    protected override void Prepare(SceneObject car, int number) =>
        ShiftSortingOrder(car, -number * SortingOrdersPerCar);

    protected override void WarmUp(Car2DAIController car, bool on)
    {
        base.WarmUp(car, on);
        Component?[] bodies =
        [
            car.CarTupe1b,
            car.CarTupe1f,
            car.CarTupe2b,
            car.CarTupe2f,
            car.CarTupe3b,
            car.CarTupe3f,
            car.CarTupe4b,
            car.CarTupe4f,
        ];
        // What is switched is the object two levels above the part's owner; a missing part or
        // parent is skipped.
        foreach (var body in bodies)
            body.OrNull()?.Owner.Parent.OrNull()?.Parent.OrNull()?.Active = on;
    }
}
