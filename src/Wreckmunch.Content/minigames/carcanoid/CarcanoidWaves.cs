namespace Wreckmunch.Content;

/// <summary>
/// The breakout game's wave patterns, drawn as rows of the field from the top: . empty, c a plain car, C a tough one,
/// T a car with a turret, B one that bursts when it dies, X a box with a car inside.
/// </summary>
internal static class CarcanoidWaves
{
    /// <summary>The field is this many cars wide.</summary>
    public const int Columns = 8;

    /// <summary>The car cells are 0.74 by 0.9 with a gap of 0.02 between them.</summary>
    public static readonly Vector2 Pitch = new(0.76f, 0.92f);

    public static readonly IReadOnlyDictionary<char, string> Cars = new Dictionary<char, string>
    {
        ['c'] = "CarPlain",
        ['C'] = "CarTough",
        ['T'] = "CarTurret",
        ['B'] = "CarBlast",
        ['X'] = "CarBox",
    };

    public static readonly IReadOnlyDictionary<string, string[]> Patterns = new Dictionary<string, string[]>
    {
        ["wave_01"] = ["..cccc..", ".cc..cc."],
        ["wave_02"] = ["c.c.c.c.", ".c.c.c.c"],
        ["wave_03"] = ["..cTTc..", "cccccccc"],
        ["wave_04"] = ["cc....cc", ".cc..cc.", "..cccc.."],
        ["wave_05"] = ["...cc...", "..cccc..", ".cccccc."],
        ["wave_06"] = ["T......T", "cccccccc"],
        ["wave_07"] = ["cCcCcCcC"],
        ["wave_08"] = ["..CTTC..", ".cc..cc.", "cc....cc"],
        ["wave_09"] = ["c..BB..c", ".cccccc."],
        ["wave_10"] = ["CCCCCCCC", "........", "c.T..T.c"],
        ["wave_11"] = [".X....X.", "cccBBccc"],
        ["wave_12"] = ["T.c..c.T", ".CcCCcC.", "..cccc.."],
        ["wave_13"] = ["BcBcBcBc"],
        ["wave_14"] = ["X.X..X.X", ".c.cc.c.", "TccccccT"],
        ["wave_15"] = ["..TBBT..", ".CCCCCC.", "cc....cc"],
        ["wave_16"] = ["C......C", "CC....CC", "CCC..CCC"],
        ["wave_17"] = ["cXcXXcXc", "..T..T.."],
        ["wave_18"] = ["BB....BB", "..CCCC..", "TT....TT"],
        ["wave_19"] = ["cccccccc", "CCCCCCCC"],
        ["wave_20"] = ["...TT...", "..XBBX..", ".CCCCCC.", "cccccccc"],
        ["wave_21"] = ["T.T.T.T.", ".X.X.X.X"],
        ["wave_22"] = ["CBCBCBCB", "cccccccc", "..T..T.."],
        ["wave_23"] = ["XXXXXXXX"],
        ["wave_24"] = ["TCCTTCCT", "B.B..B.B", "CCCCCCCC"],
        ["wave_25"] = ["..TTTT..", ".XCCCCX.", "BCCCCCCB"],
        ["wave_26"] = ["cC.TT.Cc", "CC.BB.CC", "cC.XX.Cc"],
        ["wave_27"] = ["TXTXTXTX", "CCCCCCCC", "BBBBBBBB"],
        ["wave_28"] = ["T.TBBT.T", "XCCXXCCX", "CCCCCCCC", "BCCBBCCB"],
        ["wave_29"] = ["TTTTTTTT", "XXCCCCXX", "BCCBBCCB"],
        ["wave_30"] = ["TXBTTBXT", "CXCBBCXC", "CCCCCCCC", "TXCXXCXT"],
    };

    /// <summary>A pattern file: the top row stands at y 0, and each row lies a line below the one before.</summary>
    public static PatternInfo Pattern(string[] rows) =>
        new()
        {
            height = rows.Length,
            list =
            [
                .. rows.SelectMany(
                    (row, line) =>
                        row.Select((cell, column) => (cell, column))
                            .Where(place => place.cell != '.')
                            .Select(place => new PrefabInfo
                            {
                                name = Cars[place.cell],
                                patterns = Rounds.GetCastomVector2(
                                    new((place.column - (Columns - 1) / 2f) * Pitch.X, -line * Pitch.Y)
                                ),
                            })
                ),
            ],
        };
}
