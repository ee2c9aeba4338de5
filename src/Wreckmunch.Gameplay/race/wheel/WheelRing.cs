using SectorType = Wreckmunch.Gameplay.SectorFortuneNew.SectorType;

namespace Wreckmunch.Gameplay;

/// <summary>One of the wheel's three rings: how it turns, and where it has stopped.</summary>
public sealed class WheelRing
{
    private const int CatchDegrees = 10;

    [FilledByRecipe]
    public SceneObject wheelTransform;
    public List<SectorFortuneNew> sectors = [];

    /// <summary>For each sector, the ring's angle that puts it under the pointer.</summary>
    public List<float> rotations = [];

    /// <summary>The seconds of a whole spin, which are also its number of turns.</summary>
    public float timeRotate;

    /// <summary>The sector that won, once the ring has stopped.</summary>
    public SectorFortuneNew? win;

    /// <summary>The kind of prize the ring shows: nothing until it has stopped on a sector.</summary>
    public SectorType winType = SectorType.None;

    /// <summary>The value the ring's card shows, which becomes the sum when alike cards merge.</summary>
    public float winAmount;

    public float CurrentAngle
    {
        get => wheelTransform.LocalRotation;
        set => wheelTransform.LocalRotation = value;
    }

    /// <summary>Keeps the sector the ring stopped on; a sector that gives nothing still keeps the value of its class.</summary>
    public void Record(SectorFortuneNew sector)
    {
        win = sector;
        winType = sector.sectorType;
        winAmount = sector.Value;
    }

    /// <summary>The sector that is near enough to the pointer to stop the ring, or -1.</summary>
    public int SectorInReach()
    {
        var angle = (int)CurrentAngle;
        return rotations.FindIndex(rotation => MathF.Abs(angle - rotation) <= CatchDegrees);
    }
}
