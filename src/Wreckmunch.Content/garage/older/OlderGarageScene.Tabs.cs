/*
 * Builds the tab buttons of a car and the page behind each of them. Tabs creates the buttons and
 * attaches the shared stars, stats and markers to the garage, and Pages builds four upgrade pages
 * and two equipment pages from common methods. Each page listens to one entry of
 * ControllerGarage.CategoryFlags on the garage's animator, so a tab and its page are linked by
 * that flag and not by a reference. The methods mostly fill the controllers' fields, which must be
 * complete before the garage uses them.
 */
namespace Wreckmunch.Content;

// The six tabs of a car that is the player's, and the pages that they open beside the bay.
internal sealed partial class OlderGarageScene
{
    private const float PageWidth = 420;
    private const float PageHeight = 420;
    /// <summary>
    /// Five slots with gaps of 12 take 388, which just fits the well of 390 on the equipment page.
    /// A larger slot needs a wider page.
    /// </summary>
    private const float SlotSize = 68;

    /// <summary>
    /// Gives one upgrade page for each entry. The order here does not choose the flag, which
    /// CategoryOf looks up from the stat.
    /// </summary>
    private static readonly (CarStat Stat, string Key, Sprite Icon)[] UpgradeLines =
    [
        (CarStat.Armor, "ARMOR", Icon.Shield),
        (CarStat.Turbo, "TURBO", Icon.Rocket),
        (CarStat.Speed, "SPEED", Icon.Speed),
        (CarStat.Weapon, "DAMAGE", Icon.Jaws),
    ];

    /// <summary>
    /// In slot order. EquipmentPage fills five numbered fields from five markers, so there must be
    /// exactly five names.
    /// </summary>
    private static readonly string[] GadgetPictures = ["launcher", "freezer", "magnet", "generator", "emp"];

    private readonly ControllerStars stars = new();
    private readonly ShopStatsForGarage stats = new();
    private readonly MarkerGarage markers = new();
    /// <summary>
    /// Shared by both halves: Tabs links it to the garage, stats and stars, UpgradePage gives it
    /// its buy buttons, and Pages attaches it.
    /// </summary>
    private readonly ControllerBtnUpgrate upgrades = new();

    private Box Tabs()
    {
        garage.MG = markers;
        garage.CS = stars;
        garage.Owner.With(stars, stats, markers);
        (upgrades.CG, upgrades.SSFG, upgrades.CS) = (garage, stats, stars);

        garage.armor = Tab("ARMOR", Icon.Shield, out garage.armorgo, out markers.armor);
        garage.turbo = Tab("TURBO", Icon.Rocket, out garage.turbogo, out markers.turbo);
        garage.speed = Tab("SPEED", Icon.Speed, out garage.speedgo, out markers.speed);
        garage.damage = Tab("DAMAGE", Icon.Jaws, out garage.damagego, out markers.damage);
        garage.bomb = Tab("BOMBS", Icon.Bomb, out garage.bombgo, out markers.bomb);
        garage.gadgets = Tab("GADGETS", Icon.Magnet, out garage.gadgetsgo, out markers.gadgets);
        // The extra component is given the four upgrade tabs, without bombs and gadgets.
        var row = Kit.Row(10, garage.armor, garage.turbo, garage.speed, garage.damage, garage.bomb, garage.gadgets)
            .Named("Tabs")
            .With(
                new TryTOFIX
                {
                    armor = garage.armor.Owner,
                    speed = garage.speed.Owner,
                    turbo = garage.turbo.Owner,
                    weapon = garage.damage.Owner,
                }
            );

        tabRow = row.Box;
        // The three gold stars form a separate row in the same place as the tabs, with their own
        // component, which takes them in order from the row's children.
        var full = Kit.Row(6, Enumerable.Range(0, 3).Select(_ => Kit.Picture(Icon.Star, 40).Tinted(Tint.Gold)));
        full.With(new starsLocCar { stars = [.. full.Owner.Children] });
        return Kit.Group("Tab row").Holding(row.Pin(Anchor.Bottom, 0, 14), full.At(0, -232));
    }

