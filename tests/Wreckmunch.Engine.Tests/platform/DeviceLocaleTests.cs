namespace Wreckmunch.Engine.Tests;

public sealed class DeviceLocaleTests
{
    private const string Languages = "defaults read -g AppleLanguages";
    private const string Locale = "defaults read -g AppleLocale";

    [Theory]
    [InlineData("(\n    \"de-DE\",\n    \"en-US\"\n)\n", null, "de-DE")]
    [InlineData("(\n    \"zh-Hant-TW\",\n    \"en-GB\"\n)\n", null, "zh-TW")]
    [InlineData("(\n    \"zh-Hans\"\n)\n", null, "zh-CN")]
    [InlineData("(\n    fr,\n    \"en-US\"\n)\n", null, "fr")]
    [InlineData(null, "pt_BR@rg=brzzzz\n", "pt-BR")]
    [InlineData("(\n)\n", "sv_SE\n", "sv-SE")]
    public void AMacGivesThePlayersFirstLanguageThenItsRegion(string? languages, string? locale, string expected)
    {
        var asked = new List<string>();

        var code = DeviceLocale.FromMac(
            (program, arguments) =>
            {
                var command = string.Join(' ', [program, .. arguments]);
                asked.Add(command);
                return command switch
                {
                    Languages => languages,
                    Locale => locale,
                    _ => null,
                };
            }
        );

        Assert.Equal(expected, code);
        Assert.Equal(Languages, asked[0]);
    }

    [Fact]
    public void AMacWhoseToolFailsReadsTheEnvironment()
    {
        var before = Environment.GetEnvironmentVariable("LC_ALL");
        Environment.SetEnvironmentVariable("LC_ALL", "ko_KR.UTF-8");
        try
        {
            Assert.Equal("ko-KR", DeviceLocale.FromMac((_, _) => null));
        }
        finally
        {
            Environment.SetEnvironmentVariable("LC_ALL", before);
        }
    }

    [Theory]
    [InlineData("de_DE.UTF-8", "de-DE")]
    [InlineData("en_GB@euro", "en-GB")]
    [InlineData("es-419", "es-419")]
    [InlineData("zh-Hant-HK", "zh-HK")]
    [InlineData("", "")]
    public void LocaleNamesBecomeCultureCodes(string locale, string expected) =>
        Assert.Equal(expected, DeviceLocale.Normalised(locale));
}
