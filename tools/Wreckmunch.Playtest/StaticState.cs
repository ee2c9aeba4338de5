using System.Buffers;
using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Security.Cryptography;
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Wreckmunch.Playtest;

/// <summary>
/// Everything that the game keeps in statics, as it was in a process that had run nothing, so that one process can run
/// many games one after another as if each had a process of its own.
/// <para>
/// <see cref="Capture"/> runs every static initializer of the game's assemblies and copies every field of every object
/// that their statics reach; <see cref="Restore"/> writes all of it back, so that a game leaves nothing behind for the
/// next but what is listed here as kept. A static added to the game is reset without being named anywhere; an object
/// of a kind that this cannot copy is named by <see cref="Unrestored"/>, which a test holds to the lists below.
/// </para>
/// </summary>
public sealed class StaticState
{
    /// <summary>
    /// The game's own types whose objects are kept as they are from game to game: what they hold is made from files
    /// that no game changes, and making it again would slow every game's first frames.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> KeptTypes = new Dictionary<string, string>
    {
        ["Wreckmunch.Engine.ArtFile"] = "an art file, parsed and painted from its SVG",
        ["Wreckmunch.Engine.Scratch`1[T]"] = "spare lists, each emptied as it is given back",
    };

    /// <summary>
    /// The kinds of object outside the game, reached from its statics, that are left as they are: they hold no state
    /// of a game, or none that a game could change.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> OpaqueTypes = new Dictionary<string, string>
    {
        ["System.Threading.Lock"] = "a lock, free between games",
        ["System.Net.Http.HttpClient"] = "a connection pool with no game state",
        ["System.Text.Json.JsonSerializerOptions"] = "the serializer's settings and its cache of types",
        ["System.Xml.XmlReaderSettings"] = "settings that nothing changes once made",
        ["System.Xml.XmlWriterSettings"] = "settings that nothing changes once made",
        ["System.Reflection.NullabilityInfoContext"] = "a cache of what the compiler says of members",
        ["HarfBuzzSharp.Buffer"] = "a buffer that each shaping of a text empties first",
        ["System.Runtime.CompilerServices.ConditionalWeakTable`2[System.String, Wreckmunch.Engine.TextOrigin]"] =
            "the table key that a text object was made from, which is the same in every game",
        [
            "System.Runtime.CompilerServices.ConditionalWeakTable`2[nkast.Aether.Physics2D.Collision.Shapes.Shape, System.Runtime.CompilerServices.StrongBox`1[nkast.Aether.Physics2D.Collision.DistanceProxy]]"
        ] = "each shape's outline for distance queries, made from the shape alone",
    };

    private readonly List<(FieldInfo Field, object? Value)> statics = [];
    private readonly List<(object Owner, FieldInfo Field, object? Value)> fields = [];
    private readonly List<(Array Array, Array Copy)> arrays = [];
    private readonly HashSet<object> seen = new(ReferenceEqualityComparer.Instance);
    private readonly SortedDictionary<string, string> unrestored = new(StringComparer.Ordinal);
    private readonly HashSet<string> reached = [];
    private string root = "";

    private StaticState() { }

    /// <summary>
    /// The kinds of object reached from the statics that are neither copied nor listed as kept or opaque, each with
    /// the first static that reached one.
    /// </summary>
    public IReadOnlyDictionary<string, string> Unrestored => unrestored;

    /// <summary>The kept and opaque kinds that some static reached.</summary>
    public IReadOnlySet<string> Reached => reached;

    /// <summary>How many objects and arrays the copy holds.</summary>
    public int Objects => seen.Count;

    /// <summary>The game's assemblies: this one and every one it uses whose name is the game's.</summary>
    public static IReadOnlyList<Assembly> GameAssemblies(Assembly program)
    {
        var found = new Dictionary<string, Assembly>();
        var waiting = new Stack<Assembly>([program, typeof(StaticState).Assembly]);
        while (waiting.TryPop(out var assembly))
        {
            if (!found.TryAdd(assembly.GetName().Name!, assembly))
                continue;
            foreach (var name in assembly.GetReferencedAssemblies().Where(name => IsGames(name.Name!)))
                waiting.Push(Assembly.Load(name));
        }
        return [.. found.Values];
    }

