namespace Wreckmunch.Gameplay;

/// <summary>The saved tallies of destroyed enemies, which fill the police collection and the event bar.</summary>
internal static class KillCounters
{
    /// <summary>By police car of the collection. Some count their second and third types the other way round.</summary>
    private static readonly (string Template, int[] PieceOfType)[] Collection =
    [
        ("Enemy 1", [1, 2, 3, 4]),
        ("Enemy 2", [1, 2, 3, 4]),
        ("Enemy 3", [1, 3, 2, 4]),
        ("SeaLocation2019_enemy", [1, 3, 2, 4]),
        ("enemy_WinterLocation", [1, 2, 3, 4]),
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
        foreach (var (index, (template, pieces)) in Collection.Index())
        {
            if (carName.Contains(template) && carType >= 1 && carType <= pieces.Length)
                Counts.Add(ref Progress.shop.PoliceKills(index + 1, pieces[carType - 1]), 1);
        }
    }

    public static void CountForEvent(int carType)
    {
        if (!Progress.shop.EventHelloweenPart2Completed || carType < 1 || carType > Event.Length)
            return;

        var (saved, shown) = Event[carType - 1];
        saved(Progress.shop);
        if (RaceLogic.instance.Hud.interface_PositionBar.Christmas is not { } bar)
            return;

        shown(bar);
        bar.region2(carType);
    }
}
