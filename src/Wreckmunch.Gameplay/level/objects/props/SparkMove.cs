/*
 * Moves the owner by a fixed step per frame on each axis, and turns an axis round once its offset
 * from the start passes a side.
 */
namespace Wreckmunch.Gameplay;

/// <summary>Wanders to and fro inside a box around its starting place. The speeds are per frame.</summary>
public sealed class SparkMove : Component
{
    public float LeftSide = 1;
    public float RightSide = 2;
    public float speedLR = 0.05f;
    public bool goRight = true;
    public float TopSide = 2;
    public float DownSide = 1;
    public float speedUD = 0.05f;
    public bool goUp = true;

    private Vector2 startPos;

    protected override void OnStart() => startPos = Owner.XY;

    protected override void OnFrame()
    {
        if (Clock.Scale == 0)
            return;

        Owner.XY += new Vector2(goRight ? speedLR : -speedLR, goUp ? speedUD : -speedUD);
        var offset = Owner.XY - startPos;
        // Between the sides the direction is kept: with sides of 1 and 2, it turns left past 2 and
        // right again only below -1.
        goRight = offset.X < -LeftSide || goRight && offset.X <= RightSide;
        goUp = offset.Y < -DownSide || goUp && offset.Y <= TopSide;
    }
}
