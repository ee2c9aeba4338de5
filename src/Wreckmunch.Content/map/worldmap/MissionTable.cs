namespace Wreckmunch.Content;

/// <summary>When each monster's rescue mission is first offered, and how long missions last.</summary>
public sealed class MissionTable : IContentPack
{
    private const int MinutesBetweenMissions = 20;

    private static readonly (int Pack, int Level, int Minutes)[] Rows =
    [
        // Not before the Friendopedia opens, to which the town leads whoever has freed a friend.
        (1, 5, 30),
        (1, 7, 30),
        (1, 9, 25),
        (1, 11, 25),
        (1, 12, 20),
        (2, 2, 20),
        (2, 4, 20),
        (2, 7, 15),
        (2, 9, 15),
        (2, 12, 15),
        (3, 2, 15),
        (3, 4, 10),
        (3, 7, 10),
        (3, 9, 10),
        (3, 12, 10),
    ];

    /// <summary>The pack of each mission, in the order of their numbers.</summary>
    internal static IEnumerable<int> Packs => Rows.Select(static row => row.Pack);

    public void Register(Catalog catalog) => catalog.Add(SpecialMissionsConf.Path, Missions);

    private static SpecialMissionsConf Missions() =>
        new()
        {
            TimeBetweenMissions = MinutesBetweenMissions,
            timeMissions = [.. Rows.Select(row => row.Minutes)],
            Cars =
            [
                .. Rows.Select(
                    (row, i) =>
                        new SpecialMissionsConf.Car
                        {
                            carNum = i + 1,
                            packForOpen = row.Pack,
                            lavelForOpen = row.Level,
                        }
                ),
            ],
        };
}
