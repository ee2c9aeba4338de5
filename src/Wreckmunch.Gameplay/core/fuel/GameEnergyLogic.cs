namespace Wreckmunch.Gameplay;

/// <summary>The fuel that races cost. It comes back by the device's clock, and can be unlimited.</summary>
public sealed partial class GameEnergyLogic : Component
{
    private const string ReminderName = "BarrelNotification";
    private const int ReminderId = 1;

    private static GameEnergyLogic? _instance;

    /// <summary>Raised with the new amount after fuel is added.</summary>
    public static event Action<int>? OnFuelRestored;

    public static GameEnergyLogic instance => Singleton.Create(ref _instance, "_enegry", keep: true);

    public static bool IsUnlimited => Progress.gameEnergy.isInfinite || Game.vipStatus;
    public static bool isEnoughForRace => IsUnlimited || GetEnergy >= instance.energyConfig.eachStart;
    public static bool isEnergyFull => instance.barrel.Volume >= instance.barrel.maxVolume;
    public static int GetEnergy => instance.Energy;

    /// <summary>The sizes of the fuel packs.</summary>
    public static int[] Values => instance.energyConfig.values;

    /// <summary>Their prices in rubies.</summary>
    public static int[] Prices => instance.energyConfig.prices;

    public cBarrel barrel { get; } = new();
    public GameEnergy energyConfig { get; private set; } = new();

    public int Energy
    {
        get => (int)barrel.Volume;
        set => barrel.Volume = value;
    }

    public static bool Init() => instance != null;

    /// <summary>Starts over from the save.</summary>
    public static void Reset()
    {
        if (_instance != null)
            _instance.Owner.DestroyNow();
        Init();
    }

    /// <summary>Charges a race; false, with nothing changed, when the tank holds too little.</summary>
    public static bool GetFuelForRace()
    {
        var cost = instance.energyConfig.eachStart;
        if (instance.barrel.Volume < cost)
            return false;

        if (isEnergyFull)
            instance.lastAddedDate = Clock.Now;
        if (!IsUnlimited)
            instance.barrel.Use(cost);
        instance.SaveAmount();
        AddNotificationOfFullBarrel(changed: true);
        return true;
    }

    /// <summary>Adds fuel, beyond the tank's capacity too, and returns the new amount.</summary>
    public static int AddFuel(int amount, bool needNotif = false)
    {
        instance.barrel.Restore(Counts.Plus(GetEnergy, amount) - GetEnergy);
        instance.SaveAmount();
        if (amount != 1 || needNotif)
            AddNotificationOfFullBarrel(changed: true);
        OnFuelRestored?.Invoke(Progress.gameEnergy.energy);
        return GetEnergy;
    }

    /// <summary>Plans the reminder for the moment the tank will be full, in place of the one before.</summary>
    public static void AddNotificationOfFullBarrel(bool changed)
    {
        if (changed)
            SaveRefillDate(instance.lastAddedDate);

        NotificationsWrapper.Cancel(ReminderName);
        var seconds = (instance.nextFullBarrel - Clock.Now).TotalSeconds;
        if (seconds <= 0 || isEnergyFull)
        {
            Log.Info("Barrel is full. No scheduled notifications.");
            return;
        }

        NotificationsWrapper.Plan(
            ReminderId,
            ReminderName,
            Loc.Text("Your gas has refilled in Wreck Munch. Let's go race!"),
            (int)seconds
        );
        Log.Info($"added notification in {(int)seconds} seconds");
    }

    protected override void OnCreate()
    {
        var prices = PriceConfig.instance.energy;
        var saved = Progress.gameEnergy;
        energyConfig = new()
        {
            eachStart = prices.eachStart,
            maximum = prices.maxValue + saved.addToMax,
            restoreTime = prices.restoreTime,
            prices = [prices.fuelPack1Price, prices.fuelPack2Price, prices.fuelPack3Price, prices.fuelPack4Price],
            values = [prices.fuelPack1, prices.fuelPack2, prices.fuelPack3, prices.fuelPack4],
        };
        barrel.maxVolume = energyConfig.maximum;
        Energy = IsUnlimited ? Math.Max(saved.energy, energyConfig.maximum) : saved.energy;
        if (isEnergyFull)
            NotificationsWrapper.Cancel(ReminderName);
    }

    private void SaveAmount()
    {
        Progress.gameEnergy.energy = Energy;
        Progress.Save<Progress.GameEnergy>();
    }
}
