/*
 * Checks how level files are read, refused, offered and numbered, and how kills are turned into
 * tiers. Read registers a text in the resource catalog under a test name and loads it through
 * LevelFiles, so hand-written levels take the same way in as shipped ones. A damaged text or a
 * failing recipe must end in a LevelFileException that names the level. The tests of families and
 * tiers need no sandbox, as they only compute.
 */
namespace Wreckmunch.Tests;

public sealed class LevelFileTests
{
    /// <summary>
    /// The numbers are written awkwardly on purpose, with blanks, exponents and a decimal comma. It
    /// has no comma at its end, so each text that uses it adds its own.
    /// </summary>
    private const string Ground = """
        "l_ground": [{ "position": { "x": "-0.5", "y": " 12.75 ", "z": "0" }, "P4": { "x": "1e3", "y": "1,5E-2" }, "elementNumber": 4 }]
        """;

    /// <summary>
    /// The "(7)" must be read as -7, and coordinates, fields and whole lists are left out to show
    /// that they may be.
    /// </summary>
    private const string HandWritten = $$"""
        {
          {{Ground}},
          "l_dynamic": [{ "position": { "x": "(7)", "y": "2" }, "health": 50, "snd_crash": 8, "scrapList": [{ "scrap": 331, "num": 2 }] }],
          "l_colletible": [{ "position": { "x": "120.5" }, "type": 9 }],
          "finishPosition": 950
        }
        """;

    [Fact]
    public void AHandWrittenFileIsReadAndItsClonesAreIndependent() =>
        Sandbox.Run(() =>
        {
            var level = Read(HandWritten);
            Assert.Equal(new Vector2(-0.5f, 12.75f), level.l_ground[0].XY);
            Assert.Equal(new Vector2(1000, 0.015f), Rounds.GetVector2FromCastom(level.l_ground[0].P4));
            Assert.Equal(RaceLogic.enItem.Ticket, level.l_colletible[0].type);
            // A list that the file does not mention is empty, not null.
            Assert.Empty(level.l_ai_c);

            var copy = level.Clone();
            copy.l_dynamic[0].scrapList.Clear();
            // From -7 this leads to 123456.78, which is written back with seven digits as
            // 123456.8.
            copy.l_dynamic[0].Shift(new(123463.78f, 0));
            Assert.Equal("123456.8", copy.l_dynamic[0].position.x);
            // The copy was moved and its scrap list cleared, so an original that shared either
            // would show it here.
            Assert.Equal(-7, level.l_dynamic[0].X);
            Assert.Equal(Pool.ScrapDynamic.sc_boxes1, Assert.Single(level.l_dynamic[0].scrapList).scrap);
        });

    /// <summary>
    /// The last three rows begin with a sound road, so that each is refused for the one fault added
    /// to it and not for want of ground.
    /// </summary>
    [Theory]
    [InlineData("{ \"l_ground\": [")]
    [InlineData("{ }")]
    [InlineData("{" + Ground + ", \"l_static\": null }")]
    [InlineData("{" + Ground + ", \"l_ai\": [{ \"position\": { \"x\": \"far\" } }] }")]
    [InlineData("{" + Ground + ", \"l_dynamic\": [{ \"collider\": { \"colliderType\": \"BoxCollider2D\" } }] }")]
    public void ADamagedFileIsRefusedByName(string text) =>
        Sandbox.Run(() => Assert.Contains("Level_Test", Assert.Throws<LevelFileException>(() => Read(text)).Message));

    /// <summary>A recipe that fails is refused as a damaged file is, so that the race goes back to the map.</summary>
    [Fact]
    public void AFileThatItsRecipeCannotMakeIsRefusedByName() =>
        Sandbox.Run(() =>
        {
            // The recipe runs when the level is loaded, not when it is registered, so its failure
            // arises within the Assert.Throws below.
            Resources.Catalog.Text(
                "Level_Unmade",
                static () => throw new InvalidOperationException("no set piece Mill")
            );
            var failure = Assert.Throws<LevelFileException>(static () => LevelFiles.Load("Level_Unmade"));
            Assert.Equal("The level \"Level_Unmade\" cannot be loaded: no set piece Mill.", failure.Message);
        });

    [Fact]
    public void OnlyRacesWithFilesAreOffered() =>
        Sandbox.Run(() =>
        {
            Assert.True(
                LevelContent.HasLevel(WorldKind.Upper, 1, 12)
                    && LevelContent.HasBoss(WorldKind.Upper, 1)
                    && LevelContent.HasArena(1)
            );
            Assert.False(LevelContent.HasLevel(WorldKind.Upper, 1, 13));
            Assert.False(LevelContent.HasLevel(WorldKind.Upper, 7, 1));
            Assert.False(LevelContent.HasBoss(WorldKind.Space, 2));
        });

    [Theory]
    [InlineData(WorldKind.Upper, 2, 2, 6, 6)]
    [InlineData(WorldKind.Upper, 4, 13, 8, 14)]
    [InlineData(WorldKind.Upper, 5, 15, 15, 16)]
    // Four above the pack, as the others: the caves' patterns.
    [InlineData(WorldKind.Upper, 6, 17, 10, 18)]
    [InlineData(WorldKind.Underground, 2, 11, 12, 12)]
    [InlineData(WorldKind.Space, 1, 23, 24, 24)]
    public void EachPackHasItsFamiliesOfFiles(WorldKind world, int pack, int levels, int patterns, int bossPatterns) =>
        Assert.Equal(
            (levels, patterns, bossPatterns),
            (
                LevelFiles.OrdinaryFamily(world, pack),
                LevelFiles.PatternFamily(world, pack, boss: false),
                LevelFiles.PatternFamily(world, pack, boss: true)
            )
        );

    [Fact]
    public void TiersBeginAtSharesOfTheLevelsCars()
    {
        var row = new DifficultyConfig.Level
        {
            PercTo1 = 30,
            PercTo2 = 60,
            PercTo3 = 90,
        };
        // Of 37 cars the shares are 11.1, 22.2 and 33.3, and the tiers begin at 11, 22 and 33, the
        // fractions being dropped.
        Assert.Equal([0, 1, 1, 2, 2, 3], new[] { 10, 11, 21, 22, 32, 33 }.Select(kills => row.TierOf(kills, 37)));
        // Without cars every threshold is 0, so no kills at all already give the top tier.
        Assert.Equal(3, row.TierOf(0, 0));
    }

    /// <summary>
    /// The name given here is the one that the refusal test looks for in the message.
    /// </summary>
    private static LevelNode Read(string text)
    {
        Resources.Catalog.Text("Level_Test", () => text);
        return LevelFiles.Load("Level_Test");
    }
}
