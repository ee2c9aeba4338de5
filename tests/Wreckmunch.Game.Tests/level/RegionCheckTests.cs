/*
 * Runs RegionCheck.Problems over the region list and expects it to find nothing, then over regions
 * spoiled on purpose and expects the matching complaint. The spoiled cases come as pairs from
 * Gaps: the first text picks, in the switch of ARemovedRowIsNamed, a changed copy of a region and
 * a boss table, and the second must turn up among the problems found. Two further tests look for a
 * missing template and a missing enemy piece by their full messages. The last test leaves the
 * check aside and asks a region's look directly for a set piece it lacks.
 */
namespace Wreckmunch.Tests;

/// <summary>
/// Each region finds all that its races ask for, and the check names whatever one of them lacks: each rule of the check
/// has a gap of its own below that breaks it.
/// </summary>
public sealed class RegionCheckTests
{
    /// <summary>
    /// The problems of the regions are flattened into one sequence, so a single complaint about a
    /// single region is enough to fail the test.
    /// </summary>
    [Fact]
    public void EveryRegionFindsWhatItsRacesAskFor() =>
        Sandbox.Run(() => Assert.Empty(RegionList.All.SelectMany(RegionCheck.Problems)));

    /// <summary>
    /// Pairs of a gap's key and a text that the check must then report. A key may stand in several
    /// pairs, and each pair runs as a case of its own: "a new pack" changes one region once but is
    /// expected to bring up many problems. A new key needs its own arm in the switch of
    /// ARemovedRowIsNamed, because a key without one runs as "no boss row".
    /// </summary>
    public static TheoryData<string, string> Gaps =>
        new()
        {
            { "fewer enemies", "3 of the 4 enemy types of Enemy 1" },
            { "no traffic", "meadow: no traffic: nothing drives as Enemy 1" },
            // A region without civilians of its own drives another's of its name: the cove's levels ask for more kinds
            // than the reef has.
            { "no civilians", "cove: a level asks for civilian type 3 of Civilians_loc4" },
            { "no boss car", "no car for its boss Police_car_Boss_1" },
            { "no boss row", "meadow: no row in the boss table for Upper pack 1" },
            { "no balance", "meadow: no balance: its races have no list in the difficulty table for Upper pack 1" },
            { "no endless cars", "meadow: no cars for its boss and endless levels" },
            { "no arena terms", "meadow: no terms for arena 1" },
            // A region written for a pack that nothing else knows races with no difficulty list and no cars' strength.
            { "a new pack", "desert: the difficulty table has no list for Upper pack 7" },
            {
                "a new pack",
                "desert: its balance files AISettings_Event_car_1 to AISettings_Event_car_4 hold no region's cars"
            },
            // Nor does it find the rest of a pack that it does not bring with it.
            { "a new pack", "desert: its look is drawn for Upper pack 2" },
            { "a new pack", "desert: its level families 2, 6 are those of desert" },
            { "a new pack", "desert: no music music_gameplay2_upper_7" },
            { "a new pack", "desert: no template Civilians_loc7" },
            { "a new pack", "desert: no template Ground_7" },
            { "a new pack", "desert: no debris collection Dcr_obj_SpriteCollection_Upper_7" },
            // Two regions at one pack: the balance files hold the first one's cars.
            { "a taken pack", "desert: its balance files AISettings_9_1 to AISettings_9_4 hold the cars of caves" },
            { "no decor", "meadow: no decor code of its own for its background" },
            { "a taken decor", "desert: its decor code 1 is that of meadow" },
            { "no boss name", "meadow: no text BOSS0 for its boss's name" },
            { "no captive flag", "meadow: no flag for whether the garage has shown its captive" },
            { "no stage", "nowhere: no stage stages/nowhere for its loading pictures" },
            { "no stage", "nowhere: no text region_nowhere" },
            { "no look", "meadow: levels but no look" },
            { "no gate", "caves: no gate: no level of the upper world opens its hole" },
            {
                "a hole on another pack",
                "sewers: its hole opens on upper pack 1, but a hole leads to the pack of its own number"
            },
            { "no trash", "space: no trash to float above its road" },
            { "trash drawn elsewhere", "space: no sprite meadow/trash#ufo" },
            // The portal stands in the desert, not in the meadow.
            { "a portal on another pack", "space: no portal on the map of meadow" },
            // A level that the region lists but nothing lays out.
            {
                "an unwritten level",
                "meadow: The level \"GameData/Level_1_13\" cannot be loaded: there is no such file"
            },
        };

