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

    /// <summary>
    /// Held while a serializer reads or writes. Compiled to native code, the serializers work by reflection, and two
    /// threads using them at once, as the save's warm-up on a worker and the first scene's save can, sometimes fail
    /// with "There was an error generating the XML document".
    /// </summary>
    private static readonly Lock Using = new();

    // Characters go unchecked both ways, or one control character in a text from a server would stop every save.
    internal static readonly XmlReaderSettings NoDocumentTypes = new()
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
            lock (Using)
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
        lock (Using)
            return (T?)SerializerOf(typeof(T)).Deserialize(reader);
    }

    /// <summary>
    /// As <see cref="Deserialize{T}(string)"/>, for a record of the save, which anyone may have written: nesting deeper
    /// than any record throws, and lists and texts longer than any record holds are cut. Gives the text as it was read,
    /// when it holds fields or attributes that the record's type does not know, at any depth; else null.
    /// </summary>
    public static T? Deserialize<T>(string details, out XElement? newer, out string? cut)
    {
        var text = SavedRecords.Bounded(details.TrimStart('\uFEFF'), out cut);
        var isNewer = false;
        var events = new XmlDeserializationEvents
        {
            OnUnknownElement = (_, _) => isNewer = true,
            OnUnknownAttribute = (_, _) => isNewer = true,
        };
        T? record;
        using (var reader = XmlReader.Create(new StringReader(text), NoDocumentTypes))
            lock (Using)
                record = (T?)SerializerOf(typeof(T)).Deserialize(reader, null, events);
        newer = isNewer ? Load(text).Root : null;
        return record;
    }

    /// <summary>
    /// As <see cref="SerializeUnlessSame{T}(T, string)"/>, with the fields and attributes that the record's type does not
    /// know taken from the text it was read from, each where it stood, so that a save from a newer version keeps them.
    /// </summary>
    public static string? SerializeUnlessSame<T>(T details, string previous, XElement? newer)
    {
        if (newer is null)
            return SerializeUnlessSame(details, previous);

        var document = Load(Write(details, typeof(T)).ToArray());
        SavedRecords.KeepUnknown(document.Root!, newer, typeof(T));
        buffer!.SetLength(0);
        using (var writer = XmlWriter.Create(buffer, Indented))
            document.Save(writer);
        var text = buffer.GetBuffer().AsSpan(0, (int)buffer.Length);
        return IsSame(text, previous) ? null : Encoding.UTF8.GetString(text);
    }

    private static XDocument Load(string text)
    {
        using var reader = XmlReader.Create(new StringReader(text), NoDocumentTypes);
        return XDocument.Load(reader);
    }

    private static XDocument Load(byte[] text)
    {
        using var reader = XmlReader.Create(new MemoryStream(text), NoDocumentTypes);
        return XDocument.Load(reader);
    }

    private static XmlSerializer SerializerOf(Type type) =>
        Serializers.GetOrAdd(type, static type => new(() => new XmlSerializer(type))).Value;
}
