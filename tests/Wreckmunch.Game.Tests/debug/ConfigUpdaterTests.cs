/*
 * Opens the configuration updater scene against a loopback FTP server and checks which files it
 * offers, fetches and writes to the cache folder. Each test first fills the server's files, among
 * them the list of versions, then points the platform's settings at it with Serve, and only then
 * opens the scene, which reads the list by itself. Answers come over a real connection, so the
 * tests wait with UntilAnswered before they look at rows, files or the server's recorded commands.
 */
using System.Globalization;

namespace Wreckmunch.Tests;

public sealed class ConfigUpdaterTests
{
    private const string User = "tester";
    private const string Password = "s3cret-Pa55";

    /// <summary>
    /// Writes the list with the game's own serializer, in the form in which the scene reads it
    /// back.
    /// </summary>
    private static string Versions(params (string Name, DateTime Changed)[] files) =>
        DebugConfig.Serialize(
            new DebugConfig.AllConfigs
            {
                allConfigs = [.. files.Select(file => new DebugConfig.Config(file.Name, file.Changed))],
            }
        );

    /// <summary>
    /// Counts only rows whose object is active, so a hidden row is not taken for an offered file.
    /// </summary>
    private static List<DebugSceneConfigNode> Rows() =>
        [.. Scenes.FindAll<DebugSceneConfigNode>().Where(row => row.Owner.Active)];

    private static void Serve(LoopbackFtpServer server) =>
        Platform.Settings = new()
        {
            ConfigServer = server.Address,
            ConfigServerUser = User,
            ConfigServerPassword = Password,
        };

    [Fact]
    public void OnlyTheGamesOwnNewerFilesAreListedAndFetchedAndTheServerNamesNoPath() =>
        Sandbox.Run(game =>
        {
            // ConfigsDated is the date that decides: three days after it a file is offered, three
            // days before it is not.
            var newer = ConfigUpdaterScene.ConfigsDated.AddDays(3);
            var (wanted, older) = (BalanceFileNames.StartValues[0] + ".xml", BalanceFileNames.Upgrades[0] + ".xml");
            using var server = new LoopbackFtpServer(User, Password);
            // The last three entries are as new as the wanted one, so their date would let them
            // through; only their names can keep them out.
            server.Files[DebugConfig.ServerVersions] = Versions(
                (wanted, newer),
                (older, ConfigUpdaterScene.ConfigsDated.AddDays(-3)),
                ("../escape.xml", newer),
                ("/tmp/absolute.xml", newer),
                ("unknown.xml", newer)
            );
            server.Files[wanted] = "<CarStartValue />";
            // The server really holds this file, so a request for it would succeed and show up
            // below.
            server.Files["../escape.xml"] = "<x />";
            Serve(server);
            var logged = new List<string>();
            // Listening starts before the scene opens, so that the login is covered by the check
            // for the password.
            Log.Written += entry => logged.Add(entry.Text);

            game.Open(ConfigUpdaterScene.Scene);
            game.UntilAnswered("the list", () => Rows().Count > 0 && !Scenes.Find<DebugSceneView>()!.loader.Active);
            var row = Assert.Single(Rows());
            Assert.Equal((wanted, ""), (row.nameText.Text, row.cacheDateText.Text));
            // The label shows the list's date two hours later: 23:00 on 1 May would read "02.05
            // 01:00". The culture is fixed so that the machine's own does not alter the text.
            Assert.Equal(
                newer.AddHours(2).ToString("dd.MM HH:mm", CultureInfo.InvariantCulture),
                row.loadButtonText.Text
            );

            game.Player.Click(row.loadButton.Owner.Path);
            game.UntilAnswered("the file", () => DataFiles.Written(DebugConfig.CacheFolder, wanted) is not null);
            game.Frames(2);
            // Once fetched, the date moves from the button to the cache column and the button goes
            // dead, as nothing newer is left to load.
            Assert.Equal("", row.loadButtonText.Text);
            Assert.False(row.loadButton.Interactable);
            Assert.Equal(
                newer.AddHours(2).ToString("dd.MM HH:mm", CultureInfo.InvariantCulture),
                row.cacheDateText.Text
            );

            // Asked directly, a name that the game lacks writes nothing, wherever it points.
            var view = Scenes.Find<DebugSceneView>()!;
            foreach (var name in new[] { "../escape.xml", "/tmp/absolute.xml", "unknown.xml" })
            {
                // Null means no answer yet and false a refusal, so the wait below can tell the two
                // apart.
                bool? answer = null;
                view.StartRoutine(view.config!.UpdateFile(name, came => answer = came));
                game.UntilAnswered("an answer", () => answer is not null);
                Assert.False(answer);
            }
            Assert.Equal([wanted], DataFiles.List(DebugConfig.CacheFolder, "*").Select(file => file.Name));
            // The listing above covers only the cache folder, so a file that climbed out of it is
            // looked for separately.
            Assert.False(File.Exists(Path.Combine(Platform.DataFolder!, "escape.xml")));
            // The names are refused before any command carries them, not merely after the server's
            // reply.
            Assert.DoesNotContain(
                server.Commands,
                command => command.Contains("escape") || command.Contains("absolute")
            );

            // The password did reach the server, which gives the next check its meaning: it was
            // used and still not logged.
            Assert.Contains($"PASS {Password}", server.Commands);
            Assert.DoesNotContain(logged, text => text.Contains(Password));
        });

