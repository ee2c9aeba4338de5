namespace Wreckmunch.Gameplay;

/// <summary>Moves a pupil toward the rim of its eye, the further the further away its target is.</summary>
public sealed class EnemyEye : Component
{
    /// <summary>The target's distance that counts as full deflection.</summary>
    public float maxLength = 1;
    public float minPercent;
    public float maxPercent = 1;

    /// <summary>Its sprite's bounds, on this object, are the eye's rectangle.</summary>
    [FilledByRecipe]
    public SpriteRenderer rectSpriteRenderer;

    /// <summary>The pupil.</summary>
    [FilledByRecipe]
    public SceneObject eye;
    public SceneObject? target;

    public void Init(SceneObject? newTarget) => target = newTarget;

    /// <summary>Looks at the player, as soon as there is one, unless a target is set.</summary>
    public IEnumerator<Wait> WaitForTarget()
    {
        while (target == null && (target = RaceFacts.Player) == null)
            yield return Wait.Frame;
    }

    protected override void OnFrame()
    {
        if (target == null || rectSpriteRenderer.Sprite is not { } sprite)
            return;

        var look = Owner.ToLocal(target.XY);
        var rim = Owner.ToWorld(GetLineIntersectsRect(look, sprite.Bounds));
        var deflection = Maths.Clamp(Vector2.Distance(Owner.XY, target.XY) / maxLength, minPercent, maxPercent);
        eye.XY = Maths.Lerp(Owner.XY, rim, deflection);
    }

    /// <summary>Where the line from the origin to a point leaves a rectangle; the origin if it never does.</summary>
    private static Vector2 GetLineIntersectsRect(Vector2 point, Rect rect)
    {
        var sides = new Vector2(point.X < 0 ? rect.Left : rect.Right, point.Y < 0 ? rect.Bottom : rect.Top);
        var shares = Vector2.Abs(sides / point);
        var share = Math.Min(shares.X, shares.Y);
        return share <= 1 ? point * share : Vector2.Zero;
    }
}
