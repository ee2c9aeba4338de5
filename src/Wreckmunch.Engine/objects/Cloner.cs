using System.Collections;
using System.Reflection;

namespace Wreckmunch.Engine;

/// <summary>
/// Copies the state of a subtree's components. What a recipe can set is copied: public fields, public properties that
/// are settable or get-only, and members marked <see cref="CopiedAttribute"/>. The rest starts as in a new component.
/// Lists and records are copied in depth, references into the subtree are pointed at the copy's own, assets and
/// outside objects are shared, and routines and capturing delegates are left behind.
/// </summary>
internal sealed class Cloner
{
    private static readonly Dictionary<Type, FieldInfo[]> ComponentFields = [];
    private static readonly Dictionary<Type, (FieldInfo Field, bool Dropped)[]> RecordFields = [];
    private static readonly Dictionary<Type, bool> SharedTypes = [];
    private static readonly Func<object, object> ShallowCopy = typeof(object)
        .GetMethod(nameof(MemberwiseClone), Reflect.Declared)!
        .CreateDelegate<Func<object, object>>();

    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Component Original, Component Copy)> blanks = [];

    public void Pair(object original, object copy) => copies[original] = copy;

    /// <summary>A new component of the same class, to be filled once the whole subtree has its counterparts.</summary>
    public Component Blank(Component original)
    {
        var copy = (Component)Activator.CreateInstance(original.GetType(), nonPublic: true)!;
        Pair(original, copy);
        blanks.Add((original, copy));
        return copy;
    }

    public void FillComponents()
    {
        foreach (var (original, copy) in blanks)
        {
            foreach (
                var field in Cached(ComponentFields, original.GetType(), static t => [.. t.AllFields().Where(IsCopied)])
            )
                field.SetValue(copy, Copy(field.GetValue(original)));
        }
    }

    private object? Copy(object? value) =>
        value switch
        {
            null or Routine => null,
            _ when IsShared(value.GetType()) => value,
            _ when copies.TryGetValue(value, out var known) => known,
            EngineObject => value,
            Delegate function => function.Captures() ? null : function,
            Array array => CopyArray(array),
            IDictionary dictionary => CopyDictionary(dictionary),
            _ => CopyRecord(value),
        };

    private Array CopyArray(Array original)
    {
        var copy = (Array)original.Clone();
        Pair(original, copy);
        if (!IsShared(original.GetType().GetElementType()!))
        {
            for (var i = 0; i < copy.Length; i++)
                copy.SetValue(Copy(original.GetValue(i)), i);
        }
        return copy;
    }

    // Entry by entry, because a key that is replaced by its counterpart hashes differently.
    private IDictionary CopyDictionary(IDictionary original)
    {
        var copy = (IDictionary)Activator.CreateInstance(original.GetType())!;
        Pair(original, copy);
        foreach (DictionaryEntry entry in original)
            copy[Copy(entry.Key)!] = Copy(entry.Value);
        return copy;
    }

    private object CopyRecord(object original)
    {
        var copy = ShallowCopy(original);
        Pair(original, copy);
        foreach (var (field, dropped) in Cached(RecordFields, original.GetType(), FieldsToMend))
            field.SetValue(copy, dropped ? null : Copy(field.GetValue(original)));
        return copy;
    }

    private static (FieldInfo, bool)[] FieldsToMend(Type record) =>
        [
            .. from field in record.AllFields()
            let dropped = IsMarked<NotCopiedAttribute>(field)
            where dropped || !IsShared(field.FieldType)
            select (field, dropped),
        ];

    private static bool IsCopied(FieldInfo field)
    {
        var isAuthored =
            field.IsPublic
            || field.BackedProperty() is { GetMethod.IsPublic: true, SetMethod: null or { IsPublic: true } };
        return !IsMarked<NotCopiedAttribute>(field) && (isAuthored || IsMarked<CopiedAttribute>(field));
    }

    private static bool IsMarked<TAttribute>(FieldInfo field) =>
        field.IsDefined(typeof(TAttribute)) || field.BackedProperty()?.IsDefined(typeof(TAttribute)) == true;

    private static bool IsShared(Type type) =>
        Cached(
            SharedTypes,
            type,
            static t =>
                t.IsPrimitive
                || t == typeof(string)
                || t == typeof(Scene)
                || t.IsAssignableTo(typeof(Asset))
                || t.IsAssignableTo(typeof(MemberInfo))
                || t.IsValueType && t.AllFields().All(f => IsShared(f.FieldType))
        );

    private static T Cached<T>(Dictionary<Type, T> cache, Type type, Func<Type, T> compute) =>
        cache.TryGetValue(type, out var known) ? known : cache[type] = compute(type);
}