    /// <summary>
    /// Makes a tab with two signs on it and hands both out, so that one call fills three fields:
    /// the button and its sparkle on the garage, and the marker on markers. The marker starts off.
    /// </summary>
    private static Button Tab(string key, Sprite icon, out SceneObject hint, out SceneObject marker)
    {
        var button = Kit.Button(icon, key, Look.Info, 200, 70).Named(key);
        var sparkle = Kit.Sparkle(30).On(Anchor.Left, 40, 20);
        var mark = Kit.Marker().Off();
        button.Holding(sparkle, mark);
        (hint, marker) = (sparkle.Owner, mark.Owner);
        return button;
    }

    /// <summary>One page for each tab, shown while the tab's flag is set, and the one way back from all of them.</summary>
    private Box Pages()
    {
        var pages = Kit.Group("Pages", PageWidth, PageHeight).Pin(Anchor.Right, 20, 40);
        // Created here but held last, below, so it comes after the six pages among the children.
        // The lesson reads it too, which is why Pages has to run first.
        garage.Back = Kit.CloseButton().Named("Close tab");
        foreach (var (stat, key, icon) in UpgradeLines)
            UpgradePage(stat, key, icon).In(pages);
        EquipmentPage("BOMBS", Icon.Bomb, new ControllerBomb(), [.. ControllerBomb.BombIds.Select(BombArt.Of)])
            .In(pages);
        var gadget = garage.gadget = new ControllerGadget();
        EquipmentPage(
                "GADGETS",
                Icon.Magnet,
                gadget,
                [.. GadgetPictures.Select(p => Art.Sprite(GadgetRack.Picture(p)))]
            )
            .In(pages);
        // Attached after the loop, when its four buy buttons have been set.
        pages.Owner.Add(upgrades);
        return pages.Holding(garage.Back);
    }

    private Picture UpgradePage(CarStat stat, string key, Sprite icon)
    {
        var price = Kit.Text("", 30);
        var buy = Kit.Button(Kit.Amount(Icon.Ruby, price), Look.Confirm, 250).Named($"Upgrade {key}");
        var (stock, current) = (Kit.Text("", 26).Tinted(Tint.Pale), Kit.Text("", 40).Tinted(Tint.Gold));
        var stockInRow = Kit.Text("", 22).Tinted(Tint.Pale);
        // Level adds one entry to each of these lists, so index 0 in all four belongs to the first
        // level. The stars' controller gets the lists themselves, not single stars.
        var (small, big, previews, texts) = (
            new List<SceneObject>(),
            new List<SceneObject>(),
            new List<SceneObject>(),
            new List<Label>()
        );
        // The first column shows the stock value over the icon, and one column for each level up
        // to TopLevel follows. The spread runs Level at once, so the lists are full before they
        // are handed over below.
        var levels = Kit.Row(
            16,
            [
                Kit.Column(4, stockInRow, Kit.Picture(icon, 60)),
                .. Enumerable.Range(0, Progress.Shop.CarInfo.TopLevel).Select(_ => Level()),
            ]
        );

        // The same widgets are built for each stat, and here they go to the fields of that stat on
        // four objects: upgrades, garage, stars and stats. The default stands for the weapon, so a
        // new stat would need its own case to keep from overwriting those fields.
        switch (stat)
        {
            case CarStat.Armor:
                (upgrades._btnArmor, garage.priceArmor) = (buy, price);
                (stars.startSmallArmor, stars.startBigArmor, stars.startBigArmorAlpha, stars.startTextArmorAlpha) = (
                    small,
                    big,
                    previews,
                    texts
                );
                (stats.ArmorStock, stats.ArmorStockU, stats.Armor) = (stock, stockInRow, current);
                break;
            case CarStat.Turbo:
                (upgrades._btnTurbo, garage.priceTurbo) = (buy, price);
                (stars.startSmallTurbo, stars.startBigTurbo, stars.startBigTurboAlpha, stars.startTextTurboAlpha) = (
                    small,
                    big,
                    previews,
                    texts
                );
                (stats.TurboStock, stats.TurboStockU, stats.Turbo) = (stock, stockInRow, current);
                break;
            case CarStat.Speed:
                (upgrades._btnSpeed, garage.priceSpeed) = (buy, price);
                (stars.startSmallSpeed, stars.startBigSpeed, stars.startBigSpeedAlpha, stars.startTextSpeedAlpha) = (
                    small,
                    big,
                    previews,
                    texts
                );
                (stats.SpeedStock, stats.SpeedStockU, stats.Speed) = (stock, stockInRow, current);
                break;
            default:
                (upgrades._btnDamage, garage.priceWeapon) = (buy, price);
                (stars.startSmallDamage, stars.startBigDamage, stars.startBigDamageAlpha, stars.startTextDamageAlpha) =
                    (small, big, previews, texts);
                (stats.WeaponStock, stats.WeaponStockU, stats.Weapon) = (stock, stockInRow, current);
                break;
        }

        var page = Kit.Frame(PageWidth, PageHeight)
            .Named($"{key} page")
            .Holding(
                Kit.Row(10, Kit.Picture(icon, 52), Kit.Label(key, 36).Tinted(Tint.Gold)).Pin(Anchor.Top, 0, 24),
                Kit.Row(10, stock, Kit.Picture(Icon.Forward, 30), current).At(0, 90),
                Kit.Well(PageWidth - 50, 150).At(0, -10).Holding(levels),
                buy.Pin(Anchor.Bottom, 0, 26)
            );
        // The page slides in while its flag is set on the garage's animator, so nothing here opens
        // or closes it directly.
        return page.ShownBy(garage.animator, ControllerGarage.CategoryFlags[CategoryOf(stat)], Entrance.FromRight);

        Box Level()
        {
            var text = Kit.Text("", 22).Tinted(Tint.Light);
            texts.Add(text);
            var preview = Kit.Picture(Icon.Star, 64).Faded(0.5f).Pulse(0.12f, 0.9f).Off();
            var bigStar = Kit.Picture(Icon.Star, 64).Off();
            var smallStar = Kit.Picture(Icon.Star, 34).Tinted(Tint.Pale).Off();
            previews.Add(preview.Owner);
            big.Add(bigStar.Owner);
            small.Add(smallStar.Owner);
            // The empty star is always underneath, and the small star, the big star and the
            // half-clear preview lie on it, all switched off. With none of them on, the level
            // shows as not reached.
            return Kit.Column(4, text, Kit.Picture(Icon.StarOff, 64).Holding(smallStar, bigStar, preview)).Box;
        }
    }

