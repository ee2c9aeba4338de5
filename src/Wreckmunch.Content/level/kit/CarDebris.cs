namespace Wreckmunch.Content;

/// <summary>The debris that level records and endless tables give a car.</summary>
internal static class CarDebris
{
    public static EndlessLevelInfo.CarTypesClassScraps Of(int location, int type, bool isCivic)
    {
        var own = EnemyScraps.Of(location, type, isCivic);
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
