namespace Wreckmunch.Gameplay;

// The compasses at the edge of the screen.
public sealed partial class MapCentralization
{
    private const float MissionInViewWithin = 875;
    private const float BonusInViewWithin = 700;

    /// <summary>The canvas's size over half the size of the frame that the compasses run on.</summary>
    private const float CanvasPerHalfFrame = 2.2f;

    [FilledByRecipe]
    public Box canvas;

    /// <summary>Points at the rescue mission.</summary>
    public SceneObject? KompasObj;
    public SceneObject? KompasArrow;

    /// <summary>Points at the way to the underground's bonus box.</summary>
    public SceneObject? KompasEggObj;
    public SceneObject? KompasEggArrow;
    public Vector2 _posEgg = new(1200, -100);

    private bool _visEggArrow;

    /// <summary>The degrees from the view towards a place, given the two positions of the map.</summary>
    public static float getAngle(Vector2 startPos, Vector2 endPos) => Maths.SignedAngle((startPos - endPos).Angle);

    /// <summary>The point of a frame from (-1, -1) to (1, 1) for an angle. Each 45° cover half an edge.</summary>
    public static Vector2 AngOpt(float ang)
    {
        var eighths = MathF.Abs(ang) / 45;
        return new(Maths.Clamp(2 - eighths, -1, 1), MathF.Sign(ang) * MathF.Min(1, MathF.Min(eighths, 4 - eighths)));
    }

    protected override void OnFrame()
    {
        var showsCompasses = World == WorldKind.Upper && MapProgress.IsOpen(1, 2);
        var mission = showsCompasses ? SpecialMission.ElementAtOrDefault(Progress.shop.ActivCellNum) : null;
        Point(KompasObj, KompasArrow, mission?.pos, MissionInViewWithin);
        Point(KompasEggObj, KompasEggArrow, showsCompasses && _visEggArrow ? _posEgg : null, BonusInViewWithin);
    }

    private void Point(SceneObject? compass, SceneObject? arrow, Vector2? target, float inViewWithin)
    {
        var coord = SB.Content.Position;
        if (target is not { } place || Vector2.Distance(coord, place) < inViewWithin)
        {
            compass.OrNull()?.Active = false;
            return;
        }

        var ang = getAngle(coord, place);
        compass.OrNull()?.Active = true;
        compass.OrNull()?.LocalXY = AngOpt(ang) * canvas.Size / CanvasPerHalfFrame;
        arrow.OrNull()?.LocalRotation = ang;
    }
}
