using static Wreckmunch.Engine.Instruments;
using static Wreckmunch.Engine.Sfx;

namespace Wreckmunch.Content;

/// <summary>The two older Halloween lobbies, each a scene of its own, and the goals that the race's event bar shares.</summary>
internal sealed class HalloweenPack : IContentPack
{
    public void Register(Catalog catalog)
    {
        // The keys lie along the first 900 m of a run, which the shortest level reaches, so that a run that ends early
        // wins only the first; each wait is ten minutes; the weaker kinds are wanted in greater numbers, and the two
        // cars for candy cost a long season of sweets.
        catalog.Add(
            nameof(ConfigForHalloween2019),
            static () =>
                new ConfigForHalloween2019
                {
                    key1 = 300,
                    key2 = 600,
                    key3 = 900,
                }
        );
        AddSounds();
        catalog.Scene(ControllerForNewLobbyHalloween.Scene, HalloweenLobby2019.Build);
        catalog.Scene(ControllerForNewLobbyHalloween.SpareScene, HalloweenLobby2019.Build);
        catalog.Scene(ControllerLobbyHalloween2020.Scene, HalloweenLobby2020.Build);
        catalog.Scene(ControllerLobbyHalloween2020.SpareScene, HalloweenLobby2020.Build);
    }

    /// <summary>A key turning up, a clock wound back by a video, and the fanfare of a freed car.</summary>
    private static void AddSounds()
    {
        Sounds.Add(
            "key",
            Ratchet(3, 0.03f, 2600) * 0.4f + Clang(1800, 0.14f) * 0.45f + Notes(Bell, 0.07f, "E6 B6:3").At(0.06f),
            0.7f
        );
        Sounds.Add("timer", Ratchet(12, 0.03f, 1400) + Chime(1760, 0.5f).At(0.38f) * 0.6f, 0.65f);
        Sounds.Add("policopedia2", Notes(Brass, 0.11f, "C4 E4 G4 C5:4") + Clang(300, 0.5f).At(0.33f) * 0.4f, 0.8f);
    }
}
