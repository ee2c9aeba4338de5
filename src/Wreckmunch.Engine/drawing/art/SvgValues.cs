/*
 * Parses attribute text into numbers, property values and matrices for the other SVG classes.
 * Numbers underlies the rest of the numeric reading, including the arguments of Transform. Absent
 * or unreadable text gives null, an empty array, 0 or the identity instead of an error, so callers
 * can fall back with ?? or a list pattern.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using SkiaSharp;

namespace Wreckmunch.Engine;

/// <summary>Reads the small languages inside SVG attributes: number lists, style declarations and transforms.</summary>
internal static partial class SvgValues
{
    public static string? Text(this XElement element, string attribute) => element.Attribute(attribute)?.Value;

    /// <summary>A length, of which a percentage is taken from <paramref name="whole"/>; 0 when absent.</summary>
    public static float Number(this XElement element, string attribute, float whole = 100)
    {
        // The first number counts and a unit is ignored: "12px" is 12, while "50%" of a whole of
        // 200 is 100.
        var text = element.Text(attribute);
        var value = Numbers(text).FirstOrDefault();
        return text is [.., '%'] ? value * whole / 100 : value;
    }

    /// <summary>
    /// Numbers need no separator between them, as SVG allows: "10-5.5.5" gives 10, -5.5 and 0.5.
    /// </summary>
    public static float[] Numbers(string? text) =>
        text is null
            ? []
            : [.. NumberPattern().Matches(text).Select(n => float.Parse(n.ValueSpan, CultureInfo.InvariantCulture))];

    /// <summary>The last value that a list such as "fill:red; stroke:none" gives a property.</summary>
    public static string? Declared(string? declarations, string property) =>
        declarations
            ?.Split(';')
            .Select(declaration => declaration.Split(':', 2, StringSplitOptions.TrimEntries))
            .LastOrDefault(pair => pair.Length == 2 && pair[0] == property)
            ?[1];

    public static SKMatrix Transform(this XElement element)
    {
        var matrix = SKMatrix.Identity;
        if (element.Text("transform") is not { } text)
            return matrix;

        // Steps are joined from left to right, so the rightmost acts on a point first:
        // "translate(10 0) scale(2)" takes x = 3 to 6, then to 16.
        foreach (Match step in TransformStep().Matches(text))
            matrix = matrix.PreConcat(Step(step.Groups["name"].Value, Numbers(step.Groups["values"].Value)));
        return matrix;
    }

    /// <summary>
    /// A step with an unknown name or another count of values changes nothing. SVG lists a matrix
    /// by columns and SKMatrix takes rows, hence the order a, c, x, b, d, y.
    /// </summary>
    private static SKMatrix Step(string name, float[] values) =>
        (name, values) switch
        {
            ("translate", [var x]) => SKMatrix.CreateTranslation(x, 0),
            ("translate", [var x, var y]) => SKMatrix.CreateTranslation(x, y),
            ("scale", [var x]) => SKMatrix.CreateScale(x, x),
            ("scale", [var x, var y]) => SKMatrix.CreateScale(x, y),
            ("rotate", [var angle]) => SKMatrix.CreateRotationDegrees(angle),
            ("rotate", [var angle, var x, var y]) => SKMatrix.CreateRotationDegrees(angle, x, y),
            ("skewX", [var angle]) => SKMatrix.CreateSkew(MathF.Tan(float.DegreesToRadians(angle)), 0),
            ("skewY", [var angle]) => SKMatrix.CreateSkew(0, MathF.Tan(float.DegreesToRadians(angle))),
            ("matrix", [var a, var b, var c, var d, var x, var y]) => new SKMatrix(a, c, x, b, d, y, 0, 0, 1),
            _ => SKMatrix.Identity,
        };

    [GeneratedRegex(@"[-+]?(\d+\.?\d*|\.\d+)([eE][-+]?\d+)?")]
    private static partial Regex NumberPattern();

    [GeneratedRegex(@"(?<name>\w+)\s*\((?<values>[^)]*)\)")]
    private static partial Regex TransformStep();
}