    /// <summary>
    /// Runs every static initializer of the assemblies, and copies what their statics hold: those of every type, and of
    /// every use of a generic type that some type derives from.
    /// </summary>
    public static StaticState Capture(IEnumerable<Assembly> assemblies)
    {
        var state = new StaticState();
        var declared = assemblies.SelectMany(static assembly => assembly.GetTypes()).ToList();
        var types = declared
            .Where(static type => !type.ContainsGenericParameters)
            .SelectMany(Lineage)
            .Distinct()
            .ToList();
        // An initializer may change the statics of another type, so all of them run before any is copied.
        foreach (var type in types)
            RuntimeHelpers.RunClassConstructor(type.TypeHandle);
        foreach (var type in types)
        {
            foreach (var field in StaticFields(type))
            {
                state.root = $"{NameOf(type)}.{field.Name}";
                var value = field.GetValue(null);
                if (!field.IsInitOnly)
                    state.statics.Add((field, value));
                state.Visit(value);
            }
        }
        // The uses of other generic types, such as a pool of lists for each kind of item, cannot be found.
        // The compiler's own classes hold only its cache of lambdas that capture nothing.
        var generics = declared.Where(static type =>
            type.IsGenericTypeDefinition
            && !type.IsDefined(typeof(CompilerGeneratedAttribute))
            && StaticFields(type).Any()
        );
        foreach (var generic in generics)
        {
            var name = NameOf(generic);
            if (KeptTypes.ContainsKey(name))
                state.reached.Add(name);
            else if (!types.Any(type => type.IsGenericType && type.GetGenericTypeDefinition() == generic))
                state.unrestored.TryAdd(name, "its statics, for each use of it");
        }
        return state;
    }

    private static IEnumerable<Type> Lineage(Type type)
    {
        for (var level = type; level is not null && IsGames(level.Assembly.GetName().Name!); level = level.BaseType)
            yield return level;
    }

    /// <summary>Writes back every field, array item and static as it was when captured.</summary>
    public void Restore()
    {
        foreach (var (owner, field, value) in fields)
            field.SetValue(owner, value);
        foreach (var (array, copy) in arrays)
            Array.Copy(copy, array, copy.Length);
        foreach (var (field, value) in statics)
            field.SetValue(null, value);
    }

    /// <summary>
    /// Everything that the statics of the assemblies reach, one line for each value, named by the way to it: two games
    /// that leave the same lines behind hold the same state.
    /// </summary>
    public static IEnumerable<string> Describe(IEnumerable<Assembly> assemblies)
    {
        var named = new Dictionary<object, string>(ReferenceEqualityComparer.Instance);
        var lines = new List<string>();
        var types = assemblies
            .SelectMany(static assembly => assembly.GetTypes())
            .Where(static type => !type.ContainsGenericParameters && !IsOwn(type))
            .SelectMany(Lineage)
            .Distinct()
            .OrderBy(NameOf, StringComparer.Ordinal);
        foreach (var type in types)
        {
            foreach (var field in StaticFields(type))
                Describe($"{NameOf(type)}.{field.Name}", field.GetValue(null));
        }
        return lines;

        void Describe(string path, object? value)
        {
            if (value is null || IsLeaf(value.GetType()))
            {
                lines.Add($"{path} = {Leaf(value)}");
                return;
            }
            var type = value.GetType();
            var name = NameOf(type);
            if (!type.IsValueType && !named.TryAdd(value, path))
            {
                lines.Add($"{path} = {named[value]}");
                return;
            }
            if (KeptTypes.ContainsKey(name) || OpaqueTypes.ContainsKey(name) || !IsCopied(type))
                lines.Add($"{path} = a {name}");
            else if (value is Delegate action)
                lines.Add($"{path} = {string.Join(" + ", action.GetInvocationList().Select(Named))}");
            else if (value is Array array && IsLeaf(type.GetElementType()!))
                lines.Add($"{path} = {array.Length} of {Contents(array)}");
            else if (value is IEnumerable items && !IsGames(type.Assembly.GetName().Name!))
            {
                // In the order that they were added in, which the hash of a text, different in each process, does not change.
                var i = 0;
                foreach (var item in items)
                    Describe($"{path}[{i++}]", item);
                lines.Add($"{path}: {i} items");
            }
            else
            {
                foreach (var field in InstanceFields(type))
                    Describe($"{path}.{field.Name}", field.GetValue(value));
            }
        }

        static string Named(Delegate single) => $"{single.Method.DeclaringType?.Name}.{single.Method.Name}";
    }

    /// <summary>The items of an array of plain values, or the hash of their bytes where there are many.</summary>
    private static string Contents(Array array) =>
        array.Length <= 16 || !array.GetType().GetElementType()!.IsPrimitive
            ? string.Join(' ', array.Cast<object>().Select(Leaf))
            : Convert.ToHexString(SHA256.HashData(Bytes(array)))[..16];

    private static byte[] Bytes(Array array)
    {
        var bytes = new byte[Buffer.ByteLength(array)];
        Buffer.BlockCopy(array, 0, bytes, 0, bytes.Length);
        return bytes;
    }

