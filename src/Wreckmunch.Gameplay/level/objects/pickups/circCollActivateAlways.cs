namespace Wreckmunch.Gameplay;

/// <summary>Arms a pick-up's trigger about twice a second, and frees a dropped ruby that the car has left behind.</summary>
public sealed class circCollActivateAlways : Component
{
    private const int FramesBetweenChecks = 31;
    private const float RubyReach = 40;

    [FilledByRecipe]
    public CircleCollider coll;
    public bool forRuby;

    private int frames;

    protected override void OnFrame()
    {
        if (++frames < FramesBetweenChecks || !RaceLaunch.Current.PoolsReady)
            return;

        frames = 0;
        coll.Enabled = coll.IsTrigger = true;
        if (!forRuby || RaceCar.Current.Body.OrNull() is not { } car)
            return;

        var gap = Vector2.Abs(car.XY - Owner.XY);
        if (gap.X > RubyReach || gap.Y > RubyReach)
            Owner.Active = false;
    }
}
