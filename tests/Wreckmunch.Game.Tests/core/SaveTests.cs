/*
 * Checks that progress records reach the key-value store and come back from it, even when the
 * stored text is old, damaged, oversized or from a newer version. Most tests plant XML under a
 * section's key, read or change the section through Progress, save, and look at the stored text
 * again. Planting comes before the section's first use, because that first read is what has to
 * cope with the text. Tests about the backup build whole files with Stored, and Arrange writes
 * both files before it opens the platform on them. Each test body runs through Sandbox.Run, which
 * hands over a game where frames, scenes or the data folder are needed.
 */
using System.Diagnostics;
using System.Text.Json;
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Wreckmunch.Tests;

public sealed class SaveTests
{
    /// <summary>
    /// These have to match the keys Progress itself uses: text planted under any other key would
    /// not be read as the section, and the tests would see defaults. The first test pins the shop's
    /// key.
    /// </summary>
    private const string ShopKey = "Progress+Shop+p_shop";
    private const string LevelsKey = "Progress+Levels+p_levels";

    [Fact]
    public void SectionsAreStoredUnderTheirKeysAndOnlyWhenSaved() =>
        Sandbox.Run(game =>
        {
            Progress.shop.currency = 5;
            // Changing a field touches only the record in memory, so the store has to be empty
            // still.
            Assert.Empty(Preferences.Keys);

            // The self-assignment is not idle: it goes through the property's setter, which stores
            // this one section. Without it the store would stay empty and the next check would
            // fail.
            Progress.shop = Progress.shop;
            Assert.Equal([ShopKey], Preferences.Keys);
            Assert.Contains("<currency>5</currency>", Preferences.GetString(ShopKey));

            game.Open(SpareCore.Scene);
            // Opening a scene saves the other sections too. The prefix keeps keys that are not
            // progress out of the count; after the reset below, which empties the store, the plain
            // count has to give the same 13.
            Assert.Equal(13, Preferences.Keys.Count(key => key.StartsWith("Progress+")));
            Assert.Contains("Progress+AchievementsProgress+p_achievementProgress", Preferences.Keys);

            // Records that did not change since the last save are written again once the store has lost them.
            Progress.Reset();
            Assert.Empty(Preferences.Keys);
            Progress.Save();
            Assert.Equal(13, Preferences.Keys.Count());
        });

    /// <summary>
    /// A scene's load is saved in the frame after it, which is not held up by its first picture; scenes loaded frame
    /// after frame put it off no longer than that.
    /// </summary>
    [Fact]
    public void AScenesLoadIsSavedInTheNextFrameEvenWhileScenesKeepLoading() =>
        Sandbox.Run(game =>
        {
            Progress.shop.currency = 5;
            Scenes.Load(SpareCore.Scene);
            game.Frames(1);
            // One frame after the first load nothing is stored yet; the save is due in the frame
            // that follows.
            Assert.Empty(Preferences.Keys);

            Scenes.Load(SpareCore.Scene);
            game.Frames(1);
            // The second load came before the first one's save was done. If each load started the
            // wait afresh, the store would still be empty here.
            Assert.Equal(13, Preferences.Keys.Count(key => key.StartsWith("Progress+")));
            Assert.Contains("<currency>5</currency>", Preferences.GetString(ShopKey));
        });

    /// <summary>
    /// While the serializers are being warmed up, a scene's load is saved only once they are, so that the loop's thread
    /// does not build them itself, and that save is told; the warm-up stores nothing, and tells whether a save is kept,
    /// which the first scene reads as it loads.
    /// </summary>
    [Fact]
    public void AScenesLoadIsSavedOnlyOnceTheSerializersAreWarmedUp() =>
        Sandbox.Run(game =>
        {
            // Asking for the rehearsal is enough to hold saves back: the load below then passes
            // three frames with nothing stored, until the returned action has run.
            var (rehearse, isStored) = Progress.Rehearsal();
            Assert.False(isStored);
            var saves = 0;
            // Counting starts before the load, so that a save told too early would make the final
            // count 2 instead of 1.
            Progress.LoadSaved += () => saves++;
            Progress.shop.currency = 5;
            Scenes.Load(SpareCore.Scene);
            game.Frames(3);
            Assert.Empty(Preferences.Keys);

            rehearse();
            Assert.Empty(Preferences.Keys);
            game.Frames(1);
            Assert.Contains("<currency>5</currency>", Preferences.GetString(ShopKey));
            Assert.Equal(1, saves);
            // The flag is a value taken at the time of the call, so it has to be asked for again
            // to see the save that has been stored since.
            Assert.True(Progress.Rehearsal().IsStored);
        });

