/*
 * Decides which file or family of patterns a level comes from, reads it into the master copy, and
 * backs out of the race if that fails. Build first marks the underground location, because the
 * saved flags steer the later choice, then passes the chosen reader to TryLoad. Both readers set
 * _packConfig before they load, and the construction activators use it afterwards.
 */
namespace Wreckmunch.Gameplay;

public sealed partial class LevelBuilder
{
    private static bool IsAssembled => RaceFlags.Chosen.AssemblesRoad;

    private void MarkUndergroundLocation()
    {
        if (!Progress.levels.InUndeground)
            return;

        // Pack 1 raises the first flag only, pack 2 raises both, and other packs leave them alone.
        // Nothing is lowered here.
        Progress.shop.TestFor9 |= pack is 1 or 2;
        Progress.shop.Undeground2 |= pack == 2;
    }

    /// <summary>
    /// The first match wins, so an assembled road comes before the space world and the tutorial.
    /// Null stands for an ordinary level, around which Build adds a frame's pause on either side.
    /// </summary>
    private Func<LevelNode>? SpecialReader(bool tutorial) =>
        IsAssembled ? Assemble
        : Progress.levels.InSpaceWorld ? () => ReadOrdinary(pack, level)
        : tutorial ? static () => LevelFiles.Load(LevelFiles.Tutorial)
        : null;

    private LevelNode ReadOrdinary(int pack, int level)
    {
        var (levels, shop) = (Progress.levels, Progress.shop);
        var isDeep = levels.InUndeground && pack is 3 or 4;
        var isChristmas = !levels.InSpaceWorld && !isDeep && RaceFlags.Chosen.SnowyRoad;

        // Order matters: packs 3 and 4 go by number, and snow is tested before the shallow flags.
        _packConfig =
            levels.InSpaceWorld ? LevelFiles.OrdinaryFamily(WorldKind.Space, pack)
            : isDeep ? LevelFiles.OrdinaryFamily(WorldKind.Underground, pack)
            : isChristmas ? LevelFiles.ChristmasFamily
            : shop.Undeground2 || shop.TestFor9 ? LevelFiles.OrdinaryFamily(WorldKind.Underground, ShallowPack)
            : LevelFiles.OrdinaryFamily(WorldKind.Upper, pack);

        // A road file of the race's own replaces the path only; _packConfig keeps the family
        // chosen above.
        return LevelFiles.Load(
            RaceFlags.Chosen.RoadFile is { } own && !levels.InSpaceWorld ? own
            : isChristmas ? LevelFiles.ChristmasPath(Progress.packInfoChristmas.level)
            : LevelFiles.PathOf(_packConfig, level)
        );
    }

    /// <summary>The first two underground packs are told apart by a saved flag, not by their number.</summary>
    private static int ShallowPack => Progress.shop.Undeground2 ? 2 : 1;

    private LevelNode Assemble()
    {
        var levels = Progress.levels;
        var arena = RaceFlags.Chosen.ArenaRoad;
        var source = arena ? levels.arena_pack : pack;
        var world =
            levels.InUndeground ? WorldKind.Underground
            : levels.InSpaceWorld ? WorldKind.Space
            : WorldKind.Upper;

        _packConfig = LevelFiles.PatternFamily(
            world,
            levels.InUndeground && source is not (3 or 4) ? ShallowPack : source,
            BossTable.OfChosenRace is not null
        );
        // TablesOf runs before any pattern is loaded, so incomplete tables end the attempt early.
        return new EndlessAssembly(_packConfig, EndlessAssembly.TablesOf(source, arena)).Assemble(
            arena ? EndlessAssembly.ArenaPieces : EndlessAssembly.Pieces
        );
    }

    private bool TryLoad(Func<LevelNode> read)
    {
        try
        {
            // Assigned only when read returns, so a failed load keeps the previous master. Other
            // exceptions pass through.
            levelNodeInput = read();
            return true;
        }
        catch (LevelFileException fault)
        {
            Log.Error(fault.Message);
            AbandonRace();
            return false;
        }
    }

    /// <summary>Goes back to the map, and returns what the start has cost.</summary>
    private static void AbandonRace()
    {
        var kind = RaceFlags.Chosen;
        // Gives back either the price or the fuel, never both: a race with an entry price skips
        // the fuel branch.
        if (kind.EntryPrice is { } price)
            Counts.Add(ref Progress.shop.currency, price());
        else if (kind.StartTakesFuel && !GameEnergyLogic.IsUnlimited)
            GameEnergyLogic.AddFuel(GameEnergyLogic.instance.energyConfig.eachStart);
        RaceScenes.LoadMap();
    }
}
