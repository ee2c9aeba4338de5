/*
 * Checks how asset bundles are listed, downloaded, cached and read. `Serve` sets up a loopback
 * server as both the config and the content host, and must run before `Init`, which fetches the
 * list; the saved list in the preferences, or else the shipped one, stands in when no usable
 * answer comes. The list arrives some frames after `Init`, so the tests wait for a visible effect
 * of it, such as loc6 no longer counting as cached.
 */
namespace Wreckmunch.Tests;

public sealed class BundleTests
{
    private const string ListPath = "/admin/project/getconfig/16/380/settings.json";
    /// <summary>
    /// The document served here maps a resource's name to the bundle that holds it.
    /// </summary>
    private const string DatabasePath = "/admin/project/getconfig/16/382/settings.json";
    /// <summary>
    /// The listed path packs/loc6 resolves to this address on the content host.
    /// </summary>
    private const string BundlePath = "/Wrm3/Version_009/packs/loc6";
    private const string Document = """{ "name": "loc6", "texts": { "Greeting": "hello" } }""";

    private static AssetBundleController Bundles => AssetBundleController.instance;

    /// <summary>
    /// No server is set up here, so the answers come from what ships with the game.
    /// </summary>
    [Fact]
    public void OfflineTheShippedBundlesCountAsCachedAtOnce() =>
        Sandbox.Run(() =>
        {
            Bundles.Init();

            Assert.Equal(7, AssetBundleView.allBundlesName.Count(Bundles.CheckNameCache));
            // The cache check tells upper from lower case, while `GetAssetBundle` on the next line
            // finds the bundle under the same capitals.
            Assert.False(Bundles.CheckNameCache("LOC6"));
            Assert.NotNull(Bundles.GetAssetBundle("LOC6"));
            Assert.Equal(-1, Bundles.SizeAssetBundle("unknown"));
        });

    [Fact]
    public void TheWindowSurvivesFailuresThenDownloadsAndKeepsOnlyTheListedVersion() =>
        Sandbox.Run(game =>
        {
            using var server = Serve(Entry("loc6", "ab12", "packs/loc6"));
            server.Pages[DatabasePath] = """[{ "nameFile": "greeting", "assetbundle": "loc6" }]""";
            // The cache holds version 01 and the list names ab12, so the stored copy must not
            // count as cached, and the download has to remove it.
            BundleCache.Store(BundleVersion.Of("loc6", "01")!, Document);
            game.Open("Spare_services");
            Bundles.Init();
            Assert.Null(Bundles.loadResText("greeting"));
            server.Await(game, () => !Bundles.CheckNameCache("loc6"));

            var plays = 0;
            // The callback runs when the bundle is ready; `plays` must end at exactly 1 despite
            // the two failures before.
            AssetBundleView.LoadObj(Scenes.Find("Canvas")!, () => plays++);
            game.Player.Click("DOWNLOAD");
            // Nothing is served at the bundle's path yet, so the first download fails.
            server.Await(game, () => game.Player.CanClick("TRY AGAIN"));
            server.Pages[BundlePath] = "<html>Not a bundle</html>";
            game.Player.Click("TRY AGAIN");
            // The button alone could still be the one from the first failure, so the wait asks for
            // a second request as well.
            server.Await(
                game,
                () => server.Requests.Count(r => r.Path == BundlePath) == 2 && game.Player.CanClick("TRY AGAIN")
            );
            Assert.False(Bundles.CheckNameCache("loc6"));

            server.Pages[BundlePath] = Document;
            game.Player.Click("TRY AGAIN");
            server.Await(game, () => plays == 1);

            // The name is written in three ways, greeting in the database, Greeting in the bundle
            // and GREETING here, and must match in each.
            Assert.Equal("hello", Bundles.loadResText("GREETING"));
            // The listed 5242880 bytes are 5 × 1024 × 1024, so the size is told in mebibytes.
            Assert.Equal(5, Bundles.SizeAssetBundle("loc6"));
            Assert.Equal(
                ["loc6.ab12.json"],
                Directory.GetFiles(Path.Combine(game.DataFolder, "bundles")).Select(Path.GetFileName)
            );
        });

