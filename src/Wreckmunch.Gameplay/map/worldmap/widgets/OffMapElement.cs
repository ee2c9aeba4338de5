namespace Wreckmunch.Gameplay;

/// <summary>Switches off the decorations that are far out of view.</summary>
public sealed class OffMapElement : Component
{
    /// <summary>The scrolled map.</summary>
    [FilledByRecipe]
    public Box mainRect;
    public List<Elements> allRects = [];

    private float CurrPos => mainRect.Position.X;

    public void OnScroll()
    {
        foreach (var group in allRects)
        {
            if (MathF.Abs(group.StartPos - CurrPos) >= group.resetDistance)
                group.Update(CurrPos);
        }
    }

    public void ResetAll() => allRects.ForEach(group => group.Update(CurrPos));

    protected override void OnStart() => StartRoutine(ResetOncePlaced());

    // A map that a hint holds still reports no scrolling.
    private IEnumerator<Wait> ResetOncePlaced()
    {
        yield return Wait.Frames(2);
        ResetAll();
    }

    /// <summary>Decorations that share their distances.</summary>
    public sealed class Elements
    {
        /// <summary>How far from the middle of the view they still show.</summary>
        public float offset = 1000;

        /// <summary>How far the map moves before they are looked at again.</summary>
        public float resetDistance = 200;
        public List<Box> rects = [];

        public float StartPos { get; private set; }

        public void Update(float position)
        {
            StartPos = position;
            foreach (var rect in rects)
                rect.Owner.Active = MathF.Abs(rect.Position.X + position) <= offset;
        }
    }
}
