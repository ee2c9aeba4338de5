using static Wreckmunch.Engine.Instruments;
using static Wreckmunch.Engine.Sfx;

namespace Wreckmunch.Content;

/// <summary>The winter box event's balance, and a spare scene that opens its window without the town.</summary>
internal sealed class Christmas2020Pack : IContentPack
{
    public const string SpareScene = "Spare_Christmas2020";

    public void Register(Catalog catalog)
    {
        catalog.Add(nameof(ChristmasEventConfig2020), Config);
        catalog.Scene(SpareScene, Spare);
        Sounds.Add(
            ChristmasMapBox.Jingle,
            Notes(Bell, 0.08f, "G6 E6 C7:3").Echo(0.14f, 0.3f) * 0.55f
                + Struck(0.09f, 4400, 1, 1.58f, 2.3f).Scatter(10, 0.55f) * 0.3f,
            0.6f
        );
    }

    /// <summary>
    /// A day lasts a day. A box holds two to four cards, so with a box a day found and the video box the first car
    /// comes in about a week, and all three in the event's month.
    /// </summary>
    private static ChristmasEventConfig2020 Config() =>
        new()
        {
            TimerSkip = 60,
            TimerNextBoxes = 24,
            CountTimersNextDayBoxes = 2,
            TimerNextVideoBox = 240,
            needToOpenBlizzard = 30,
            needToOpenNewCar = 40,
            needToOpenTreenosaur = 50,
            percentShowBlizzard = 25,
            percentShowNewCar = 20,
            percentShowTreenosaur = 15,
            percentShowRuby = 25,
            percentShowFuel = 15,
            cardBlizzardMin = 2,
            cardBlizzardMax = 5,
            cardNewCarMin = 2,
            cardNewCarMax = 5,
            cardTreenosaurMin = 2,
            cardTreenosaurMax = 5,
            winRubyMin = 100,
            winRubyMax = 301,
            winFuelMin = 5,
            winFuelMax = 16,
        };

    private static void Spare(SceneObject stage) =>
        SparePastEvent.Build(
            stage,
            "pole/stage",
            ChristmasWindow2020.Build,
            Icon.Gift,
            "Christmas 2020",
            static w => w.Open()
        );
}
