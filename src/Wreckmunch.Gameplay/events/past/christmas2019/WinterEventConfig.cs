namespace Wreckmunch.Gameplay;

/// <summary>The Christmas map's level prices and waits, and the winter page's goals.</summary>
public sealed class WinterEventConfig : Asset
{
    public Configs Config = new();

    public static WinterEventConfig instance =>
        field ??= Resources.Load<WinterEventConfig>(nameof(WinterEventConfig)) ?? new();

    public sealed class Configs
    {
        // The distances that win the winter race's three keys.
        public int DriveAsMetersForKey1;
        public int DriveAsMetersForKey2;
        public int DriveAsMetersForKey3;

        // The kills of each kind of enemy that win each part of the winter car.
        public int KillEnemyType1ForWinterCar;
        public int KillEnemyType2ForWinterCar;
        public int KillEnemyType3ForWinterCar;
        public int KillEnemyType4ForWinterCar;

        public int DriveAsPatternsForRunAwayFromTheAvalanche;
        public int DistanceBackForAvalanacheAfterRevive = 400;
        public int SpawnRudolfAfterMetr = 1000;

        /// <summary>Entry n - 1 is level n's.</summary>
        public List<TimeAndPrice> PriceCookieForLevel = [];

        /// <summary>The kills needed of each kind, from the first.</summary>
        public int[] KillTargets =>
            [
                KillEnemyType1ForWinterCar,
                KillEnemyType2ForWinterCar,
                KillEnemyType3ForWinterCar,
                KillEnemyType4ForWinterCar,
            ];
    }

    /// <summary>A Christmas level's price in cookies, and the minutes it waits once unlocked.</summary>
    public sealed class TimeAndPrice
    {
        public int Price;
        public int Timer;
    }
}
