namespace Wreckmunch.Engine;

/// <summary>One property that clips can drive. Without <paramref name="blend"/> its values are never mixed.</summary>
internal sealed class Channel<TTarget, TValue>(
    Func<TTarget, TValue>? read,
    Action<TTarget, TValue> write,
    Func<TValue, TValue, float, TValue>? blend = null
) : Asset
{
    public Func<TTarget, TValue>? Read => read;
    public Action<TTarget, TValue> Write => write;
    public Func<TValue, TValue, float, TValue>? Blend => blend;
}
