/*
 * Splits a text into plain characters and a parallel list of spans, walking the tags that the
 * pattern finds and copying what lies between them under the span then in force. An opening tag
 * saves that span on a stack and changes one field of it, so a link inside a colour keeps the
 * colour. A closing tag brings the saved span back.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Wreckmunch.Engine;

/// <summary>Takes the colour and link tags out of a text. Anything else in angle brackets is ordinary text.</summary>
internal static partial class TextMarkup
{
    /// <summary>Returns the plain text, and fills <paramref name="spans"/> with one entry for each of its characters.</summary>
    public static string Strip(string text, List<TextSpan> spans)
    {
        var plain = new StringBuilder();
        var outer = new Stack<TextSpan>();
        var (span, position) = (default(TextSpan), 0);
        foreach (Match tag in Tag().Matches(text))
        {
            CopyUpTo(tag.Index);
            position += tag.Length;
            if (tag.Groups["end"].Success)
            {
                // Either closing tag undoes the latest opening one, whatever its name; with none
                // open, the span goes back to the default.
                outer.TryPop(out span);
                continue;
            }

            outer.Push(span);
            span = tag.Groups["hex"] is { Success: true } hex
                ? span with
                {
                    Color = ParseColor(hex.Value),
                }
                : span with
                {
                    Link = tag.Groups["link"].Value,
                };
        }
        CopyUpTo(text.Length);
        return plain.ToString();

        void CopyUpTo(int end)
        {
            plain.Append(text, position, end - position);
            spans.AddRange(Enumerable.Repeat(span, end - position));
            position = end;
        }
    }

    private static Rgba ParseColor(string hex)
    {
        // "f80" is doubled to "ff8800"; of eight digits the last two are alpha, so "80" gives 128
        // / 255, about 0.5.
        var full = hex.Length == 3 ? string.Concat(hex.Select(digit => $"{digit}{digit}")) : hex;
        var alpha = full.Length == 8 ? Parse(full[6..]) / 255f : 1;
        return Rgba.Hex(Parse(full[..6]), alpha);

        static int Parse(string digits) => int.Parse(digits, NumberStyles.HexNumber);
    }

    [GeneratedRegex(
        """<color="?#(?<hex>[0-9a-fA-F]{3}|[0-9a-fA-F]{6}|[0-9a-fA-F]{8})"?>|<link="?(?<link>[^">]*)"?>|(?<end></(color|link)>)"""
    )]
    private static partial Regex Tag();
}
