using System.Globalization;

namespace Wreckmunch.Gameplay;

/// <summary>Converts between numbers and the texts that level records keep them in.</summary>
public static class Rounds
{
    private static readonly CultureInfo Culture = CultureInfo.InvariantCulture;

    /// <summary>Reads leniently, with a point or a comma before the decimals. An absent text is 0.</summary>
    /// <exception cref="FormatException">The text is no finite number.</exception>
    public static float Number(string? text)
    {
        if (text is null)
            return 0;

        return float.TryParse(text.Replace(',', '.'), NumberStyles.Any, Culture, out var value) && float.IsFinite(value)
            ? value
            : throw new FormatException($"\"{text}\" is not a number");
    }

    public static string Text(float value) => value.ToString("G7", Culture);

    /// <summary>The text of a value, or the one given if that reads the same, so that a record rewritten unchanged makes no garbage.</summary>
    public static string Text(float value, string? previous)
    {
        Span<char> text = stackalloc char[32];
        return
            previous is not null
            && value.TryFormat(text, out var length, "G7", Culture)
            && text[..length].SequenceEqual(previous)
            ? previous
            : Text(value);
    }

    public static Vector2 GetVector2FromCastom(CastomVector2 value) => new(Number(value.x), Number(value.y));

    public static Vector3 GetVector3FromCastom(CastomVector3 value) =>
        new(Number(value.x), Number(value.y), Number(value.z));

    public static Rgba GetColorFromCastom(CastomColor value) =>
        new(Number(value.r), Number(value.g), Number(value.b), Number(value.a));

    public static Quaternion GetQuaternionFromCastom(CastomQuaternion value) =>
        new(Number(value.x), Number(value.y), Number(value.z), Number(value.w));

    public static CastomVector2 GetCastomVector2(Vector2 value) => new() { x = Text(value.X), y = Text(value.Y) };

    public static CastomVector3 GetCastomVector3(Vector3 value) =>
        new()
        {
            x = Text(value.X),
            y = Text(value.Y),
            z = Text(value.Z),
        };

    /// <summary>The record of a value, or the one given if that reads the same; its unchanged texts are kept.</summary>
    public static CastomVector3 GetCastomVector3(Vector3 value, CastomVector3 previous)
    {
        var (x, y, z) = (Text(value.X, previous.x), Text(value.Y, previous.y), Text(value.Z, previous.z));
        return ReferenceEquals(x, previous.x) && ReferenceEquals(y, previous.y) && ReferenceEquals(z, previous.z)
            ? previous
            : new()
            {
                x = x,
                y = y,
                z = z,
            };
    }
}
