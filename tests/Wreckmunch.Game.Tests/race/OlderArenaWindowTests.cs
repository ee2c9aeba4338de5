/*
 * Places the car at a chosen distance instead of driving there, opens the older arena window on it
 * and checks what it counts, announces and books. Both tests start a race, set the pack and the
 * save's flags, stop the clock, move the car and only then activate the window, so that it finds
 * everything in place. They then step a fixed number of frames for the count to finish. The first
 * test covers the display, the second what the TAKE button writes to the save.
 */
using static Wreckmunch.Tests.RaceSteps;

namespace Wreckmunch.Tests;

/// <summary>The older arena window counts to the distance driven and, from 3000 on, announces the pack's part.</summary>
public sealed class OlderArenaWindowTests
{
    /// <summary>
    /// The digits in won are the arenas already won: "123" marks arenas 1 to 3. The same pack 4 at
    /// 3100 therefore announces TANKOMINATOR with "123" but only TANK with "1". The score stops at
    /// 3000 for every longer drive, and the label is not simply the score, as 1234 shows as 1245.
    /// </summary>
    [Theory]
    [InlineData(1234, 2, "", 1234, "1245", "")]
    [InlineData(4200, 2, "", 3000, "3000", "CONGRATULATIONS! YOU'VE OPENED MEGA TURBO")]
    [InlineData(3100, 4, "123", 3000, "3000", "CONGRATULATIONS! YOU WON TANKOMINATOR")]
    [InlineData(3100, 4, "1", 3000, "3000", "CONGRATULATIONS! YOU'VE OPENED TANK")]
    [InlineData(3100, 1, "1", 3000, "3000", "")]
    public void TheCountStopsAtTheDistanceOrThePrize(
        float driven,
        int pack,
        string won,
        float score,
        string shown,
        string announced
    ) =>
        Sandbox.Run(game =>
        {
            game.StartRace();
            var window = Race.Hud.interface_R_G_C.older!.arena;
            var levels = Progress.levels;
            // All four flags are written, the false ones too, so that the case does not depend on
            // what the save held.
            for (var arena = 1; arena <= 4; arena++)
                GUIArenaWindow.Won(levels, arena) = won.Contains($"{arena}");
            Progress.levels.active_pack = (byte)pack;
            // With the clock at 0 the car stays at the distance set next, while the window still
            // counts over the frames stepped below.
            Clock.Scale = 0;
            Race.Player.Owner.LocalPosition = Race.Player.Owner.LocalPosition with { X = driven };

            window.Owner.Active = true;
            game.Frames(260);

            Assert.Equal((score, shown), (window.Score.Value, window.Left.Text));
            Assert.Equal(announced != "", window.arenaReward.Active);
            if (announced != "")
                Assert.Equal(Loc.Text(announced), window.textWinBlueprint.Text);
            // The take-reward object shows only where this pack's arena was already won: with pack
            // 1 and "1" it is active although nothing is announced, with pack 4 and "123" it is
            // not.
            Assert.Equal(won.Contains($"{pack}"), window.TakeReward.Active);
        });

    /// <summary>
    /// The distance is 9000 in each case. It books arena 2 on an endless run, but not arena 4, and
    /// not arena 2 when the run is not endless.
    /// </summary>
    [Theory]
    [InlineData(2, true, true)]
    [InlineData(4, true, false)]
    [InlineData(2, false, false)]
    public void TakingBooksTheArenaOnlyPastItsGoalOnAnEndlessRun(int pack, bool endless, bool booked) =>
        Sandbox.Run(game =>
        {
            game.StartRace();
            var window = Race.Hud.interface_R_G_C.older!.arena;
            (Progress.levels.active_pack, Progress.shop.endlessLevel) = ((byte)pack, endless);
            Clock.Scale = 0;
            Race.Player.Owner.LocalPosition = Race.Player.Owner.LocalPosition with { X = 9000 };
            window.Owner.Active = true;
            game.Frames(220);

            game.Player.Click("TAKE");

            // Taking closes the reward whether or not the arena is booked.
            Assert.False(window.arenaReward.Active);
            Assert.Equal(booked, GUIArenaWindow.Won(Progress.levels, pack));
        });
}
