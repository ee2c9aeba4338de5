using System.Collections.Concurrent;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Wreckmunch.Engine;

/// <summary>
/// JSON for plain records: keys name public fields, absent keys keep their defaults, enumerations are numbers
/// and vectors are written as x, y and z. A text that does not fit throws <see cref="JsonException"/>.
/// </summary>
/// <remarks>
/// A record's type is described by the types that its project lists for the serializer to generate (a
/// <see cref="System.Text.Json.Serialization.JsonSerializerContext"/> with fields included), since a program compiled
/// to native code cannot make a serializer for a type as it runs. A type that the list lacks throws
/// <see cref="NotSupportedException"/>, wherever the game runs.
/// </remarks>
public static class Json
{
    private static readonly ConcurrentDictionary<IJsonTypeInfoResolver, JsonSerializerOptions> FieldsOnly = [];

    public static T Read<T>(string text, IJsonTypeInfoResolver types) =>
        JsonSerializer.Deserialize(text, TypeOf<T>(types)) ?? throw new JsonException("The text holds no value.");

    public static string Write<T>(T value, IJsonTypeInfoResolver types) =>
        JsonSerializer.Serialize(value, TypeOf<T>(types));

    private static JsonTypeInfo<T> TypeOf<T>(IJsonTypeInfoResolver types) =>
        (JsonTypeInfo<T>)
            FieldsOnly
                .GetOrAdd(
                    types,
                    static types =>
                        new() { IncludeFields = true, TypeInfoResolver = types.WithAddedModifier(KeepFields) }
                )
                .GetTypeInfo(typeof(T));

    /// <summary>
    /// Reads a text of unknown shape as plain values: <c>Dictionary&lt;string, object?&gt;</c>,
    /// <c>List&lt;object?&gt;</c>, long, double, string and bool. Gives null when the text is not JSON.
    /// </summary>
    public static object? Parse(string text)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            return Plain(document.RootElement);
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    private static object? Plain(JsonElement element) =>
        element.ValueKind switch
        {
            JsonValueKind.Object => PlainMembers(element),
            JsonValueKind.Array => element.EnumerateArray().Select(Plain).ToList(),
            JsonValueKind.Number when element.TryGetInt64(out var whole) => whole,
            JsonValueKind.Number => element.GetDouble(),
            JsonValueKind.String => Text(element),
            JsonValueKind.True or JsonValueKind.False => element.GetBoolean(),
            _ => null,
        };

    private static Dictionary<string, object?> PlainMembers(JsonElement element)
    {
        var members = new Dictionary<string, object?>();
        foreach (var member in element.EnumerateObject())
            if (Text(member) is { } name)
                members[name] = Plain(member.Value);
        return members;
    }

    // Half of a UTF-16 pair is valid JSON but no text: such a value reads as nothing, and such a member is left out, so
    // that one of them does not cost the rest of the document.
    private static string? Text(JsonElement element)
    {
        try
        {
            return element.GetString();
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    private static string? Text(JsonProperty member)
    {
        try
        {
            return member.Name;
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    private static void KeepFields(JsonTypeInfo type)
    {
        var isVector = type.Type.Namespace == typeof(Vector2).Namespace;
        foreach (var member in type.Properties.ToArray())
        {
            if (member.AttributeProvider is not FieldInfo)
                type.Properties.Remove(member);
            else if (isVector)
                member.Name = member.Name.ToLowerInvariant();
        }
    }
}
