/*
 * Creates the buttons, day tags and egg bubble that go with the drone panels. DroneControls writes
 * each button and price into the drones' controller and lays them out in one row for each side,
 * and EggMarker adds the bubble with a controller of its own. The group is returned switched off,
 * and one set serves both panels.
 */
namespace Wreckmunch.Content;

// The one set of buttons under the two drones of whichever drone panel is in the middle.
internal sealed partial class OlderGarageScene
{
    private const float DroneButtonWidth = 240;

    private Box DroneControls()
    {
        var d = drones;
        d.PriceBee = Kit.Label("TAKE", 28);
        d.BuyBee = Product("Take bee", d.PriceBee);
        d.EquipBee = Kit.Button("EQUIP", Look.Main, DroneButtonWidth).Named("Equip left");
        d.UnEquipBee = Kit.Button("UNEQUIP", Look.Danger, DroneButtonWidth).Named("Unequip left");
        d.PriceCupi = Kit.Label("TAKE", 28);
        d.buyCupi = Product("Take cupid", d.PriceCupi);
        d.gotoPaneValentine = Kit.Button(Icon.Heart, "EVENTS", Look.Info, DroneButtonWidth).Named("Cupid event");

        d.PriceBomber = Kit.Label("TAKE", 28);
        d.BuyBomb = Product("Take bomber", d.PriceBomber);
        d.EquipBomb = Kit.Button("EQUIP", Look.Main, DroneButtonWidth).Named("Equip right");
        d.UnEquipBomb = Kit.Button("UNEQUIP", Look.Danger, DroneButtonWidth).Named("Unequip right");
        // This price starts blank and stands beside a ruby, unlike the other three labels, which
        // start as "TAKE".
        d.PriceFly = Kit.Text("", 28);
        d.byuFly = Kit.Button(
                Kit.Row(6, Kit.Picture(Icon.Egg, 40), Kit.Amount(Icon.Ruby, d.PriceFly)),
                Look.Confirm,
                DroneButtonWidth
            )
            .Named("Buy egg");
        d.gotoIncubator = Kit.Button(Icon.Egg, "INCUBATOR", Look.Info, DroneButtonWidth).Named("Hatch egg");

        // Equals the 171 by which DroneBay moves its drones, so each row of buttons is centred
        // under its drone.
        var side = BayWidth / 4 - 4;
        var (left, right) = (DayTag(out var leftDay), DayTag(out var rightDay));
        d._dayDrones = garage.Owner.Add(new DronesUnlockDay { _left = [leftDay], _right = [rightDay] });
        var eggs = EggMarker();
        // The left row holds the buttons for Beeranha and Cupidrone and the right row those for
        // Bomber and Firefly, matching the sides in DronePanels. A drone that changes sides there
        // has to have its buttons moved here as well.
        return Kit.Group("Drone controls")
            .Holding(
                Kit.Row(10, d.BuyBee, d.EquipBee, d.UnEquipBee, d.buyCupi, d.gotoPaneValentine).At(-side, -282),
                Kit.Row(10, d.BuyBomb, d.EquipBomb, d.UnEquipBomb, d.byuFly, d.gotoIncubator).At(side, -282),
                left.At(-side + 100, 96),
                right.At(side + 100, 96),
                eggs
            )
            .Off();

        // The tag is returned for placing and the label for writing the day. Both share one
        // object, which starts off.
        static Picture DayTag(out TextAndObj label)
        {
            var text = Kit.Text(Loc.Text("DAY *"), 24);
            var tag = Kit.Tag(text, Look.Premium, 150).Turned(8).Off();
            label = new TextAndObj { _text = text, _obj = tag.Owner };
            return tag;
        }
    }

    /// <summary>A bubble over the first drone panel that tells of the eggs in the caves, once.</summary>
    private Box EggMarker()
    {
        var egg = Kit.Picture(Icon.Egg, 56).Bob(4, 1.1f).Off();
        var bubble = Kit.Bubble(360, 110)
            .Named("Eggs marker")
            .Holding(
                egg.Pin(Anchor.Left, 18),
                Kit.Paragraph("COLLECT EGGS AND GEMS IN THE CAVE", 250, 22).Inked().Pin(Anchor.Right, 16)
            );
        var marker = strip.CME = garage.Owner.Add(
            new ControllerMarkerEggs { show = bubble.Owner, anim = bubble.Animator }
        );
        // One flag brings in the whole bubble and another the egg inside it, so the text can be
        // shown without the egg.
        bubble.ShownBy(marker.anim, ControllerMarkerEggs.IsOn);
        marker.anim.ShowWhile(ControllerMarkerEggs.ShowsEggs, egg.Owner).Declare(ControllerMarkerEggs.Introduced);
        // Stands over the left drone. The -171 is written out, so it does not follow a change of
        // BayWidth.
        return bubble.At(-171, 40).Off().Box;
    }
}
