/*
 * Draws health by resizing one sprite: Init picks the bar and sets its full length, and SetHp then
 * changes only the sprite's width. Init must come first, as SetHp does nothing until a fill is
 * chosen.
 */
namespace Wreckmunch.Gameplay;

/// <summary>A car's hit points: a short bar under 5 points and a longer one from 5, each as long at full health whatever the points.</summary>
public sealed class CarCanoid_HPbar : Component
{
    private const int MediumFrom = 5;

    [FilledByRecipe]
    public SceneObject Bar_Small_Obj;

    [FilledByRecipe]
    public SceneObject Bar_Medium_Obj;

    [FilledByRecipe]
    public SpriteRenderer Fill_Small;

    [FilledByRecipe]
    public SpriteRenderer Fill_Medium;

    private float _startWidth;
    private float _firstScaleX;
    private SpriteRenderer? _fill;
    private int _startPoints;

    /// <summary>
    /// With 4 points at the start and 3 left, this is 3 widths over 4, or 0.75.
    /// </summary>
    public float FillShare => _fill == null || _startPoints == 0 ? 0 : _fill.Size.X / (_startWidth * _startPoints);

    public void Init(int points)
    {
        Bar_Small_Obj.Active = Bar_Medium_Obj.Active = false;
        var medium = points >= MediumFrom;
        (medium ? Bar_Medium_Obj : Bar_Small_Obj).Active = true;
        _fill = medium ? Fill_Medium : Fill_Small;
        // Measured on the first call only, since afterwards Size.X already holds width times
        // points.
        if (_startPoints == 0)
        {
            _startPoints = Math.Max(points, 1);
            _startWidth = _fill.Size.X;
            _firstScaleX = _fill.Owner.LocalScale.X;
        }
        _fill.Size = _fill.Size with { X = _startWidth * points };
        // The scale cancels the wider sprite: 4 points give 4 widths at a quarter of the scale.
        _fill.Owner.LocalScale = _fill.Owner.LocalScale with { X = _firstScaleX / Math.Max(points, 1) };
        _startPoints = Math.Max(points, 1);
    }

    public void SetHp(int points)
    {
        if (_fill != null)
            _fill.Size = _fill.Size with { X = _startWidth * Math.Max(points, 0) };
    }
}
