using System.Diagnostics;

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

    [Fact]
    public void ALongTextWithEscapesAndPairsOfSurrogatesAcrossItsPiecesSurvivesWhole()
    {
        // The first pair of surrogates after 4,096 characters straddles that point.
        var text =
            "abc"
            + string.Concat(
                Enumerable
                    .Range(0, 30_000)
                    .Select(i =>
                        (i % 7) switch
                        {
                            0 => "\ud83d\ude97",
                            1 => "\"",
                            2 => "\n",
                            3 => "\u0001",
                            4 => "ü",
                            _ => "<x>",
                        }
                    )
            );
        Platform.Open(Folder);
        Preferences.SetString("levels", text);
        Preferences.SetString("two pieces", text[..8192]);
        Preferences.Flush();

        Platform.Open(Folder);

        Assert.Equal((text, text[..8192]), (Preferences.GetString("levels"), Preferences.GetString("two pieces")));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{ \"rubies\": \"2")]
    [InlineData("[]")]
    [InlineData("{ \"rubies\": 2 }")]
    [InlineData("{ \"rubies\": null }")]
    [InlineData("{}")]
    public void ADamagedFileIsSetAsideAndTheBackupGivesTheLastSave(string damage)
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
        Assert.Equal(2, Preferences.GetInt("rubies"));
        Preferences.SetInt("rubies", 3);
        Preferences.Flush();

        Assert.Equal("older damage", File.ReadAllText(PathOf("preferences.damaged-1.json")));
        Assert.Equal(damage, File.ReadAllText(PathOf("preferences.damaged-2.json")));
    }

    [Theory]
    [InlineData("link to nothing")]
    [InlineData("link to itself")]
    [InlineData("named pipe")]
    [InlineData("folder")]
    public void WhatStandsInTheSavesPlaceIsSetAsideAndTheBackupTakenAndToldSo(string obstacle)
    {
        Platform.Open(Folder);
        SaveRubies(1, 2);
        Platform.Close();
        File.Delete(Store);
        switch (obstacle)
        {
            case "link to nothing":
                File.CreateSymbolicLink(Store, PathOf("nowhere.json"));
                break;
            case "link to itself":
                File.CreateSymbolicLink(Store, Store);
                break;
            case "named pipe":
                using (var making = Process.Start("mkfifo", [Store]))
                    making.WaitForExit();
                break;
            default:
                Directory.CreateDirectory(Store);
                break;
        }

        Platform.Open(Folder);
        var repairs = Preferences.TakeRepairs();

        Assert.Equal(2, Preferences.GetInt("rubies"));
        Assert.NotNull(repairs);
        Assert.True(repairs.TookBackup);
        Assert.Single(repairs.KeptAs);
        // The save is made whole again at once, before anything changes.
        Assert.Contains("\"2\"", File.ReadAllText(Store));
    }

    [Theory]
    [InlineData("\"40\"", "\"10\"", false, 40, "fuel")]
    [InlineData("\"40\"", "\"10\"", true, 10, "")]
    [InlineData("\"fuel\"", "\"fuek\"", false, 40, "fuel")]
    [InlineData("\"~sum:fuel\"", "\"~sum:fuek\"", false, 40, "fuel")]
    public void AValueThatDamageChangedIsTakenFromTheBackupWhereItIsWhole(
        string written,
        string damaged,
        bool alsoInBackup,
        int fuel,
        string fromBackup
    )
    {
        Platform.Open(Folder);
        SaveRubies(2);
        Preferences.SetString("fuel", "40");
        Preferences.Flush();
        Platform.Close();
        foreach (
            var name in alsoInBackup ? ["preferences.json", "preferences.backup.json"] : new[] { "preferences.json" }
        )
            File.WriteAllText(PathOf(name), File.ReadAllText(PathOf(name)).Replace(written, damaged));

        Platform.Open(Folder);

        Assert.Equal((2, fuel), (Preferences.GetInt("rubies"), Preferences.GetInt("fuel")));
        Assert.Equal(fromBackup, string.Join(' ', Preferences.TakeRepairs()?.FromBackup ?? []));
        // The damaged save is kept as it was, aside.
        Assert.Equal(
            fromBackup != "",
            Directory.GetFiles(Folder, "*damaged*").Any(path => File.ReadAllText(path).Contains(damaged))
        );
    }

    [Fact]
    public void ASaveAndABackupBothDamagedAreToldAsSuchAndNotAsAMissingBackup()
    {
        File.WriteAllText(Store, "{ \"rubies\": ");
        File.WriteAllText(PathOf("preferences.backup.json"), "");

        Platform.Open(Folder);
        var repairs = Preferences.TakeRepairs();

        Assert.Equal((false, false, true), (repairs?.TookBackup, repairs?.StartedAfresh, repairs?.BackupDamaged));
        Assert.Equal(2, repairs!.KeptAs.Count);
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

    [Fact]
    public void AByteOrderMarkIsReadAndAStoreEmptiedOnPurposeStaysEmpty()
    {
        File.WriteAllText(Store, "{ \"rubies\": \"4\" }", new System.Text.UTF8Encoding(true));
        Platform.Open(Folder);
        Assert.Equal(4, Preferences.GetInt("rubies"));

        Preferences.DeleteAll();
        Preferences.Flush();
        Platform.Open(Folder);

        Assert.Empty(Preferences.Keys);
        Assert.Empty(Directory.GetFiles(Folder, "*damaged*"));
    }

    [Theory]
    [InlineData("preferences.json")]
    [InlineData("preferences.backup.json")]
    [InlineData("")]
    public void SavingMovesAFolderOutOfTheWayAndMakesADeletedDataFolderAgain(string obstacle)
    {
        Platform.Open(Folder);
        SaveRubies(1, 2);
        if (obstacle == "")
        {
            Directory.Delete(Folder, recursive: true);
        }
        else
        {
            File.Delete(PathOf(obstacle));
            File.WriteAllText(Path.Combine(Directory.CreateDirectory(PathOf(obstacle)).FullName, "inside"), "mine");
        }

        SaveRubies(3, 4);

        Assert.DoesNotContain(Logged, text => text.Contains("Could not save"));
        Assert.Contains("\"4\"", File.ReadAllText(Store));
        Assert.Contains("\"4\"", File.ReadAllText(PathOf("preferences.backup.json")));
        if (obstacle != "")
            Assert.Equal("mine", File.ReadAllText(PathOf($"{obstacle}.moved-1/inside")));
        // A second copy of the game is still kept out of the folder.
        Assert.Throws<IOException>(() =>
            new FileStream(PathOf("instance.lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None)
        );
    }

    [Fact]
    public void WhatSavingCannotMendIsToldOnceAndTheProgressWaitsForTheNextSave()
    {
        var failures = new List<string>();
        Platform.Open(Folder);
        Preferences.SaveFailed += failures.Add;
        try
        {
            // A file where the data folder was: a drive that is gone, or a folder the game may not make.
            Directory.Delete(Folder, recursive: true);
            File.WriteAllText(Folder, "not a folder");
            SaveRubies(5, 6);
            File.Delete(Folder);
            Preferences.SetInt("fuel", 1);
            Preferences.Flush();
        }
        finally
        {
            Preferences.SaveFailed -= failures.Add;
        }

        Assert.Contains(Folder, Assert.Single(failures));
        Assert.Equal((6, 1), (Preferences.GetInt("rubies"), Preferences.GetInt("fuel")));
        Assert.Contains("\"6\"", File.ReadAllText(Store));
    }

    [Theory]
    [InlineData("preferences.json")]
    [InlineData("preferences.backup.json")]
    public void ALinkedSaveOrBackupIsWrittenThroughToItsTarget(string linked)
    {
        var elsewhere = Directory.CreateTempSubdirectory("wreckmunch-elsewhere-").FullName;
        try
        {
            var target = Path.Combine(elsewhere, "mine.json");
            File.WriteAllText(target, "{ \"rubies\": \"1\" }");
            File.CreateSymbolicLink(PathOf(linked), target);
            Platform.Open(Folder);

            SaveRubies(2, 3);

            Assert.Equal(target, new FileInfo(PathOf(linked)).LinkTarget);
            Assert.Contains("\"3\"", File.ReadAllText(target));
            Assert.Contains("\"3\"", File.ReadAllText(PathOf("preferences.backup.json")));
        }
        finally
        {
            Directory.Delete(elsewhere, recursive: true);
        }
    }

    private static void SaveRubies(params int[] values)
    {
        foreach (var rubies in values)
        {
            Preferences.SetInt("rubies", rubies);
            Preferences.Flush();
        }
    }
}