    [Fact]
    public void AnOlderSaveKeepsWhatItHasAndGetsDefaultsForTheRest() =>
        Sandbox.Run(() =>
        {
            // This shop has an element the record lacks, leaves out most fields, holds four
            // booleans and ends its car list with a nil entry. None of that may count as damage.
            Preferences.SetString(
                ShopKey,
                """
                <?xml version="1.0" encoding="utf-16"?>
                <Shop xmlns:xsi="http://www.w3.org/2001/XMLSchema-instance">
                  <Retired>1</Retired><currency>70</currency>
                  <offerstStartTimers><TimerType><type>CarHawk</type><time>2023-05-01T10:00:00</time></TimerType></offerstStartTimers>
                  <Cars><CarInfo><premiumBougth><boolean>true</boolean><boolean>false</boolean><boolean>false</boolean><boolean>true</boolean></premiumBougth></CarInfo><CarInfo xsi:nil="true"/></Cars>
                </Shop>
                """
            );
            // Two packs are saved, and only the second is open.
            Preferences.SetString(
                LevelsKey,
                "<Levels><_pack><PackInfo/><PackInfo><isOpen>true</isOpen></PackInfo></_pack></Levels>"
            );

            var (shop, levels) = (Progress.shop, Progress.levels);

            // The 70 and the two cars come from the text, the nil car counting towards the length.
            // The 31 is nowhere in the text, so it has to be the record's own default.
            Assert.Equal((70, 31, 2), (shop.currency, shop.EggsEasterEvent2023IdCarSelected, shop.Cars.Length));
            Assert.Equal(Purchaser.Type.CarHawk, Assert.Single(shop.offerstStartTimers).type);
            // The four saved values keep their places, and a fifth is added as false.
            Assert.Equal([true, false, false, true, false], shop.Car.premiumBougth);
            Assert.Empty(levels.ResultBoxRev_Undeground1 ?? []);
            // The list grows from the 2 saved packs to 11. PackUP(1) is the second saved entry and
            // stays open; PackUP(3) lies beyond the saved ones and starts closed.
            Assert.Equal((true, false, 11), (levels.PackUP(1)!.isOpen, levels.PackUP(3)!.isOpen, levels._pack.Length));
        });

    /// <summary>
    /// The cases are text that is no XML, another section's root element, a number that does not
    /// parse, and a document type with an entity. Were the entity expanded, the last case would
    /// give 9 rather than the expected 0.
    /// </summary>
    [Theory]
    [InlineData("not XML")]
    [InlineData("<Levels/>")]
    [InlineData("<Shop><currency>many</currency></Shop>")]
    [InlineData("<!DOCTYPE Shop [<!ENTITY e '9'>]><Shop><currency>&e;</currency></Shop>")]
    public void ADamagedSectionFallsBackAloneAndTheFileIsKept(string damage) =>
        Sandbox.Run(game =>
        {
            Preferences.SetString(ShopKey, damage);
            Preferences.SetString(LevelsKey, "<Levels><tickets>4</tickets></Levels>");
            Platform.Open(game.DataFolder);
            // This is taken before either section is read, so it is the file as it stood before
            // the damage was noticed.
            var stored = File.ReadAllText(Path.Combine(game.DataFolder, "preferences.json"));

            Assert.Equal((0, 4), (Progress.shop.currency, Progress.levels.tickets));
            game.Quit();

            // Exactly one copy may be set aside, and it must hold the whole file unchanged, the
            // healthy levels included.
            Assert.Equal(stored, File.ReadAllText(Assert.Single(Directory.GetFiles(game.DataFolder, "*damaged*"))));
        });

