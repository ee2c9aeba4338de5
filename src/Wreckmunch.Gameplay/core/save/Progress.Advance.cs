/*
 * Moves the player on in the levels record. OpenNextLevel unlocks the level after the active one,
 * and SetNextLevel makes it active; since the first reads the active level, it must run before the
 * second, or it would open one level too far. Past a pack's last level both go on to level 1 of
 * the next pack, except underground and where a run of packs ends.
 */
namespace Wreckmunch.Gameplay;

// Moving on after a won race.
public sealed partial class Progress
{
    private const int LastLevel = Utilities.LevelsPerPack;
    private const int LastPackOfFirstRun = 3;
    private const int LastPackOfSecondRun = 6;
    private const string LastLevelWon = "The last level is won!!! ///Todo goto level gallery! Maybe...";

    /// <summary>The world whose map and packs are in use.</summary>
    public static WorldKind CurrentWorld =>
        levels.InSpaceWorld ? WorldKind.Space
        : levels.InUndeground ? WorldKind.Underground
        : WorldKind.Upper;

    public static void SetActiveLevel(byte level) => levels.active_level = level;

    /// <summary>Opens the level after the active one.</summary>
    public static void OpenNextLevel()
    {
        var (pack, level) = (levels.active_pack, levels.active_level);
        if (level < LastLevel)
        {
            levels.Pack(pack)?.Level(level + 1).isOpen = true;
            return;
        }

        if (level > LastLevel || levels.InUndeground)
            return;

        // Packs 3 and 6 end a run and open nothing. From pack 1, pack 2 and its level 1 open
        // together; from pack 7, Pack(8) is null and nothing happens.
        if (pack is LastPackOfFirstRun or LastPackOfSecondRun)
            Log.Warning(LastLevelWon);
        else if (levels.Pack(pack + 1) is { } next)
            next.isOpen = next.Level(1).isOpen = true;
    }

    /// <summary>Makes the next level the active one, and raises the furthest level reached.</summary>
    public static void SetNextLevel()
    {
        var record = levels;
        if (record.active_level < LastLevel && !RaceMode.Kind.BorrowsChosenLevel)
            record.active_level++;
        else if (record.active_level == LastLevel && !record.InUndeground)
            LeavePack(record);

        if (record.InUndeground)
            RaiseToActive(ref record.Max_Active_Pack_under, ref record.Max_Active_Level_under);
        else if (!RaceMode.Kind.Special)
            RaiseToActive(ref record.Max_Active_Pack, ref record.Max_Active_Level);
    }

    private static void LeavePack(Levels record)
    {
        if (record.active_pack is LastPackOfFirstRun or >= LastPackOfSecondRun)
        {
            // Only ever sets the mark: finishing pack 3 raises it, and finishing a later run
            // leaves it as it was.
            record.Win_36_Lvl |= record.active_pack == LastPackOfFirstRun;
            Log.Warning("!" + LastLevelWon);
            return;
        }

        record.active_pack++;
        record.active_level = 1;
        // Raised here as well, because SetNextLevel skips its own raise when the race is special.
        RaiseToActive(ref record.Max_Active_Pack, ref record.Max_Active_Level);
    }

    private static void RaiseToActive(ref byte furthestPack, ref byte furthestLevel)
    {
        var (pack, level) = (levels.active_pack, levels.active_level);
        // Compares one running number for pack and level together, so replaying an earlier level
        // does not lower the record.
        if (Utilities.LevelNumberGlobal(level, pack) > Utilities.LevelNumberGlobal(furthestLevel, furthestPack))
            (furthestPack, furthestLevel) = (pack, level);
    }
}
