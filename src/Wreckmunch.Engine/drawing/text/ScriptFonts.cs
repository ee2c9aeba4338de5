namespace Wreckmunch.Engine;

/// <summary>
/// The typefaces shipped beside the two letterings for the scripts that those lack, so that every language of the game
/// reads the same on a machine without fonts of its own. Each is a file of the fonts folder and a face within it.
/// </summary>
internal static class ScriptFonts
{
    private const string Arabic = "NotoSansArabic-Bold.ttf";
    private const string Han = "NotoSansCJK-Bold.ttc";

    /// <summary>
    /// The Han file holds a face for each tradition of drawing the same characters; the text's language chooses, and
    /// Japanese's serves the others, as it has kana and hangul too.
    /// </summary>
    private static readonly Dictionary<string, int> HanFaces = new()
    {
        ["ja-JP"] = 0,
        ["ko-KR"] = 1,
        ["zh-CN"] = 2,
        ["zh-TW"] = 3,
    };

    /// <summary>The shipped faces in the order in which they are tried for a text in this language.</summary>
    public static IEnumerable<(string File, int Index)> For(string language) =>
        [(Arabic, 0), (Han, HanFaces.GetValueOrDefault(language))];
}
