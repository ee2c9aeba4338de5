using System.Collections.Concurrent;
using System.Globalization;
using System.Xml;
using System.Xml.Serialization;

namespace Wreckmunch.Gameplay;

/// <summary>Records as XML text: one element for each public field. A text that does not fit throws.</summary>
public static class XML
{
    private static readonly ConcurrentDictionary<Type, XmlSerializer> Serializers = [];
    private static readonly XmlReaderSettings NoDocumentTypes = new() { DtdProcessing = DtdProcessing.Prohibit };

    public static string Serialize<T>(T details) => Serialize(details, typeof(T));

    public static string Serialize(object? details, Type type)
    {
        using var text = new Utf8Text();
        SerializerOf(type).Serialize(text, details);
        return text.ToString();
    }

    public static T? Deserialize<T>(string details)
    {
        using var reader = XmlReader.Create(new StringReader(details.TrimStart('\uFEFF')), NoDocumentTypes);
        return (T?)SerializerOf(typeof(T)).Deserialize(reader);
    }

    private static XmlSerializer SerializerOf(Type type) => Serializers.GetOrAdd(type, type => new(type));

    /// <summary>Makes the declaration name the encoding that the text is stored and sent in.</summary>
    private sealed class Utf8Text() : StringWriter(CultureInfo.InvariantCulture)
    {
        public override System.Text.Encoding Encoding => System.Text.Encoding.UTF8;
    }
}
