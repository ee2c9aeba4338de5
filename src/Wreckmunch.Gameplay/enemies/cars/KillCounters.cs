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
        var race = EventRace.Current;
        if (!race.CountsKills || carType < 1 || carType > EventRace.KindCount)
            return;

        race.Kills(carType)++;
        if (GuiContainer.Current.interface_PositionBar.Christmas.OrNull() is not { } bar)
            return;

        Slot.At(carType - 1, ref bar.collKill1, ref bar.collKill2, ref bar.collKill3, ref bar.collKill4)++;
        bar.region2(carType);
    }
}
