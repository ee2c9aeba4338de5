/*
 * Holds the older daily bonus rewards, loaded once on first use from the asset and then kept;
 * without the asset an empty table stands in, so every day counts as past the list and pays 0.
 */
namespace Wreckmunch.Gameplay;

/// <summary>What the older daily bonus gives day by day, and every day after its list.</summary>
public sealed class ConfigForDB : Asset
{
    public const string AssetName = "DailyBonusManager";

    public price RevardOfFirstDay = new();
    public Icons iconNextDay;
    public int fuelNextDay,
        coinNextDay;

    public static ConfigForDB instance =>
        field ??= Resources.Has<ConfigForDB>(AssetName) ? Resources.Require<ConfigForDB>(AssetName) : new();

    /// <summary>
    /// DailyBonusSetting picks a slot's icon object by these exact names.
    /// </summary>
    public enum Icons
    {
        icon_1,
        icon_2,
        icon_3,
        icon_4,
        icon_5,
        icon_6,
        icon_7,
        icon_8,
        icon_9,
        icon_10,
    }

    public sealed class price
    {
        public List<Day> Days = [];
    }

    public sealed class Day
    {
        public int fuel,
            coin;
        public Icons Icon;
        public bool Drone,
            Rabbit;
    }
}
