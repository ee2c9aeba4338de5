namespace Wreckmunch.Gameplay;

/// <summary>What is chosen on one world's map, as the save keeps it: a level or a boss.</summary>
public readonly struct MapCursor(WorldKind world)
{
    public const int None = -1;

    public static MapCursor Current => new(Progress.CurrentWorld);

    public ref int Pack =>
        ref Slot.At(
            (int)world,
            ref Saved.active_pack_last_openned,
            ref Saved.active_pack_last_openned_under,
            ref Saved.active_pack_last_openned_space_world
        );

    public ref int Level =>
        ref Slot.At(
            (int)world,
            ref Saved.active_level_last_openned,
            ref Saved.active_level_last_openned_under,
            ref Saved.active_level_last_openned_space_world
        );

    /// <summary>The pack of the chosen boss.</summary>
    public ref int Boss =>
        ref Slot.At(
            (int)world,
            ref Saved.active_boss_pack_last_openned,
            ref Saved.active_boss_pack_last_openned_undeground,
            ref Saved.active_boss_pack_last_openned_space_world
        );

    private static Progress.Levels Saved => Progress.levels;

    private ref bool IsDueToAdvance =>
        ref Slot.At(
            (int)world,
            ref Saved.NeddGoToNextSellMainMap,
            ref Saved.NeedGoToNextSellUnder,
            ref Saved.NeedGoToNextSellSpace
        );

    public bool IsOn(int pack, int level) => Pack == pack && Level == level;

    public void MoveTo(int pack, int level) => (Pack, Level) = (pack, level);

    public void Clear() => Pack = Level = Boss = None;

    /// <summary>Moves on to the next level if this one was just won for the first time.</summary>
    public void AdvanceIfDue()
    {
        if (!IsDueToAdvance)
            return;

        IsDueToAdvance = false;
        if (Level != Utilities.LevelsPerPack)
            Level++;
        else if (Pack < MapProgress.PackCount(world))
            MoveTo(Pack + 1, 1);
    }
}
