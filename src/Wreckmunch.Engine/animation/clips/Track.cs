namespace Wreckmunch.Engine;

/// <summary>One property of one target through a clip.</summary>
internal abstract class Track
{
    public abstract object Target { get; }

    protected abstract object Property { get; }

    public bool SharesPropertyWith(Track other) => ReferenceEquals(Target, other.Target) && Property == other.Property;

    /// <summary>Takes the present value as the rest, unless the track already has one.</summary>
    public abstract void LearnRest();

    public abstract void ForgetRest();

    public abstract void ReturnToRest();

    /// <summary>Takes the present value as what <see cref="Apply"/> gives at weight 0.</summary>
    public abstract void BeginBlend();

    public abstract void Apply(float progress, float weight);
}

internal sealed class Track<TTarget, TValue>(
    TTarget target,
    Channel<TTarget, TValue> channel,
    Func<TValue, float, TValue> valueAt
) : Track
    where TTarget : class
{
    private readonly Motion motion = new(valueAt);
    private TValue rest = default!;
    private TValue blendStart = default!;
    private bool knowsRest;
    private bool hasWritten;

    public override object Target => target;

    protected override object Property => channel;

    public override void LearnRest()
    {
        if (!knowsRest && channel.Read is { } read)
            (rest, knowsRest) = (read(target), true);
    }

    public override void ForgetRest() => knowsRest = false;

    public override void ReturnToRest()
    {
        if (hasWritten && knowsRest)
            Write(rest);
        hasWritten = false;
    }

    public override void BeginBlend()
    {
        if (channel.Read is { } read)
            blendStart = read(target);
    }

    public override void Apply(float progress, float weight)
    {
        var value = motion.ValueAt(rest, progress);
        hasWritten = true;
        Write(weight < 1 && channel.Blend is { } blend ? blend(blendStart, value, weight) : value);
    }

    private void Write(TValue value)
    {
        if (target is not EngineObject { IsDestroyed: true })
            channel.Write(target, value);
    }

    /// <summary>An asset, so that clones share the function and the curves inside it.</summary>
    private sealed class Motion(Func<TValue, float, TValue> valueAt) : Asset
    {
        public TValue ValueAt(TValue rest, float progress) => valueAt(rest, progress);
    }
}
