using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Wreckmunch.Content;

/// <summary>One child of a <see cref="Drawing"/>: a piece of its own, or a stock part that it places.</summary>
internal sealed partial class DrawnPart(XElement element)
{
    private const float PixelsPerUnit = 100;
    private const float StockWheelRadius = 0.45f;
    private const string StockPrefix = "#car-";

    /// <summary>A piece's id, or a stock part's name, such as "teeth".</summary>
    public string Name => IsStock ? Text("href")![StockPrefix.Length..] : Text("id") ?? "";

    public bool IsStock => Text("href")?.StartsWith(StockPrefix) == true;

    public bool IsPiece => element.Name.LocalName == "g";

    public bool IsWheel => IsStock && Name.EndsWith("wheel");

    /// <summary>The id of the piece that this one rides on.</summary>
    public string? Carrier => Text("data-on");

    /// <summary>A stock part's place, in world units with y up.</summary>
    public Vector2 Position => Transform("translate") is [var x, var y] ? ToUnits(x, y) : Vector2.Zero;

    public float Rotation => -Transform("rotate").FirstOrDefault();

    public Vector2 Scale => Transform("scale") is [var x, ..] values ? new(x, values[^1]) : Vector2.One;

    public float WheelRadius => StockWheelRadius * Scale.X;

    public Vector2[] Points => [.. Numbers(Text("points")).Chunk(2).Select(static xy => ToUnits(xy[0], xy[1]))];

    /// <summary>The number in a "data-" attribute, such as "sway".</summary>
    public float? Motion(string name) => Numbers(Text($"data-{name}")) is [var value] ? value : null;

    private static Vector2 ToUnits(float x, float y) => new Vector2(x, -y) / PixelsPerUnit;

    private static float[] Numbers(string? text) =>
        [
            .. Number()
                .Matches(text ?? "")
                .Select(static match => float.Parse(match.Value, CultureInfo.InvariantCulture)),
        ];

    [GeneratedRegex(@"-?\d*\.?\d+")]
    private static partial Regex Number();

    private float[] Transform(string step) =>
        Numbers(Text("transform")?.Split(')').FirstOrDefault(text => text.Contains(step)));

    private string? Text(string attribute) =>
        element.Attributes().FirstOrDefault(a => a.Name.LocalName == attribute)?.Value;
}
