namespace Wreckmunch.Tests;

/// <summary>
/// The difficulty rows that a race reads are those that its pack's region declares, with the sharing of older saves
/// kept: below ground the first pack's serve all but the third and fourth, and in space after the first pack the upper
/// pack of the same number's. The location lists of the table hold the same rows.
/// </summary>
public sealed class DifficultyRowsTests
{
    [Theory]
    // The world raced in and its active pack; the pack whose rows are read.
    [InlineData(WorldKind.Upper, 1, WorldKind.Upper, 1)]
    [InlineData(WorldKind.Upper, 6, WorldKind.Upper, 6)]
    [InlineData(WorldKind.Underground, 2, WorldKind.Underground, 1)]
    [InlineData(WorldKind.Underground, 3, WorldKind.Underground, 3)]
    [InlineData(WorldKind.Underground, 5, WorldKind.Underground, 1)]
    [InlineData(WorldKind.Space, 1, WorldKind.Space, 1)]
    [InlineData(WorldKind.Space, 2, WorldKind.Upper, 2)]
    public void ARaceReadsTheRowsOfItsPacksRegion(WorldKind world, int pack, WorldKind rowsWorld, int rowsPack) =>
        Sandbox.Run(() =>
        {
            RaceFlags.Clear(RaceFlag.Tutorial);
            var levels = Progress.levels;
            (levels.InUndeground, levels.InSpaceWorld) = (world == WorldKind.Underground, world == WorldKind.Space);
            levels.active_pack = (byte)pack;
            levels.active_pack_last_openned_space_world = world == WorldKind.Space ? pack : 1;
            levels.active_level = 5;

            var rows = PackRows.Of(rowsWorld, rowsPack)!.Difficulty!.Levels;
            Assert.Same(rows[4], DifficultyConfig.instance.GetCurrentLevel());
            if (DifficultyConfig.instance.Locations.Of(rowsWorld, rowsPack) is { } location)
                Assert.Equal(rows, location);
        });

    [Fact]
    public void TheLessonReadsItsOwnRowAboveGroundWhateverTheActiveLevel() =>
        Sandbox.Run(() =>
        {
            RaceFlags.Set(RaceFlag.Tutorial, true);
            var levels = Progress.levels;
            (levels.InUndeground, levels.InSpaceWorld, levels.active_pack, levels.active_level) = (false, false, 1, 5);

            var config = DifficultyConfig.instance;
            Assert.Same(RaceKinds.Tutorial, RaceFlags.Chosen);
            Assert.Same(config.Locations.LocTut[0], config.GetCurrentLevel());
        });
}
