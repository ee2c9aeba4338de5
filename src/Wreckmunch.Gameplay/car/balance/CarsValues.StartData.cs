/*
 * Loads the start values of player and AI cars and keeps them in static caches.
 * HashAllConfigsStartData fills the caches; GetCarSettings can also load a single file without
 * them, but GetCurrentAISettings answers from its cache alone. Callers get the cached object
 * itself, so a change to it shows up for later callers.
 */
namespace Wreckmunch.Gameplay;

public static partial class CarsValues
{
    /// <summary>A car's values before any upgrade.</summary>
    public sealed class StartData
    {
        private static StartData? aiStart;
        private static StartData[] cars = [];
        private static StartData[] aiSettings = [];

        public Health _health = new();
        public Turbo _turbo = new();
        public Engine _engine = new();
        public Suspansion _suspansion = new();
        public Rockets _rockets = new();
        public AISettings _ai = new();
        public RamDamage _ramDamage = new();

        public static void HashAllConfigsStartData()
        {
            // This cache is filled last and so stands for all three: if a load throws, the next
            // call starts over.
            if (aiSettings is not [])
                return;

            aiStart = LoadDataByFileName(BalanceFileNames.AiStart);
            cars = [.. BalanceFileNames.StartValues.Select(LoadDataByFileName)];
            aiSettings = [.. BalanceFileNames.AiSettings.Select(LoadDataByFileName)];
        }

        public static StartData LoadDataByFileName(string fileName) => Configs.Load<StartData>(fileName);

        /// <summary>Null for a player's car that does not exist.</summary>
        public static StartData? GetCarSettings(bool isAi, int num)
        {
            // The number is ignored for AI cars, which share one record.
            if (isAi)
                return aiStart ?? LoadDataByFileName(BalanceFileNames.AiStart);

            // The list of names decides whether a car exists, so a negative number gives null.
            return BalanceFileNames.StartValues.ElementAtOrDefault(num) is { } file
                ? cars.ElementAtOrDefault(num) ?? LoadDataByFileName(file)
                : null;
        }

        /// <summary>Null for a slot that does not exist, and until <see cref="HashAllConfigs"/> has run.</summary>
        public static StartData? GetCurrentAISettings(int num) => aiSettings.ElementAtOrDefault(num);
    }
}
