/*
 * Pins the names of grounds, cars, backgrounds, bosses and level files that PackNames gives for a
 * world and a pack. PackNames draws on the rows held by PackRows, which are static, so the
 * constructor installs the real regions first; xUnit makes a new instance for each case, and so
 * each case begins with them. No race or sandbox is started, and names are compared as texts,
 * without checking that such content exists. The last tests turn to the rules for the rows
 * themselves and to the boss marks in the save.
 */
namespace Wreckmunch.Tests;

/// <summary>The names that a race asks its content for, pack by pack.</summary>
public sealed class PackNamesTests
{
    /// <summary>The packs' rows are their regions', which the game installs at start.</summary>
    public PackNamesTests() => PackRows.Install(RegionList.All.Select(static region => region.Row));

    /// <summary>
    /// The names stand in a fixed order: ground, ground of a convoy's side, enemy, civilian,
    /// background and small enemy. EachPackHasItsOwnNames compares them by position, so a name
    /// added here must be added at the same place there.
    /// </summary>
    public static TheoryData<WorldKind, int, string[]> Packs =>
        new()
        {
            { WorldKind.Upper, 1, ["Ground_1", "Ground_1", "Enemy 1", "Civilians_loc1", "decor_1", "Enemy_1_small"] },
            { WorldKind.Upper, 2, ["Ground_2", "Ground_2", "Enemy 2", "Civilians_loc2", "decor_2", "Enemy_2_small"] },
            {
                WorldKind.Upper,
                6,
                [
                    "Prefabs/LocUp6/Ground/Ground_4_1",
                    "Prefabs/LocUp6/Ground/Ground_4_1",
                    "Prefabs/LocUp6/enemy_Winter_2020",
                    "Civilians_loc1",
                    "Prefabs/LocUp6/Parallax/decor_11_christmas2019",
                    "enemy_small_winter_2020",
                ]
            },
            {
                WorldKind.Underground,
                1,
                ["Ground_9", "Ground_9", "enemy_underground_01", "Civilians_loc1", "decor_6", "EnemyUndeground_1_small"]
            },
            {
                WorldKind.Underground,
                2,
                ["Ground_10", "Ground_10", "enemy_underground_02", "Civilians_loc2", "decor_7", "Enemy_5_small"]
            },
            {
                WorldKind.Underground,
                3,
                [
                    "Prefabs/LocDown3/Ground/Ground_15_hell",
                    "Prefabs/LocDown3/Ground/Ground_15_hell",
                    "Prefabs/LocDown3/Enemy_hell_2020",
                    "Civilians_loc3",
                    "Prefabs/LocDown3/Parallax/decor_12_hell",
                    "hell_2020_enemy_small",
                ]
            },
            {
                WorldKind.Underground,
                4,
                [
                    "Prefabs/LocDown4/Ground/Ground_16_underwatter",
                    // A convoy's ground has no underwater rule, so the underground's first one takes it.
                    "Ground_9",
                    "Prefabs/LocDown4/Enemy_underwater_2021",
                    "Civilians_loc4",
                    "Prefabs/LocDown4/Parallax/decor_14_underwater",
                    "enemy_underwater_2021_small",
                ]
            },
            {
                WorldKind.Space,
                1,
                [
                    "Prefabs/space_loc1/Ground/Ground_14_Easter_2020",
                    "Prefabs/space_loc1/Ground/Ground_14_Easter_2020",
                    "Prefabs/space_loc1/Enemy_aliens_2023",
                    "Civilians_loc3",
                    "Prefabs/space_loc1/Parallax/decor_15_alien",
                    "Enemy_aliens_2023_small",
                ]
            },
        };

    /// <summary>
    /// Comparing whole arrays shows all six names of a pack in one failure, and a name that is null
    /// simply differs from the one expected.
    /// </summary>
    [Theory]
    [MemberData(nameof(Packs))]
    public void EachPackHasItsOwnNames(WorldKind world, int pack, string[] expected)
    {
        var names = new PackNames(world, pack);
        Assert.Equal<string[]>(
            expected,
            [
                names.Ground(isConvoySide: false),
                names.Ground(isConvoySide: true),
                names.Enemy,
                names.Civilian,
                names.Parallax,
                names.SmallEnemy!,
            ]
        );
    }

    /// <summary>The level files, the boss as the pool stocks it, and the debris group of the packs below and beyond the surface.</summary>
    [Theory]
    [InlineData(
        WorldKind.Underground,
        1,
        "GameData/Level_9_5 GameData/Level_10_3 GameData/Level_10_3 Undergound_car_boss Scrap_Dynamic_Deco"
    )]
    [InlineData(
        WorldKind.Underground,
        2,
        "GameData/Level_11_5 GameData/Level_12_3 GameData/Level_12_3 Undergound2_car_boss Scrap_Dynamic_Deco_Undeground2"
    )]
    [InlineData(
        WorldKind.Underground,
        3,
        "Prefabs/LocDown3/Config/Level_19_5 Prefabs/LocDown3/Config/Level_20_3 Prefabs/LocDown3/Config/Level_20_3"
            + " Prefabs/LocDown3/Hell_2020_Boss Scrap_Dynamic_Deco"
    )]
    [InlineData(
        WorldKind.Underground,
        4,
        "Prefabs/LocDown4/Config/Level_21_5 Prefabs/LocDown4/Config/Level_22_3 Prefabs/LocDown4/Config/Level_22_3"
            + " Prefabs/LocDown4/Boss_underwater_2021 Scrap_Dynamic_Deco"
    )]
    [InlineData(
        WorldKind.Space,
        1,
        "Prefabs/space_loc1/Config/Level_23_5 Prefabs/space_loc1/Config/Level_24_3"
            + " Prefabs/space_loc1/Config/Level_24_3 Prefabs/space_loc1/Alien_2023_Boss Scrap_Dynamic_Deco"
    )]
    public void APackBelowOrBeyondChainsItsBossAndEndlessRunFromOneFamily(WorldKind world, int pack, string expected)
    {
        // Five names are joined by blanks: level 5, the third ordinary pattern, the third boss
        // pattern, the stocked boss and the debris group. The second and third are equal in each
        // row because these packs use one family for both kinds of pattern; for Underground 1 that
        // is family 10, beside family 9 for its levels.
        var names = new PackNames(world, pack);
        Assert.Equal(
            expected,
            string.Join(
                ' ',
                names.Level(5),
                names.Pattern(boss: false, 3),
                names.Pattern(boss: true, 3),
                names.Stocked(names.Boss!),
                names.DebrisGroup
            )
        );
    }

