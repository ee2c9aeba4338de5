/*
 * Plays the egg catcher as a ruby hunt, without the Easter event. Begin opens the scene and starts
 * a round. One test then wins it with a held pointer that Steer moves every frame, another
 * replaces the falling things with its own through Drop to count hearts, and the last sets the
 * rewards by hand and checks the payout.
 */
namespace Wreckmunch.Tests;

public sealed class RubyHuntTests
{
    /// <summary>
    /// The basket catches this far to the left of the car's position. Steer subtracts it, so a ruby
    /// at 2 sends the car to 2.18, and the bomb test drops at this very place to hit the basket of
    /// a car standing at 0.
    /// </summary>
    private const float BasketOffset = -0.18f;

    [Fact]
    public void AHeldMouseThatFollowsTheRubiesWinsTheKeyRoundWithoutARevive() =>
        Sandbox.Run(game =>
        {
            var hunt = Begin(game);
            var goal = ConfigForNewMiniGame.instance.Config.configs[0].needTakeElements;
            game.Player.Hands.SetButton(true);
            // Steer returns false on every call, so only the results window ends the wait. It is
            // called in the condition because each check must also move the pointer and run one
            // frame.
            game.Until("the key's goal", () => Steer(game, hunt) || hunt.ResultsObj.Active, 400);

            Assert.Equal((goal, 0, false), (hunt.GlobalHave, hunt.rewards.Single(), hunt._reviveVip.Owner.Active));
            Assert.True(hunt.HaveHeats > 0);
        });

    [Theory]
    // A bomb that lands costs nothing; one caught ends the round with every heart gone.
    [InlineData(true, 5, 1, 1, 3, false)]
    [InlineData(true, BasketOffset, 1, 1, 0, true)]
    // Each ruby that lands costs a heart, and two that land together on the last heart still end the round.
    [InlineData(false, 5, 1, 1, 2, false)]
    [InlineData(false, 4, 2, 2, -1, true)]
    public void WhatLandsOrIsCaughtCostsHearts(bool bombs, float x, int together, int waves, int hearts, bool ends) =>
        Sandbox.Run(game =>
        {
            var hunt = Begin(game);
            // A range of 0 to 99 is meant to take every roll and -1 to -1 none, so all that falls
            // is of one kind.
            var config = ConfigForNewMiniGame.instance.Config;
            (Vector2 all, Vector2 none) = (new(0, 99), new(-1, -1));
            (config.EggsPercent, config.BombPercent) = bombs ? (none, all) : (all, none);
            // With no lines left to spawn on, the things dropped by the test are the only ones
            // that can cost a heart.
            hunt.Lines.Clear();
            for (var wave = 0; wave < waves; wave++)
            {
                Drop(hunt, x, together);
                // Long enough for what falls to land, and for the round's end to show.
                game.Seconds(5);
            }

            // Hearts start at 3 and may pass zero: two waves of two rubies give 3 - 2 = 1, then 1
            // - 2 = -1, and the round must still end.
            Assert.Equal((hearts, ends), (hunt.HaveHeats, hunt.ResultsObj.Active));
        });

    [Fact]
    public void EachCrystalSlotFillsItsOwnColourAndThePayoutIsWhatIsShown() =>
        Sandbox.Run(game =>
        {
            var (hunt, shop) = (Begin(game), Progress.shop);
            (shop.winKeyForNewMap, shop.ShowKeyForNewMap, shop.EsterX2TimeActivate) = (true, true, true);
            (hunt.rewards, hunt.GlobalHave) = ([1, 2, 3, 4, 4], 12);
            // The 12 rubies are paid as they stand, although the doubling flag is on.
            var paid = shop.currency + 12;
            // Reward numbers are not the crystal numbers: 4 is the one given twice, and it is
            // CountRuby2 that ends at 2.
            hunt.ResultsGetReward();

            Assert.Equal(
                (1, 2, 1, 1, paid),
                (
                    shop.Incubator_CountRuby1,
                    shop.Incubator_CountRuby2,
                    shop.Incubator_CountRuby3,
                    shop.Incubator_CountRuby4,
                    shop.currency
                )
            );
        });

    private static GlobalControllerMiniGameEggCatch Begin(GameRun game)
    {
        Progress.shop.TutorialEggCatch = true;
        game.Open(SceneNames.EggCatch);
        game.Seconds(2.5f);
        var hunt = Scenes.Find<GlobalControllerMiniGameEggCatch>()!;
        game.Player.Click("Play");
        game.Frames(3);
        return hunt;
    }

    /// <summary>Drops things from above a place, as the spawner would.</summary>
    private static void Drop(GlobalControllerMiniGameEggCatch hunt, float x, int count)
    {
        for (var i = 0; i < count; i++)
        {
            var item = hunt.ItemCollectible.Instantiate(hunt.ItemCollectiblesParent);
            // The item gets its controller and is made active before it is moved to its place.
            // Neighbours stand 1.5 apart, so two dropped at 4 land at 4 and 5.5.
            item.Require<ControllerItemCollectible>().GetEggCatch = hunt;
            item.Active = true;
            item.Position = new(x + 1.5f * i, 3, 0);
            hunt.GetObjectsSpawns.Add(item);
        }
    }

    /// <summary>Moves the held pointer under the lowest ruby that no bomb is about to fall beside.</summary>
    private static bool Steer(GameRun game, GlobalControllerMiniGameEggCatch hunt)
    {
        // Leaves out destroyed, inactive and used items, and those at -1 or lower, which are too
        // far down to chase.
        var falling = hunt
            .GetObjectsSpawns.Where(item => item != null && item.ActiveInTree)
            .Select(item => item.Require<ControllerItemCollectible>())
            .Where(item => !item.uses && item.Owner.Position.Y > -1)
            .ToList();
        var bombs = falling.Where(item => item.Type == ControllerItemCollectible.Types.bomb).ToList();
        // A bomb is no threat when it is more than 1.6 to the side or more than 1.5 above the
        // given height. Called with 6, this ignores only bombs higher than 7.5 by height.
        bool IsSafe(float x, float y) =>
            bombs.TrueForAll(bomb => Math.Abs(bomb.Owner.Position.X - x) > 1.6f || bomb.Owner.Position.Y > y + 1.5f);

        var car = hunt.BasketCar.Position.X;
        // The cast to a nullable float makes "no ruby within reach" come out as null; a plain
        // float would give 0, which is a real place on the road.
        var target = falling
            .Where(item => item.Type == ControllerItemCollectible.Types.eggs)
            .OrderBy(item => item.Owner.Position.Y)
            .Select(item => (float?)item.Owner.Position.X - BasketOffset)
            .FirstOrDefault(x => IsSafe(x!.Value, 6));
        // Without a target the car stays where it is if no bomb threatens it, and otherwise moves
        // 4 towards the other side: from 3 to -1, from -2 to 2.
        var goal = target ?? (IsSafe(car, 6) ? car : (car > 0 ? car - 4 : car + 4));
        var screen = hunt.cam.WorldToScreen(new(goal, 0));
        game.Player.Hands.Point(new(screen.X, Screen.Height / 2f));
        game.Frames(1);
        return false;
    }
}
