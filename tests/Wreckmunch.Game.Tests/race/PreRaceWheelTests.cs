/*
 * Tests the prize wheel that comes before a race, from the spin of its three rings to the cards
 * that show and merge their prizes. Ring 0 is the outer one, and a ring's win stays null until it
 * has settled on a sector. Some tests spin the wheel and watch the rings. Others skip the spin:
 * they activate the result, record a sector on each ring, then call ChangeImage and Init in that
 * order. The table of markers calls the merge rule alone, and the last test loads a real race to
 * see when the wheel is first drawn.
 */
using SectorType = Wreckmunch.Gameplay.SectorFortuneNew.SectorType;

namespace Wreckmunch.Tests;

/// <summary>The wheel before a race: when its result shows, how its rings stop, how alike prizes merge, and its faces.</summary>
public sealed class PreRaceWheelTests
{
    [Fact]
    public void TheResultShowsOnceTheOuterRingHasStoppedWithoutWaitingForTheOthers() =>
        Sandbox.Run(game =>
        {
            var wheel = Open(game);
            // Thirty seconds of turning is far beyond the 13 that the test waits, so the result
            // can only come in time if it does not wait for this ring. Its win is still null at
            // the end.
            wheel.rings[1].timeRotate = 30;
            game.Player.Click("Spin");
            game.Until("the result", () => wheel.globalAnimator.GetBool("isSpined"), seconds: 13);
            Assert.Null(wheel.rings[1].win);
        });

    [Fact]
    public void AnInnerRingThatFindsNoSectorStillShowsAsNothing() =>
        Sandbox.Run(game =>
        {
            var wheel = Open(game);
            var inner = wheel.rings[2];
            // No sector is found at 1000, so this ring stops without a win. The list keeps its
            // length, because each rotation belongs to the sector at the same index.
            inner.rotations = [.. inner.rotations.Select(_ => 1000f)];
            game.Player.Click("Spin");
            game.Until("the result", () => wheel.globalAnimator.GetBool("isSpined"), seconds: 14);
            game.Seconds(0.5f);

            Assert.Null(inner.win);
            var card = wheel.RA.cards[2];
            Assert.Equal(SectorType.None, card.Prize);
            // The images are indexed by the prize type's number, so a missing win shows the image
            // for None instead of leaving the card blank.
            Assert.True(card.images[(int)SectorType.None].Active);
        });

    [Fact]
    public void TheInnerRingsJumpOntoTheirSectorAndTheOuterOneEasesOntoIt() =>
        Sandbox.Run(game =>
        {
            var wheel = Open(game);
            var angles = wheel.rings.Select(_ => new List<float>()).ToArray();
            game.Player.Click("Spin");
            game.Until(
                "every ring",
                () =>
                {
                    // Angles are collected each time the condition is checked, but only while the
                    // ring has no win, so each list ends just before its ring settles.
                    foreach (var (ring, seen) in wheel.rings.Zip(angles))
                        if (ring.win == null)
                            seen.Add(ring.CurrentAngle);
                    return wheel.rings.TrueForAll(ring => ring.win != null);
                },
                seconds: 14
            );

            foreach (var (index, ring) in wheel.rings.Index())
            {
                // Rotations and sectors run in parallel, so the index of the won sector gives the
                // angle at which the ring has to stop.
                var stop = ring.rotations[ring.sectors.IndexOf(ring.win!)];
                var settling = angles[index].TakeLast(10).Select(angle => MathF.Abs(Maths.SignedAngle(angle - stop)));
                // In its last ten samples the outer ring is still more than 0.01 away at least
                // once, as it eases in. The inner rings already stand within 0.01 of their stop in
                // all ten, so they jump there some time before their win is recorded.
                if (index == 0)
                    Assert.Contains(settling, gap => gap > 0.01f);
                else
                    Assert.All(settling, gap => Assert.InRange(gap, 0, 0.01f));
            }
        });

