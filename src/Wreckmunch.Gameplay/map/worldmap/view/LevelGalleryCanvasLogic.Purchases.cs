/*
 * Offers closed packs for sale and opens what was bought. OnClosedLevelClick saves the pack's
 * number in BuyPack and pushes the popup state; the buy buttons give Purchaser a callback,
 * OpenLocation or OpenAllLoc, which opens levels in the save and calls CompletePurchase to redraw
 * the cells and close the popup. BuyPack has to keep its value from the tap until OpenLocation has
 * read it.
 */
namespace Wreckmunch.Gameplay;

// Buying a closed pack, or every level at once.
public abstract partial class LevelGalleryCanvasLogic
{
    /// <summary>The popup that offers them.</summary>
    public const string BuyState = "levels_buy";

    private const string PurchaseSound = "shop_purchase";
    private const int EveryPack = -1;
    private const int LastPack = 6;

    /// <summary>
    /// The position is the pack's number less one, and the names don't follow the numbers: pack 4
    /// is world6 here but world10 underground. Reordering either table would sell a different pack.
    /// </summary>
    private static readonly string[] PackProducts = ["world1", "world2", "world3", "world6", "world7", "world8"];
    private static readonly string[] UndergroundProducts =
    [
        "world4",
        "world5",
        "world9",
        "world10",
        "world7",
        "world8",
    ];

    public static string AllLevelsProduct => Purchaser.IdOf("alllevels");

    /// <summary>That of the pack on offer, if one is.</summary>
    public static string? PackProduct =>
        (Progress.levels.InUndeground ? UndergroundProducts : PackProducts).ElementAtOrDefault(
            Progress.shop.BuyPack - 1
        )
            is { } name
            ? Purchaser.IdOf(name)
            : null;

    public void ButtonBuyPack()
    {
        if (PackProduct is { } product)
            Purchaser.BuyProductID(product, OpenLocation, null);
    }

    public void ButtonBuyAll() => Purchaser.BuyProductID(AllLevelsProduct, OpenAllLoc, null);

    public void ButtonBuyClose()
    {
        // This method is itself the close handler pushed with the popup, so the pop must not run
        // that handler again.
        Game.PopInnerState(BuyState, executeClose: false);
        Game.OnStateChange(Game.gameState.Levels);
    }

    /// <summary>Opens a pack's closed levels. Those up to <paramref name="passedUpTo"/> count as finished.</summary>
    private static void OpenLevels(Progress.PackInfo? pack, int passedUpTo)
    {
        // Positions are counted from 0 before open levels are filtered out. A limit of
        // LevelsPerPack - 1 therefore leaves the pack's last level open but not finished, and a
        // limit of 0 finishes none.
        foreach (var (index, level) in pack.Levels().Index().Where(static entry => !entry.Item.isOpen))
        {
            level.isOpen = true;
            level.firstPass |= index < passedUpTo;
        }
    }

    /// <summary>
    /// With ShowKeyForNewMap already set, UseKey opens the land behind the key but returns before
    /// it moves the player there.
    /// </summary>
    private static void GiveKey() => Progress.shop.ShowKeyForNewMap = Progress.shop.winKeyForNewMap = true;

    private void OnClosedLevelClick(CellContainer cell)
    {
        Progress.shop.BuyPack = cell.Pack;
        Game.OnStateChange(Game.gameState.OpenWindow);
        Game.PushInnerState(BuyState, ButtonBuyClose);
    }

    private void OpenLocation()
    {
        var number = Progress.shop.BuyPack;
        var pack = Progress.levels.Pack(number);
        pack?.isOpen = true;
        OpenLevels(pack, passedUpTo: Utilities.LevelsPerPack - 1);
        // Pack numbers repeat in each world, so underground pack 4 must not give the key.
        if (number == PackBehindKey && !Progress.levels.InUndeground)
            GiveKey();

        CompletePurchase(furthestPack: number, bought: number);
        // With -1 the product lookup asks for position -2 and gets null, so ButtonBuyPack does
        // nothing until another pack is tapped.
        Progress.shop.BuyPack = -1;
    }

    private void OpenAllLoc()
    {
        GiveKey();
        foreach (var world in Enum.GetValues<WorldKind>())
        {
            for (var pack = 1; pack <= MapProgress.PackCount(world); pack++)
                OpenLevels(
                    MapProgress.PackOf(world, pack),
                    world == WorldKind.Underground ? 0 : Utilities.LevelsPerPack
                );
        }
        CompletePurchase(furthestPack: LastPack, bought: EveryPack);
    }

    private void CompletePurchase(int furthestPack, int bought)
    {
        (Progress.levels.Max_Active_Pack, Progress.levels.Max_Active_Level) = (
            (byte)furthestPack,
            Utilities.LevelsPerPack
        );
        Audio.Play(PurchaseSound);
        UpdateCells(bought);
        ButtonBuyClose();
        Progress.review.atLeastOnePurchase = true;
    }

    private void UpdateCells(int pack)
    {
        foreach (
            var cell in allCells.Where(static cell =>
                cell.OrNull() is { state: CellContainer.State.Closed, BossLevel: false }
            )
        )
            cell.ShowProgress(Badges.Total());

        foreach (var hole in Scenes.FindAll<MapHole>().Where(hole => pack == EveryPack || hole.PackOpen == pack))
            hole.ShowUnlocked();
    }
}
