/*
 * Builds three pieces for one controller: the page of a bomb, gadget or drone, the plate that
 * counts filled slots, and the window for replacing a drone. The methods don't call one another;
 * what joins them is the controller, whose fields they fill with texts, buttons and animators. The
 * page holds the buttons for every state of an item at once, and the controller picks among them.
 * Drawing, description, count plate and window are each opened by IsOn on an animator of their
 * own.
 */
namespace Wreckmunch.Content;

/// <summary>The garage's page of a bomb, gadget or drone, its count of filled slots, and the window that frees one.</summary>
internal static class EquipmentPage
{
    private const string IsOn = GarageScene.IsOn;
    private const float Width = 400;
    private const float ActionWidth = 340;

    public static Box Build(Garage_v2_Controller_Upgrade_Other page)
    {
        // The bomb's tracing is only a first picture; the controller holds this widget and can
        // change what it shows. A height of 240 makes the frame 300 wide.
        var drawing = BlueprintSheets.Drawing(page.imgBlueprints = Kit.Picture(Icon.Bomb.Tracing), 240);
        page.animBlueprints = drawing.ShownBy(drawing.Animator, IsOn).Animator;
        page.btnBlueprints = Kit.Button(Icon.Search, Look.Info, 60).Named("Blueprint").Pin(Anchor.BottomRight, -4, -8);
        // The sheet starts 52 below the top and is 268 high, so it ends at 320. The description
        // starts at 332, which leaves a gap of 12; change these numbers together.
        var sheet = BlueprintSheets.Paper(Width - 8, 268).Pin(Anchor.Top, 0, 52).Holding(drawing, page.btnBlueprints);
        page.objSreenOnPanel = sheet.Owner;

        var about = page.txtDesription = Kit.Text("", 22).Body().Wrapped(Width - 16, 108).Tinted(Tint.Pale);
        page.animDescription = about.ShownBy(about.Animator, IsOn, Entrance.Fade).Animator;

        return GarageScene
            .Page("Equipment page")
            .Holding(
                page.txtName = Kit.Text("", 34).Wide(Width).Tinted(Tint.Gold).Pin(Anchor.Top, 0, 2),
                sheet,
                about.Pin(Anchor.Top, 0, 332),
                page.btnBuyCystal = Action(
                    "Buy",
                    Kit.Amount(Icon.Ruby, page.txtPriceCrystal = Kit.Text()),
                    Look.Confirm
                ),
                page.btnBuyUsd = Action("Take", Kit.Amount(Icon.Crown, page.txtPriceUsd = Kit.Text()), Look.Premium),
                page.btnBuyUnlock = Action(
                    "Unlock",
                    Kit.Amount(Icon.Egg, page.txtUnlocked = Kit.Text("", 26)),
                    Look.Main
                ),
                page.btnBuyEquip = Action("Equip", Kit.Amount(Icon.Wrench, Kit.Label("EQUIP")), Look.Main),
                page.btnBuyUnequip = Action("Unequip", Kit.Amount(Icon.Close, Kit.Label("UNEQUIP")), Look.Danger)
            );
    }

    public static Box SlotCount(Garage_v2_Controller_Upgrade_Other page)
    {
        (page.collorMaxOn, page.collorMaxOff) = (Tint.Red, Tint.Pale);
        var count = Kit.Row(
            0,
            page.txtCountMax = Kit.Label("INSTALLED", 26),
            Kit.Gap(12),
            page.txtCountHaveEqiped = Kit.Text("0", 38).Tinted(Tint.Gold),
            page.txtCountMaxEqiped = Kit.Text("", 28)
        );
        // A one-shot rather than a switch: a Tap plays the swell to 1.2 and back, and the clip
        // ends at the scale and angle it began with.
        page.animComponentInstaledMax = count.Animator.OneShot(
            Garage_v2_Controller_Upgrade_Other.Tap,
            new Clip("full", 0.45f).Scale(count.Owner, [1, 1.2f, 1]).Rotate(count.Owner, [0, 5, -5, 3, 0])
        );

        page.btnClear = Kit.Button(Icon.Trash, "CLEAR", Look.Danger, 180, 64);
        // A second button with the same face and size stands in when there is nothing to clear.
        // The controller swaps the two objects, so the live button never has to be restyled.
        var spent = Kit.Button(Icon.Trash, "CLEAR", Look.Locked, 180, 64).Named("Nothing to clear");
        spent.Interactable = false;
        (page.objBtnClear, page.objBtnClearInactive) = (page.btnClear.Owner, spent.Owner);

        var plate = Kit.Row(20, count, page.btnClear, spent).Padded(22, 13).Backed(Skin.Panel("plate")).Enters().Off();
        // The animator sits on the holder and not on the plate, because the plate is the object it
        // switches off. The holder stays on and can bring the plate back.
        var holder = Kit.Row(0, plate).Named("Installed");
        page.animComponentInstaled = holder.Animator.ShowWhile(IsOn, plate.Owner);
        return holder.Box;
    }

    public static Box ReplaceWindow(Garage_v2_Controller_Upgrade_Other page)
    {
        var pane = Kit.Window("REPLACE A DRONE", 640, 430, openedBy: IsOn);
        page.animReplase = pane.Animator;
        page.btnKeepDrones = pane.CloseButton().Named("Keep drones").WithSound().HiddenKeys(Key.Escape);
        return pane.Lines(
            Kit.Paragraph("garage_drone_slots_full", 540),
            Kit.Row(28, Enumerable.Range(1, GarageStock.DroneSlots).Select(Slot))
        ).Box;

        // Runs once per drone slot and appends to itemsReplase in step with the number: "Replace
        // 1" is the first entry, at index 0 of a list that starts empty. The picture is stored
        // too, so the controller can show the drone that fills the slot.
        Button Slot(int number)
        {
            var drone = Kit.Picture(Icon.Drone, 170, 130).At(0, 22).Bob();
            var button = Kit.Card(210, 210, Look.Info)
                .Named($"Replace {number}")
                .Holding(drone, Kit.Amount(Icon.Restart, Kit.Label("REPLACE", 24)).On(Anchor.Bottom, 0, 36))
                .Clickable();
            page.itemsReplase.Add(new() { btnReplase = button, sprIco = drone });
            return button;
        }
    }

    /// <summary>
    /// All five actions are pinned to the same place at the bottom of the page, so just one should
    /// be switched on at a time.
    /// </summary>
    private static Button Action(string name, Widget face, Look look) =>
        Kit.Button(face, look, ActionWidth).Named(name).Pin(Anchor.Bottom, 0, 10);
}
