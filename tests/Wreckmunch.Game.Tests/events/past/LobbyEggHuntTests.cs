/*
 * Runs the town's egg hunt through its controller, from the draw to the handing back of the town.
 * StartMiniGame moves eggs from the pool into the active list and hides the objects in
 * _objNeedForOff, and Take undoes both. A second test draws the whole pool at several window sizes
 * to check where the eggs lie.
 */
namespace Wreckmunch.Tests;

/// <summary>The egg hunt in town: the drawn eggs, the tap that wins, and a town left as the hunt found it.</summary>
public sealed class LobbyEggHuntTests
{
    [Fact]
    public void TheTapAfterTheDrawnBurstsWinsAndEndingGivesTheTownBack() =>
        Sandbox.Run(game =>
        {
            game.Boot();
            EasterConfig2020.instance.CountEggsInUi = 5;
            var hunt = Scenes.Find<ControllerUiLobbyMiniGame>()!;
            var aside = hunt._objNeedForOff[0];
            // This object is off before the hunt begins. It shows that ending the hunt restores
            // only what the hunt itself switched off.
            var alreadyOff = new SceneObject("Already off") { Active = false };
            hunt._objNeedForOff.Add(alreadyOff);
            var pool = hunt._ContrlEggs.Count;

            hunt.StartMiniGame();
            var drawn = hunt._ContrlEggsActive.ToList();
            // A second start during a hunt must not draw again, so the active eggs stay the same.
            hunt.StartMiniGame();
            Assert.Equal(drawn, hunt._ContrlEggsActive);
            Assert.Equal((5, pool - 5, false), (drawn.Count, hunt._ContrlEggs.Count, aside.Active));
            // With five eggs the count is at most 4, so one is left for the winning tap. If it is
            // 4, the loop below bursts eggs 0 to 3 and the last egg wins.
            Assert.InRange(hunt.CountToWin, 1, 4);
            Assert.All(drawn, egg => Assert.True(egg.Picture.Active));

            hunt.Show();
            for (var tap = 0; tap < hunt.CountToWin; tap++)
                drawn[tap].Click();
            Assert.False(hunt._objResults.Active);
            // A tapped egg's picture is checked only after two seconds, which leaves time for the
            // burst to end.
            game.Seconds(2);
            Assert.False(drawn[0].Picture.Active);

            drawn[^1].Click();
            Assert.True(hunt._objResults.Active);
            Assert.All(drawn, egg => Assert.False(egg.Picture.Active));

            hunt.Take();
            Assert.Equal(
                (pool, false, true, false),
                (hunt._ContrlEggs.Count, hunt.MinigameStart, aside.Active, alreadyOff.Active)
            );
            Assert.False(hunt._objResults.Active);
        });

    [Theory]
    [MemberData(nameof(WindowShapes.All), MemberType = typeof(WindowShapes))]
    public void EveryHidingPlaceIsWhollyInViewAndItsEggTakesATapAtItsMiddle(int width, int height) =>
        Sandbox.Run(game =>
        {
            Screen.Resize(width, height);
            game.Boot();
            var hunt = Scenes.Find<ControllerUiLobbyMiniGame>()!;
            // Asking for as many eggs as the pool holds brings every hiding place into play.
            EasterConfig2020.instance.CountEggsInUi = hunt._ContrlEggs.Count;
            hunt.StartMiniGame();
            game.Player.Click("Hunt start");
            game.Seconds(1);

            var window = new Rect(0, 0, Screen.Width, Screen.Height);
            Assert.All(
                hunt._ContrlEggsActive,
                egg =>
                {
                    var place = egg.Picture.Box.ScreenRect;
                    Assert.True(window.Contains(place), $"{egg.Picture.Name} lies at {place}");
                    // An object lying over the egg would be returned here in place of the egg's
                    // owner.
                    Assert.Equal(egg.Owner, HitTest.PressTargetAt(place.Centre));
                }
            );
        });
}
