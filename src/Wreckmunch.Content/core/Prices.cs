/*
 * Supplies the game's economy as two config objects, filled with literal numbers and a few
 * platform settings. CorePack registers both methods as builders, and a call makes a fresh object,
 * so nothing is shared between results.
 */
namespace Wreckmunch.Content;

/// <summary>Pack sizes, fuel values and reward timers. Every product is free, so no price in money is named.</summary>
public static class Prices
{
    /// <summary>
    /// In seconds, which makes the timers below 10 * 60 = 600 and 30 * 60 = 1800.
    /// </summary>
    private const int Minute = 60;

    /// <summary>
    /// The nested braces without new set members on objects that PriceConfig has already created,
    /// leaving members not named here at their defaults. Larger fuel packs cost less per unit: 100
    /// / 5 = 20, 180 / 10 = 18, 1500 / 100 = 15 and 2500 / 200 = 12.5.
    /// </summary>
    public static PriceConfig Build() =>
        new()
        {
            currency =
            {
                coinsPack1 = 200,
                coinsPack2 = 1000,
                coinsPack3 = 2500,
                coinsPack4 = 6000,
                coinsPack5 = 15000,
                coinsPack6 = 40000,
                coinsPack3Benefit = "+10%",
                coinsPack4Benefit = "+25%",
                coinsPack5Benefit = "+50%",
                timeForRuby = 10 * Minute,
                timeForFuel = 10 * Minute,
                timeForFortune = 30 * Minute,
                priceDroneFly = 5000,
                CountKristalWhite = 10,
                CountKristalBlue = 10,
                CountKristalYelow = 10,
                CountKristalGreen = 10,
            },
            energy =
            {
                fuelPack1 = 5,
                fuelPack2 = 10,
                fuelPack3 = 100,
                fuelPack4 = 200,
                fuelPack1Price = 100,
                fuelPack2Price = 180,
                fuelPack3Price = 1500,
                fuelPack4Price = 2500,
                eachStart = 5,
                restoreTime = 3,
                maxValue = 40,
            },
            fortuneWheel = { rubiesForOneAddictionalSpin = 250 },
            premiumConten = { tankominatorBenefit = "30" },
            PrivasyPolicy =
            {
                TempOfUse = Platform.Settings.TermsOfUse,
                PrivacyPolicy = Platform.Settings.PrivacyPolicy,
            },
        };

    /// <summary>
    /// The cars are listed from the dearest to the cheapest, 400 down to 100.
    /// </summary>
    public static ConfigEaster2021 Easter2021() =>
        new()
        {
            Cars =
            [
                new() { NameCar = "Magmasaur", Price = 400 },
                new() { NameCar = "Hubert", Price = 300 },
                new() { NameCar = "Eggy", Price = 200 },
                new() { NameCar = "Rabbitster", Price = 100 },
            ],
        };
}
