/*
 * Fills the catalogue with what the rewards need: settings under asset names, windows under
 * template paths, one scene and two looped sounds. Windows and the scene are handed over as build
 * methods, not as finished objects, so registering them builds nothing by itself. The keys are
 * mostly constants of the classes that open the windows, which keeps both sides in step.
 */
using static Wreckmunch.Engine.Sfx;

namespace Wreckmunch.Content;

/// <summary>The daily bonus, the town's wheel, the promo codes and the partner games' tasks.</summary>
public sealed class RewardsPack : IContentPack
{
    /// <summary>
    /// A path must be registered here before a button opens it: the scene of spare rewards, for
    /// one, opens OlderDailyWindows.FiveDays by the same constant.
    /// </summary>
    public void Register(Catalog catalog)
    {
        catalog.Add(DailyConfig.AssetName, DailyTrack.Config);
        catalog.Template(OpenDailyBonus.TemplatePath, DailyWindow.Build);
        catalog.Template(Fortune.TemplatePath, TownWheel.Build);
        catalog.Template(Confirm_ticket_window.TemplatePath, WheelWindows.Confirm);
        catalog.Template(Never_giveup_window.TemplatePath, WheelWindows.NeverGiveUp);
        catalog.Add(ConfigForDB.AssetName, OlderDailyWindows.Config);
        catalog.Template(OlderDailyWindows.FiveDays, OlderDailyWindows.DroneWindow);
        catalog.Template(OlderDailyWindows.SixDays, OlderDailyWindows.SixDayWindow);
        catalog.Template(OfferwallScreen.TemplatePath, OfferwallScreen.Build);
        catalog.Scene("Spare_rewards", SpareRewards.Build);
        AddSounds();
    }

    private static void AddSounds()
    {
        Sounds.Add("drones", (Rotor(1, 30) * 0.6f + Buzz(1, 180) * 0.3f).Looped(), 0.5f);
        Sounds.Add(
            "fortune",
            (Ratchet(12, 0.05f, 1500) + Clang(1200, 0.05f).At(0.3f) * 0.2f + Silence(0.6f)).Looped(),
            0.55f
        );
    }
}
