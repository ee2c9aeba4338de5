namespace Wreckmunch.Engine;

/// <summary>
/// A call that a recipe wires up: a target and a static function. Unlike a closure it survives cloning, after which it
/// calls the copy's own target.
/// </summary>
public abstract class Binding
{
    public static Binding To<TTarget>(TTarget target, Action<TTarget> call)
        where TTarget : EngineObject => To(target, RequireStatic(call), static (target, call) => call(target));

    /// <summary>A call with an argument fixed by the recipe, such as a list item's number.</summary>
    public static Binding To<TTarget, TArgument>(TTarget target, TArgument argument, Action<TTarget, TArgument> call)
        where TTarget : EngineObject => new Bound<TTarget, TArgument>(target, argument, RequireStatic(call));

    /// <summary>Makes the call, unless the target is gone. An exception in it is logged.</summary>
    public abstract void Invoke();

    internal static TFunction RequireStatic<TFunction>(TFunction function)
        where TFunction : Delegate =>
        function.Captures()
            ? throw new ArgumentException("A bound function must be static, or clones would call the original.")
            : function;

    internal static void Call<TTarget, TArgument>(TTarget target, Action<TTarget, TArgument> call, TArgument argument)
        where TTarget : EngineObject
    {
        try
        {
            if (target != null)
                call(target, argument);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, target);
        }
    }

    private sealed class Bound<TTarget, TArgument>(TTarget target, TArgument argument, Action<TTarget, TArgument> call)
        : Binding
        where TTarget : EngineObject
    {
        public override void Invoke() => Call(target, call, argument);
    }
}

/// <summary>A <see cref="Binding"/> whose argument is given when it is called.</summary>
public abstract class Binding<TValue>
{
    public static Binding<TValue> To<TTarget>(TTarget target, Action<TTarget, TValue> call)
        where TTarget : EngineObject => new Bound<TTarget>(target, Binding.RequireStatic(call));

    /// <inheritdoc cref="Binding.Invoke"/>
    public abstract void Invoke(TValue value);

    private sealed class Bound<TTarget>(TTarget target, Action<TTarget, TValue> call) : Binding<TValue>
        where TTarget : EngineObject
    {
        public override void Invoke(TValue value) => Binding.Call(target, call, value);
    }
}
