namespace Wreckmunch.Engine;

/// <summary>
/// An event with two kinds of receiver: bindings, which belong to the recipe and are cloned with it, and listeners,
/// which code adds and removes. Either may change while it is being raised.
/// </summary>
public sealed class Signal
{
    private Binding[] bindings = [];

    [NotCopied]
    private Action? listeners;

    public bool HasReceivers => bindings.Length > 0 || listeners is not null;

    public void Bind(Binding binding) => bindings = [.. bindings, binding];

    public void Bind<TTarget>(TTarget target, Action<TTarget> call)
        where TTarget : EngineObject => Bind(Binding.To(target, call));

    public void Bind<TTarget, TArgument>(TTarget target, TArgument argument, Action<TTarget, TArgument> call)
        where TTarget : EngineObject => Bind(Binding.To(target, argument, call));

    public void AddListener(Action listener) => listeners += listener;

    /// <summary>Makes this the only listener, so that it can be called at every enabling.</summary>
    public void SetListener(Action listener) => listeners = listener;

    public void RemoveListener(Action listener) => listeners -= listener;

    /// <summary>Spares the bindings.</summary>
    public void RemoveListeners() => listeners = null;

    public void Raise()
    {
        var current = listeners;
        foreach (var binding in bindings)
            binding.Invoke();
        Notify(current, static (listener, _) => listener(), 0);
    }

    internal static void Notify<TListener, TValue>(TListener? listeners, Action<TListener, TValue> call, TValue value)
        where TListener : Delegate
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
        {
            try
            {
                call(listener, value);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, listener.Target);
            }
        }
    }
}

/// <summary>A <see cref="Signal"/> that carries a value.</summary>
public sealed class Signal<TValue>
{
    private Binding<TValue>[] bindings = [];

    [NotCopied]
    private Action<TValue>? listeners;

    public void Bind<TTarget>(TTarget target, Action<TTarget, TValue> call)
        where TTarget : EngineObject => bindings = [.. bindings, Binding<TValue>.To(target, call)];

    public void AddListener(Action<TValue> listener) => listeners += listener;

    public void RemoveListener(Action<TValue> listener) => listeners -= listener;

    /// <summary>Spares the bindings.</summary>
    public void RemoveListeners() => listeners = null;

    public void Raise(TValue value)
    {
        var current = listeners;
        foreach (var binding in bindings)
            binding.Invoke(value);
        Signal.Notify(current, static (listener, value) => listener(value), value);
    }
}
