namespace Wreckmunch.Tests;

/// <summary>
/// A language added as docs/saves.md says, with no edit to any shared file: a row of the table, a flag and a text
/// table of its own, here Catalan, which is never shipped. It takes its place in the window, in the order of the next
/// language and in the match of the device's, and what its table lacks stays English.
/// </summary>
public sealed class NewLanguageTests
{
    private static readonly Language Catalan = new("ca-ES", "Catalan", "Català", "tried/flags#ca-ES");

    [Fact]
    public void ALanguageWrittenByTheRecipeIsListedChosenAndShown() =>
        Sandbox.Run(
            WriteInCatalan,
            game =>
            {
                Assert.Equal(20, Languages.All.Count);
                game.Boot();
                game.Player.Click("MENU");
                game.Player.Click("Settings");
                game.Player.Click("LANGUAGE");
                game.Frames(30);
                Assert.True(game.Player.Sees("Català"));

                game.Player.Click("ca-ES");

                Assert.Equal("ca-ES", Preferences.GetString(LocalizationManager.keyForSaving, ""));
                Assert.True(game.Player.Sees("IDIOMA"));
                Assert.True(game.Player.Sees("SETTINGS"));
                foreach (var (current, next) in new[] { ("fa-IR", "ca-ES"), ("ca-ES", "en-US") })
                {
                    Languages.Change(current);
                    LocalizationManager.instance.SaveNextAvailableLanguage(apply: true);
                    Assert.Equal(next, LocalizationManager.instance.currentlyLanguageCode);
                }
                foreach (var device in new[] { "ca-ES", "ca-AD" })
                {
                    Preferences.Delete(LocalizationManager.keyForSaving);
                    Languages.DeviceCode = device;
                    LocalizationManager.instance.SetDefaultLanguage();
                    Assert.Equal("ca-ES", LocalizationManager.instance.currentlyLanguageCode);
                }
                Directory.Delete(Resources.AssetFolder, recursive: true);
            }
        );

    /// <summary>
    /// The shipped assets with the new table beside the others, as a translator would add it, and the flag that the
    /// language's art names.
    /// </summary>
    private static void WriteInCatalan()
    {
        var shipped = Resources.AssetFolder;
        var assets = Directory.CreateTempSubdirectory("wreckmunch-catalan-").FullName;
        foreach (
            var folder in Directory.EnumerateDirectories(shipped).Where(folder => Path.GetFileName(folder) != "text")
        )
            Directory.CreateSymbolicLink(Path.Combine(assets, Path.GetFileName(folder)), folder);
        var text = Directory.CreateDirectory(Path.Combine(assets, "text")).FullName;
        foreach (var table in Directory.EnumerateFiles(Path.Combine(shipped, "text")))
            File.CreateSymbolicLink(Path.Combine(text, Path.GetFileName(table)), table);
        File.WriteAllText(Path.Combine(text, "ca-ES.tsv"), "LANGUAGE\tIDIOMA\n");
        Resources.AssetFolder = assets;

        Art.Define(
            "tried/flags",
            """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 72 52">
              <g id="ca-ES" transform="translate(6 6)">
                <path d="M0 0H60V40H0Z" fill="#ffd23c"/>
                <path d="M0 6.7H60M0 15.6H60M0 24.4H60M0 33.3H60" stroke="#e0303f" stroke-width="4.4"/>
                <rect x="-1" y="-1" width="62" height="42" rx="4" fill="none" stroke="#1d1428" stroke-width="4"/>
              </g>
            </svg>
            """
        );
        Languages.TryOut(Catalan);
    }
}