    [Fact]
    public void EntriesThatCouldLeaveTheCacheOrTheServersFolderAreNotListed() =>
        Sandbox.Run(game =>
        {
            // The name and the hash make up the cache file's name, and the path becomes part of an
            // address. Parent folders, a wildcard, a percent-encoded pair of dots, a rooted path
            // and a full address must each drop their own entry, as must a null name and a null
            // entry.
            using var server = Serve(
                Entry("../preferences", "ab", "a"),
                Entry("*", "ab", "a"),
                Entry("hash", "../ab", "a"),
                Entry("parent", "ab", "a/../../b"),
                Entry("escaped", "ab", "%2e%2e/b"),
                Entry("rooted", "ab", "/b"),
                Entry("elsewhere", "ab", "http://example.test/b"),
                """{ "assetBundleName": null }""",
                "null",
                Entry("plain", "AB", "a/b.json")
            );

            Bundles.Init();
            server.Await(game, () => !Bundles.CheckNameCache("loc6"));

            // A hash in capitals and a path with a folder and an extension are still allowed.
            Assert.Equal(["plain"], Bundles.assetItem.Select(item => item.assetBundleName));
        });

    [Theory]
    [InlineData("<html>Service unavailable</html>")]
    [InlineData("null")]
    public void AnUnreadableAnswerLeavesTheSavedListInUse(string answer) =>
        Sandbox.Run(game =>
        {
            var saved = $"[{Entry("saved", "ab", "a")}]";
            Preferences.SetString(AssetBundleController.LOADASSETBUNDLE, saved);
            using var server = Serve();
            server.Pages[ListPath] = answer;
            var wasRefused = false;
            // The refusal shows only in the log, so the listener is attached before `Init` can
            // write to it.
            Log.Written += entry => wasRefused |= entry.Text == "json read null";

            Bundles.Init();
            server.Await(game, () => wasRefused);

            Assert.Equal("saved", Bundles.assetItem.Single().assetBundleName);
            // The saved text is compared as well, since an unreadable answer must not overwrite
            // it.
            Assert.Equal(saved, Preferences.GetString(AssetBundleController.LOADASSETBUNDLE));
        });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AListOverItsBoundIsNeitherTakenNorKept(bool isSaved) =>
        Sandbox.Run(game =>
        {
            // 20,000 entries of almost 90 characters each make over 1.7 million characters, far
            // past the 64 × 1024 allowed below.
            var huge = $"[{string.Join(',', Enumerable.Range(0, 20_000).Select(i => Entry($"b{i}", "ab", "a")))}]";
            var saved = $"[{Entry("saved", "ab", "a")}]";
            // The oversized list comes either from the preferences, with a server that gives no
            // usable answer, or from the server, with a small good list saved.
            Preferences.SetString(AssetBundleController.LOADASSETBUNDLE, isSaved ? huge : saved);
            using var server = Serve();
            server.Pages[ListPath] = isSaved ? "<html>Service unavailable</html>" : huge;

            Bundles.Init();
            server.Await(game, () => server.Requests.Any(request => request.Path == ListPath));
            var frames = 0;
            // A refused list gives no signal to wait for, so a hundred more checks pass after the
            // request to give it time to be taken by mistake.
            server.Await(game, () => ++frames > 100);

            // With the saved list refused, the seven shipped bundles remain; with the served one
            // refused, the single saved entry does.
            Assert.Equal(isSaved ? 7 : 1, Bundles.assetItem.Count());
            // An empty list, two characters long, is the least that may be kept.
            Assert.InRange(Preferences.GetString(AssetBundleController.LOADASSETBUNDLE).Length, 2, 64 * 1024);
        });

    private static string Entry(string name, string hash, string path) =>
        $$"""{ "assetBundleName": "{{name}}", "hash": "{{hash}}", "assetBundlePath": "{{path}}", "objectSize": 5242880 }""";

    /// <summary>
    /// The caller owns the server and disposes of it. The bundle and database pages are left
    /// unserved, so a test adds those it needs.
    /// </summary>
    private static LoopbackServer Serve(params string[] entries)
    {
        var server = new LoopbackServer();
        server.Pages[ListPath] = $"[{string.Join(',', entries)}]";
        Platform.Settings = new() { ConfigHost = server.Host, ContentHost = server.Host };
        return server;
    }
}