    [Theory]
    [InlineData("<Shop><currency>abc</currency></Shop>", 70)]
    [InlineData("<Shop><currency>80</currenxy></Shop>", 70)]
    [InlineData("", 70)]
    [InlineData("{}", 70)]
    [InlineData("<Shop><currency>80</currency></Shop>", 80)]
    public void ADamagedSectionIsTakenFromTheBackupAndBothCopiesTakeTheSavesAfterIt(string damage, int currency) =>
        Sandbox.Run(game =>
        {
            // Inside this lambda the name hides System.IO.File, which is why the calls below are
            // written out in full.
            string File(string name) => Path.Combine(game.DataFolder, name);
            var backup = Stored("<Shop><currency>70</currency></Shop>", "<Levels><tickets>4</tickets></Levels>");
            // Damage that starts with '<' goes into the shop alone, so the save's own levels still
            // count and give 5. The texts "" and "{}" replace the whole file, so both sections
            // come from the backup, which has 4 tickets.
            var isSectionDamage = damage.StartsWith('<');
            Arrange(game, isSectionDamage ? Stored(damage, "<Levels><tickets>5</tickets></Levels>") : damage, backup);

            Assert.Equal((currency, isSectionDamage ? 5 : 4), (Progress.shop.currency, Progress.levels.tickets));
            // The changes add 1 + 2 + 3 = 6, so the last check expects 76 after a restore and 86
            // for the intact save. Flushing in each round makes every change a write of its own.
            for (var change = 1; change <= 3; change++)
            {
                Progress.shop.currency += change;
                Progress.Save();
                Preferences.Flush();
            }

            // The damage is kept aside, and the backup no longer waits behind the save.
            Assert.Equal(currency == 70, Directory.GetFiles(game.DataFolder, "*damaged*").Length > 0);
            Assert.Equal(
                System.IO.File.ReadAllText(File("preferences.json")),
                System.IO.File.ReadAllText(File("preferences.backup.json"))
            );
            // With the main file gone, the next open can only take its values from the backup.
            System.IO.File.Delete(File("preferences.json"));
            Platform.Open(game.DataFolder);
            // The stored text is parsed directly, so a shop record still held in memory cannot
            // make the check pass.
            Assert.Equal(currency + 6, XML.Deserialize<Progress.Shop>(Preferences.GetString(ShopKey))!.currency);
        });

    [Fact]
    public void ThePlayerIsToldOnceWhatWasRestoredAndWhenTheGameCannotSave() =>
        Sandbox.Run(game =>
        {
            // The shop is damaged in the save but good in the backup, so it is restored. The
            // levels are damaged in both, so they are lost and start from 0. One notice has to
            // tell of both.
            Arrange(
                game,
                Stored("<Shop><currency>abc</currency></Shop>", "<Levels><tickets>x</tickets></Levels>"),
                Stored("<Shop><currency>70</currency></Shop>", "<Levels><tickets>y</tickets></Levels>")
            );
            Assert.Equal((70, 0), (Progress.shop.currency, Progress.levels.tickets));
            // The text is kept now because the notice is closed next; the checks on it come at the
            // end.
            var restored = Notice().message!.Text;
            Notice().Close();
            game.Frames(2);
            Platform.Open(game.DataFolder);
            Progress.Save();
            // Opening the folder again and saving must not bring the notice back.
            Assert.Empty(Scenes.FindAll<SaveNotice>(includeInactive: true));
            Preferences.Flush();

            // A file where the data folder was: a drive that is gone, or a folder the game may not make.
            Directory.Delete(game.DataFolder, recursive: true);
            File.WriteAllText(game.DataFolder, "not a folder");
            Progress.shop.currency = 90;
            Progress.Save();
            Preferences.Flush();
            var failed = Notice().message!.Text;
            // Once the obstacle is gone a flush alone has to be enough: the 90 that could not be
            // written stays pending and reaches the file without another Save.
            File.Delete(game.DataFolder);
            Preferences.Flush();

            Assert.Contains(Loc.Text("save_from_backup", Loc.Text("save_section_p_shop")), restored);
            Assert.Contains(Loc.Text("save_lost", Loc.Text("save_section_p_levels")), restored);
            Assert.Contains(game.DataFolder, restored);
            Assert.Contains(game.DataFolder, failed);
            Assert.Contains(
                "<currency>90</currency>",
                File.ReadAllText(Path.Combine(game.DataFolder, "preferences.json"))
            );
        });

