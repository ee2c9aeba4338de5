/*
 * Plays the intro comic on a small hand-built stage, from its last panel through the glide of the
 * map to the start of the tutorial. SmallMap has to be registered under a name first, because
 * opening that name is what builds the stage.
 */
namespace Wreckmunch.Tests;

public sealed class ComicTests
{
    [Fact]
    public void TheIntroComicGlidesTheMapAndThenStartsTheTutorial() =>
        Sandbox.Run(game =>
        {
            Resources.Catalog.Scene("small map", SmallMap);
            game.Open("small map");
            var map = Scenes.Find<NewBehaviourScript>()!;

            game.Until("the last panel to come by itself", () => game.Player.Sees("lunch"));
            game.Player.Click("NEXT");
            game.Seconds(5);
            Assert.False(map.HUD.Active);
            Assert.InRange(map.trans.Position.X, -20, 20);

            game.Player.Click("LET'S MUNCH!");
            game.Frames(2);
            // The HUD was still off five seconds after NEXT, so it is the second click that turns
            // it on, disables the script and brings up the overlay.
            Assert.True(map.HUD.Active && !map.Enabled);
            Assert.NotNull(Scenes.Find<PreloaderCanvas>());
        });

    private static void SmallMap(SceneObject stage)
    {
        // The curve ends 200 to either side of GlideShift, while the test wants the map within 20
        // of zero.
        const float Middle = NewBehaviourScript.GlideShift;
        var screen = Kit.Screen(stage);
        screen.With(
            new NewBehaviourScript
            {
                trans = Kit.Picture("meadow/stage").In(screen).Box,
                Shade = Kit.Group("Shade").In(screen).Owner,
                HUD = Kit.Group("HUD").In(screen).Owner,
                SB = screen.Owner.Child("Glide").Add(new ScrollBar()),
                xCurve = (Middle - 200, Middle + 200),
                yCurve = 0,
            }
        );
    }
}
