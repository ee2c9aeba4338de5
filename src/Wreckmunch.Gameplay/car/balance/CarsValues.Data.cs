namespace Wreckmunch.Gameplay;

public static partial class CarsValues
{
    /// <summary>A player's car's upgrades. Entry L - 1 of an array is the value at level L.</summary>
    public sealed class Data
    {
        private static Data[] cars = [];

        public float[] Health = new float[5];
        public TurboUp TurboUp = new();
        public float[] Engine = new float[5];
        public float[] Wheels = new float[5];
        public float[] Rockets = new float[5];
        public float[] RamDamage = new float[3];

        public static void HashAllConfigsStartData()
        {
            if (cars is [])
                cars = [.. BalanceFileNames.Upgrades.Select(Configs.Load<Data>)];
        }

        /// <summary>Null for a car that does not exist.</summary>
        public static Data? GetCarSettings(int num)
        {
            HashAllConfigsStartData();
            return cars.ElementAtOrDefault(num);
        }
    }
}