    [Fact]
    public void TheFieldsOfASaveFromANewerVersionAreKept() =>
        Sandbox.Run(() =>
        {
            // Neither hoverBoots nor hoverCount is a field of the record. One has nested elements
            // and the other plain text, so both shapes have to survive.
            Preferences.SetString(
                ShopKey,
                "<Shop><currency>5</currency><hoverBoots><boot>left</boot><boot>right</boot></hoverBoots><hoverCount>2</hoverCount></Shop>"
            );

            // The change makes the shop differ from its stored text, so the save has to write it
            // anew instead of leaving the planted text alone.
            Progress.shop.currency = 6;
            Progress.Save();

            var stored = Preferences.GetString(ShopKey);
            Assert.Contains("<currency>6</currency>", stored);
            // The \s* lets the writer indent as it likes; the order and the nesting have to stay.
            Assert.Matches(
                @"<hoverBoots>\s*<boot>left</boot>\s*<boot>right</boot>\s*</hoverBoots>\s*<hoverCount>2</hoverCount>",
                stored
            );
            Assert.Equal(6, XML.Deserialize<Progress.Shop>(stored)!.currency);
        });

    [Fact]
    public void FieldsAndAttributesThatThisVersionDoesNotKnowAreKeptAtEveryDepth() =>
        Sandbox.Run(() =>
        {
            // Unknown data sits at two depths: an attribute on the root, and an attribute and an
            // element on the first car only.
            Preferences.SetString(
                ShopKey,
                """
                <Shop edition="7"><currency>5</currency><Cars>
                  <CarInfo paint="gold"><equipped>true</equipped><hoverHeight>3</hoverHeight></CarInfo>
                  <CarInfo><equipped>false</equipped></CarInfo>
                </Cars></Shop>
                """
            );

            Progress.shop.currency = 6;
            Progress.Save();

            var stored = XElement.Parse(Preferences.GetString(ShopKey));
            var cars = stored.Element("Cars")!.Elements().ToList();
            Assert.Equal(("7", "6"), ((string?)stored.Attribute("edition"), (string?)stored.Element("currency")));
            Assert.Equal(
                ("gold", "3", "true"),
                (
                    (string?)cars[0].Attribute("paint"),
                    (string?)cars[0].Element("hoverHeight"),
                    (string?)cars[0].Element("equipped")
                )
            );
            // What was kept belongs to its own list entry. The second car had no hoverHeight and
            // must not take over the first one's.
            Assert.Null(cars[1].Element("hoverHeight"));
        });

    [Fact]
    public void ASectionNestedDeeperThanAnyRecordIsDamageAndTheBackupsCopyIsTaken() =>
        Sandbox.Run(game =>
        {
            // The text is well formed, so depth is its only fault. A reader that recursed once per
            // level could exhaust the stack, which ends a .NET process and cannot be caught.
            var deep =
                string.Concat(Enumerable.Repeat("<a>", 100_000)) + string.Concat(Enumerable.Repeat("</a>", 100_000));
            Arrange(
                game,
                Stored($"<Shop><currency>80</currency>{deep}</Shop>", "<Levels><tickets>5</tickets></Levels>"),
                Stored("<Shop><currency>70</currency></Shop>", "<Levels><tickets>4</tickets></Levels>")
            );

            // Only the shop falls back to the backup's 70; the levels keep the save's own 5
            // tickets.
            Assert.Equal((70, 5), (Progress.shop.currency, Progress.levels.tickets));
        });