    [Fact]
    public void AlikePrizesAddUpASecondAfterTheirCardsMeet() =>
        Sandbox.Run(game =>
        {
            var wheel = Open(game);
            var sectors = wheel.rings.SelectMany(ring => ring.sectors).ToList();
            var bombs = sectors.First(sector => sector.sectorType == SectorType.AddOneBomb);
            var turbo = sectors.First(sector => sector.sectorType == SectorType.PersentTurbo);
            var result = wheel.RA;
            result.Owner.Active = true;
            // Rings 0 and 2 get the same sector and ring 1 another, which is the pair that the
            // third marker merges. That is why the test waits for recalc3.
            foreach (var (ring, sector) in wheel.rings.Zip([bombs, turbo, bombs]))
                ring.Record(sector);
            result.ChangeImage();
            result.Init();

            game.Until("the cards to meet", () => result.recalc3.Active, seconds: 3);
            // The two waits bracket the second: 0.8 s after the cards meet the amount is still
            // single, and at 1.2 s it has doubled. Both bomb cards show the sum, while the turbo
            // card between them keeps its own value.
            game.Seconds(0.8f);
            Assert.Equal($"{bombs.Value}", result.cards[0].amount.count);
            game.Seconds(0.4f);
            Assert.Equal(
                [$"{2 * bombs.Value}", $"{turbo.Value}", $"{2 * bombs.Value}"],
                result.cards.Select(card => card.amount.count)
            );
            // Bombs are a count and not a percentage, so neither of their cards may show the
            // percent sign.
            Assert.False(result.cards[0].percent.Active || result.cards[2].percent.Active);
        });

    /// <summary>
    /// Each marker merges only prizes that match its own ring, which is the marker's number less
    /// one. Marker 1 takes rings 0 and 1, or 0 and 2, but leaves an alike pair on 1 and 2 alone;
    /// marker 2 leaves 0 and 2, and marker 3 leaves 0 and 1. Three alike merge together, as the
    /// first row shows for marker 1, and three different prizes give an empty list.
    /// </summary>
    [Theory]
    [InlineData(
        1,
        new[] { SectorType.PersentRubins, SectorType.PersentRubins, SectorType.PersentRubins },
        new[] { 0, 1, 2 }
    )]
    [InlineData(1, new[] { SectorType.PersentRubins, SectorType.None, SectorType.PersentRubins }, new[] { 0, 2 })]
    [InlineData(1, new[] { SectorType.PersentRubins, SectorType.PersentRubins, SectorType.None }, new[] { 0, 1 })]
    [InlineData(1, new[] { SectorType.None, SectorType.PersentTurbo, SectorType.PersentTurbo }, new int[0])]
    [InlineData(2, new[] { SectorType.PersentRubins, SectorType.PersentRubins, SectorType.None }, new[] { 0, 1 })]
    [InlineData(2, new[] { SectorType.None, SectorType.PersentTurbo, SectorType.PersentTurbo }, new[] { 1, 2 })]
    [InlineData(2, new[] { SectorType.PersentRubins, SectorType.None, SectorType.PersentRubins }, new int[0])]
    [InlineData(3, new[] { SectorType.None, SectorType.PersentTurbo, SectorType.PersentTurbo }, new[] { 1, 2 })]
    [InlineData(3, new[] { SectorType.AddOneBomb, SectorType.None, SectorType.AddOneBomb }, new[] { 0, 2 })]
    [InlineData(3, new[] { SectorType.AddOneBomb, SectorType.AddOneBomb, SectorType.None }, new int[0])]
    [InlineData(3, new[] { SectorType.PersentHealth, SectorType.PersentTurbo, SectorType.AddOneBomb }, new int[0])]
    public void EachMarkerMergesTheRingsItPrefers(int marker, SectorType[] prizes, int[] merged) =>
        Assert.Equal(merged, RewardAnimator.Merged(marker, prizes));

