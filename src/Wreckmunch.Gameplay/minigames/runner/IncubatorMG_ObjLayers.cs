namespace Wreckmunch.Gameplay;

/// <summary>A look on the incubator runner's road, or of its car.</summary>
public sealed class IncubatorMG_ObjLayers : RoadLook
{
    /// <summary>The two creatures whose pieces are made to be drawn above the rest of their row.</summary>
    private static readonly string[] Raised = ["pc_car_23_hubert_incubator", "pc_car_28_magmasaur_incubator"];

    protected override bool IsRaised => Raised.Contains(Owner.Name);
}
