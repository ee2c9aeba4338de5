using static Wreckmunch.Engine.Sfx;

namespace Wreckmunch.Content;

/// <summary>The egg-catching game's scene, balance and sounds.</summary>
internal sealed class EggCatchPack : IContentPack
{
    public void Register(Catalog catalog)
    {
        catalog.Scene(SceneNames.EggCatch, EggCatchField.Build);
        catalog.Add(nameof(ConfigForNewMiniGame), Balance);

        Sounds.Add("catch", Pop(900) + Chime(1760, 0.3f).At(0.03f) * 0.6f + Sparkle(0.3f).At(0.05f) * 0.3f, 0.8f);
        Sounds.Add("drop", Whoosh(0.25f, 1800, 600) * 0.5f, 0.35f);
        Sounds.Add(ControllerItemCollectible.BombSound, Crackle(0.8f, 40, 60) * 0.7f + Hiss(0.8f, 5200) * 0.3f, 0.45f);
    }

    /// <summary>
    /// The first goal, which wins the key to a new land, takes the longest round; falls come more often the longer a
    /// round lasts, and about one in seven is a bomb.
    /// </summary>
    private static ConfigForNewMiniGame Balance() =>
        new()
        {
            Config =
            {
                configs =
                [
                    new() { name = "map key", needTakeElements = 60 },
                    new() { name = "white crystal", needTakeElements = 20 },
                    new() { name = "yellow crystal", needTakeElements = 25 },
                    new() { name = "green crystal", needTakeElements = 30 },
                    new() { name = "blue crystal", needTakeElements = 25 },
                ],
                startSpeed = new(0.9f, 1.3f),
                startSpeed1Minute = new(0.9f, 1.4f),
                EggsPercent = new(0, 85),
                BombPercent = new(86, 99),
            },
        };
}
