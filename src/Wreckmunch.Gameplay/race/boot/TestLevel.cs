/*
 * Splits a scene name at underscores, reads the first two parts as scene pack and level, clears
 * four race flags and writes the choice into the save. "9_3" gives level 3 of pack 1, with
 * InUndeground and TestFor9 set and Undeground2 cleared.
 */
using System.Globalization;

namespace Wreckmunch.Gameplay;

/// <summary>Turns the name of a level scene that was opened directly into the save's choice of level.</summary>
public static class TestLevel
{
    public static void Select(string sceneName)
    {
        var (shop, levels) = (Progress.shop, Progress.levels);
        var parts = sceneName.Split('_');
        var scenePack = Number(0);
        foreach (var flag in new[] { RaceFlag.Mission, RaceFlag.Arena, RaceFlag.Boss, RaceFlag.Event })
            RaceFlags.Set(flag, false);
        levels.active_pack = (byte)scenePack;
        levels.active_level = (byte)Number(1);
        // This must follow the raw assignment above, which it overrides. A scene pack outside the
        // table keeps its raw number and leaves the three world flags as they were.
        if (PlaceOf(scenePack) is { } place)
            (levels.active_pack, levels.InUndeground, shop.Undeground2, shop.TestFor9) = place;

        // A missing or unreadable part counts as 0.
        int Number(int part) =>
            int.TryParse(parts.ElementAtOrDefault(part), CultureInfo.InvariantCulture, out var number) ? number : 0;
    }

    private static (byte Pack, bool Underground, bool Deep, bool HasRoof)? PlaceOf(int scenePack) =>
        scenePack switch
        {
            1 or 5 => (1, false, false, false),
            2 or 6 => (2, false, false, false),
            3 or 7 => (3, false, false, false),
            9 or 10 => (1, true, false, true),
            11 or 12 => (2, true, true, false),
            13 or 14 => (4, false, false, false),
            15 or 16 => (5, false, false, false),
            17 or 18 => (6, false, false, false),
            19 or 20 => (3, true, true, true),
            21 or 22 => (4, true, true, true),
            23 or 24 => (7, false, false, false),
            _ => null,
        };
}
