/*
 * Registers the templates of five gadgets that show on a car. Four are built by BoltOn, as one
 * picture that slides out from behind the car; the shield is a bubble that swells up in front of
 * it. CarPack calls Register.
 */
namespace Wreckmunch.Content;

/// <summary>The gadgets that <see cref="Car2DGadgetsModule"/> bolts onto a car. Each has a clip that brings it out.</summary>
internal static class LooseGadgets
{
    /// <summary>
    /// Sorting orders: the bolted parts start out hidden by the car, while the bubble covers it.
    /// </summary>
    private const int BehindCar = -5;
    private const int BeforeCar = 100;

    public static void Register(Catalog catalog)
    {
        catalog.Template("CarShield", Shield);
        catalog.Template("CarRam", static () => BoltOn("CarRam", "ram", new(1.9f, 0), from: new(-0.8f, 0)));
        catalog.Template(
            "harwesterRam",
            static () => BoltOn("harwesterRam", "saw-ram", new(1.95f, 0), from: new(-0.8f, 0))
        );
        catalog.Template(
            "TurboRecharger",
            static () => BoltOn("TurboRecharger", "recharger", new(-0.5f, 1.25f), from: new(0, -0.5f))
        );
        catalog.Template("Magnet", Magnet);
    }

    /// <summary>The bubble is drawn round, and stretched here to hold a whole car.</summary>
    private static SceneObject Shield()
    {
        var shield = new SceneObject("CarShield").Scaled(1.9f, 1.6f);
        shield.AddSprite(GadgetRack.Picture("shield"), BeforeCar);
        return shield.With(
            new ClipPlayer(new Clip("inflate", 0.4f).Scale(shield, (0.1f, 1, Ease.OutBack))),
            new CarShield()
        );
    }

    private static SceneObject Magnet()
    {
        // Built as a plain bolt-on first, then handed to GadgetRack for its pull.
        var magnet = BoltOn("Magnet", "magnet", new(0, 1.25f), from: new(0, -0.8f));
        GadgetRack.Magnetise(magnet);
        return magnet;
    }

    /// <summary>
    /// Puts the picture on a child at its final place and lets the clip bring it there. The clip
    /// ends at 0 on both axes, so "from" is counted from that place: the ram starts at 1.9 - 0.8 =
    /// 1.1 and moves out to 1.9, a little past it at first because of OutBack.
    /// </summary>
    private static SceneObject BoltOn(string name, string picture, Vector2 place, Vector2 from)
    {
        var gadget = new SceneObject(name);
        var part = gadget.Child(picture, place.X, place.Y).AddSprite(GadgetRack.Picture(picture), BehindCar).Owner;
        return gadget.With(
            new ClipPlayer(new Clip("extend", 0.4f).Move(part, (from.X, 0, Ease.OutBack), (from.Y, 0, Ease.OutBack)))
        );
    }
}
