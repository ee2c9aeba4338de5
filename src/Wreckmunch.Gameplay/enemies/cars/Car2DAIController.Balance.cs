/*
 * Finds the balance record that suits a car and loads it into the modules. GetModulesReferences
 * uses one shared record; GetModulesValues first turns world, location and car type into a slot
 * number. Both lead to RefreshData, which adds the difficulty and passes the figures to
 * ApplyValues. A civilian ignores the record and takes its figures from the civic block, which a
 * convoy mission partly overwrites.
 */
namespace Wreckmunch.Gameplay;

public sealed partial class Car2DAIController
{
    private const int TypesPerLocation = 4;

    /// <summary>Applies the values that all enemies start from.</summary>
    public void GetModulesReferences() => RefreshData(CarsValues.StartData.GetCarSettings(true, 0));

    /// <summary>Applies the values of this car's world, location and type.</summary>
    public void GetModulesValues()
    {
        var levels = Progress.levels;
        // Comes before the slot is worked out, because FirstSlotOfLocation reads the location set
        // here.
        if (
            levels.InUndeground
            && (levels.active_pack_last_openned_under == 2 || levels.active_boss_pack_last_openned_undeground == 2)
        )
            constructor.location = 2;

        var worldSlot = FirstSlotOfWorld();
        // In these worlds a civilian keeps the values it already has.
        if (IsCivic && worldSlot is not null)
            return;

        var firstSlot = worldSlot ?? FirstSlotOfLocation(constructor.location);
        // Types count from 1: location 2 starts at slot 4, so its type 3 gives 4 + 3 - 1 = 6.
        RefreshData(CarsValues.StartData.GetCurrentAISettings(firstSlot + constructor.carType - 1));
        if (worldSlot is null)
            Log.Info($"hp ai ==> {HealthModule._Barrel.MaxValue}  ai damage ==> {EatDamage}");
    }

    /// <summary>Applies a balance record, scaled by the race's difficulty. Civilians use their own block instead.</summary>
    public void RefreshData(CarsValues.StartData? dt)
    {
        if (IsCivic)
        {
            // Written into the civic block itself, so the mission's figures stay there after this
            // call.
            if (RaceMode.Kind.Rules.HasConvoy && TimeToDie.CurrentMission is { } mission)
                (civic.BaseValue, civic.MaxSpeed, civic.Torque) = (
                    mission.HPConvoi,
                    mission.SpeedConvoi,
                    mission.TorqueConvoi
                );
            ApplyValues(civic, AtDifficulty(civic.BaseValue));
            reward = civic.Reward;
        }
        else if (dt is not null)
        {
            ApplyValues(AiCarValues.From<AiCarValues>(dt), AtDifficulty(dt._health.BaseValue));
            (Explosive, eat_delay, EatDamage) = (dt._ai.Explosive, dt._ai.eat_delay, AtDifficulty(dt._ai.EatDamage));
            (reward, InvisibleSpeed) = (dt._ai.Reward, dt._ai.InvisibleSpeed);
        }
    }

    /// <summary>
    /// The config answers with an amount to add: 20 for a value of 100 makes 120.
    /// </summary>
    private static float AtDifficulty(float value) => value + DifficultyConfig.instance.GetDifNumWithoutCurrent(value);

    /// <summary>
    /// The first match wins, so a world tied to a pack goes before the shop's flags; null means
    /// that the location decides.
    /// </summary>
    private static int? FirstSlotOfWorld() =>
        Progress.levels switch
        {
            { active_pack: 1, InSpaceWorld: true } => 48,
            { active_pack: 3, InUndeground: true } => 40,
            { active_pack: 4, InUndeground: true } => 44,
            _ when Progress.shop.Undeground2 => 20,
            _ when Progress.shop.TestFor9 => 16,
            _ => null,
        };

    /// <summary>The first balance slot of the cars of a location, which is the surface pack that they come from.</summary>
    public static int FirstSlotOfLocation(int location) =>
        location switch
        {
            4 => 28,
            5 => 32,
            6 => 36,
            _ => (location - 1) * TypesPerLocation,
        };
}
