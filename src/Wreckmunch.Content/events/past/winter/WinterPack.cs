namespace Wreckmunch.Content;

/// <summary>The winter event's page, and the goals that it shares with the Christmas map.</summary>
internal sealed class WinterPack : IContentPack
{
    public void Register(Catalog catalog)
    {
        catalog.Add(nameof(WinterEventConfig), Config);
        catalog.Scene(NewYearController.Scene, WinterPage.Build);
        catalog.Scene(NewYearController.SpareScene, WinterPage.Build);
    }

    /// <summary>
    /// The keys lie along the first 900 m of a run, which the shortest level reaches; the parts ask for more of the weaker kinds. The Christmas levels grow dearer and
    /// wait longer as they go, and the last, which gives its car, waits a day.
    /// </summary>
    private static WinterEventConfig Config() =>
        new()
        {
            Config = new()
            {
                DriveAsMetersForKey1 = 300,
                DriveAsMetersForKey2 = 600,
                DriveAsMetersForKey3 = 900,
                KillEnemyType1ForWinterCar = 40,
                KillEnemyType2ForWinterCar = 30,
                KillEnemyType3ForWinterCar = 20,
                KillEnemyType4ForWinterCar = 10,
                DriveAsPatternsForRunAwayFromTheAvalanche = 6,
                PriceCookieForLevel =
                [
                    new() { Price = 0, Timer = 0 },
                    new() { Price = 10, Timer = 10 },
                    new() { Price = 15, Timer = 20 },
                    new() { Price = 20, Timer = 30 },
                    new() { Price = 25, Timer = 45 },
                    new() { Price = 30, Timer = 60 },
                    new() { Price = 35, Timer = 90 },
                    new() { Price = 40, Timer = 120 },
                    new() { Price = 50, Timer = 180 },
                    new() { Price = 60, Timer = 1440 },
                ],
            },
        };
}
