using System.Reflection;

namespace Wreckmunch.Engine;

/// <summary>What the engine needs to know about a component class, worked out once.</summary>
internal sealed class ComponentKind
{
    private static readonly Dictionary<Type, ComponentKind> Known = [];

    private readonly Type type;

    /// <summary>The handler chosen for a message and a type of argument, and whether it takes the argument.</summary>
    private readonly Dictionary<(string Message, Type? Argument), (MethodInfo Method, bool TakesArgument)?> handlers =
    [];

    private ComponentKind(Type type)
    {
        this.type = type;
        // The methods themselves are let go: held for every kind, they took megabytes, and few of them answer messages.
        var methods = MethodsNamed(null).ToLookup(m => m.Name);
        var isEngines = type.Assembly == typeof(Component).Assembly;
        Order = type.GetCustomAttribute<HookOrderAttribute>()?.Order ?? (isEngines ? HookOrderAttribute.Engine : 0);
        HookLists = [.. Component.Hooks.All.Where(list => Overrides(methods[list.Name]))];
        FeelsTouches = Component.TouchHooks.Any(hook => Overrides(methods[hook]));
    }

    public int Order { get; }

    public HookList[] HookLists { get; }

    public bool FeelsTouches { get; }

    public static ComponentKind Of(Type type)
    {
        if (!Known.TryGetValue(type, out var kind))
            Known[type] = kind = new ComponentKind(type);
        return kind;
    }

    /// <summary>The method that answers a named message: one that takes the argument, or else one that takes none.</summary>
    /// <remarks>The choice hangs only on the argument's type, so it is made once for each; messages fly on every hit.</remarks>
    public (MethodInfo Method, bool TakesArgument)? Handler(string message, object? argument)
    {
        var key = (message, argument?.GetType());
        if (!handlers.TryGetValue(key, out var handler))
            handlers[key] = handler = Choose([.. MethodsNamed(message)], argument) is { } method
                ? (method, method.GetParameters().Length > 0)
                : null;
        return handler;
    }

    private static bool Overrides(IEnumerable<MethodInfo> methods) =>
        methods.Any(m => m.GetBaseDefinition().DeclaringType == typeof(Component));

    /// <summary>The methods of the kind's own classes, below <see cref="Component"/>, of a name or of any.</summary>
    private IEnumerable<MethodInfo> MethodsNamed(string? name) =>
        type.Lineage()
            .TakeWhile(t => t != typeof(Component))
            .SelectMany(t =>
                name is null
                    ? t.GetMethods(Reflect.Declared)
                    : t.GetMember(name, MemberTypes.Method, Reflect.Declared).Cast<MethodInfo>()
            );

    private static MethodInfo? Choose(IEnumerable<MethodInfo> candidates, object? argument) =>
        candidates.FirstOrDefault(m => m.GetParameters() is [var only] && Accepts(only.ParameterType, argument))
        ?? candidates.FirstOrDefault(m => m.GetParameters() is []);

    private static bool Accepts(Type parameter, object? argument) =>
        parameter.IsInstanceOfType(argument) || parameter == typeof(float) && argument is int;
}
