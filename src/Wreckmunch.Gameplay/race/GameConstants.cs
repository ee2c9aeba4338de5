/*
 * Holds only constants, whose values are copied into the code that uses them when it is compiled.
 */
namespace Wreckmunch.Gameplay;

/// <summary>Names and counts of the game's first version.</summary>
public sealed class GameConstants : Component
{
    public const string egypt_name = "egypt";
    public const string pompei_name = "pompei";
    public const string antarctica_name = "antarctica";
    public const string transilvania_name = "transilvania";
    public const int CARS_COUNT = 3;
    public const int UPGRADES_COUNT = 6;
    public const int UPGRADE_LEVEL_COUNT = 6;
    /// <summary>
    /// Six levels counted from 0 end at 5, one below UPGRADE_LEVEL_COUNT.
    /// </summary>
    public const int MAX_UPGRADES_LEVEL = 5;
    public const int BoostersCount = 3;
    public const int ACHIEVEMENTS_COUNT = 5;
}
