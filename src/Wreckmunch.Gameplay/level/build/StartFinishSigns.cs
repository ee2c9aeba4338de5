/*
 * Places the start sign in two steps. PutUp sets it near the start point at once, and the late
 * frames then probe for ground and snap it there. Enabled links the two: PutUp turns it on,
 * OnEnable picks the look, and the first probe that finds ground turns it off.
 */
namespace Wreckmunch.Gameplay;

/// <summary>
/// The sign at the start, which takes the look of the pack that the race was started in and settles on the ground once
/// that exists.
/// </summary>
public sealed class StartFinishSigns : Component
{
    private const float RayHeight = 50;
    private const float RayLength = 200;

    public Vector2 offsetloc1,
        offsetloc2,
        offsetloc3,
        offsetloc9;
    public SceneObject? loc1,
        loc2,
        loc3;

    private Vector2? PackOffset =>
        RaceStart.Current.Pack switch
        {
            1 => offsetloc1,
            2 => offsetloc2,
            3 or 4 => offsetloc3,
            _ => null,
        };

    public void PutUp(Vector2 start)
    {
        Owner.Active = true;
        if (PackOffset is { } offset)
            Owner.Position = (start + offset).WithZ(0);
        Enabled = true;
    }

    protected override void OnEnable()
    {
        var pack = RaceStart.Current.Pack;
        if (loc1 == null || loc2 == null || loc3 == null || pack is < 1 or > 3)
            return;

        loc1.Active = pack == 1;
        loc2.Active = pack == 2;
        loc3.Active = pack == 3;
    }

    protected override void OnLateFrame()
    {
        var ground = GroundProbe.Below(Owner.XY + new Vector2(0, RayHeight), RayLength);
        if (!ground.Found)
            return;

        // The order of the arms matters: packs 2 and 3 keep their own offset even when TestFor9 is
        // set, while pack 1 then takes offsetloc9. Pack 4 without it gets null, so the sign stays
        // where it is.
        var offset = RaceStart.Current.Pack switch
        {
            2 or 3 => PackOffset,
            _ when Progress.shop.TestFor9 => offsetloc9,
            1 => PackOffset,
            _ => null,
        };
        if (offset is { } snap)
            Owner.Position = (ground.Point + snap).WithZ(0);
        Enabled = false;
    }
}
