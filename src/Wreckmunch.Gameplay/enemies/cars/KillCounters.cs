namespace Wreckmunch.Gameplay;

/// <summary>The saved tallies of destroyed enemies, which fill the police collection and the event bar.</summary>
internal static class KillCounters
{
    // Per template, one counter for each car type. Two rows list their second and third types the other way round.
    private static readonly (string Name, Action<Progress.Shop>[] Counters)[] Collection =
    [
        ("Enemy 1", [s => s.CollKill1Car++, s => s.CollKill2Car++, s => s.CollKill3Car++, s => s.CollKill4Car++]),
        ("Enemy 2", [s => s.CollKill1Car2++, s => s.CollKill2Car2++, s => s.CollKill3Car2++, s => s.CollKill4Car2++]),
        ("Enemy 3", [s => s.CollKill1Car3++, s => s.CollKill3Car3++, s => s.CollKill2Car3++, s => s.CollKill4Car3++]),
        (
            "SeaLocation2019_enemy",
            [s => s.CollKill1Car4++, s => s.CollKill3Car4++, s => s.CollKill2Car4++, s => s.CollKill4Car4++]
        ),
        (
            "enemy_WinterLocation",
            [s => s.CollKill1Car5++, s => s.CollKill2Car5++, s => s.CollKill3Car5++, s => s.CollKill4Car5++]
        ),
    ];

    private static readonly (Action<Progress.Shop> Saved, Action<GUIPositionBarChristmas> Shown)[] Event =
    [
        (s => s.CollKill1HelloweenCar++, bar => bar.collKill1++),
        (s => s.CollKill2HelloweenCar++, bar => bar.collKill2++),
        (s => s.CollKill3HelloweenCar++, bar => bar.collKill3++),
        (s => s.CollKill4HelloweenCar++, bar => bar.collKill4++),
    ];

    public static void CountForCollection(string carName, int carType)
    {
        foreach (var (name, counters) in Collection)
        {
            if (carName.Contains(name))
                counters.ElementAtOrDefault(carType - 1)?.Invoke(Progress.shop);
        }
    }

    public static void CountForEvent(int carType)
    {
        if (!Progress.shop.EventHelloweenPart2Completed || carType < 1 || carType > Event.Length)
            return;

        var bar = RaceLogic.instance.gui.interface_PositionBar.Christmas;
        var (saved, shown) = Event[carType - 1];
        saved(Progress.shop);
        shown(bar);
        bar.region2(carType);
    }
}
