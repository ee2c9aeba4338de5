using System.Text.Json.Serialization;

namespace Wreckmunch.Engine.Tests;

public sealed partial class PlatformTests : DataFolderTest
{
    [Theory]
    [InlineData("{ \"configHost\": ", "LineNumber")]
    [InlineData("{ \"confgHost\": \"\" }", "confgHost")]
    [InlineData("{ \"adKey\": 7 }", "adKey")]
    [InlineData("{ \"scoreHost\": null }", "ScoreHost")]
    [InlineData("{ \"configHost\": \"file:///etc\" }", "ConfigHost")]
    [InlineData("null", "no object")]
    [InlineData("{ \"configServer\": \"https://example.org/configs/\" }", "ConfigServer")]
    [InlineData("{ \"configServer\": \"ftp://crew:hunter2@example.org/\" }", "ConfigServer")]
    public void MalformedSettingsNameTheFileAndTheFault(string text, string fault)
    {
        File.WriteAllText(PathOf("settings.json"), text);

        var message = Assert.Throws<PlatformException>(() => Platform.Open(Folder)).Message;

        Assert.Contains(PathOf("settings.json"), message);
        Assert.Contains(fault, message);
        Assert.DoesNotContain('\n', message);
        Assert.DoesNotContain("hunter2", message);
    }

    [Theory]
    [InlineData("named pipe", "not a plain file")]
    [InlineData("empty", "not a plain file")]
    [InlineData("200 MB", "more than")]
    public void SettingsThatAreNoPlainFileOrPastTheirSizeAreRefusedUnreadWithAMessage(string kind, string fault)
    {
        var path = PathOf("settings.json");
        switch (kind)
        {
            case "named pipe":
                using (var making = System.Diagnostics.Process.Start("mkfifo", [path]))
                    making.WaitForExit();
                break;
            case "empty":
                File.WriteAllText(path, "");
                break;
            default:
                using (var file = File.Create(path))
                    file.SetLength(200 << 20);
                break;
        }

        var message = Assert.Throws<PlatformException>(() => Platform.Open(Folder)).Message;

        Assert.Contains(path, message);
        Assert.Contains(fault, message);
    }

    [Fact]
    public void AConfigServerIsAFolderAndTheDataFilesTakeOnlyBareNames()
    {
        Assert.Equal(
            "ftp://example.org/configs/",
            new PlatformSettings { ConfigServer = "ftp://example.org/configs" }.ConfigServer
        );

        Platform.Open(Folder);
        Assert.True(DataFiles.Write("configs", "a.xml", "<a />"));
        foreach (var name in new[] { "../a.xml", "..", "/tmp/a.xml", "sub/a.xml", @"sub\a.xml", "C:a.xml", "" })
        {
            Assert.False(DataFiles.Write("configs", name, "<x />"), name);
            Assert.Null(DataFiles.Written("configs", name));
        }
        Assert.False(DataFiles.Write("..", "a.xml", "<x />"));
        Assert.Equal(["a.xml"], DataFiles.List("configs", "*").Select(file => file.Name));
        Assert.Equal(
            [Path.Combine(Folder, "configs", "a.xml")],
            Directory.GetFiles(Folder, "a.xml", SearchOption.AllDirectories)
        );
        Assert.False(File.Exists("/tmp/a.xml"));
    }

    [Fact]
    public void SettingsAreReadWithCommentsAndInAnyCase()
    {
        File.WriteAllText(PathOf("settings.json"), """{ /* ours */ "configHost": "https://example.org/" }""");

        Platform.Open(Folder);

        Assert.Equal(("https://example.org", ""), (Platform.Settings.ConfigHost, Platform.Settings.ScoreHost));
    }

    /// <summary>Half of a UTF-16 pair is valid JSON but cannot be written out again: that code goes, and the rest stay.</summary>
    [Fact]
    public void ACodeThatCannotBeWrittenOutIsLeftOutAndTheOthersStay()
    {
        File.WriteAllText(
            PathOf("settings.json"),
            """{ "codes": [ { "SecretCode": "\ud800" }, { "SecretCode": "GARAGE300", "RewardCount": 300 } ] }"""
        );

        Platform.Open(Folder);

        Assert.Equal("""[{"SecretCode":"GARAGE300","RewardCount":300}]""", Platform.Settings.CodesText);
        Assert.Contains(Logged, line => line.Contains("promo code at place 1 of settings.json"));
    }

