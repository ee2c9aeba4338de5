/*
 * Indexes an art file's elements by id and builds small SVG documents from it. The constructor
 * sorts named elements into drawn shapes and other definitions, and gathers the style sheets by
 * class, so Find, Resolve and Style are lookups afterwards. Excerpt wraps a copy of one element in
 * bare copies of its ancestors, then AddDefinitions copies in what it refers to, from this file or
 * from the palette. The parsed tree itself is not changed.
 */
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;

namespace Wreckmunch.Engine;

/// <summary>The XML of an art file: its named elements, their inherited styles, and excerpts that show just one.</summary>
internal sealed partial class SvgSource
{
    private static readonly HashSet<string> DrawnTags =
    [
        "g",
        "use",
        "path",
        "rect",
        "circle",
        "ellipse",
        "line",
        "polyline",
        "polygon",
    ];

    /// <summary>
    /// Where an id occurs twice within one of these tables, the first in document order stays.
    /// </summary>
    private readonly Dictionary<string, XElement> shapes = [];

    /// <summary>Gradients, clips and the like. They are kept apart so that a piece may share a name with its paint.</summary>
    private readonly Dictionary<string, XElement> paints = [];
    /// <summary>
    /// The declarations of a class from its rules in order, joined with semicolons, so that a later
    /// one wins in SvgValues.Declared.
    /// </summary>
    private readonly Dictionary<string, string> classStyles = [];
    private readonly List<XElement> styleSheets = [];

    private SvgSource(XElement root)
    {
        Root = root;
        var box = SvgValues.Numbers(root.Text("viewBox"));
        // Without four numbers in viewBox, the box starts at (0, 0) and takes its size from width
        // and height.
        ViewBox =
            box.Length == 4
                ? SKRect.Create(box[0], box[1], box[2], box[3])
                : SKRect.Create(root.Number("width"), root.Number("height"));

        foreach (var element in root.Descendants())
        {
            if (element.Text("id") is { } id)
                (IsDrawn(element) ? shapes : paints).TryAdd(id, element);
            if (element.Name.LocalName == "style")
                AddStyleSheet(element);
        }
    }

    public XElement Root { get; }
    public SKRect ViewBox { get; }

    public static SvgSource Parse(string path, string text)
    {
        try
        {
            return new SvgSource(XElement.Parse(text));
        }
        catch (XmlException fault)
        {
            throw new InvalidDataException($"The art file \"{path}\" is malformed: {fault.Message}", fault);
        }
    }

    public static bool IsDrawn(XElement element) => DrawnTags.Contains(element.Name.LocalName);

    public XElement? Find(string id) => shapes.GetValueOrDefault(id);

    /// <summary>The element that a "#id" or "url(#id)" points at, here or in the palette.</summary>
    public XElement? Resolve(string? reference) =>
        reference is not null && Reference().Match(reference) is { Success: true } match ? Definition(match) : null;

    public IEnumerable<string> OutermostIds() => OutermostIds(Root);

    /// <summary>An element's own value of a style property: from its style, its classes or its attribute.</summary>
    public string? Style(XElement element, string property)
    {
        // The style attribute goes first, then the classes from last to first, then the plain
        // attribute. With class="a b" and a fill in both, b's is taken. Null means that the
        // element sets nothing itself; inheriting is left to the caller.
        var value = SvgValues.Declared(element.Text("style"), property);
        foreach (var name in element.Text("class")?.Split(' ').AsEnumerable().Reverse() ?? [])
            value ??= SvgValues.Declared(classStyles.GetValueOrDefault(name), property);
        return value ?? element.Text(property);
    }

