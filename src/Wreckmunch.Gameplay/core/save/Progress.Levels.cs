/*
 * Records the player's place in three worlds: world flags, cursors, furthest levels, rewards and
 * packs. Pack chooses a world's array by the flags InSpaceWorld and InUndeground, while PackUP,
 * PackUnderground and PackSpace each name their world whatever the flags say. All of them create a
 * missing pack on access, so even a lookup can change the record, and they return null only for a
 * number out of range.
 */
namespace Wreckmunch.Gameplay;

public sealed partial class Progress
{
    /// <summary>How far the player has come in the three worlds, and which level is chosen.</summary>
    public sealed class Levels
    {
        public const string DateFormat = "yyyy.MM.dd";

        /// <summary>
        /// The last pack numbers are inclusive, so an array needs one slot more than the number.
        /// </summary>
        private const int LastPack = 7;
        private const int LastUndergroundPack = 5;
        private const int LastSpacePack = 1;
        private const int GrownLength = 11;

        /// <summary>Set by a scene that hides the loading overlay itself.</summary>
        public bool PreloaderCostul;

        public bool NeddGoToNextSell;
        public bool NeddGoToNextSellMainMap;
        public bool NeedGoToNextSellUnder;
        public bool NeedGoToNextSellSpace;

        // The current world and the ways into the others
        public bool InUndeground;
        public bool InUndegroundComixShowedNew;
        public bool InUndegroundComixShowed;
        public bool InUndegroundComixShowed2;
        /// <summary>
        /// Good for one load: PreloaderCanvas clears this, InUndegroundIn_OutPreloader and
        /// ShowSpacePreloader as it reads them.
        /// </summary>
        public bool InUndegroundPreloader;
        public bool InUndegroundIn_OutPreloader;
        public bool InSpaceWorld;
        public bool InSpaceComixShowed;
        public bool ShowSpacePreloader;
        public bool OutPreloaderSpace;
        public bool GoToUnderInlobby = true;
        public bool go_to_portal_space;
        public int active_portal_pack = 1;
        public int active_portal_pack_under = 1;
        public int active_portal_pack_space = 1;
        public byte PackForPassageThroughTheHole;
        public byte LevelForPassageThroughTheHole;

        // Rewards
        public List<ResultBoxesConfig.Level>? ResultBoxRev_Undeground1;
        public List<bool>? ResultBoxRev_Undeground1_Adds;
        public DateTime ResultBoxRev_Undeground1_LastGetTime;
        public int CounterForWinForX2;
        public Retention[] retention = [];
        public bool winArena1;
        public bool winArena2;
        public bool winArena3;
        public bool winArena4;

        // The level being played, and each map's cursor (-1 for none)
        public byte active_pack = 1;
        public byte active_level = 1;
        public int active_pack_last_openned = 1;
        public int active_level_last_openned = 1;
        public int active_pack_last_openned_under = 1;
        public int active_level_last_openned_under = 1;
        public int active_pack_last_openned_space_world = 1;
        public int active_level_last_openned_space_world = 1;
        public int active_boss_pack_last_openned = -1;
        public int active_boss_pack_last_openned_undeground = -1;
        public int active_boss_pack_last_openned_space_world = -1;
        public int active_arena_new = -1;

        // The furthest level reached in each world
        public byte Max_Active_Pack = 1;
        public byte Max_Active_Level = 1;
        public byte Max_Active_Pack_under = 1;
        public byte Max_Active_Level_under = 1;
        public byte Max_Active_Pack_space = 1;
        public byte Max_Active_Level_space = 1;
        public bool Win_36_Lvl;

        // The daily bonus, arenas and prompts
        public int dayEnded;
        public int DAILYBONUS;
        /// <summary>
        /// Starts at the moment the record is created, not at the default date.
        /// </summary>
        public DateTime TakeDate = Clock.Now;
        public byte arena_pack = 1;
        public byte arena_level = 1;
        public int total_starts;
        public bool forChek = true;
        public int tickets;
        public float BestScoreArena1;
        public float BestScoreArena2;
        public float BestScoreArena3;
        public float BestScoreArena4;
        public bool ForTutorialFortune;
        public bool RateUsRemind = true;
        public bool RateUsOpenned1;
        public bool RateUsOpenned2;
        public bool RateUsOpenned3;

        // Each world's packs, by pack number
        public PackInfo[] _pack = Records.Fresh<PackInfo>(10);
        public PackInfo[] _packUnderground = Records.Fresh<PackInfo>(7);
        public PackInfo[] _packSpaceWorld = Records.Fresh<PackInfo>(7);

        /// <summary>The active pack of the current world.</summary>
        public PackInfo? Pack() => Pack(active_pack);

        /// <summary>A pack of the current world, or of the world that a flag names; null when there is no such number.</summary>
        public PackInfo? Pack(int p, bool createUndeground = false, bool createSpaceWorld = false)
        {
            if (p is < 0 or > LastPack)
                return null;

            // Space is tested first and wins over underground. The arguments can only add to the
            // flags: false does not lead back to the upper world while a flag is set. The
            // reference is to the field itself, so that a grown array replaces the stored one and
            // not a local copy.
            ref var world = ref createSpaceWorld || InSpaceWorld
                ? ref _packSpaceWorld
                : ref createUndeground || InUndeground ? ref _packUnderground : ref _pack;
            // Pack 7 needs a length of 8, which the underground and space arrays do not have at
            // the start.
            Records.Grow(ref world, p + 1);
            // Fills an empty slot in place, so later lookups return the same object and changes to
            // it are kept.
            return world[p] ??= new();
        }

        public PackInfo? PackUP(int p) => PackOf(ref _pack, p, LastPack, leastLength: 10);

        public PackInfo? PackUnderground(int p) =>
            PackOf(ref _packUnderground, p, LastUndergroundPack, leastLength: LastUndergroundPack + 1);

        /// <summary>
        /// Stricter than Pack: PackSpace(2) is null, while Pack(2) in the space world gives a pack,
        /// because Pack allows numbers up to 7 in every world.
        /// </summary>
        public PackInfo? PackSpace(int p) =>
            PackOf(ref _packSpaceWorld, p, LastSpacePack, leastLength: LastSpacePack + 1);

        private static PackInfo? PackOf(ref PackInfo[] world, int p, int lastPack, int leastLength)
        {
            if (p < 0 || p > lastPack)
                return null;

            // Each caller's least length is greater than its last pack, so index p fits once this
            // check is done. A shorter array grows straight to 11 slots, beyond the least that is
            // asked for.
            if (world.Length < leastLength)
                Records.Grow(ref world, GrownLength);
            return world[p] ??= new();
        }
    }
}