    /// <summary>The place of each tab's flag in <see cref="ControllerGarage.CategoryFlags"/>.</summary>
    private static int CategoryOf(CarStat stat) =>
        stat switch
        {
            CarStat.Armor => 0,
            CarStat.Turbo => 1,
            CarStat.Speed => 2,
            _ => 4,
        };

    /// <summary>Five slots, a price and the one button that buys or fits the chosen slot.</summary>
    private Picture EquipmentPage(string key, Sprite icon, EquipmentTab tab, Sprite[] pictures)
    {
        (tab.MG, tab.CG) = (markers, garage);
        // The caption also decides the behaviour: "BOMBS" selects the bomb markers here and the
        // bomb flag at the end, and any other key is treated as gadgets. It has to match exactly.
        var slotMarkers = key == "BOMBS" ? BombMarkers() : GadgetMarkers();
        var slots = new List<Animator>();
        var buttons = new List<Button>();
        // Exactly five pictures are needed: a sixth would run past the five markers, and with four
        // the fields below would read past the end of slots.
        foreach (var (k, picture) in pictures.Index())
        {
            var halo = Kit.Halo().Off();
            var check = Kit.Picture(Icon.Check, 30).On(Anchor.BottomRight, -6, 6).Off();
            var face = Kit.Picture(picture, SlotSize - 18);
            // The same picture twice, in colour and in grey with a lock. IsBought below shows one
            // or the other, so a slot is never without its picture.
            var grey = Kit.Picture(picture, SlotSize - 18)
                .Holding(Kit.Picture(Icon.Lock, 28).On(Anchor.BottomLeft, 4, 4));
            grey.Grey = true;
            var card = Kit.Card(SlotSize, SlotSize).Holding(halo, face, grey, check, slotMarkers[k].Off());
            var slot = card.Clickable().Named($"{key} {k + 1}");
            // The three flags are independent, so a slot can be chosen before it is bought, and
            // then wears the halo over the grey picture.
            slot.Animator.ShowWhile(EquipmentTab.IsChosen, halo.Owner);
            slot.Animator.ShowWhile(EquipmentTab.IsEquipped, check.Owner);
            slot.Animator.ShowWhile(EquipmentTab.IsBought, face.Owner, grey.Owner);
            slots.Add(slot.Animator);
            buttons.Add(slot);
        }

        (tab.bomb1, tab.bomb2, tab.bomb3, tab.bomb4, tab.bomb5) = (slots[0], slots[1], slots[2], slots[3], slots[4]);
        (tab._btn_bomb1, tab._btn_bomb2, tab._btn_bomb3, tab._btn_bomb4, tab._btn_bomb5) = (
            buttons[0],
            buttons[1],
            buttons[2],
            buttons[3],
            buttons[4]
        );

        tab.price = Kit.Text("", 30);
        tab.Buy = Kit.Button(Kit.Amount(Icon.Ruby, tab.price), Look.Confirm, 250).Named($"Buy {key}");
        tab.Equip = Kit.Button(Icon.Wrench, "EQUIP", Look.Main, 250).Named($"Equip {key}");
        var fitted = Kit.Plate(250, 72).Named("Fitted").Holding(Kit.Picture(Icon.Check, 52));
        var action = Kit.Group("Action", 250, 72).Holding(tab.Buy, tab.Equip, fitted);
        tab.btn = action.Animator;
        // Equip and the fitted sign move into a group of their own, so that two flags can choose
        // among three faces. Not bought shows Buy; bought but not equipped shows Equip; bought and
        // equipped shows the check. When the slot is not bought, the hidden group covers both
        // inner faces whatever IsEquipped says.
        tab.btn.ShowWhile(
            EquipmentTab.IsBought,
            Kit.Group("Bought", 0, 0).In(action).Holding(tab.Equip, fitted).Owner,
            tab.Buy.Owner
        );
        tab.btn.ShowWhile(EquipmentTab.IsEquipped, fitted.Owner, tab.Equip.Owner);

        // The tab is attached to the page here, after its slots, buttons and price have been set
        // above.
        var page = Kit.Frame(PageWidth, PageHeight)
            .Named($"{key} page")
            .With(tab)
            .Holding(
                Kit.Row(10, Kit.Picture(icon, 52), Kit.Label(key, 36).Tinted(Tint.Gold)).Pin(Anchor.Top, 0, 24),
                Kit.Well(PageWidth - 30, SlotSize + 40).At(0, 40).Holding(Kit.Row(12, buttons)),
                action.Pin(Anchor.Bottom, 0, 26)
            );
        // These are the two places that CategoryOf leaves free with 0, 1, 2 and 4. The flags
        // therefore run armor, turbo, speed, bombs, damage, gadgets, which differs from the row of
        // tabs, where damage comes before bombs.
        var category = key == "BOMBS" ? 3 : 5;
        return page.ShownBy(garage.animator, ControllerGarage.CategoryFlags[category], Entrance.FromRight);
    }

    private Picture[] BombMarkers()
    {
        // The array is filled at once, so the markers given to the controller are the same five
        // that are returned for the slots. Marker 1 goes to slot 1, and so on.
        Picture[] marks = [.. Enumerable.Range(0, 5).Select(_ => Kit.Marker())];
        (markers.bomb1, markers.bomb2, markers.bomb3, markers.bomb4, markers.bomb5) = (
            marks[0].Owner,
            marks[1].Owner,
            marks[2].Owner,
            marks[3].Owner,
            marks[4].Owner
        );
        return marks;
    }

    private Picture[] GadgetMarkers()
    {
        // As with the bombs, index and field number stay in step, and the caller switches each
        // marker off as it places it on its slot.
        Picture[] marks = [.. Enumerable.Range(0, 5).Select(_ => Kit.Marker())];
        (markers.gadgets1, markers.gadgets2, markers.gadgets3, markers.gadgets4, markers.gadgets5) = (
            marks[0].Owner,
            marks[1].Owner,
            marks[2].Owner,
            marks[3].Owner,
            marks[4].Owner
        );
        return marks;
    }
}
