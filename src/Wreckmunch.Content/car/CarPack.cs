/*
 * Registers what the player's vehicles need under the names by which the game asks for it: balance
 * texts, race templates and garage models. GameContent finds this class by reflection and calls
 * Register once; the rows come from CarRoster and DroneRoster, the objects from CarRig and
 * DroneRig.
 */
namespace Wreckmunch.Content;

/// <summary>The player's cars and drones, with their balance files, gadgets and bonuses.</summary>
internal sealed class CarPack : IContentPack
{
    public void Register(Catalog catalog)
    {
        foreach (var car in CarRoster.All)
        {
            // Serialized inside the lambda, so the numbers are worked out from the row only when
            // the catalog calls it.
            catalog.Text(BalanceFileNames.StartValues[car.Id], () => XML.Serialize(new CarBalance(car).StartValues()));
            catalog.Text(BalanceFileNames.Upgrades[car.Id], () => XML.Serialize(new CarBalance(car).Upgrades()));
            catalog.Template(car.Template, () => CarRig.ForRace(car));
            catalog.Template(CarRow.ModelFolder + car.Model, () => CarRig.ForShow(car));
        }

        foreach (var drone in DroneRoster.All)
        {
            catalog.Template(drone.Template, () => DroneRig.ForRace(drone));
            catalog.Template(CarRow.ModelFolder + drone.Model, () => DroneRig.ForShow(drone));
        }

        catalog.Add(nameof(ConfigForGadget), static () => new ConfigForGadget { Gadget = GadgetRack.Values });
        catalog.Template("DamageX2", static () => new SceneObject("DamageX2").With(new DamageX2Script { time = 10 }));
        catalog.Template(
            "Bomb_Police_bonus",
            static () => new SceneObject("Bomb_Police_bonus").With(new BombCar_PoliceCar_bonus())
        );
        // These two are not content packs themselves, so GameContent does not find them and only
        // this call registers their templates.
        LooseGadgets.Register(catalog);
        WeatherBonuses.Register(catalog);
    }
}