    /// <summary>With no marker coming on, a VIP's prizes double from frame 100 and the take key wakes after frame 300.</summary>
    [Fact]
    public void WithoutAMarkerAVipIsDoubledAndTheResultGivesUpWaiting() =>
        Sandbox.Run(game =>
        {
            var wheel = Open(game);
            // With no end in sight, whatever the clock that the game takes from its time server says.
            Progress.settings.TimeToEndVip = DateTime.MaxValue;
            // The VIP status is worked out here from the end time, so that has to be set first.
            // The check after it makes sure that the doubling below has its cause.
            Game.InitGame();
            Assert.True(Game.vipStatus);
            var sectors = wheel.rings.SelectMany(ring => ring.sectors).ToList();
            // Three different types leave nothing to merge, so no marker comes on and the doubling
            // is the VIP's alone.
            var prizes = new[] { SectorType.PersentRubins, SectorType.PersentTurbo, SectorType.AddOneBomb }.Select(
                type => sectors.First(sector => sector.sectorType == type)
            );
            var result = wheel.RA;
            result.Owner.Active = true;
            foreach (var (ring, sector) in wheel.rings.Zip(prizes))
                ring.Record(sector);
            result.ChangeImage();
            result.Init();

            // Zero means not seen yet, which works because the frames are counted from 1. Each
            // variable keeps the first frame at which its change was seen.
            var (doubled, awake) = (0, 0);
            for (var frame = 1; frame <= 320; frame++)
            {
                game.Frames();
                if (doubled == 0 && result.animator_Res.GetBool("isDoubled"))
                    doubled = frame;
                if (awake == 0 && !result.takeKey.HoldsBack)
                    awake = frame;
            }
            // The ranges allow three frames of slack, and the loop's 320 frames reach past the
            // later one.
            Assert.InRange(doubled, 100, 103);
            Assert.InRange(awake, 300, 303);
            Assert.False(result.recalc1.Active || result.recalc2.Active || result.recalc3.Active);
            // Each card shows twice its ring's own win, so the VIP's doubling is applied once.
            Assert.Equal(
                wheel.rings.Select(ring => $"{2 * ring.winAmount}"),
                result.cards.Select(card => card.amount.count)
            );
        });

    [Fact]
    public void ASectorThatGivesNothingShowsNoFace() =>
        Sandbox.Run(game =>
        {
            var wheel = Open(game);
            var empty = wheel
                .rings.SelectMany(ring => ring.sectors)
                .Where(sector => sector.sectorType == SectorType.None)
                .ToList();
            // A check over all items passes on an empty list, so the test first makes sure that
            // there are such sectors.
            Assert.NotEmpty(empty);
            Assert.All(empty, sector => Assert.DoesNotContain(sector.faces, face => face.Active));
        });

    /// <summary>Beneath the loading overlay nothing of the wheel is drawn, so that its art is painted only once it shows.</summary>
    [Fact]
    public void TheWheelIsDrawnOnlyOnceTheLoadingOverlayOverTheRaceHasLifted() =>
        Sandbox.Run(game =>
        {
            // The wheel is reached through a real race load here, since opening its scene alone
            // would not put the race's loading overlay over it.
            game.Boot();
            new RaceChoice().Load(game);
            game.Until("the wheel", () => Scenes.Find<FortuneNEw>() != null);
            var wheel = Scenes.Find<FortuneNEw>()!.Require<Canvas>();
            var framesUnderTheOverlay = 0;
            // The loop steps one frame at a time for as long as the overlay exists, and checks
            // before each step that the canvas is off.
            for (; Scenes.Find<PreloaderCanvas>() != null; framesUnderTheOverlay++)
            {
                Assert.False(wheel.Enabled);
                game.Frames();
            }

            // At least 30 frames must have been seen under the overlay, or the loop would have
            // proved little; more than 600 would mean that it lifts too late.
            Assert.InRange(framesUnderTheOverlay, 30, 600);
            // The wheel gets one more frame after the overlay has gone to turn its canvas on. It
            // must then take clicks as well as be drawn.
            game.Frames();
            Assert.True(wheel.Enabled);
            Assert.True(game.Player.CanClick("wheel_skip"));
        });

    /// <summary>
    /// Opens the wheel's scene by itself, without a race behind it, and returns its controller
    /// before any ring has been spun.
    /// </summary>
    private static FortuneNEw Open(GameRun game)
    {
        game.Open(SceneNames.FortuneWheel);
        return Scenes.Find<FortuneNEw>()!;
    }
}
