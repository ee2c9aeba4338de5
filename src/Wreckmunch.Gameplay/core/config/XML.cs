using System.Buffers;
using System.Collections.Concurrent;
using System.Text;
using System.Xml;
using System.Xml.Serialization;

namespace Wreckmunch.Gameplay;

/// <summary>Records as XML text: one element for each public field. A text that does not fit throws.</summary>
public static class XML
{
    private static readonly ConcurrentDictionary<Type, Lazy<XmlSerializer>> Serializers = [];

    // Characters go unchecked both ways, or one control character in a text from a server would stop every save.
    private static readonly XmlReaderSettings NoDocumentTypes = new()
    {
        DtdProcessing = DtdProcessing.Prohibit,
        CheckCharacters = false,
    };
    private static readonly XmlWriterSettings Indented = new()
    {
        Indent = true,
        CheckCharacters = false,
        IndentChars = "\t",
        Encoding = new UTF8Encoding(false),
    };

    // The save is half a megabyte and is written at every scene load, so the room for it is kept.
    [ThreadStatic]
    private static MemoryStream? buffer;

    public static string Serialize<T>(T details) => Serialize(details, typeof(T));

    public static string Serialize(object? details, Type type) => Encoding.UTF8.GetString(Write(details, type));

    /// <summary>The record's text, or null when that is the text given: a save of an unchanged record then makes no copy of it.</summary>
    public static string? SerializeUnlessSame<T>(T details, string previous)
    {
        var text = Write(details, typeof(T));
        return IsSame(text, previous) ? null : Encoding.UTF8.GetString(text);
    }

    private static ReadOnlySpan<byte> Write(object? details, Type type)
    {
        buffer ??= new();
        buffer.SetLength(0);
        using (var writer = XmlWriter.Create(buffer, Indented))
            SerializerOf(type).Serialize(writer, details);
        return buffer.GetBuffer().AsSpan(0, (int)buffer.Length);
    }

    private static bool IsSame(ReadOnlySpan<byte> text, string previous)
    {
        if (Encoding.UTF8.GetMaxByteCount(previous.Length) < text.Length)
            return false;

        var room = ArrayPool<byte>.Shared.Rent(Encoding.UTF8.GetMaxByteCount(previous.Length));
        try
        {
            return room.AsSpan(0, Encoding.UTF8.GetBytes(previous, room)).SequenceEqual(text);
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(room);
        }
    }

    public static T? Deserialize<T>(string details)
    {
        using var reader = XmlReader.Create(new StringReader(details.TrimStart('\uFEFF')), NoDocumentTypes);
        return (T?)SerializerOf(typeof(T)).Deserialize(reader);
    }

    private static XmlSerializer SerializerOf(Type type) =>
        Serializers.GetOrAdd(type, static type => new(() => new XmlSerializer(type))).Value;
}
