/*
 * Lets callers reach the numbered or named fields of Shop by index, so that loops and lookups need
 * no switch of their own. Most methods hand Slot.At a position and the fields in order, and return
 * a reference to the chosen field, so an assignment to the result changes the Shop directly.
 * Bosses go through BossTable instead, and those without fields of their own keep their marks in
 * BossMarkList, found by key through Marks. The order of each field list is its meaning: moving an
 * entry points existing indexes at other data.
 */
namespace Wreckmunch.Gameplay;

public sealed partial class Progress
{
    // The numbered fields as tables. Drones and gadget timers count from 0, everything else from 1, as in the fields' names.
    public sealed partial class Shop
    {
        /// <summary>
        /// Matches the seven fields listed in DroneBought and DroneActive, so valid ids are 0 to 6;
        /// a new drone needs an entry in both and a higher count.
        /// </summary>
        public const int DroneCount = 7;

        public static int BossCount(WorldKind world) => BossTable.CountIn(world);

        /// <summary>
        /// The id is the position in this list, not the order in which the fields are declared: 0
        /// is dronBombsBuy and 6 is droneBombeggBuy.
        /// </summary>
        public ref bool DroneBought(int id) =>
            ref Slot.At(
                id,
                ref dronBombsBuy,
                ref dronBeeBuy,
                ref dronFireBuy,
                ref dronCupiBuy,
                ref dronCyclopBuy,
                ref dronCrabBuy,
                ref droneBombeggBuy
            );

        /// <summary>
        /// Keeps the order of DroneBought, so one id names the same drone in both. Setting a drone
        /// active here does not check that it was bought.
        /// </summary>
        public ref bool DroneActive(int id) =>
            ref Slot.At(
                id,
                ref dronBombsActive,
                ref dronBeeActive,
                ref dronFireActive,
                ref dronCupiActive,
                ref dronCyclopActive,
                ref dronCrabActive,
                ref droneBombeggActive
            );

        /// <summary>The marks kept under this key, made when first asked for: an older save reads as none set.</summary>
        public BossMarks Marks(string key)
        {
            if (BossMarkList.Find(marks => marks.Key == key) is { } found)
                return found;
            // The new element has to join the list before it is handed out; otherwise marks set on
            // it would not be kept, and the next call with this key would make another.
            var made = new BossMarks { Key = key };
            BossMarkList.Add(made);
            return made;
        }

        /// <summary>The list is written only once a boss has marks in it, so a save without such a boss stays as it was.</summary>
        public bool ShouldSerializeBossMarkList() => BossMarkList.Count > 0;

        /// <summary>Whether a pack's boss was beaten.</summary>
        public ref bool BossBeaten(WorldKind world, int pack) => ref BossTable.Require(world, pack).Beaten(this);

        /// <summary>Whether its reward was paid.</summary>
        public ref bool BossRewarded(WorldKind world, int pack) => ref BossTable.Require(world, pack).Rewarded(this);

        /// <summary>Whether a race against it was ever started.</summary>
        public ref bool BossMet(WorldKind world, int pack) => ref BossTable.Require(world, pack).Met(this);

        /// <summary>
        /// Arena 1 becomes position 0 and gives Key1. HasAllArenaKeys reads the same three fields.
        /// </summary>
        public ref bool ArenaKey(int arena) => ref Slot.At(arena - 1, ref Key1, ref Key2, ref Key3);

        public ref int ArenaBest(int arena) =>
            ref Slot.At(arena - 1, ref Arena1MaxDistance, ref Arena2MaxDistance, ref Arena3MaxDistance);

        public ref int ArenaDistance(int arena) =>
            ref Slot.At(arena - 1, ref Arena1Distance, ref Arena2Distance, ref Arena3Distance);

        public ref bool ArenaEntered(int arena) =>
            ref Slot.At(arena - 1, ref Arena1StartUnique, ref Arena2StartUnique, ref Arena3StartUnique);

        public ref bool ArenaButtonOpened(int arena) =>
            ref Slot.At(arena - 1, ref Arema1MapButOpenned, ref Arema2MapButOpenned, ref Arema3MapButOpenned);

        /// <summary>
        /// The inner calls pick the piece within each car and the outer call picks the car: car 2,
        /// piece 3 gives Get3partForPoliceCar2. C# evaluates all the arguments first, so the piece
        /// is looked up for all five cars, and must be from 1 to 4 whatever the car.
        /// </summary>
        public ref bool PolicePiece(int car, int piece) =>
            ref Slot.At(
                car - 1,
                ref Slot.At(
                    piece - 1,
                    ref Get1partForPoliceCar,
                    ref Get2partForPoliceCar,
                    ref Get3partForPoliceCar,
                    ref Get4partForPoliceCar
                ),
                ref Slot.At(
                    piece - 1,
                    ref Get1partForPoliceCar2,
                    ref Get2partForPoliceCar2,
                    ref Get3partForPoliceCar2,
                    ref Get4partForPoliceCar2
                ),
                ref Slot.At(
                    piece - 1,
                    ref Get1partForPoliceCar3,
                    ref Get2partForPoliceCar3,
                    ref Get3partForPoliceCar3,
                    ref Get4partForPoliceCar3
                ),
                ref Slot.At(
                    piece - 1,
                    ref Get1partForPoliceCar4,
                    ref Get2partForPoliceCar4,
                    ref Get3partForPoliceCar4,
                    ref Get4partForPoliceCar4
                ),
                ref Slot.At(
                    piece - 1,
                    ref Get1partForPoliceCar5,
                    ref Get2partForPoliceCar5,
                    ref Get3partForPoliceCar5,
                    ref Get4partForPoliceCar5
                )
            );

        /// <summary>
        /// Laid out like PolicePiece, so the same car and piece numbers find the matching counter:
        /// car 1, piece 4 gives CollKill4Car.
        /// </summary>
        public ref int PoliceKills(int car, int piece) =>
            ref Slot.At(
                car - 1,
                ref Slot.At(piece - 1, ref CollKill1Car, ref CollKill2Car, ref CollKill3Car, ref CollKill4Car),
                ref Slot.At(piece - 1, ref CollKill1Car2, ref CollKill2Car2, ref CollKill3Car2, ref CollKill4Car2),
                ref Slot.At(piece - 1, ref CollKill1Car3, ref CollKill2Car3, ref CollKill3Car3, ref CollKill4Car3),
                ref Slot.At(piece - 1, ref CollKill1Car4, ref CollKill2Car4, ref CollKill3Car4, ref CollKill4Car4),
                ref Slot.At(piece - 1, ref CollKill1Car5, ref CollKill2Car5, ref CollKill3Car5, ref CollKill4Car5)
            );

        public ref int Crystals(int color) =>
            ref Slot.At(
                color - 1,
                ref Incubator_CountRuby1,
                ref Incubator_CountRuby2,
                ref Incubator_CountRuby3,
                ref Incubator_CountRuby4
            );

        public ref bool WinterCarPart(int part) =>
            ref Slot.At(
                part - 1,
                ref Get1partForWinterCar,
                ref Get2partForWinterCar,
                ref Get3partForWinterCar,
                ref Get4partForWinterCar
            );

        /// <summary>
        /// Counts from 0 while the names count from 1: index 2 gives Gadget3Time. GetTimeToBuy
        /// tests for 0 to 4 before it calls this.
        /// </summary>
        public ref DateTime GadgetTimer(int index) =>
            ref Slot.At(index, ref Gadget1Time, ref Gadget2Time, ref Gadget3Time, ref Gadget4Time, ref Gadget5Time);
    }
}
