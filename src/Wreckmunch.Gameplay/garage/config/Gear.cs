/*
 * Answers what the player owns or has loaded by reading the active car's record alone, and makes
 * each change through ForEveryCar so that the records agree. Gadget ids are positions in the
 * Gadgets table, while bomb ids start at 1 and pass through KindOfBomb before they reach a
 * record's bought flags. Share brings records that differ back into line.
 */
using CarInfo = Wreckmunch.Gameplay.Progress.Shop.CarInfo;

namespace Wreckmunch.Gameplay;

/// <summary>The bombs and gadgets by their catalogue ids. All cars share them, so a change is written to every record.</summary>
public static class Gear
{
    public const int NoBomb = 0;

    private const int BasicBomb = 5;

    /// <summary>
    /// Ordered by bomb id less one, so id 5 reads entry 4, "b1_basic". NoBomb has no entry and must
    /// not be looked up.
    /// </summary>
    private static readonly string[] BombLabels =
    [
        "b2_frag",
        "b3_flame",
        "b4_cluster",
        "b5_shrink",
        "b1_basic",
        "b6_valentine",
        "b7_waterbomb",
        "b8_egg",
    ];

    private static readonly (GadgetKind Kind, string Label)[] Gadgets =
    [
        (GadgetKind.Missile, "g1_rocket"),
        (GadgetKind.FreezeRay, "g2_freez"),
        (GadgetKind.Magnet, "g3_magnet"),
        (GadgetKind.Recharger, "g4_replicator"),
        (GadgetKind.Emp, "g5_emp"),
    ];

    public static IEnumerable<int> GadgetIds => Enumerable.Range(0, Gadgets.Length);

    private static CarInfo Car => Progress.shop.Car;

    public static GadgetKind KindOfGadget(int id) => Gadgets[id].Kind;

    public static string LabelOfGadget(int id) => Gadgets[id].Label;

    public static string LabelOfBomb(int id) => BombLabels[id - 1];

    public static bool OwnsGadget(int id) => Car.GadgetBought(KindOfGadget(id));

    public static bool OwnsBomb(int id) => Car.BombBought(KindOfBomb(id));

    public static bool IsGadgetOn(int id) => Car.GadgetEquipped(KindOfGadget(id));

    public static bool IsBombLoaded(int id) => Car.bombActLev == id;

    public static bool CanBuyGadget(ForListGadjetAndBomb row) => !OwnsGadget(row.id) && Rubies.Cover(row.price);

    public static bool CanBuyBomb(ForListGadjetAndBomb row) => !OwnsBomb(row.id) && Rubies.Cover(row.price);

    /// <summary>
    /// GadgetBought returns a reference, so the assignment writes the flag in the record itself.
    /// </summary>
    public static void GiveGadget(int id) => ForEveryCar(car => car.GadgetBought(KindOfGadget(id)) = true);

    public static void GiveBomb(int id) => ForEveryCar(car => car.BombBought(KindOfBomb(id)) = true);

    public static void LoadBomb(int id) => ForEveryCar(car => car.bombActLev = id);

    /// <summary>Gives every car the first car's gadgets and first five bombs, and the active car's loaded bomb.</summary>
    public static void Share()
    {
        var first = Progress.shop.Cars[0];
        ForEveryCar(car =>
        {
            // Runs over kinds, not ids: 0 is the basic bomb and 1 to 4 are the ids of the same
            // number. Bombs from id 6 up keep each car's own flag.
            for (var kind = 0; kind < BasicBomb; kind++)
                car.BombBought(kind) = first.BombBought(kind);
            foreach (var (gadget, _) in Gadgets)
                car.GadgetBought(gadget) = first.GadgetBought(gadget);
        });
        LoadBomb(Car.bombActLev);
    }

    /// <summary>
    /// The bought flags keep the basic bomb at 0, so id 5 becomes 0 and id 3 stays 3. bombActLev
    /// holds the id itself, unconverted.
    /// </summary>
    private static int KindOfBomb(int id) => id == BasicBomb ? 0 : id;

    private static void ForEveryCar(Action<CarInfo> change) => Array.ForEach(Progress.shop.Cars, change);
}
