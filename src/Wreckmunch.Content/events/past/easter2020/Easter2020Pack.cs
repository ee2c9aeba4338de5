using Mission = Wreckmunch.Gameplay.EasterConfig2020.Missions;
using Revard = Wreckmunch.Gameplay.ResultBoxesConfig.Revard;

namespace Wreckmunch.Content;

/// <summary>The Easter quest's balance, and a spare scene that opens its pane without the town.</summary>
internal sealed class Easter2020Pack : IContentPack
{
    public const string SpareScene = "Spare_Easter2020";

    public void Register(Catalog catalog)
    {
        catalog.Add(nameof(EasterConfig2020), Config);
        catalog.Scene(SpareScene, Spare);
        Labyrinth.Register(catalog);
    }

    private const int EggHuntDay = 5;

    /// <summary>
    /// Breakout and the box race take turns through the first nine days, but for the fifth, which hunts the eggs hidden
    /// about the town, and the tenth is the labyrinth's. Each day waits a little longer for the next.
    /// </summary>
    private static EasterConfig2020 Config() =>
        new()
        {
            Configs =
            [
                .. Enumerable
                    .Range(1, EasterConfig2020.DayCount)
                    .Select(day => new EasterConfig2020.Config
                    {
                        NumberDay = $"Day {day}",
                        MisionForEggs =
                            day == EasterConfig2020.DayCount ? Mission.labirint
                            : day == EggHuntDay ? Mission.lobbyEggsHunt
                            : day % 2 == 1 ? Mission.carcanoid
                            : Mission.levelsBox,
                        DelayTimeToNextDay = 4 + day,
                        MinusTimeInVideo = 60,
                    }),
            ],
            configYaycelov = [new() { name = "eggs", needTakeElements = 30 }],
            // While the day's egg is still to be found one box holds it; after that one holds a crystal.
            BoxesForLevelUnderground =
            [
                new() { Revards = [Revard.Egg_event_good, Revard.Egg_event_No_good, Revard.Egg_event_No_good] },
                new() { Revards = [Revard.Cristal_event, Revard.Egg_event_No_good, Revard.Egg_event_No_good] },
            ],
            Levels = CarcanoidLevels.EventLevels(),
            _Incubator = new()
            {
                NextTimeGetCristal = 30,
                NextTimeGetCristalVideo = 90,
                IncubatorScene = EggTable.Timing<EasterConfig2020.Evos>(minutes: 10),
                IncubatorMG = RunnerPack.Run(2),
            },
            CountEggsInUi = 6,
        };

    private static void Spare(SceneObject stage) =>
        SparePastEvent.Build(
            stage,
            "meadow/stage",
            Easter2020Pane.Build,
            Art.Sprite($"{Easter2020Pane.Sheet}#piece0"),
            "Easter 2020",
            static pane => pane.Owner.Active = true
        );
}
