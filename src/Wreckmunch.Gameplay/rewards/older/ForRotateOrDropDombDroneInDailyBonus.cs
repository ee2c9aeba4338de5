namespace Wreckmunch.Gameplay;

/// <summary>What the drone does at a waypoint: face the other way, drop its bomb, or both.</summary>
public sealed class ForRotateOrDropDombDroneInDailyBonus : Component
{
    public bool needRotate,
        needDrop;
}
