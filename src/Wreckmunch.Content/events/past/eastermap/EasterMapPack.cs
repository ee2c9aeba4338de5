namespace Wreckmunch.Content;

/// <summary>The balance of the world map's Easter pane, and a spare scene that opens the pane without the map.</summary>
internal sealed class EasterMapPack : IContentPack
{
    public const string SpareScene = "Spare_EasterMap";

    public void Register(Catalog catalog)
    {
        catalog.Add(nameof(ConfigForEster), Config);
        catalog.Scene(SpareScene, EasterMapPane.Spare);
    }

    /// <summary>
    /// Eggs come 400 a video and some dozens a catcher's round, so the prices are a few evenings' play: a crystal is an
    /// evening, Eggy's egg a week.
    /// </summary>
    private static ConfigForEster Config() =>
        new()
        {
            Config = new()
            {
                TimeToNextPlayMins = 15,
                CristalWhite = 1000,
                CristalBlue = 1500,
                CristalYelow = 2000,
                CristalGreen = 2500,
                priceBeetle = 6000,
                priceForVideo = 400,
                TimeToOpensVideoFreeRubiesMins = 60,
                TimeToHaveX2 = 60,
            },
        };
}
