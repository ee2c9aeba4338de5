namespace Wreckmunch.Gameplay;

public sealed partial class GameEnergyLogic
{
    /// <summary>The tank. Fuel beyond its capacity is kept too.</summary>
    public sealed class cBarrel
    {
        /// <summary>Told the fill fraction after every change.</summary>
        public Action<float>? callback;
        public float minVolume;
        public float maxVolume;
        public float volume;
        public float overVolume;

        /// <summary>Reads all the fuel there is; writing leaves the surplus as it is.</summary>
        public float Volume
        {
            get => volume + overVolume;
            set
            {
                volume = value;
                callback?.Invoke(volume / maxVolume);
            }
        }

        public float Use(float value)
        {
            var before = Volume;
            var after = before - value;
            overVolume = Math.Max(after - maxVolume, 0);
            Volume = Maths.Clamp(after, minVolume, maxVolume);
            return before - volume;
        }

        public void Restore(float value) => Use(-value);
    }

    /// <summary>The fuel values in force.</summary>
    public sealed class GameEnergy
    {
        public int maximum = 50;
        public int eachStart = 5;

        /// <summary>Minutes for one unit to come back.</summary>
        public int restoreTime = 3;
        public int[] values = new int[5];
        public int[] prices = new int[5];
    }
}
