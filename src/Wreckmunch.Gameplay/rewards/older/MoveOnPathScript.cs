/*
 * Moves GO along the waypoints, one step a frame. Fly puts it on the first waypoint and sets
 * IsFlying; OnFrame then steers to each in turn, acts on its marks, and after the last clears
 * IsFlying and tells DailyBonusSetting through Landed. The path needs at least one waypoint.
 */
namespace Wreckmunch.Gameplay;

/// <summary>The drone that flies along the older daily window's path and drops a bomb on the way.</summary>
public sealed class MoveOnPathScript : Component
{
    [FilledByRecipe]
    public EditorPathScript PathToFollow;
    public int CurrentWaiPointID;
    public float speed;
    public float reachDistance = 1;

    [FilledByRecipe]
    public Animator RotateAnim;

    [FilledByRecipe]
    public Animator DropAnim;

    [FilledByRecipe]
    public SceneObject GO;

    [FilledByRecipe]
    public DailyBonusSetting DBS;

    public bool IsFlying { get; private set; }

    public void Fly()
    {
        CurrentWaiPointID = 0;
        GO.LocalPosition = PathToFollow.path_objs[0].LocalPosition;
        IsFlying = true;
    }

    protected override void OnFrame()
    {
        if (!IsFlying)
            return;

        var points = PathToFollow.path_objs;
        var target = points[CurrentWaiPointID];
        // Measured before the step, so a waypoint counts as reached on the frame after the drone
        // gets near it.
        var wasNear = Vector3.Distance(GO.LocalPosition, target.LocalPosition) <= reachDistance;
        GO.LocalPosition = MoveTowards(GO.LocalPosition, target.LocalPosition, speed * Clock.Delta);
        var marks = target.Get<ForRotateOrDropDombDroneInDailyBonus>();
        RotateAnim.SetBool("isMoveRight", marks != null && marks.needRotate);
        if (!wasNear)
            return;

        if (marks != null && marks.needDrop)
            DropAnim.SetTrigger("isBombDropped");
        if (++CurrentWaiPointID < points.Count)
            return;

        CurrentWaiPointID = 0;
        IsFlying = false;
        DBS.Landed();
    }

    private static Vector3 MoveTowards(Vector3 from, Vector3 to, float step)
    {
        var way = to - from;
        var length = way.Length();
        // Never overshoots: with 10 to go, a step of 4 moves 4, and with 3 to go it lands on the
        // target.
        return length <= step || length == 0 ? to : from + way / length * step;
    }
}