    /// <summary>Only the pole's endless races and the caves' share files: their patterns, by the rule of each world.</summary>
    [Fact]
    public void NoTwoPacksOfAnyWorldReadTheSameLevelFilesButThePolesEndlessRaces()
    {
        (WorldKind World, int Packs)[] worlds =
        [
            (WorldKind.Upper, 6),
            (WorldKind.Underground, 4),
            (WorldKind.Space, 1),
        ];
        // Each pack contributes each of its families once. Without Distinct, a pack that uses one
        // family for two purposes, as Upper 5 does with 15 for levels and patterns, would look
        // like two owners. Groups with a single owner are then dropped, which leaves the families
        // that packs really share.
        var owners = worlds
            .SelectMany(world => Enumerable.Range(1, world.Packs).Select(pack => new PackNames(world.World, pack)))
            .SelectMany(names =>
                new[] { names.Family, names.PatternFamily(boss: false), names.PatternFamily(boss: true) }
                    .Distinct()
                    .Select(family => (family, names))
            )
            .GroupBy(static owner => owner.family)
            .Where(static family => family.Count() > 1);
        // Groups keep the order in which their owners came, so Upper is named before Underground.
        // A new pack that reused a family would add a line here, and one missing from the list of
        // worlds above would not be checked at all.
        Assert.Equal(
            ["10: Upper 6, Underground 1"],
            owners.Select(static family =>
                $"{family.Key}: {string.Join(", ", family.Select(static o => $"{o.names.World} {o.names.Pack}"))}"
            )
        );
    }

    /// <summary>
    /// The flag overrides the pack's own names: Upper 2 otherwise gives "Enemy 2" and "decor_2",
    /// but here both come from the folder of Upper 6.
    /// </summary>
    [Fact]
    public void AChristmasRaceTakesTheWinterEventsCarsAndBackground()
    {
        var names = new PackNames(WorldKind.Upper, 2) { Christmas = true };
        Assert.Equal<string[]>(
            ["Prefabs/LocUp6/enemy_christmas2019", "Prefabs/LocUp6/Parallax/decor_11_christmas2019"],
            [names.Enemy, names.Parallax]
        );
    }

    /// <summary>A region copied from another and left at its pack, or with its boss, is refused at start.</summary>
    [Theory]
    [InlineData("two rows", "Upper pack 2 has two rows")]
    [InlineData("another's boss", "Upper pack 7 has another pack's boss")]
    public void APackIsGivenOneRowWithItsOwnBoss(string fault, string message)
    {
        // The real row of Upper 2 serves for both faults. Listed twice, it claims one pack two
        // times; copied with Pack = 7, it still carries the boss of pack 2. The copy made by
        // "with" leaves the region's own row as it was.
        var desert = RegionList.Find(WorldKind.Upper, 2)!.Row;
        PackRow[] rows = fault == "two rows" ? [desert, desert] : [desert with { Pack = 7 }];
        // .NET adds the parameter's name in brackets to the message of an ArgumentException, so it
        // is part of the text expected.
        Assert.Equal(
            $"{message} (Parameter 'rows')",
            Assert.Throws<ArgumentException>(() => PackRows.Install(rows)).Message
        );
    }

    /// <summary>
    /// Marks are reached by world and pack, yet must land in the separate named fields of the save.
    /// Two are set through the methods and read back through the fields, along with fields that a
    /// mix-up would touch.
    /// </summary>
    [Fact]
    public void EveryBossHasOneRowAndTheSavesFieldsAreItsOwn()
    {
        Assert.Equal(6, Progress.Shop.BossCount(WorldKind.Upper));
        Assert.Equal(4, Progress.Shop.BossCount(WorldKind.Underground));
        Assert.Equal("Police_car_Boss_2", new PackNames(WorldKind.Upper, 2).Boss);
        var shop = new Progress.Shop();
        // The method returns a reference, so assigning to its result writes the field in the save
        // itself.
        shop.BossBeaten(WorldKind.Upper, 2) = true;
        shop.BossRewarded(WorldKind.Underground, 3) = true;
        Assert.True(shop.BossDeath2 && shop.BossDeath3RewardUndeground);
        // These would be set if the pack, the world or the kind of mark were confused: BossDeath3,
        // for instance, if the reward of Underground 3 were taken for a win over Upper 3.
        Assert.False(shop.BossDeath1 || shop.BossDeath3 || shop.BossDeath2Reward);
        // A seventh upper pack has no field here, and asking for one throws instead of falling
        // back on another boss's.
        Assert.Throws<ArgumentOutOfRangeException>(() => shop.BossMet(WorldKind.Upper, 7));
    }
}
