namespace Wreckmunch.Engine.Tests;

public sealed class PreferenceTests : DataFolderTest
{
    private string Store => PathOf("preferences.json");

    [Fact]
    public void AChangeReachesTheDiskByItselfAndSurvivesARestart()
    {
        Platform.Open(Folder);
        Preferences.SetString("text", "<a b=\"ü\">\n\ud83d\ude97</a>");
        Preferences.SetInt("int", -7);
        Preferences.SetFloat("float", 0.1f);
        Preferences.SetInt("gone", 1);
        Preferences.Delete("gone");
        Await(() => File.Exists(Store));

        Platform.Open(Folder);

        Assert.Equal("<a b=\"ü\">\n\ud83d\ude97</a>", Preferences.GetString("text"));
        Assert.Equal(
            (-7, 0.1f, 5),
            (Preferences.GetInt("int"), Preferences.GetFloat("float"), Preferences.GetInt("text", 5))
        );
        Assert.False(Preferences.Has("gone"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{ \"rubies\": \"2")]
    [InlineData("[]")]
    [InlineData("{ \"rubies\": 2 }")]
    [InlineData("{ \"rubies\": null }")]
    public void ADamagedFileIsSetAsideAndTheCopyBeforeItIsUsed(string damage)
    {
        Platform.Open(Folder);
        foreach (var rubies in new[] { 1, 2 })
        {
            Preferences.SetInt("rubies", rubies);
            Preferences.Flush();
        }
        Platform.Close();
        File.WriteAllText(Store, damage);
        File.WriteAllText(PathOf("preferences.damaged-1.json"), "older damage");

        Platform.Open(Folder);
        Assert.Equal(1, Preferences.GetInt("rubies"));
        Preferences.SetInt("rubies", 3);
        Preferences.Flush();

        Assert.Equal("older damage", File.ReadAllText(PathOf("preferences.damaged-1.json")));
        Assert.Equal(damage, File.ReadAllText(PathOf("preferences.damaged-2.json")));
    }

    [Fact]
    public void AFailedWriteIsReportedOnceAndTriedAgain()
    {
        Platform.Open(Folder);
        var obstacle = Directory.CreateDirectory(PathOf("preferences.tmp"));
        Preferences.SetInt("rubies", 9);
        Await(() => Logged.Count > 0);
        Preferences.Flush();

        obstacle.Delete();
        Await(() => File.Exists(Store));

        Assert.Contains("Could not save", Assert.Single(Logged));
        Assert.Contains("\"9\"", File.ReadAllText(Store));
    }
}
