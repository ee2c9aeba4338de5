/*
 * Builds a table of displayed stats for each car, which the car list and the upgrade page read by
 * stat and level. Index 0 is the stock value and each upgrade follows it, so the level in the save
 * can be used as the index directly. InitGarage makes these tables anew each time the garage
 * opens.
 */
namespace Wreckmunch.Gameplay;

public sealed partial class Garage_v2_Controller
{
    /// <summary>One car's stats as they are shown, by upgrade level.</summary>
    public sealed record Stats(int[] ArmorStats, int[] TurboStats, int[] SpeedStats, int[] WeaponStats)
    {
        private const float BalancePointsPerShownPoint = 10;

        public int this[CarStat stat, int level] =>
            stat switch
            {
                CarStat.Armor => ArmorStats[level],
                CarStat.Turbo => TurboStats[level],
                CarStat.Speed => SpeedStats[level],
                _ => WeaponStats[level],
            };

        /// <summary>Reads them from the car's balance files.</summary>
        public static Stats Of(int carId)
        {
            // A car needs both sets of settings; a missing one fails here while the garage is
            // loading.
            var start = CarsValues.StartData.GetCarSettings(false, carId)!;
            var upgrades = CarsValues.Data.GetCarSettings(carId)!;
            return new(
                Shown(start._health.BaseValue, upgrades.Health),
                Shown(start._turbo.Power, upgrades.TurboUp.Power),
                Shown(start._engine.MaxSpeed, upgrades.Engine),
                Shown(start._ramDamage.Damage, upgrades.RamDamage, divisor: 1)
            );
        }

        /// <summary>
        /// Fractions are cut off, not rounded: a balance value of 257 shows as 25. Weapon damage
        /// passes a divisor of 1 and keeps its scale. Upgrades beyond TopLevel are ignored.
        /// </summary>
        private static int[] Shown(float stock, float[] upgraded, float divisor = BalancePointsPerShownPoint) =>
            [.. upgraded.Take(Progress.Shop.CarInfo.TopLevel).Prepend(stock).Select(value => (int)(value / divisor))];
    }
}
