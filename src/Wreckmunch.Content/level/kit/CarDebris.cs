namespace Wreckmunch.Content;

/// <summary>The debris that level records and endless tables give a car.</summary>
internal static class CarDebris
{
    public static EndlessLevelInfo.CarTypesClassScraps Of(Traffic traffic, int type, bool isCivic)
    {
        // A civilian's are the pale ones of the common stock, which take its colour.
        var own = isCivic ? ["door", "plate", "wheel", "bumper", "plate"] : traffic.Enemies[type - 1].Scraps;
        return new()
        {
            carTupe = type,
            callScrNum = 1,
            Scrap1 = own[0],
            Scrap2 = own[1],
            Scrap3 = own[2],
            Scrap4 = own[3],
            Scrap5 = own[4],
            Scrap1y = own[0],
            Scrap2y = isCivic ? "plate" : "gear",
            Scrap3y = isCivic ? "door" : "spring",
            Scrap4y = "bolt",
            Scrap5y = "pipe",
        };
    }
}
