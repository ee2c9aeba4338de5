namespace Wreckmunch.Gameplay;

/// <summary>
/// The start sign's look of every pack, beside the first three that <see cref="StartFinishSigns"/> switches: the pack
/// that the race was started in shows its own look and none other. In the races that <see cref="StartFinishSigns"/> never sets on the
/// ground, it stands the sign on the ground ahead of the start itself.
/// </summary>
public sealed class StartSignLooks : Component
{
    private const float RayHeight = 50;
    private const float RayLength = 200;

    public List<Look> looks = [];

    /// <summary>Where the sign stands from the start point, and again from the ground below, as in the first packs.</summary>
    public Vector2 offset;

    private bool isStanding;

    /// <summary>The packs in which the sign is snapped to the ground on its own, and those of the first two underground packs.</summary>
    private static bool IsSnappedElsewhere => RaceStart.Current.Pack is >= 1 and <= 3 || Progress.shop.TestFor9;

    protected override void OnLateFrame()
    {
        var race = RaceStart.Current;
        var own = looks.Find(look => (look.world, look.pack) == (race.World, race.Pack));
        foreach (var look in looks)
        {
            if (look.sign != null)
                look.sign.Active = look == own;
        }

        if (isStanding || IsSnappedElsewhere || Scenes.FindWithTag("Start").OrNull() is not { } start)
            return;
        var ground = GroundProbe.Below(start.XY + offset + new Vector2(0, RayHeight), RayLength);
        if (!ground.Found)
            return;
        Owner.Position = (ground.Point + offset).WithZ(0);
        isStanding = true;
    }

    public sealed class Look
    {
        public WorldKind world;
        public int pack;
        public SceneObject? sign;
    }
}