    [Fact]
    public void AFileThatDoesNotComeWritesNothingAndLeavesItsRow() =>
        Sandbox.Run(game =>
        {
            var name = BalanceFileNames.StartValues[1] + ".xml";
            using var server = new LoopbackFtpServer(User, Password);
            // The file is named in the list but not put among the server's files, so it is offered
            // and then cannot be sent.
            server.Files[DebugConfig.ServerVersions] = Versions((name, ConfigUpdaterScene.ConfigsDated.AddDays(1)));
            Serve(server);

            game.Open(ConfigUpdaterScene.Scene);
            game.UntilAnswered("the list", () => Rows().Count == 1 && !Scenes.Find<DebugSceneView>()!.loader.Active);
            var row = Rows()[0];
            var offer = row.loadButtonText.Text;
            game.Player.Click(row.loadButton.Owner.Path);
            // Waits for the request first: straight after the click the busy sign may not be up
            // yet, and the next wait would then pass before anything was asked.
            game.UntilAnswered(
                "the answer",
                () => server.Commands.Any(command => command.StartsWith("RETR") && command.EndsWith(name))
            );
            game.UntilAnswered("the busy sign to go", () => !Scenes.Find<DebugSceneView>()!.loader.Active);

            Assert.Null(DataFiles.Written(DebugConfig.CacheFolder, name));
            // The row is as it was before the click, with the same offer and a live button, so the
            // user can try again.
            Assert.Equal(
                ("", offer, true),
                (row.cacheDateText.Text, row.loadButtonText.Text, row.loadButton.Interactable)
            );
        });

    public static TheoryData<string> Unserved => ["no server", "wrong password", "no list"];

    [Theory]
    [MemberData(nameof(Unserved))]
    public void WithoutTheServersListTheSceneSaysSoAndRests(string trouble) =>
        Sandbox.Run(game =>
        {
            // Serve gives the game the usual password in each case; here it is the server that
            // expects another.
            using var server = new LoopbackFtpServer(User, trouble == "wrong password" ? "other" : Password);
            if (trouble != "no list")
                server.Files[DebugConfig.ServerVersions] = Versions(
                    (BalanceFileNames.AiStart + ".xml", DateTime.MaxValue)
                );
            // With "no server" the settings stay empty, though a server with a list is running.
            if (trouble != "no server")
                Serve(server);
            var errors = new List<string>();
            Log.Written += entry => errors.AddRange(entry.Level == LogLevel.Error ? [entry.Text] : []);

            game.Open(ConfigUpdaterScene.Scene);
            // An empty list of nodes is also true before the scene has done anything, so the wait
            // asks for the notice and a hidden busy sign as well.
            game.UntilAnswered(
                "the busy sign to go",
                () =>
                    Scenes.Find<DebugSceneView>().OrNull() is { allNodes: [] } view
                    && !view.loader.Active
                    && view.notice!.Owner.Active
            );
            Assert.Empty(Rows());
            Assert.Contains(
                errors,
                text => text.Contains(trouble == "no server" ? "No configuration server" : "did not come")
            );
            Assert.Empty(DataFiles.List(DebugConfig.CacheFolder, "*"));
        });
}
