namespace Wreckmunch.Engine;

/// <summary>
/// A language that the game can be set to: its culture code ("pt-BR"), its English name, its name in its own words as
/// the language window shows it, and the art of its flag, a piece named after the code.
/// </summary>
public sealed record Language(string Code, string EnglishName, string OwnName, string Flag)
{
    /// <summary>The code without its country: "pt".</summary>
    public string Family => FamilyOf(Code);

    internal static string FamilyOf(string code) => code.Split('-')[0];
}