    /// <summary>Whether a type is this class or one that the compiler made for it, whose statics a description changes.</summary>
    private static bool IsOwn(Type type) =>
        type == typeof(StaticState) || type.DeclaringType is { } outer && IsOwn(outer);

    private static string Leaf(object? value) =>
        value switch
        {
            null => "null",
            MemberInfo member => member.Name,
            IFormattable number => number.ToString(null, CultureInfo.InvariantCulture),
            _ => $"{value}",
        };

    private static bool IsGames(string assembly) =>
        assembly.StartsWith("Wreckmunch.", StringComparison.Ordinal) || assembly is "WreckMunch3" or "Aether.Physics2D";

    private static IEnumerable<FieldInfo> StaticFields(Type type) =>
        type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
            .Where(static field => !field.IsLiteral);

    private static IEnumerable<FieldInfo> InstanceFields(Type type)
    {
        for (var level = type; level is not null; level = level.BaseType)
        {
            foreach (
                var field in level.GetFields(
                    BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly
                )
            )
                yield return field;
        }
    }

    private void Visit(object? value)
    {
        if (value is null || IsLeaf(value.GetType()))
            return;

        var type = value.GetType();
        if (type.IsValueType)
        {
            // A struct is written back whole by the field that holds it; only what it points to needs copying.
            foreach (var field in InstanceFields(type))
                Visit(field.GetValue(value));
            return;
        }
        if (!seen.Add(value))
            return;
        if (value is Delegate action)
        {
            foreach (var target in action.GetInvocationList().Select(static single => single.Target))
                Visit(target);
            return;
        }
        var name = NameOf(type);
        if (KeptTypes.ContainsKey(name) || OpaqueTypes.ContainsKey(name))
        {
            reached.Add(name);
            return;
        }
        if (!IsCopied(type))
        {
            unrestored.TryAdd(name, root);
            return;
        }
        if (value is Array array)
        {
            arrays.Add((array, (Array)array.Clone()));
            var elements = type.GetElementType()!;
            if (!IsLeaf(elements))
            {
                foreach (var item in array)
                    Visit(item);
            }
            return;
        }
        foreach (var field in InstanceFields(type))
        {
            var held = field.GetValue(value);
            fields.Add((value, field, held));
            Visit(held);
        }
    }

    /// <summary>A type's full name, without the assemblies of its type arguments.</summary>
    public static string NameOf(Type type) =>
        type.IsGenericType
            ? $"{type.GetGenericTypeDefinition().FullName}[{string.Join(", ", type.GetGenericArguments().Select(NameOf))}]"
            : type.FullName ?? type.Name;

    /// <summary>Whether objects of a type are copied field by field: the game's own, and plain data of the runtime.</summary>
    private static bool IsCopied(Type type)
    {
        if (type.IsArray)
            return true;
        var name = type.Namespace ?? "";
        return IsGames(type.Assembly.GetName().Name!)
            || name.StartsWith("System.Collections", StringComparison.Ordinal)
            || name == "System.Numerics"
            || type == typeof(Random)
            || type == typeof(System.Diagnostics.Stopwatch)
            || type.FullName!.StartsWith("System.Random+", StringComparison.Ordinal)
            || type.FullName.StartsWith("System.Tuple`", StringComparison.Ordinal)
            || type.FullName.StartsWith("System.Lazy`", StringComparison.Ordinal)
            || type.FullName.StartsWith("System.Runtime.CompilerServices.StrongBox`", StringComparison.Ordinal);
    }

    /// <summary>Whether values of a type hold nothing that a game could change in place.</summary>
    private static bool IsLeaf(Type type) =>
        type.IsPrimitive
        || type.IsEnum
        || type.IsPointer
        || type == typeof(string)
        || type == typeof(decimal)
        || type == typeof(DateTime)
        || type == typeof(DateTimeOffset)
        || type == typeof(TimeSpan)
        || type == typeof(Guid)
        || type.IsAssignableTo(typeof(MemberInfo))
        || type.IsAssignableTo(typeof(Assembly))
        || type.IsAssignableTo(typeof(Module))
        || type == typeof(IntPtr)
        || type == typeof(object)
        || type == typeof(CultureInfo)
        || type == typeof(XName)
        || type == typeof(XNamespace)
        || type.IsAssignableTo(typeof(Regex))
        || type.IsAssignableTo(typeof(TimeProvider))
        || type.IsAssignableTo(typeof(SearchValues<char>))
        || type.IsAssignableTo(typeof(SearchValues<byte>))
        || type.IsAssignableTo(typeof(SearchValues<string>))
        || type.FullName == "System.LazyHelper"
        || (
            type.Namespace is "System" or "System.Collections.Generic"
            && (type.IsAssignableTo(typeof(IComparer)) || type.Name.Contains("Comparer", StringComparison.Ordinal))
        );
}
