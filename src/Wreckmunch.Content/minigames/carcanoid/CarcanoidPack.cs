/*
 * Registers the breakout game's parts under the names they are found by. Each wave pattern gets
 * its own text entry, with a delegate that turns its rows into JSON when called.
 */
namespace Wreckmunch.Content;

/// <summary>The breakout game's scene, its cars, levels, bombs and wave patterns.</summary>
internal sealed class CarcanoidPack : IContentPack
{
    public void Register(Catalog catalog)
    {
        catalog.Add("CarCanoid_Config", CarcanoidLevels.Config);
        catalog.Add("CarCanoid_Conf_Bombs", CarcanoidBombs.Config);
        catalog.Scene(SceneNames.Breakout, CarcanoidField.Build);
        CarcanoidCars.Register(catalog);
        foreach (var (name, rows) in CarcanoidWaves.Patterns)
            catalog.Text(
                PatternInfo.Folder + name,
                () => Json.Write(CarcanoidWaves.Pattern(rows), GameplayJson.Default)
            );
    }
}
