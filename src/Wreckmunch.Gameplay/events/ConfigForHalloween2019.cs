namespace Wreckmunch.Gameplay;

/// <summary>The goals, waits and prices of the Halloween events.</summary>
public sealed class ConfigForHalloween2019 : Asset
{
    // The distances that win the three keys.
    public int key1 = 1000;
    public int key2 = 2000;
    public int key3 = 3000;

    /// <summary>The seconds of each timed step.</summary>
    public int TimerStep2 = 600;

    /// <summary>The seconds that a video takes off a timed step.</summary>
    public int TimeMinus = 1800;

    // The kills that are needed of each kind of enemy.
    public int PartCarNeedForNewCarOpen1 = 40;
    public int PartCarNeedForNewCarOpen2 = 30;
    public int PartCarNeedForNewCarOpen3 = 20;
    public int PartCarNeedForNewCarOpen4 = 10;

    public int PatternsForFinish = 6;
    public float SpeedAvalanache = 400;
    public float MaxDmgToFrame = 1;
    public int PosXtoStartDmg = -500;
    public int DistanceBackForAvalanacheAfterRevive = 400;

    // In candy.
    public int PriceCarBone = 30000;
    public int PriceGraveDigger = 30000;

    public static ConfigForHalloween2019 instance =>
        field ??= Resources.Load<ConfigForHalloween2019>(nameof(ConfigForHalloween2019)) ?? new();
}