    [Fact]
    public void ListsAndTextsLongerThanTheGameHoldsAreCutAndSaidOnce() =>
        Sandbox.Run(() =>
        {
            var logged = new List<string>();
            // Listening starts before either section is first read, so a cut reported while
            // reading is counted as well.
            Log.Written += entry => logged.Add(entry.Text);
            var cars = string.Concat(Enumerable.Repeat("<CarInfo><equipped>false</equipped></CarInfo>", 20_000));
            // The record's own fields, a newer version's among them, are no list however many they are.
            var newerFields = string.Concat(Enumerable.Range(0, 1_100).Select(field => $"<newer{field}/>"));
            Preferences.SetString(ShopKey, $"<Shop>{newerFields}<currency>5</currency><Cars>{cars}</Cars></Shop>");
            Preferences.SetString(
                "Progress+Settings+p_settings",
                $"<Settings><FriendId>{new string('x', 1_000_000)}</FriendId></Settings>"
            );

            Assert.Equal(
                (5, SavedRecords.MostItems, SavedRecords.MostTextLength),
                (Progress.shop.currency, Progress.shop.Cars.Length, Progress.settings.FriendId.Length)
            );
            Progress.Save();
            Progress.Save();

            // The shortened list is also what gets stored, so the cars past the limit are gone
            // from the save.
            Assert.Equal(SavedRecords.MostItems, Regex.Count(Preferences.GetString(ShopKey), "<CarInfo>"));
            // The numbers run from 0 to 1099, so this is the last of the unknown fields and shows
            // that none were dropped from the end.
            Assert.Contains("<newer1099 />", Preferences.GetString(ShopKey));
            // One message is for the cars and one for FriendId; the second Save adds none.
            Assert.Equal(2, logged.Count(text => text.Contains("was cut")));
        });

    [Fact]
    public void AControlCharacterFromAServerDoesNotStopTheSave() =>
        Sandbox.Run(() =>
        {
            // XML 1.0 allows neither U+0001 nor NUL, not even as a character reference. The text
            // therefore has to be stored in another form that reading turns back into the same
            // characters.
            Progress.settings.ListCodes.Add(new() { SecretCode = "A\u0001\0B" });

            Progress.Save();

            var stored = XML.Deserialize<Progress.Settings>(Preferences.GetString("Progress+Settings+p_settings"))!;
            Assert.Equal("A\u0001\0B", stored.ListCodes[0].SecretCode);
        });

    [Fact]
    public void AFullSaveFitsInOneFrame() =>
        Sandbox.Run(() =>
        {
            // The best of many, since other tests share the machine: about 4 ms on a quiet one, twice that on a busy one.
            // What matters is that a save at a scene load never costs the player a frame (16.7 ms at 60 Hz).
            var best = Enumerable
                .Range(0, 200)
                .Min(_ =>
                {
                    // A new value in each round means that no round finds every record unchanged
                    // and has less to do.
                    Progress.shop.currency++;
                    var start = Stopwatch.GetTimestamp();
                    Progress.Save();
                    return Stopwatch.GetElapsedTime(start);
                });

            Assert.InRange(best.TotalMilliseconds, 0, 1000.0 / 60);
        });

