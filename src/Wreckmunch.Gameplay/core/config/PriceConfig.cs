namespace Wreckmunch.Gameplay;

/// <summary>The default prices, pack sizes, fuel values and reward timers that every shop reads.</summary>
public sealed class PriceConfig : Asset
{
    public const string AssetName = "PriceConfigSettings";

    public Currency currency = new();
    public Energy energy = new();
    public PremiumContent premiumConten = new();
    public LevelsGallery levelsGallery = new();
    public FortuneWheel fortuneWheel = new();
    public TOU PrivasyPolicy = new();

    public static PriceConfig instance => field ??= Resources.Load<PriceConfig>(AssetName) ?? new();

    /// <summary>Ruby and crystal packs, and the waits between free rewards in seconds.</summary>
    public sealed class Currency
    {
        public int coinsPack1;
        public int coinsPack2;
        public int coinsPack3;
        public int coinsPack4;
        public int coinsPack5;
        public int coinsPack6;
        public string coinsPack2DefaultPrice = "";
        public string coinsPack3DefaultPrice = "";
        public string coinsPack4DefaultPrice = "";
        public string coinsPack5DefaultPrice = "";
        public string coinsPack3Benefit = "";
        public string coinsPack4Benefit = "";
        public string coinsPack5Benefit = "";
        public int timeForRuby;
        public int timeForFuel;
        public int timeForFortune;
        public int priceDroneFly;
        public int CountKristalBlue;
        public int CountKristalGreen;
        public int CountKristalYelow;
        public int CountKristalWhite;
    }

    /// <summary>Fuel packs with their prices in rubies, and the tank.</summary>
    public sealed class Energy
    {
        public int fuelPack1;
        public int fuelPack2;
        public int fuelPack3;
        public int fuelPack4;
        public float fuelPack5Unlimit;
        public int fuelPack1Price;
        public int fuelPack2Price;
        public int fuelPack3Price;
        public int fuelPack4Price;
        public string fuelPack5DefaultPrice = "";
        public string fuelPackToMaxPrice = "";
        public string fuelPack100Price = "";

        /// <summary>What a race costs.</summary>
        public int eachStart;

        /// <summary>Minutes for one unit to come back.</summary>
        public int restoreTime;
        public int maxValue;
    }

    /// <summary>Price labels of premium items.</summary>
    public sealed class PremiumContent
    {
        public string tankominatorDefaultPrice = "";
        public string tankDefaultPrice = "";
        public string supergunDefaultPrice = "";
        public string antigravsDefaultPrice = "";
        public string megaturboDefaultPrice = "";
        public string harvesterDefaultPrice = "";
        public string tankominatorBenefit = "";
        public string DronBee = "";
        public string DronBomber = "";
    }

    /// <summary>Price labels of level packs.</summary>
    public sealed class LevelsGallery
    {
        public string unlockNextLevelDefaultPrice = "";
        public string unlockWorld1DefaultPrice = "";
        public string unlockWorld2DefaultPrice = "";
        public string unlockWorld3DefaultPrice = "";
        public string unlockWorld4DefaultPrice = "";
    }

    /// <summary>The lobby's wheel.</summary>
    public sealed class FortuneWheel
    {
        public int rubiesForOneAddictionalSpin;
    }

    /// <summary>The addresses of the terms of use and the privacy policy.</summary>
    public sealed class TOU
    {
        public string TempOfUse = "";
        public string PrivacyPolicy = "";
    }
}
