/*
 * Supplies the streaming of CarActivator with the enemies' template, distances and pool set-up.
 * Cars handed to AddCarToList join the same active list without coming from the pool. The
 * countdown getters stand apart and work out the time left on each call.
 */
namespace Wreckmunch.Gameplay;

/// <summary>Streams the enemies, and looks after bosses and other special cars that are handed to it.</summary>
public sealed partial class AIActivator : CarActivator
{
    public override float distanceToActivate => LevelBuilder.aiAD;

    protected override int WarmUpFrames => 40;

    protected override float Leash => 2;

    private static TimeSpan TimeToEasterEnd => Progress.shop.EsterEndTime - Game.timeNow;

    public void AddCarToList(SceneObject? obj)
    {
        // The wrapper starts with enabled false, so Shepherd treats a special car as invisible
        // until it is within the limits; a boss goes to MeetBoss instead.
        if (obj != null)
            activeList.Add(new(obj));
    }

    /// <summary>Stands an object a little above the road, along its slope.</summary>
    public static void ToGround(SceneObject target)
    {
        var left = GroundProbe.Below(target.XY + new Vector2(-1, 10)).Point;
        var right = GroundProbe.Below(target.XY + new Vector2(1, 10)).Point;
        target.Place(target.XY.WithY(Math.Max(left.Y, right.Y) + 4), (right - left).Angle);
    }

    /// <summary>
    /// The four getters give parts, not totals: 26.5 hours left are 1 day, 2 hours, 30 minutes and
    /// 0 seconds.
    /// </summary>
    public int GetTimeNextPlayDay() => TimeToEasterEnd.Days;

    public int GetTimeNextPlayHours() => TimeToEasterEnd.Hours;

    public int GetTimeNextPlayMinutes() => TimeToEasterEnd.Minutes;

    public int GetTimeNextPlaySeconds() => TimeToEasterEnd.Seconds;

    protected override string TemplateOf(int pack) => PackNames.Current(pack).Enemy;

    /// <summary>
    /// Kept below the leash of 2 so that a car does not flicker: with centre 100 and reach 40 it
    /// hides past 180 and returns at 160.
    /// </summary>
    protected override float FrontLimit(StreamWindow window) => window.Scaled(1.5f).Right;

    protected override void Prepare(SceneObject car, int number)
    {
        car.LocalPosition = new(0, 0, 120);
        ShiftSortingOrder(car, number * SortingOrdersPerCar);
    }
}
