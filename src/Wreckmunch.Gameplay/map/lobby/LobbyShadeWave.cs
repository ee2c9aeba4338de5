namespace Wreckmunch.Gameplay;

/// <summary>Now and then sends a wave through a row of decorations.</summary>
public sealed class LobbyShadeWave : Component
{
    public List<Animator> _animators = [];

    [FilledByRecipe]
    public string _trigerAnimator;

    /// <summary>The least and the most real seconds between two waves.</summary>
    public Vector2 _rangeDelay;

    /// <summary>The real seconds from one decoration to the next.</summary>
    public float _offset;

    protected override void OnStart() => StartRoutine(Waves());

    private IEnumerator<Wait> Waves()
    {
        while (true)
        {
            yield return Wait.RealSeconds(Rng.Range(_rangeDelay.X, _rangeDelay.Y));
            foreach (var animator in _animators.Where(static animator => animator != null))
            {
                animator.SetTrigger(_trigerAnimator);
                yield return Wait.RealSeconds(_offset);
            }
        }
    }
}
