/*
 * Registers a scene for trying out the day labels and the key markers by hand. Build makes the
 * three components, puts each on the card, row or plate that it serves, and lays out buttons that
 * call their methods with fixed days. The key buttons go through HoldKeys, which writes to the
 * shared progress and then switches the plate off and on.
 */
namespace Wreckmunch.Content;

/// <summary>The day labels of a car and of two drones, and the arena keys held, with buttons that change them.</summary>
internal sealed class SpareDayLabels : IContentPack
{
    public void Register(Catalog catalog) => catalog.Scene("Spare_day_labels", Build);

    private static void Build(SceneObject stage)
    {
        var screen = Kit.Screen(stage, Cast.StagePicture("city"));
        // Label gives back the text and object that the component writes to, and through its out
        // parameter the same tag as a picture, which is then placed on the card. Both refer to one
        // widget, so a change by the component shows on the card.
        var car = new CarsUnlockDay { _Car = [Label(out var carTag)] };
        var drones = new DronesUnlockDay { _left = [Label(out var leftTag)], _right = [Label(out var rightTag)] };
        var keys = new For_Key();

        var carCard = Kit.Card(420, 300)
            .Holding(Kit.Picture(CarRoster.All[3].Picture, 320).At(0, -10), carTag.On(Anchor.TopRight, -40, -30))
            .With(car);
        var droneCards = Kit.Row(20, DroneCard(DroneRoster.All[1], leftTag), DroneCard(DroneRoster.All[2], rightTag))
            .With(drones);
        var keyRow = Kit.Row(12, Enumerable.Range(0, 3).Select(_ => Kit.Picture(Icon.Key, 64)));
        // The array is taken from the row's children, so its order is the order of the pictures.
        // Anything else put into the row would end up among the keys.
        keys.key = [.. keyRow.Owner.Children];
        var keyPlate = Kit.Plate(260, 100).Holding(keyRow).With(keys);

        // Each handler is static and is given its target as an argument, so the buttons capture no
        // local variables.
        screen.Holding(
            Kit.Row(30, carCard, droneCards).At(0, 90),
            Kit.Row(
                    10,
                    Small("Car 7").OnClick(car, static c => c.ShowCar(7)),
                    Small("Car 14").OnClick(car, static c => c.ShowCar(14)),
                    Small("Car off").OnClick(car, static c => c.HideCar()),
                    Small("Left 4").OnClick(drones, static d => d.ShowLeft(4)),
                    Small("Right 11").OnClick(drones, static d => d.ShowRight(11)),
                    Small("Drones off")
                        .OnClick(
                            drones,
                            static d =>
                            {
                                // The two sides are hidden by separate calls, just as they are
                                // shown.
                                d.HideLeft();
                                d.HideRight();
                            }
                        )
                )
                .Pin(Anchor.Bottom, 0, 130),
            Kit.Row(
                    16,
                    keyPlate,
                    Small("Keys 1, 3").OnClick(keyPlate, static plate => HoldKeys(plate, true, false, true)),
                    Small("No keys").OnClick(keyPlate, static plate => HoldKeys(plate, false, false, false))
                )
                .Pin(Anchor.Bottom, 0, 20)
        );
    }

    private static Picture DroneCard(DroneRow drone, Picture tag) =>
        Kit.Card(240, 300).Holding(Kit.Picture(drone.Picture, 180).At(0, -10), tag.On(Anchor.TopRight, -30, -30));

    /// <summary>A tag on a card's corner that reads "DAY *" until a day is written into it.</summary>
    private static TextAndObj Label(out Picture tag)
    {
        // The text is made first because the tag wraps it. The tag starts off, so the starred
        // pattern is not seen before a label is shown.
        var text = Kit.Text(Loc.Text("DAY *"), 24);
        tag = Kit.Tag(text, Look.Premium, 130).Turned(12).Off();
        return new TextAndObj { _text = text, _obj = tag.Owner };
    }

    /// <summary>
    /// The caption serves as the object's name too, so rewording a button also renames it.
    /// </summary>
    private static Button Small(string name) => Kit.Button(Kit.Text(name, 20), Look.Plain, 150, 48).Named(name);

    /// <summary>Sets the held keys, and shows the markers afresh as the garage tab would on opening.</summary>
    private static void HoldKeys(Picture plate, bool first, bool second, bool third)
    {
        (Progress.shop.Key1, Progress.shop.Key2, Progress.shop.Key3) = (first, second, third);
        // The keys are written above before the plate goes off and on, so whatever its components
        // do on being enabled meets the new values. Without the first assignment the second would
        // change nothing on a plate that is already active.
        plate.Owner.Active = false;
        plate.Owner.Active = true;
    }
}
