/*
 * Registers the Christmas runner's two scenes and three sounds with the engine. Scenes and song
 * are passed as methods, so registering them builds and composes nothing yet. The sound names are
 * constants of the classes that use them, which keeps the registered name and the played one the
 * same.
 */
using static Wreckmunch.Engine.Sfx;

namespace Wreckmunch.Content;

/// <summary>The Christmas runner's scene, its sounds and song, and a spare scene that opens it as the Christmas map will.</summary>
internal sealed class ChristmasRunnerPack : IContentPack
{
    public const string SpareScene = "Spare_christmas_runner";

    public void Register(Catalog catalog)
    {
        catalog.Scene(SceneNames.ChristmasRunner, ChristmasRoad.Build);
        catalog.Scene(SpareScene, Doorway);

        Sounds.Add(ChristmasMG_Controller.Song, ChristmasTheme.Compose);
        // Falling bell notes carry the jingle, with a quieter shatter and thud mixed under them.
        Sounds.Add(
            ChristmasHud.HeartLost,
            Notes(Instruments.Bell, 0.08f, "E6 C6 G5:3") + Shatter(0.4f) * 0.25f + Thud(120, 0.2f) * 0.5f,
            0.7f
        );
        Sounds.Add(
            ChristmasRoad.SleighBells,
            Noise(0.05f).HighPass(6000).Decay(6).Repeat(4, 0.045f, 0.7f) * 0.5f + Chime(2637, 0.12f) * 0.35f,
            0.45f
        );
    }

    /// <summary>
    /// Play goes through ChristmasMG_Controller.PlayMG and does not open the runner's scene
    /// directly, so this scene takes the controller's own way in.
    /// </summary>
    private static void Doorway(SceneObject stage)
    {
        var screen = Kit.Screen(stage, "pole/stage");
        screen.Holding(
            Kit.BackButton().OnClick(screen, static _ => Game.GoToLobby()),
            Kit.Column(
                    24,
                    Kit.Ribbon("CHRISTMAS RUN"),
                    Kit.Picture("runner/snow#cookie", 160, 160).Sway(),
                    Kit.Button(Icon.Play, "PLAY", Look.Main)
                        .Keys(Key.Enter)
                        .Pulse()
                        .OnClick(screen, static _ => ChristmasMG_Controller.PlayMG())
                )
                .At(0, -40)
        );
    }
}
