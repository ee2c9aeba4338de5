using System.Collections;
using System.Reflection;

namespace Wreckmunch.Playtest;

/// <summary>Holds recipes to the rule that a public field of the game's which is not nullable must be filled.</summary>
internal static class UnfilledFields
{
    private static readonly NullabilityInfoContext Nullability = new();

    public static IEnumerable<string> In(SceneObject dormantTree) =>
        dormantTree
            .GetAllInChildren<Component>(includeInactive: true)
            .SelectMany(component => In(component, component.GetType().Name));

    /// <summary>The gaps in a component or a config, and in the lists and records that it holds.</summary>
    public static IEnumerable<string> In(object holder, string path, int depth = 0)
    {
        const int DeepestRecord = 4;

        if (holder.GetType().Assembly != typeof(Game).Assembly || depth > DeepestRecord)
            return [];

        return holder
            .GetType()
            .GetFields(BindingFlags.Public | BindingFlags.Instance)
            .Where(field => !field.FieldType.IsValueType && !field.IsDefined(typeof(NotCopiedAttribute)))
            .SelectMany(field =>
                Gaps(field.GetValue(holder), Nullability.Create(field), $"{path}.{field.Name}", depth)
            );
    }

    private static IEnumerable<string> Gaps(object? value, NullabilityInfo declared, string path, int depth) =>
        value switch
        {
            null => declared.ReadState == NullabilityState.NotNull ? [path] : [],
            EngineObject or Asset => [],
            IList list when (declared.ElementType ?? declared.GenericTypeArguments.FirstOrDefault()) is { } element =>
                list.Cast<object?>().SelectMany(item => Gaps(item, element, $"{path}[]", depth)),
            _ => In(value, path, depth + 1),
        };
}