    [Theory]
    [MemberData(nameof(Gaps))]
    public void ARemovedRowIsNamed(string gap, string problem) =>
        Sandbox.Run(() =>
        {
            // The region that most gaps start from. The changes below use "with", which makes a
            // copy, so the region in the list keeps its values.
            var meadow = RegionList.Find(WorldKind.Upper, 1)!;
            var traffic = meadow.Traffic!;
            IReadOnlyList<BossRow> table = BossTable.Rows;
            // The boss table without the meadow's row: a row stays if either its pack or its world
            // differs from the meadow's. It serves "no boss row" as it is, and Replaced puts a
            // changed row in front of it.
            var others = BossTable.Rows.Where(static row => row.Pack != 1 || row.World != WorldKind.Upper).ToList();
            // Each arm spoils one thing and leaves the other half of the pair as it was, either
            // the region or the boss table. In "fewer enemies", for example, [..^1] drops the last
            // of four enemy types, which is why the expected text speaks of 3 of the 4. The arms
            // with a conditional use "is var" only to name the region they copy from; their
            // pattern matches whatever it is given, so the meadow after the colon is not reached.
            var (region, bosses) = gap switch
            {
                "fewer enemies" => (meadow with { Traffic = traffic with { Enemies = traffic.Enemies[..^1] } }, table),
                "no traffic" => (meadow with { Traffic = null }, table),
                "no civilians" => (
                    RegionList.Find(WorldKind.Upper, 4)! is var cove
                        ? cove with
                        {
                            Traffic = cove.Traffic! with { Civilians = [] },
                        }
                        : meadow,
                    table
                ),
                "no boss car" => (meadow with { Boss = null }, table),
                "no look" => (meadow with { Location = null }, table),
                "no balance" => (meadow with { Balance = null }, table),
                "no endless cars" => (meadow with { Balance = meadow.Balance! with { MissionRows = [] } }, table),
                "no arena terms" => (meadow with { Balance = meadow.Balance! with { Arena = null } }, table),
                "a new pack" => (RegionList.Find(WorldKind.Upper, 2)! with { Pack = 7 }, table),
                "a taken pack" => (
                    RegionList.Find(WorldKind.Upper, 2)! with
                    {
                        // World and pack together identify a region. The desert is moved onto the
                        // pair that the caves hold, Underground and 1, so the expected problem
                        // names both regions.
                        World = WorldKind.Underground,
                        Pack = 1,
                    },
                    table
                ),
                "no decor" => (meadow with { Templates = meadow.Templates with { Decor = null } }, table),
                "a taken decor" => (
                    RegionList.Find(WorldKind.Upper, 2)! is var desert
                        ? desert with
                        {
                            Templates = desert.Templates with { Decor = new(1, "decor_2") },
                        }
                        : meadow,
                    table
                ),
                "no boss name" => (meadow, Replaced(others, table, row => row with { Name = "BOSS0" })),
                "no captive flag" => (meadow, Replaced(others, table, row => row with { CaptiveShown = null })),
                "no stage" => (meadow with { Name = "nowhere" }, table),
                "no gate" => (RegionList.Find(WorldKind.Underground, 1)! with { Gate = null }, table),
                "a hole on another pack" => (RegionList.Find(WorldKind.Underground, 2)! with { Gate = (1, 7) }, table),
                "a portal on another pack" => (RegionList.Find(WorldKind.Space, 1)! with { Gate = (1, 7) }, table),
                "no trash" => (Drawn(RegionList.Find(WorldKind.Space, 1)!, null), table),
                "trash drawn elsewhere" => (Drawn(RegionList.Find(WorldKind.Space, 1)!, "meadow/trash"), table),
                "an unwritten level" => (meadow with { Levels = [.. meadow.Levels, meadow.Levels[0]] }, table),
                _ => (meadow, others),
            };

            // Only a part of one message has to match, and further problems may stand beside it,
            // since one gap can break several rules at once.
            Assert.Contains(RegionCheck.Problems(region, bosses), found => found.Contains(problem));
        });

