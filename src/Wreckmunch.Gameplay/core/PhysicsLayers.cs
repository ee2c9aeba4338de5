namespace Wreckmunch.Gameplay;

/// <summary>The game's layers. Which of them meet is decided in the content's <c>LayerMatrix</c>.</summary>
public static class PhysicsLayers
{
    public const int Default = 0;

    /// <summary>For large triggers, which must not stop a ray.</summary>
    public const int NoCasts = Physics.NoCastsLayer;

    public const int Hub = 8;
    public const int Car = 9;
    public const int Ground = 10;
    public const int Wheel = 11;
    public const int EnemyCar = 12;
    public const int OpenCage = 13;
    public const int UnarmedBall = 14;
    public const int Civilians = 15;
    public const int ForConvoi = 16;

    /// <summary>Pick-ups.</summary>
    public const int Boost = 17;

    public const int Objects = 18;
    public const int ObjectsBox = 19;

    /// <summary>The revived player, who passes through enemies and props.</summary>
    public const int CarRespawn = 20;

    public const int NonCollision = 21;

    /// <summary>The bombs of the player and of the drones.</summary>
    public const int ForBomb = 22;

    public const int Debris = 23;
    public const int NoShadows = 24;
    public const int EnemyBomb = 25;
    public const int ArmedBall = 26;
    public const int BallTarget = 27;

    /// <summary>The player's unseen front bumper, which meets only other cars.</summary>
    public const int Bumper = 28;

    public static int Mask(params ReadOnlySpan<int> layers) => Layers.Mask(layers);
}
