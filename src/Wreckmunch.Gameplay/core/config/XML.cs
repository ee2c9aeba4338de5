using System.Buffers;
using System.Collections.Concurrent;
using System.Text;
using System.Xml;
using System.Xml.Linq;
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

    /// <summary>As <see cref="Deserialize{T}(string)"/>, and gives the fields of the record itself that its type does not know.</summary>
    public static T? Deserialize<T>(string details, out XElement[] unknown)
    {
        var found = new List<(object? Owner, XmlElement Element)>();
        var events = new XmlDeserializationEvents
        {
            OnUnknownElement = (_, args) => found.Add((args.ObjectBeingDeserialized, args.Element)),
        };
        using var reader = XmlReader.Create(new StringReader(details.TrimStart('\uFEFF')), NoDocumentTypes);
        var record = (T?)SerializerOf(typeof(T)).Deserialize(reader, null, events);
        unknown = [.. found.Where(field => ReferenceEquals(field.Owner, record)).Select(field => Copy(field.Element))];
        return record;
    }

    /// <summary>
    /// As <see cref="SerializeUnlessSame{T}(T, string)"/>, with fields that the record's type does not know written after its
    /// own, so that a save from a newer version keeps them.
    /// </summary>
    public static string? SerializeUnlessSame<T>(T details, string previous, XElement[] unknown)
    {
        if (unknown.Length == 0)
            return SerializeUnlessSame(details, previous);

        XDocument document;
        using (var reader = XmlReader.Create(new MemoryStream(Write(details, typeof(T)).ToArray()), NoDocumentTypes))
            document = XDocument.Load(reader);
        document.Root!.Add(unknown);
        buffer!.SetLength(0);
        using (var writer = XmlWriter.Create(buffer, Indented))
            document.Save(writer);
        var text = buffer.GetBuffer().AsSpan(0, (int)buffer.Length);
        return IsSame(text, previous) ? null : Encoding.UTF8.GetString(text);
    }

    private static XElement Copy(XmlElement element)
    {
        using var reader = new XmlNodeReader(element);
        return XElement.Load(reader);
    }

    private static XmlSerializer SerializerOf(Type type) =>
        Serializers.GetOrAdd(type, static type => new(() => new XmlSerializer(type))).Value;
}
