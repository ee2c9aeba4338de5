/*
 * Checks the wheel of fortune at three levels: the mapping of a draw to a sector, whole spins
 * played through the buttons, and the effects around the wheel. A spin costs a ticket and ends
 * with `OnSpinEnded`, which tells the paid sector; the spin test compares that sector with the one
 * under the pointer and with what the shop gained.
 */
namespace Wreckmunch.Tests;

public sealed class TownWheelTests
{
    /// <summary>
    /// The shares add up to the bounds 10, 30, 60 and 100, and a draw belongs to the first sector
    /// whose bound is above it: 9 gives sector 0, 10 gives 1 and 30 gives 2. A draw of 100 lies
    /// past them all and falls to the last.
    /// </summary>
    [Theory]
    [InlineData(30, 2)]
    [InlineData(0, 0)]
    [InlineData(9, 0)]
    [InlineData(10, 1)]
    [InlineData(99, 3)]
    [InlineData(100, 3)]
    public void ADrawFallsIntoItsSectorsShareOrOntoTheLast(int draw, int sector) =>
        Assert.Equal(sector, FortuneBase.SectorOf([10, 20, 30, 40], draw));

    [Fact]
    public void TheSectorUnderThePointerIsTheOnePaidOverManySpins() =>
        Sandbox.Run(game =>
        {
            const int Spins = 200;
            game.Boot();
            (Progress.levels.active_pack, Progress.levels.tickets) = (2, Spins);
            game.Player.Click("Wheel of fortune");
            game.Until("the wheel", () => game.Player.CanClick("START"));
            var model = Fortune.Instance!;
            var wheel = model.fortune;
            var paid = new int[wheel.SectorCount];
            var last = -1;
            // One handler keeps the sector of this spin in `last` and counts it in `paid`; -1 in
            // `last` means that the spin has not ended.
            wheel.OnSpinEnded += sector => paid[last = sector]++;

            for (var spin = 1; spin <= Spins; spin++)
            {
                var shop = Progress.shop;
                var (rubies, health, turbo) = (shop.currency, shop.healthBost, shop.turboBoost);
                game.Until("the start button", () => game.Player.CanClick("START") && !model.IsBusy);
                last = -1;
                game.Player.Click("START");
                // A random wait of some frames before the stop varies where the wheel is caught.
                game.Frames(Rng.Range(1, 40));
                game.Player.Click("STOP");
                // The sector is told and the model idle again, so the prize has been paid before
                // the shop is read.
                game.Until("the prize", () => last >= 0 && !model.IsBusy, seconds: 12);

                Assert.Equal(last, wheel.SectorAt(wheel.WheelAngle));
                var won = wheel.sectors[last];
                // The gains are compared as a triple, so a prize paid twice or into the wrong
                // count fails too. Rubies are one and a half times the sector's prize with the
                // fraction cut off: a prize of 5 would pay 7.
                Assert.Equal(
                    won.sectorType switch
                    {
                        FortuneSector.SectorType.rubins => ((int)(1.5f * wheel.Prizes[last]), 0, 0),
                        FortuneSector.SectorType.health => (0, 1, 0),
                        _ => (0, 0, 1),
                    },
                    (shop.currency - rubies, shop.healthBost - health, shop.turboBoost - turbo)
                );
                Assert.Equal(Spins - spin, Progress.levels.tickets);
            }
            // Each sector must come up at least once in the 200 spins, so none is out of reach.
            Assert.All(paid, count => Assert.True(count > 0));
        });

    [Fact]
    public void TheConfettiPlaysWhileTheGameIsStoppedAndSwitchesItselfOff() =>
        Sandbox.Run(game =>
        {
            game.Boot();
            Progress.levels.tickets = 1;
            game.Player.Click("Wheel of fortune");
            game.Until("the wheel", () => game.Player.CanClick("START"));
            var confetti = Fortune.Instance!.particleWin;
            var player = confetti.Owner.Require<FortuneParticleDeactivate>();

            // Game time stands still from here, yet the confetti has to go on and switch itself
            // off.
            Clock.Scale = 0;
            confetti.Owner.Active = true;
            game.Seconds(0.5f);
            Assert.True(confetti.ParticleCount > 0);
            // With the half second before, this makes twice the duration less 0.1 s, so the
            // confetti is still on; the next 0.2 s carry it 0.1 s past the end.
            game.Seconds(2 * confetti.Duration - 0.6f);
            Assert.True(confetti.Owner.Active);
            game.Seconds(0.2f);
            Assert.False(confetti.Owner.Active);

            // Shown again, it starts its clock over.
            confetti.Owner.Active = true;
            // Had the clock run on from the first showing, the confetti would be off long before
            // this point.
            game.Seconds(2 * confetti.Duration - 0.2f);
            Assert.True(confetti.Owner.Active && player.Enabled);
            Clock.Scale = 1;
        });

    [Fact]
    public void TheResultsWheelButtonTurnsNowAndThenOnlyWhileATicketIsLeft() =>
        Sandbox.Run(game =>
        {
            game.Boot();
            Progress.levels.tickets = 2;
            game.Open("Spare_rewards");
            var marker = Scenes.Find<FortuneEffect>()!;
            var turns = new List<bool>();
            // At 60 frames a second a cycle of 2.1 s is 126 frames, so the loop records three
            // cycles; 0.6 s of turning is 36 frames in each, and the range below allows two either
            // way.
            for (var frame = 0; frame < 3 * 126; frame++)
            {
                game.Frames();
                turns.Add(marker.Effect!.Enabled);
            }
            Assert.True(marker.ButtonAnim.Active && marker.animMarker.Active && !marker.ButtonNoAnim.Active);
            // Turning for 0.6 s in every 2.1 s or so.
            Assert.InRange(turns.Count(turning => turning), 3 * 34, 3 * 38);
            // The first cycle must hold a still frame as well, so the effect does not turn all the
            // time.
            Assert.Contains(false, turns.Take(126));

            Progress.levels.tickets = 0;
            game.Frames();
            Assert.False(marker.animMarker.Active);
            // The marker goes by itself within a frame of the last ticket, while the change of
            // buttons is checked after `SetButton`.
            marker.SetButton();
            game.Seconds(1);
            Assert.True(marker.ButtonNoAnim.Active && !marker.ButtonAnim.Active && !marker.Effect!.Enabled);
        });
}
