/*
 * Records what one car owns and wears, and gives the separately named bomb and gadget fields a
 * common way in by number. BombBought, GadgetBought and GadgetEquipped return references to the
 * fields themselves, so callers can both read and assign through them, which is how CopyEquipment
 * moves equipment between two cars. The lists of references must stay in the order of BombKinds
 * and of the GadgetKind values, because position alone ties a number to a field.
 */
using System.Collections.Immutable;

namespace Wreckmunch.Gameplay;

public sealed partial class Progress
{
    public sealed partial class Shop
    {
        /// <summary>One car of the roster: whether it is owned, its upgrade levels and its equipment.</summary>
        public sealed class CarInfo
        {
            public const int TopLevel = 3;

            /// <summary>The longest a rental runs: a code gives up to 999 hours, the daily bonus 12.</summary>
            public static readonly TimeSpan LongestRental = TimeSpan.FromHours(999);

            /// <summary>The bomb kinds that can be owned; 5 is not for sale.</summary>
            public static readonly ImmutableArray<int> BombKinds = [0, 1, 2, 3, 4, 6, 7, 8];

            public int id;
            public int SPEED_STATS;
            public int ARMOR_STATS;
            public int TURBO_STATS;
            public int WEAPON_STATS;
            public bool bought;
            public bool equipped;
            public int healthActLev;
            public int turboActLev;
            public int engineActLev;
            /// <summary>
            /// SetLevels leaves this level untouched, unlike health, turbo, engine, weapon and
            /// wheels.
            /// </summary>
            public int bombActLev;
            public int weaponActLev;
            public bool bomb_0_bounght;
            public bool bomb_1_bounght;
            public bool bomb_2_bounght;
            public bool bomb_3_bounght;
            public bool bomb_4_bounght;
            public bool bomb_6_bounght;
            public bool bomb_7_bounght;
            public bool bomb_8_bounght;
            public bool Gadget_Magnet_bounght;
            public bool Gadget_Magnet_equiped;
            public bool Gadget_EMP_bounght;
            public bool Gadget_EMP_equiped;
            public bool Gadget_MISSLLE_bounght;
            public bool Gadget_MISSLLE_equiped;
            public bool Gadget_RECHARGER_bounght;
            public bool Gadget_RECHARGER_equiped;
            public bool Gadget_LEDOLUCH_bounght;
            public bool Gadget_LEDOLUCH_equiped;
            public bool[] boughtGadgets = new bool[5];
            public bool[] premiumBougth = new bool[5];
            public bool[] premiumEquipped = new bool[5];
            public int wheelsActLev;

            // A rental, and when it ends
            public bool equippedTime;
            public DateTime Time;

            // The levels the car had before a grant raised them
            public bool replaceLevelBack;
            /// <summary>
            /// The remembered levels cover health, turbo, engine and weapon only.
            /// </summary>
            public int healthLvBeforeUseCode;
            public int turboLvBeforeUseCode;
            public int engineLvBeforeUseCode;
            public int weaponLvBeforeUseCode;

            /// <summary>
            /// Kinds skip 5, so the kind is first turned into its place in BombKinds: kind 6 is at
            /// place 5 and gives bomb_6_bounght. Kind 5 gives -1, which matches no field.
            /// </summary>
            public ref bool BombBought(int kind) =>
                ref Slot.At(
                    BombKinds.IndexOf(kind),
                    ref bomb_0_bounght,
                    ref bomb_1_bounght,
                    ref bomb_2_bounght,
                    ref bomb_3_bounght,
                    ref bomb_4_bounght,
                    ref bomb_6_bounght,
                    ref bomb_7_bounght,
                    ref bomb_8_bounght
                );

            /// <summary>
            /// The order is that of the enum values, with LEDOLUCH before RECHARGER, the reverse of
            /// how the fields are declared. Swapping them here would show one gadget as the other.
            /// </summary>
            public ref bool GadgetBought(GadgetKind gadget) =>
                ref Slot.At(
                    (int)gadget,
                    ref Gadget_Magnet_bounght,
                    ref Gadget_EMP_bounght,
                    ref Gadget_MISSLLE_bounght,
                    ref Gadget_LEDOLUCH_bounght,
                    ref Gadget_RECHARGER_bounght
                );

            /// <summary>
            /// Must list the gadgets in the same order as GadgetBought, so that one GadgetKind
            /// means the same gadget in both.
            /// </summary>
            public ref bool GadgetEquipped(GadgetKind gadget) =>
                ref Slot.At(
                    (int)gadget,
                    ref Gadget_Magnet_equiped,
                    ref Gadget_EMP_equiped,
                    ref Gadget_MISSLLE_equiped,
                    ref Gadget_LEDOLUCH_equiped,
                    ref Gadget_RECHARGER_equiped
                );

            /// <summary>Puts health, turbo, engine, weapon and wheels all at one level.</summary>
            public void SetLevels(int level) =>
                healthActLev = turboActLev = engineActLev = weaponActLev = wheelsActLev = level;

            /// <summary>Takes over another car's gadgets, and whether it owns each of the given bomb kinds.</summary>
            public void CopyEquipment(CarInfo source, IEnumerable<int> bombKinds)
            {
                // Only the given kinds are overwritten; the other kinds keep this car's own value.
                // A false in the source takes the bomb away.
                foreach (var kind in bombKinds)
                    BombBought(kind) = source.BombBought(kind);

                // Both flags of each gadget are copied, so a gadget the source lacks is lost here.
                // Levels, premium items and the rental stay as they are.
                foreach (var gadget in Enum.GetValues<GadgetKind>())
                {
                    GadgetBought(gadget) = source.GadgetBought(gadget);
                    GadgetEquipped(gadget) = source.GadgetEquipped(gadget);
                }
            }
        }
    }
}
