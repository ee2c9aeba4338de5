using static Wreckmunch.Content.Foe;
using static Wreckmunch.Content.MapLife;
using static Wreckmunch.Content.Prop;
using static Wreckmunch.Content.Scenery;
using static Wreckmunch.Gameplay.ObjectActor.enCrashSound;
using static Wreckmunch.Gameplay.RaceLogic.enItem;

namespace Wreckmunch.Tests;

/// <summary>
/// A region written by the recipe of docs/levels.md and nothing else, which is never shipped: an ice floe in the
/// upper world's seventh pack, drawn with the pole's art, with cars, a boss, a balance, a song and levels of its own.
/// </summary>
internal static class Floe
{
    private static readonly DecorKind Fir = new("snowy_fir", 5.5f),
        Shard = new("ice_shard", 5),
        Bank = new("snowbank", 5.5f, Leans: true),
        Penguin = new("penguin", 2.5f, Leans: true),
        Lantern = new("lantern", 2.5f);

    private static readonly Location Location = new()
    {
        Art = "pole",
        World = WorldKind.Upper,
        Pack = 7,
        SetPieces = Enum.GetValues<SetPiece>(),
        Backdrop = BackdropLayer.Depths(
            clouds: [("heavens#cloud_big", -20, 9.5f), ("heavens#cloud_small", 24, 12)],
            far: "glacier",
            flyers: [("heavens#birds", 10, 8)],
            middle: ("floes", 4.4f),
            near: "drifts"
        ),
        Hours = Skies.Timetable(
            "pole",
            dawn: (new(-16, 5), 0xfff0f4),
            noon: (new(-16, 8.5f), 0xffffff),
            afternoon: (new(16, 7), 0xfff0e8),
            sunset: (new(6, 5), 0xf8c0c8),
            night: 0x8890d8,
            "noon afternoon sunset"
        ),
        Decor = new()
        {
            [Open] = [Fir, Shard, Bank, Penguin],
            [Dense] = [Fir, Fir, Bank],
            [Garden] = [Shard, Penguin],
            [Settled] = [Lantern, Penguin, Bank],
        },
        Undergrowth = [new("snow_tuft", 2, true), new("ice_chips", 2, true)],
        Buried = ["frozen_fish", "gift"],
        Props = new()
        {
            [Crate] = Crate.Stock("present", box_crash),
            [SmallCrate] = SmallCrate.Stock("small_present", box_crash),
            [Cask] = Cask.Stock("frosty_barrel", crash_wood_01_sn),
            [Drum] = Drum.Stock("fuel_drum", crash_metal_01_sn),
            [Roller] = Roller.Stock("snow_boulder", crash_snow_01),
            [Fruit] = Fruit.Stock("fish", crash_snow_02),
            [Ball] = Ball.Stock("bauble", glass_green_kolby),
            [Post] = Post.Stock("candy_pole", crash_wood_02_sn),
            [Beam] = Beam.Stock("ice_beam", crash_snow_01),
            [Block] = Block.Stock("ice_block", crash_snow_01),
        },
    };

    private static readonly Vehicle[] Skaters =
    [
        new("snowmobile", Health: 100, Speed: 28, Mass: 20, Reward: 15, Bite: 15) { IsFlimsy = true },
        new("frost_racer", Health: 150, Speed: 34, Mass: 22, Reward: 20, Bite: 18) { IsFlimsy = true },
        new("plow", Health: 250, Speed: 27, Mass: 34, Reward: 30, Bite: 28),
        new("icebreaker", Health: 380, Speed: 26, Mass: 48, Reward: 45, Bite: 40),
    ];

    private static readonly Vehicle Walrus = new("iceberg", Health: 1200, Speed: 38, Mass: 70, Reward: 900, Bite: 22)
    {
        Scale = 2.5f,
        Turbo = 400,
    };

    private const string BossTemplate = "Floe_Boss";

    private static Vocabulary Words => new() { Landmark = "igloo", Lookout = "lodge" };

    public static readonly Region Region = new()
    {
        World = WorldKind.Upper,
        Pack = 7,
        Name = "pole",
        Civilians = "Civilians_loc1",
        Families = new(Levels: 25, Patterns: 26, BossPatterns: 27),
        // A background of its own needs a decor code that no other region's has.
        Templates = new() { Decor = new(11, "decor_floe") },
        BossRow = BossRow.Keyed(WorldKind.Upper, 7, 12, "ICEBERG", BossTemplate),
        Stock =
        [
            [(BossTemplate, 1), ("bossSnowBall", 3)],
        ],
        MapLife = static () => [Drifting("cloud", 900, 80)],
        Location = Location,
        Music = Song,
        Traffic = new(Skaters, []),
        Boss = new(Walrus),
        Balance = new()
        {
            BossBadges = 160,
            MissionRows = [new(500, 150, 1), new(1200, 130, 1, 1, 2), new(4000, 110, 2, 2, 3)],
        },
        Levels = [static road => road.FirstRide("igloo", "lodge"), Drift],
        Patterns = new PatternShapes(Words).All,
        BossPatterns = new PatternShapes(Words).All,
    };

    private static Road Drift(Road road) =>
        road.Start()
            .Rubies()
            .Ramp()
            .Hill(64, 6)
            .Civilians(2)
            .Rubies()
            .Gate()
            .Enemies(Runt)
            .Kicker(prize: Ticket)
            .Through(Dense)
            .Valley(70, 6)
            .Enemies(Runt, Thug)
            .PickUp(Health)
            .Bridge()
            .Rubies(12)
            .Finish();

    private static Song Song()
    {
        Musician bells = new(Instruments.Bell, 0.3f, 0.2f, 0.4f);
        Musician bass = new(Instruments.Bass, 0.46f, Reverb: 0);
        Staff[] groove = [Drums.Kick.Beat("X.......X......."), bass.Riff("C2", "1:4 5 1 5")];
        return RaceSong.Of(
            new Song(150),
            groove,
            tune: ("C F G C", [bells.Tune("C5:4 E5 G5 C6 | G5:8 E5 | F5:4 A5 C6 A5 | G5:16 |")]),
            bridge: ("F G C C", [bells.Tune("A5:8 G5 | F5:8 E5 | D5:8 G5 | C5:16 |")])
        );
    }
}