    [Fact]
    public void AFolderThatCannotBeWrittenIsReported()
    {
        File.WriteAllText(PathOf("file"), "");

        var message = Assert.Throws<PlatformException>(() => Platform.Open(PathOf("file/saves"))).Message;

        Assert.StartsWith($"Cannot use the data folder {PathOf("file")}", message);
    }

    [Theory]
    [InlineData("http://config.example.org:8080/any/path?q=1", true)]
    [InlineData("http://CONFIG.example.org:8080", true)]
    [InlineData("https://time.example.org/now", true)]
    [InlineData("http://time.example.org/now", true)]
    [InlineData("https://content.example.org/", false)]
    [InlineData("http://config.example.org:8081/", false)]
    [InlineData("https://config.example.org:8080/", false)]
    [InlineData("http://config.example.org.evil.org:8080/", false)]
    [InlineData("http://config.example.org:8080@evil.org/", false)]
    [InlineData("ftp://time.example.org/", false)]
    [InlineData("time.example.org", false)]
    public void OnlyTheHostsOfTheSettingsAreNamed(string address, bool isNamed)
    {
        var settings = new PlatformSettings
        {
            ConfigHost = "http://config.example.org:8080",
            TimeServer = "http://time.example.org/unix",
        };

        Assert.Equal(isNamed, settings.Names(address));
    }

    [Theory]
    [InlineData("https://example.org/a b", "https://example.org/a%20b")]
    [InlineData("mailto:crew@example.org", "mailto:crew@example.org")]
    [InlineData("", null)]
    [InlineData("file:///bin/sh", null)]
    [InlineData("/bin/sh", null)]
    [InlineData("--help", null)]
    [InlineData("javascript:alert(1)", null)]
    public void OnlyWebAndMailLinksReachTheSystem(string address, string? expected)
    {
        string? opened = null;
        Links.Launcher = link => opened = link.AbsoluteUri;

        Links.Open(address);

        Assert.Equal(expected, opened);
    }

    [Fact]
    public void JsonHoldsPublicFieldsAndLowerCaseVectors()
    {
        var record = Json.Read<Record>(
            """{ "path": [{ "x": 1, "y": 2.5, "z": -3 }], "at": { "x": 4 }, "unknown": 1 }""",
            RecordJson.Default
        );

        Assert.Equal(
            """{"kept":7,"at":{"x":4,"y":0},"path":[{"x":1,"y":2.5,"z":-3}]}""",
            Json.Write(record, RecordJson.Default)
        );
        Assert.Throws<NotSupportedException>(() => Json.Write(new Uri("https://example.org"), RecordJson.Default));
    }

    [Fact]
    public void ALanguageFallsBackToItsFamilyThenToEnglishThenToTheKey()
    {
        var shipped = Resources.AssetFolder;
        Directory.CreateDirectory(PathOf("text"));
        Directory.CreateDirectory(PathOf("art/town"));
        File.WriteAllText(PathOf("text/en.tsv"), "a\tone\nb\ttwo\nc\tthree\\nlines\n");
        File.WriteAllText(PathOf("text/pt.tsv"), "a\tum\nb\tdois\n");
        File.WriteAllText(PathOf("text/pt-BR.tsv"), "a\tuma\n");
        // A folder of art keeps the names of its pictures, in English only here.
        File.WriteAllText(PathOf("art/town/en.tsv"), "e\tfive\n");
        Resources.AssetFolder = Folder;

        Languages.Change("pt-BR");
        string[] texts = [.. "abcde".Select(key => Languages.Text($"{key}"))];
        Resources.AssetFolder = shipped;

        Assert.Equal(["uma", "dois", "three\nlines", "d", "five"], texts);
    }

    private sealed class Record
    {
        public int kept = 7;
        public Vector2 at = default;
        public List<Vector3> path = [];

        public int Derived => kept * 2;
    }

    [JsonSourceGenerationOptions(IncludeFields = true)]
    [JsonSerializable(typeof(Record))]
    private sealed partial class RecordJson : JsonSerializerContext;
}
