/*
 * Registers the garage's configs and scenes with the catalog and mixes its sounds. The configs
 * come from GarageStock and the scenes from GarageScene and BlueprintSheets, all handed over as
 * method references, so nothing is built until the catalog calls them. The sounds differ:
 * AddSounds puts each one together from the Sfx helpers during Register itself.
 */
using static Wreckmunch.Engine.Sfx;

namespace Wreckmunch.Content;

/// <summary>The garage, its catalogue and its own sounds.</summary>
internal sealed class GaragePack : IContentPack
{
    public const string LiftSound = "garage_lift";

    public void Register(Catalog catalog)
    {
        catalog.Add(GarageConfigV2.AssetName, GarageStock.Catalogue);
        catalog.Add(ShopManagerPrice.AssetName, GarageStock.Prices);
        catalog.Add(ShopManagerStats.AssetName, GarageStock.Stats);
        catalog.Scene(SceneNames.Garage, GarageScene.Build);
        catalog.Scene("Spare_blueprints", BlueprintSheets.Rack);
        AddSounds();
    }

    private static void AddSounds()
    {
        Sounds.Add(LiftSound, Servo(0.4f, 150, 95) * 0.7f + Hiss(0.3f).Decay(2).At(0.25f) * 0.4f, 0.4f);
        Sounds.Add("fight", Struck(0.9f, 880, 1, 2.4f, 3.9f, 5.3f).Repeat(2, 0.2f) + Thud(90, 0.2f) * 0.5f);
        Sounds.Add("actor_roar_02_sn", Roar(82, 1.3f).Reverb(0.5f));
        Sounds.Add("actor_roar_03_sn", Roar(135, 0.35f).Then(Roar(120, 0.8f)).Reverb(0.4f));
        Sounds.Add("actor_roar_04_sn", Roar(160, 1).Tremolo(0.4f, 14).Reverb(0.4f));

        var blows = Thud(120, 0.14f).Scatter(9, 1.8f) + Clang(480, 0.22f).Scatter(5, 1.7f) * 0.6f;
        var capers = Pop(520).Scatter(6, 1.8f) * 0.5f + Whoosh(0.2f, 700, 2600).Scatter(5, 1.7f) * 0.5f;
        // Looped wraps the whole sum, so blows, capers and motor repeat together as one sound.
        Sounds.Add("CartoonFight", (blows + capers + Motor(2, 60, 110, 70, 120, 60) * 0.35f).Looped(), 0.8f);
    }
}
