namespace Wreckmunch.Gameplay;

/// <summary>Asks the <see cref="ShadowPool"/> for a shadow whenever its object is switched on.</summary>
public sealed class Shadow : Component
{
    /// <summary>0 until it has been set.</summary>
    public float size;
    public ShadowType shadowType;

    [NotCopied]
    public SceneObject? shadow;

    public enum ShadowType
    {
        None,

        /// <summary>As large as <see cref="size"/> says.</summary>
        FixedSize,

        /// <summary>As wide as the object's picture, and thinner the higher it flies.</summary>
        SmartSize,
    }

    public void Set(float size, ShadowType kind) => (this.size, shadowType) = (size, kind);

    protected override void OnEnable() => StartRoutine(AskWhenReady());

    private IEnumerator<Wait> AskWhenReady()
    {
        while (size == 0 || !ShadowPool.IsStarted)
            yield return Wait.Step;
        shadow = ShadowPool.instance.CastShadow(Owner, size, shadowType);
    }
}
