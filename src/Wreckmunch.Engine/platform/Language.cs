namespace Wreckmunch.Engine;

/// <summary>A language that the game can be set to, by its culture code ("pt-BR") and its English name.</summary>
public sealed record Language(string Code, string EnglishName)
{
    /// <summary>The code without its country: "pt".</summary>
    public string Family => FamilyOf(Code);

    internal static string FamilyOf(string code) => code.Split('-')[0];
}
