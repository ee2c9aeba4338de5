/*
 * Works out how far from a followed object each kind stays active, as the camera's half width plus
 * a margin for that kind. The margins are fields of the builder, while the static properties let
 * other code read the sums without holding a reference to it. MeasureCamera runs at creation and
 * on each frame, so the sums follow a change of zoom or aspect.
 */
namespace Wreckmunch.Gameplay;

// How far from its followed object each kind is kept alive: the camera's half width and a margin.
public sealed partial class LevelBuilder
{
    public float groundActivationDistance = 60;
    public float groundActivationDistanceAi = 40;
    public float staticActivationDistance = 40;
    public float dynamicActivationDistance = 60;
    public float dynamicActivationDistanceAi = 50;
    public float collectibleActivationDistance = 10;
    public float constructionsActivationDistance = 60;
    public float constructionsActivationDistanceAi = 50;
    public float aiActivationDistance = 10;
    public float ai_C_ActivationDistance = 23;

    private float p_camWidth;

    public static float camWidth => instance.OrNull()?.p_camWidth ?? 0;
    public static float groundAD => Reach(static b => b.groundActivationDistance);
    public static float groundADai => Reach(static b => b.groundActivationDistanceAi);
    public static float staticAD => Reach(static b => b.staticActivationDistance);
    public static float dynamicAD => Reach(static b => b.dynamicActivationDistance);
    public static float dynamicADai => Reach(static b => b.dynamicActivationDistanceAi);
    public static float collectibleAD => Reach(static b => b.collectibleActivationDistance);
    public static float constructionsAD => Reach(static b => b.constructionsActivationDistance);
    public static float constructionsADai => Reach(static b => b.constructionsActivationDistanceAi);
    public static float aiAD => Reach(static b => b.aiActivationDistance);
    public static float aiAD_C => Reach(static b => b.ai_C_ActivationDistance);

    /// <summary>
    /// With a half width of 15 and the ground margin of 60 this gives 75. Without a builder it
    /// gives 0, margin included.
    /// </summary>
    private static float Reach(Func<LevelBuilder, float> margin) =>
        instance.OrNull() is { } builder ? builder.p_camWidth + margin(builder) : 0;

    private void MeasureCamera()
    {
        // Without a camera the last width stands; it starts at 0, which leaves the margin alone.
        if (p_camera != null)
            p_camWidth = p_camera.Aspect * p_camera.HalfHeight;
    }
}
