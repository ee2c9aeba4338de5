using System.Xml.Linq;

namespace Wreckmunch.Content;

/// <summary>What the SVG of a car or a drone says about how it is put together. docs/cars.md has the rules.</summary>
internal sealed class Drawing
{
    private static readonly Dictionary<string, Drawing> Known = [];

    private Drawing(string picture)
    {
        Picture = picture;
        var svg = XElement.Load(Path.Combine(Resources.AssetFolder, "art", picture + ".svg"));
        Parts = [.. svg.Elements().Select(static element => new DrawnPart(element))];
    }

    public string Picture { get; }

    /// <summary>Back to front.</summary>
    public IReadOnlyList<DrawnPart> Parts { get; }

    public IEnumerable<DrawnPart> Wheels => Parts.Where(static part => part.IsWheel);

    public Vector2[] Outline => Part("outline").Points;

    public static Drawing Of(string picture) =>
        Known.TryGetValue(picture, out var known) ? known : Known[picture] = new(picture);

    public DrawnPart Part(string name) =>
        Parts.FirstOrDefault(part => part.Name == name)
        ?? throw new InvalidDataException($"{Picture} has no \"{name}\".");
}