    /// <summary>
    /// Copies a region with another trash drawing in its look, which the region must have. Null
    /// stands for no trash at all, while a path such as "meadow/trash" leads the check to a drawing
    /// that has no "ufo" sprite.
    /// </summary>
    private static Region Drawn(Region region, string? trash) =>
        region with
        {
            Location = region.Location! with { Trash = trash },
        };

    /// <summary>The boss table with the meadow's row changed.</summary>
    private static IReadOnlyList<BossRow> Replaced(
        IEnumerable<BossRow> others,
        IReadOnlyList<BossRow> table,
        Func<BossRow, BossRow> change
    ) => [change(table.First(static row => (row.World, row.Pack) == (WorldKind.Upper, 1))), .. others];

    /// <summary>A level that places a construction which no template makes: the floe with a trap that nobody drew.</summary>
    [Fact]
    public void AConstructionWithoutATemplateIsNamed() =>
        Sandbox.Run(
            WriteInAFloeWithAnUndrawnTrap,
            _ =>
                Assert.Contains(
                    RegionCheck.Problems(RegionList.Find(WorldKind.Upper, 7)!),
                    static found => found == "pole: no template undrawn_trap"
                )
        );

    /// <summary>
    /// Puts a copy of the floe's region in the list, with a single level of a start, the trap and a
    /// finish. The test looks the region up again as pack 7 of the upper world and expects its name
    /// to be "pole", so the copy must keep its world, pack and name.
    /// </summary>
    private static void WriteInAFloeWithAnUndrawnTrap() =>
        RegionList.Substitute(
            Floe.Region with
            {
                Levels = [static road => road.Start().Trap("undrawn_trap").Finish()],
            }
        );

    /// <summary>The cove's pirates break into pieces of their own, which the meadow's sheet does not hold.</summary>
    [Fact]
    public void AnEnemyPieceMissingFromItsPacksCollectionIsNamed() =>
        Sandbox.Run(() =>
        {
            var cove = RegionList.Find(WorldKind.Upper, 4)!;
            // Only the art changes: the enemies are still the cove's, and so their pieces are now
            // looked for among the meadow's.
            var drawnAsTheMeadow = cove with { Location = cove.Location! with { Art = "meadow" } };

            // The unchanged cove must be free of such complaints first. Otherwise the message
            // expected below could come from a piece that is missing anyway, not from the change
            // of art.
            Assert.DoesNotContain(RegionCheck.Problems(cove), static found => found.Contains("no piece"));
            Assert.Contains(
                RegionCheck.Problems(drawnAsTheMeadow),
                static found => found == "cove: no piece vorp_enemy_03_sealoc_scrp05 in loc_sea"
            );
        });

    /// <summary>
    /// Needs no sandbox: it reads one region's look from the list and changes only a copy of it.
    /// </summary>
    [Fact]
    public void ALevelThatAsksForASetPieceItsRegionLacksFailsNamingBoth()
    {
        var meadow = RegionList.Find(WorldKind.Upper, 1)!.Location!;
        // Filters the mill out by value instead of by position, so the order of the set pieces in
        // the region does not matter.
        var bare = meadow with { SetPieces = [.. meadow.SetPieces.Where(static piece => piece != SetPiece.Mill)] };

        // Assert.Throws accepts this exact exception type and no derived one. The failure comes at
        // the lookup by NameOf; making the copy without the mill does not throw.
        var failure = Assert.Throws<InvalidOperationException>(() => bare.NameOf(SetPiece.Mill));
        Assert.Equal("The region meadow has no set piece Mill.", failure.Message);
    }
}