    /// <summary>
    /// Winning 212 leads to 301, the first level of the next pack. Winning 112 with 205 already
    /// reached leads to 201 but leaves 205 as the furthest. At 312 above ground and at 112
    /// underground there is no next level, so everything stays.
    /// </summary>
    [Fact]
    public void WinningMovesOnAndNeverLowersTheFurthestLevel() =>
        Sandbox.Run(() =>
        {
            // As pack and level: 302 is pack 3, level 2.
            (bool Underground, int Won, int Furthest, int Next, int FurthestAfter)[] cases =
            [
                (false, 105, 302, 106, 302),
                (true, 105, 302, 106, 302),
                (false, 302, 302, 303, 303),
                (false, 212, 212, 301, 301),
                (false, 112, 205, 201, 205),
                (false, 312, 312, 312, 312),
                (false, 401, 312, 402, 402),
                (true, 112, 112, 112, 112),
            ];
            foreach (var (underground, won, furthest, next, furthestAfter) in cases)
            {
                // A fresh record for each case keeps levels opened by an earlier one from
                // counting.
                var levels = Progress.levels = new() { InUndeground = underground };
                // The refs choose the underground or the upper pair of fields once. The setup
                // writes through them, and the check below sees whatever the two calls changed.
                ref var pack = ref underground ? ref levels.Max_Active_Pack_under : ref levels.Max_Active_Pack;
                ref var level = ref underground ? ref levels.Max_Active_Level_under : ref levels.Max_Active_Level;
                (levels.active_pack, levels.active_level) = ((byte)(won / 100), (byte)(won % 100));
                (pack, level) = ((byte)(furthest / 100), (byte)(furthest % 100));

                Progress.OpenNextLevel();
                Progress.SetNextLevel();

                Assert.Equal(
                    (next, furthestAfter),
                    (100 * levels.active_pack + levels.active_level, 100 * pack + level)
                );
                // Where there is no next level, the current one is still closed as in a fresh
                // record, because nothing opened it. Win_36_Lvl may be set only by winning 312.
                Assert.Equal((next != won, won == 312), (levels.Pack()!.Level().isOpen, levels.Win_36_Lvl));
            }
        });

    [Fact]
    public void TakingTheCloudsSaveKeepsAchievementsAndLogsNoSecrets() =>
        Sandbox.Run(() =>
        {
            var cloud = new GameCenterWrapper.CloudProgress
            {
                shop = { currency = 900 },
                achievements = { flipsDone = 50 },
            };
            // The code is planted so that the log check below has something to find if the
            // settings are ever written out.
            cloud.settings.ListCodes.Add(new() { SecretCode = "OPENSESAME" });
            // The round trip through XML gives a separate object built from text, as a downloaded
            // save would be.
            GameCenterWrapper.loadedCloudProgress = XML.Deserialize<GameCenterWrapper.CloudProgress>(
                XML.Serialize(cloud)
            );
            Progress.achievements.flipsDone = 3;
            // The handler is in place before the replacement and looks at each entry as it is
            // written.
            Log.Written += entry => Assert.DoesNotContain("OPENSESAME", entry.Text);

            GameCenterWrapper.ReplaceLocalSaveFromCloud();

            // The cloud's 900 replaces the shop, while the local 3 flips stay although the cloud
            // has 50.
            Assert.Equal((900, 3), (Progress.shop.currency, Progress.achievements.flipsDone));
            Assert.Contains("<currency>900</currency>", Preferences.GetString(ShopKey));
        });

    /// <summary>
    /// Builds the text of a preferences file: one JSON object that maps each section's key to its
    /// XML as a string. The serializer escapes the XML, so even damaged XML leaves the file itself
    /// readable.
    /// </summary>
    private static string Stored(string shop, string levels) =>
        JsonSerializer.Serialize(new Dictionary<string, string> { [ShopKey] = shop, [LevelsKey] = levels });

    /// <summary>Puts the two files of the save in place and reads them, as a start does.</summary>
    private static void Arrange(GameRun game, string save, string backup)
    {
        // Both files have to be written before Platform.Open, which is what reads them.
        File.WriteAllText(Path.Combine(game.DataFolder, "preferences.json"), save);
        File.WriteAllText(Path.Combine(game.DataFolder, "preferences.backup.json"), backup);
        Platform.Open(game.DataFolder);
    }

    /// <summary>
    /// Fails when there is no notice or more than one, so each use also checks that the player is
    /// told only once. Inactive notices count too.
    /// </summary>
    private static SaveNotice Notice() => Assert.Single(Scenes.FindAll<SaveNotice>(includeInactive: true));
}