    /// <summary>
    /// A document that shows only <paramref name="piece"/> inside its ancestors, with the definitions it uses.
    /// A piece that the whole file hides is shown.
    /// </summary>
    public string Excerpt(XElement piece, SKRectI view)
    {
        var document = new XElement(piece);
        for (var outer = piece.Parent; outer is not null; outer = outer.Parent)
        {
            // Clearing display at each step shows a piece that is hidden itself or lies in a
            // hidden group.
            document.SetAttributeValue("display", null);
            // An ancestor such as defs or symbol would not be painted where it stands, so those
            // below the root become a g. Their attributes are kept, because transforms and styles
            // still act on the piece; their other children are left out.
            var tag = outer == Root ? Root.Name : Root.Name.Namespace + "g";
            document = new XElement(tag, outer.Attributes(), document);
        }

        // View box and size are set alike, so that one file unit becomes one unit of the picture.
        document.SetAttributeValue(
            "viewBox",
            FormattableString.Invariant($"{view.Left} {view.Top} {view.Width} {view.Height}")
        );
        document.SetAttributeValue("width", view.Width);
        document.SetAttributeValue("height", view.Height);
        // A copy of the root already holds its sheets. They go in before AddDefinitions, which
        // also reads the references inside them.
        if (piece != Root)
            document.AddFirst(styleSheets);
        AddDefinitions(document);
        return document.ToString(SaveOptions.DisableFormatting);
    }

    /// <summary>
    /// The search stops at the first name on the way down and looks only into drawn elements: an
    /// unnamed g around "car", which itself holds "wheel", gives just "car".
    /// </summary>
    private static IEnumerable<string> OutermostIds(XElement parent) =>
        parent.Elements().Where(IsDrawn).SelectMany(child => child.Text("id") is { } id ? [id] : OutermostIds(child));

    private XElement? Definition(Match reference) =>
        OwnDefinition(reference) ?? Art.Palette?.Source.OwnDefinition(reference);

    private XElement? OwnDefinition(Match reference)
    {
        var id = reference.Groups["id"].Value;
        // A url() points at a paint, so a shape of the same name is passed over. Other references
        // try the shapes first, then the paints.
        return (reference.Value.StartsWith("url") ? null : Find(id)) ?? paints.GetValueOrDefault(id);
    }

    private void AddDefinitions(XElement document)
    {
        var definitions = new XElement(Root.Name.Namespace + "defs");
        var text = document.ToString(SaveOptions.DisableFormatting);
        // A drawn element that shares its id with a paint in use loses that id; otherwise url(#id)
        // in the excerpt could find the shape instead.
        document.Descendants().Where(IsDrawn).Attributes("id").Where(id => text.Contains($"url(#{id.Value})")).Remove();
        var present = IdsIn(document).ToHashSet();
        // Definitions can refer to others, as a gradient does through href, so copies join the
        // queue and are read in turn.
        var unread = new Queue<XElement>([document]);
        while (unread.TryDequeue(out var next))
        {
            foreach (Match reference in Reference().Matches(next.ToString(SaveOptions.DisableFormatting)))
            {
                // The id is marked before it is looked up, so it is sought once even when nothing
                // is found, and definitions that refer to each other cannot loop forever.
                if (!present.Add(reference.Groups["id"].Value) || Definition(reference) is not { } definition)
                    continue;

                var copy = new XElement(definition);
                // Ids that the excerpt already has are taken off the copy's descendants, to keep
                // them unique. The copy's own id was marked just above and stays.
                copy.Descendants().Attributes("id").Where(id => !present.Add(id.Value)).Remove();
                definitions.Add(copy);
                unread.Enqueue(copy);
            }
        }
        document.AddFirst(definitions);

        static IEnumerable<string> IdsIn(XElement tree) =>
            tree.DescendantsAndSelf().Attributes("id").Select(id => id.Value);
    }

    private void AddStyleSheet(XElement sheet)
    {
        styleSheets.Add(sheet);
        foreach (Match rule in StyleRule().Matches(sheet.Value))
        {
            foreach (var selector in rule.Groups["selectors"].Value.Split(',', StringSplitOptions.TrimEntries))
            {
                var name = selector.TrimStart('.');
                // After ".a,.b{fill:red}" and ".a{fill:blue}", a holds ";fill:red;fill:blue",
                // which reads as blue, and b holds ";fill:red".
                classStyles[name] = $"{classStyles.GetValueOrDefault(name)};{rule.Groups["body"].Value}";
            }
        }
    }

    /// <summary>
    /// Matches a bare "#id" at the start of the text, or one within href or url(). A colour such as
    /// fill="#fff" inside a document is therefore not taken for a reference.
    /// </summary>
    [GeneratedRegex("""(^|href="|url\(['"]?)#(?<id>[^'")\s]+)""")]
    private static partial Regex Reference();

    [GeneratedRegex(@"(?<selectors>[^{}]+)\{(?<body>[^}]*)\}")]
    private static partial Regex StyleRule();
}
