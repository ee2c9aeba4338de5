namespace Wreckmunch.Content;

/// <summary>When each monster's rescue mission is first offered, as its region says, and how long missions last.</summary>
public sealed class MissionTable : IContentPack
{
    private const int MinutesBetweenMissions = 20;

    /// <summary>Each region's missions, region after region along the upper world's map.</summary>
    private static (int Pack, int Level, int Minutes)[] Rows =>
        [
            .. RegionList
                .In(WorldKind.Upper)
                .SelectMany(static region =>
                    region.Missions.Select(mission => (region.Pack, mission.Level, mission.Minutes))
                ),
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
