using System.Reflection;

namespace Wreckmunch.Engine;

internal static class Reflect
{
    /// <summary>A class's own instance members, public or not.</summary>
    public const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>A type and its base classes, most derived first.</summary>
    public static IEnumerable<Type> Lineage(this Type type)
    {
        for (var current = type; current is not null; current = current.BaseType)
            yield return current;
    }

    public static IEnumerable<FieldInfo> AllFields(this Type type) =>
        type.Lineage().SelectMany(t => t.GetFields(Declared));

    /// <summary>The property that the compiler made this field for, if any.</summary>
    public static PropertyInfo? BackedProperty(this FieldInfo field) =>
        field.Name.EndsWith(">k__BackingField", StringComparison.Ordinal)
            ? field.DeclaringType!.GetProperty(field.Name[1..field.Name.LastIndexOf('>')], Declared)
            : null;

    /// <summary>Whether a delegate holds on to an object or to local variables.</summary>
    public static bool Captures(this Delegate function) =>
        function.Target is { } target && (target is EngineObject || target.GetType().AllFields().Any());
}
