using System.Reflection;
using System.Text;
using System.Xml;
using System.Xml.Linq;

namespace Wreckmunch.Gameplay;

/// <summary>
/// What the text of a saved record may hold, and how the parts of it that this version does not know outlive a save.
/// </summary>
public static class SavedRecords
{
    /// <summary>Far deeper than any record nests (a level inside a pack inside the levels is four), and shallow enough for any stack.</summary>
    public const int MostDepth = 32;

    /// <summary>
    /// Far more items than any list of a record holds (the roster has 39 cars, a world's packs some hundred levels, the
    /// used codes grow by one a code), and room for a newer version's, whose items are kept. The fields of the record
    /// itself (the shop has some 440) are not held to it.
    /// </summary>
    public const int MostItems = 1024;

    /// <summary>Far longer than any text of a record: a name, a date, a code, the places of a level's tickets.</summary>
    public const int MostTextLength = 4096;

    private static readonly XNamespace Instance = "http://www.w3.org/2001/XMLSchema-instance";

    /// <summary>
    /// The text as a record may hold it: as it is when it fits, else with the items and the characters past the most
    /// cut off, and what was cut said in <paramref name="cut"/>.
    /// </summary>
    /// <exception cref="XmlException">The text nests deeper than any record, or is not XML.</exception>
    public static string Bounded(string text, out string? cut)
    {
        cut = null;
        var (items, longest) = Measure(text);
        if (items <= MostItems && longest <= MostTextLength)
            return text;

        cut = string.Join(
            " and ",
            new[]
            {
                items > MostItems ? $"a list of {items:N0} items" : null,
                longest > MostTextLength ? $"a text of {longest:N0} characters" : null,
            }.OfType<string>()
        );
        var copy = new StringBuilder(text.Length / 2);
        using (var reader = XmlReader.Create(new StringReader(text), XML.NoDocumentTypes))
        using (var writer = XmlWriter.Create(copy, new() { Indent = true, CheckCharacters = false }))
            CopyCut(reader, writer);
        return copy.ToString();
    }

    /// <summary>
    /// Gives a record's fresh text the elements and attributes of its older text that the record's type does not know,
    /// at every depth: a field from a newer version, in a car's record as in the shop's, stays where it stood among its
    /// own, after the known fields.
    /// </summary>
    public static void KeepUnknown(XElement known, XElement stored, Type type)
    {
        foreach (var attribute in stored.Attributes())
        {
            // Namespaces and nil marks are the serializer's, which writes its own.
            if (
                !attribute.IsNamespaceDeclaration
                && attribute.Name.Namespace != Instance
                && known.Attribute(attribute.Name) is null
            )
                known.Add(new XAttribute(attribute));
        }

        if (ItemType(type) is { } item)
        {
            foreach (var (fresh, older) in known.Elements().Zip(stored.Elements()))
            {
                if (fresh.Name == older.Name)
                    KeepUnknown(fresh, older, item);
            }
            return;
        }
        if (IsPlainValue(type))
            return;

        var members = Members(type);
        foreach (var older in stored.Elements())
        {
            if (!members.TryGetValue(older.Name.LocalName, out var memberType))
                known.Add(new XElement(older));
            else if (known.Element(older.Name) is { } fresh)
                KeepUnknown(fresh, older, memberType);
        }
    }

    private static (int Items, int Longest) Measure(string text)
    {
        var (mostItems, longest) = (0, 0);
        var counts = new Stack<int>();
        counts.Push(0);
        using var reader = XmlReader.Create(new StringReader(text), XML.NoDocumentTypes);
        while (reader.Read())
        {
            switch (reader.NodeType)
            {
                case XmlNodeType.Element:
                    if (reader.Depth >= MostDepth)
                        throw new XmlException($"The record nests deeper than {MostDepth} elements.");
                    counts.Push(counts.Pop() + (IsItem(reader) ? 1 : 0));
                    mostItems = Math.Max(mostItems, counts.Peek());
                    if (!reader.IsEmptyElement)
                        counts.Push(0);
                    break;
                case XmlNodeType.EndElement:
                    counts.Pop();
                    break;
                case XmlNodeType.Text or XmlNodeType.CDATA:
                    longest = Math.Max(longest, reader.Value.Length);
                    break;
            }
        }
        return (mostItems, longest);
    }

    private static void CopyCut(XmlReader reader, XmlWriter writer)
    {
        var counts = new Stack<int>();
        counts.Push(0);
        var isRead = reader.Read();
        while (isRead)
        {
            switch (reader.NodeType)
            {
                case XmlNodeType.Element:
                    counts.Push(counts.Pop() + (IsItem(reader) ? 1 : 0));
                    if (counts.Peek() > MostItems)
                    {
                        reader.Skip();
                        isRead = !reader.EOF;
                        continue;
                    }
                    writer.WriteStartElement(reader.Prefix, reader.LocalName, reader.NamespaceURI);
                    var isEmpty = reader.IsEmptyElement;
                    writer.WriteAttributes(reader, defattr: false);
                    if (isEmpty)
                        writer.WriteEndElement();
                    else
                        counts.Push(0);
                    break;
                case XmlNodeType.EndElement:
                    counts.Pop();
                    writer.WriteFullEndElement();
                    break;
                case XmlNodeType.Text or XmlNodeType.CDATA or XmlNodeType.SignificantWhitespace:
                    writer.WriteString(Cut(reader.Value));
                    break;
            }
            isRead = reader.Read();
        }
    }

    /// <summary>Whether an element may be an item of a list: the record's own fields, however many, are none.</summary>
    private static bool IsItem(XmlReader reader) => reader.Depth >= 2;

    /// <summary>The most characters of a text, leaving no half of a pair of surrogates at its end.</summary>
    private static string Cut(string text)
    {
        if (text.Length <= MostTextLength)
            return text;
        var length = char.IsHighSurrogate(text[MostTextLength - 1]) ? MostTextLength - 1 : MostTextLength;
        return text[..length];
    }

    private static Type? ItemType(Type type) =>
        type.IsArray ? type.GetElementType()
        : type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) ? type.GetGenericArguments()[0]
        : null;

    private static bool IsPlainValue(Type type) =>
        type.IsPrimitive
        || type.IsEnum
        || type == typeof(string)
        || type == typeof(DateTime)
        || type == typeof(decimal);

    /// <summary>The members that the serializer writes, by the element name it gives each.</summary>
    private static Dictionary<string, Type> Members(Type type) =>
        type.GetFields(BindingFlags.Public | BindingFlags.Instance)
            .Select(field => (field.Name, Type: field.FieldType))
            .Concat(
                type.GetProperties(BindingFlags.Public | BindingFlags.Instance)
                    .Where(property => property is { CanRead: true, CanWrite: true })
                    .Select(property => (property.Name, Type: property.PropertyType))
            )
            .ToDictionary(member => member.Name, member => member.Type);
}
