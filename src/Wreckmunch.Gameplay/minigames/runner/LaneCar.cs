namespace Wreckmunch.Gameplay;

/// <summary>The player's car in the runner. Its animator carries it from lane to lane.</summary>
public abstract class LaneCar : Component
{
    public const string MoveUp = "move_UP";
    public const string MoveDown = "move_DOWN";

    private const float SecondsBetweenMoves = 0.2f;
    private const int CentreRow = 3;

    [FilledByRecipe]
    public Animator MoveAnimator;

    /// <summary>All its pictures, which its lane draws in front of or behind the road's other rows.</summary>
    [FilledByRecipe]
    public RoadLook LayersObj;

    [FilledByRecipe]
    public BoxCollider BC2d;

    /// <summary>The looks, of which one is shown.</summary>
    public List<SceneObject> Evo = [];

    /// <summary>The number of the look in use, from 1.</summary>
    public int CarEvo = 1;

    /// <summary>Played as the car sets off for another lane.</summary>
    public string? MoveSound;

    private float nextMoveAt;

    /// <summary>1 is the top lane and -1 the bottom one.</summary>
    public int CurrentLine { get; private set; }

    public void SetMove(bool isUp)
    {
        if (Clock.Time < nextMoveAt)
            return;

        nextMoveAt = Clock.Time + SecondsBetweenMoves;
        if (MoveSound is { } sound)
            Audio.Play(sound);
        EnterLane(Maths.Clamp(CurrentLine + (isUp ? 1 : -1), -1, 1));
        MoveAnimator.SetBool(isUp ? MoveUp : MoveDown, true);
    }

    protected void Wear(int look, float width)
    {
        Evo.ShowOnly(look);
        BC2d.Size = BC2d.Size.WithX(width);
        EnterLane(0);
    }

    private void EnterLane(int lane)
    {
        CurrentLine = lane;
        LayersObj.SetLayer((CentreRow - 2 * lane) * RoadObject.OrderPerRow);
    }
}
