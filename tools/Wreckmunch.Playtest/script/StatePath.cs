using System.Collections;
using System.Globalization;
using System.Reflection;

namespace Wreckmunch.Playtest;

/// <summary>
/// A value in the running game, named by a path that begins with a section of the save (<c>shop.Cars[1].equipped</c>)
/// or with a class. After a class comes a static member (<c>Game.currentState</c>) or a member of the first such
/// component in the scene. Numbers may be passed to methods: <c>levels.Pack(1).Level(2).isOpen</c>.
/// </summary>
public sealed class StatePath
{
    private const BindingFlags AnyMember =
        BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.Instance
        | BindingFlags.Static
        | BindingFlags.FlattenHierarchy;

    private readonly string path;
    private Slot slot;

    public StatePath(string path)
    {
        this.path = path;
        var steps = path.Replace("[", ".[").Split('.');
        var root = ClassNamed(steps[0]);
        slot = new(root ?? typeof(Progress), () => null, null);
        foreach (var step in steps.Skip(root is null ? 0 : 1))
            slot = Follow(step);
    }

    public string Value =>
        slot.Read() switch
        {
            null => "null",
            bool flag => flag ? "true" : "false",
            string text => text,
            IEnumerable items => string.Join(",", items.Cast<object>()),
            var other => Convert.ToString(other, CultureInfo.InvariantCulture)!,
        };

    public void Set(string text) => (slot.Write ?? throw Failure("cannot be set"))(Parse(text, slot.Type));

    /// <summary>Compares with a value as written, which may begin with &gt;, &lt;, &gt;=, &lt;= or !=.</summary>
    public bool Matches(string expected) =>
        expected switch
        {
            ['!', '=', .. var rest] => Value != rest.Trim(),
            ['>', '=', .. var rest] => Number(Value) >= Number(rest),
            ['<', '=', .. var rest] => Number(Value) <= Number(rest),
            ['>', .. var rest] => Number(Value) > Number(rest),
            ['<', .. var rest] => Number(Value) < Number(rest),
            _ => Value == expected,
        };

    private static double Number(string text) => double.Parse(text, CultureInfo.InvariantCulture);

    private static object Parse(string text, Type type) =>
        type.IsEnum ? Enum.Parse(type, text) : Convert.ChangeType(text, type, CultureInfo.InvariantCulture);

    private static Type? ClassNamed(string name) =>
        typeof(Progress).Assembly.GetType($"{typeof(Progress).Namespace}.{name}")
        ?? typeof(Clock).Assembly.GetType($"{typeof(Clock).Namespace}.{name}");

    private Slot Follow(string step)
    {
        var holder = slot.Read();
        var type = holder?.GetType() ?? slot.Type;
        if (step is ['[', .. var digits, ']'])
        {
            var list = holder as IList ?? throw Failure($"has no list before {step}");
            var index = int.Parse(digits, CultureInfo.InvariantCulture);
            return new(list[index]?.GetType() ?? typeof(string), () => list[index], value => list[index] = value);
        }

        var call = step.Split(['(', ',', ')'], StringSplitOptions.RemoveEmptyEntries);
        object? Target(bool isStatic) =>
            isStatic
                ? null
                : holder
                    ?? Scenes.FindAll<Component>(includeInactive: true).Find(type.IsInstanceOfType).OrNull()
                    ?? throw Failure($"meets null before {step}");

        // A call given all its arguments takes the overload with just those before one with optional ones left out.
        var members = type.GetMember(call[0], AnyMember)
            .OrderBy(member => member is MethodInfo method && method.GetParameters().Length != call.Length - 1);
        foreach (var member in members)
        {
            switch (member)
            {
                case FieldInfo field:
                    return new(
                        field.FieldType,
                        () => field.GetValue(Target(field.IsStatic)),
                        value => field.SetValue(Target(field.IsStatic), value)
                    );
                case PropertyInfo { GetMethod.IsStatic: var isStatic } property:
                    return new(
                        property.PropertyType,
                        () => property.GetValue(Target(isStatic)),
                        value => property.SetValue(Target(isStatic), value)
                    );
                case MethodInfo method when Takes(method, call.Length - 1):
                    // An optional argument left out takes its default, as it would in code.
                    object?[] arguments =
                    [
                        .. method
                            .GetParameters()
                            .Select(
                                (p, i) => i + 1 < call.Length ? Parse(call[i + 1], p.ParameterType) : p.DefaultValue
                            ),
                    ];
                    return new(method.ReturnType, () => method.Invoke(Target(method.IsStatic), arguments), null);
            }
        }
        throw Failure($"finds no \"{step}\" in {type.Name}");
    }

    /// <summary>Whether a method can be called with so many arguments, its optional ones left out.</summary>
    private static bool Takes(MethodInfo method, int count) =>
        method.GetParameters() is var parameters
        && count <= parameters.Length
        && parameters.Skip(count).All(parameter => parameter.IsOptional);

    private PlaytestFailure Failure(string fault) => new($"The path {path} {fault}.");

    private readonly record struct Slot(Type Type, Func<object?> Read, Action<object>? Write);
}
