namespace Wreckmunch.Playtest;

/// <summary>
/// Plays the ruby hunt with the held mouse button, as a player drags the basket car, or with the arrows held: under the
/// ruby that will land first, shifted or held back so that no bomb drops into the basket on the way. Stops when the
/// results open.
/// </summary>
public sealed class EggCatchPilot(GameRun game, bool onKeys = false)
{
    private const float LongestRoundSeconds = 600;

    /// <summary>How far from the basket's middle a falling thing is still caught: half the basket and the thing's radius.</summary>
    private const float CatchReach = 1.1f;

    /// <summary>How far from a bomb's line the basket keeps, a little more than it can catch.</summary>
    private const float BombBerth = 1.45f;

    /// <summary>A bomb so little above the basket is in its way; above that the basket has time to leave its line.</summary>
    private const float BombDanger = 2.6f;

    /// <summary>A bomb so little above the basket blocks its way across the bomb's line too.</summary>
    private const float BombCrossing = 0.9f;

    /// <summary>Below this a falling thing has passed the basket, by more than a bomb's size.</summary>
    private const float Passed = -0.7f;

    private const float SlowestFall = 0.5f;

    /// <summary>How far inside a stop the pointer is held, so that the trip to the screen and back keeps it there.</summary>
    private const float Inside = 0.01f;

    /// <summary>How near the target the arrows let go, less than the basket can catch either side.</summary>
    private const float Near = 0.3f;

    public enum Outcome
    {
        Ended,
        TooLong,
    }

    public Outcome Play()
    {
        var hunt = Scenes.Find<GlobalControllerMiniGameEggCatch>()!;
        var car = hunt.BasketCar;
        var basket = car.GetInChildren<ControllerCarBasket>()!.Owner;
        var driver = car.Get<tuvik_minigame_basketCar_controller>()!;
        var deadline = Clock.Time + LongestRoundSeconds;
        var hands = game.Player.Hands;
        if (!onKeys)
        {
            hands.Point(Pointer(hunt, car.X));
            hands.SetButton(isDown: true);
        }
        while (!hunt.ResultsObj.Active && Clock.Time < deadline)
        {
            var target = Target(new(basket.X, basket.Y));
            if (onKeys)
            {
                var ahead = target - basket.X;
                hands.SetKey(Key.Right, isDown: ahead > Near);
                hands.SetKey(Key.Left, isDown: ahead < -Near);
                game.Frames(1);
                continue;
            }
            // The car follows the pointer by its own middle, which sits a little off the basket's. A pointer past the
            // car's stops does not move it at all, so a player holds it at the stop.
            var (x, stops) = (target + car.X - basket.X, driver.Blocks);
            if (stops.Y - stops.X > 2 * Inside)
                x = Math.Clamp(x, stops.X + Inside, stops.Y - Inside);
            hands.Point(Pointer(hunt, x));
            game.Frames(2);
        }
        if (onKeys)
        {
            hands.SetKey(Key.Right, isDown: false);
            hands.SetKey(Key.Left, isDown: false);
        }
        else
            hands.SetButton(isDown: false);
        game.Frames(2);
        return hunt.ResultsObj.Active ? Outcome.Ended : Outcome.TooLong;
    }

    private static Vector2 Pointer(GlobalControllerMiniGameEggCatch hunt, float x) =>
        hunt.cam.WorldToScreen(new(x, hunt.BasketCar.Y));

    private static float Target(Vector2 basket)
    {
        var falling = Scenes
            .FindAll<ControllerItemCollectible>()
            .Where(item => item.Owner.Active && !item.uses && item.Owner.Y - basket.Y > Passed)
            .ToList();
        var bombs = falling
            .Where(item => item.Type == ControllerItemCollectible.Types.bomb && item.Owner.Y - basket.Y < BombDanger)
            .Select(bomb => new Vector2(bomb.Owner.X, bomb.Owner.Y - basket.Y))
            .ToList();
        var rubies = falling
            .Where(item => item.Type == ControllerItemCollectible.Types.eggs)
            .OrderBy(item => (item.Owner.Y - basket.Y) / Math.Max(-item.body.Velocity.Y, SlowestFall));

        bool IsClear(float x) =>
            bombs.All(bomb =>
                Math.Abs(bomb.X - x) >= BombBerth
                && !(bomb.Y < BombCrossing && Math.Min(x, basket.X) < bomb.X && bomb.X < Math.Max(x, basket.X))
            );
        float Aside(float x, float bomb) => bomb + (x >= bomb ? BombBerth : -BombBerth);

        foreach (var ruby in rubies)
        {
            var x = ruby.Owner.X;
            foreach (var bomb in bombs.Where(bomb => Math.Abs(bomb.X - x) < BombBerth))
                x = Math.Clamp(Aside(x, bomb.X), ruby.Owner.X - CatchReach, ruby.Owner.X + CatchReach);
            if (IsClear(x))
                return x;
        }
        // Nothing to catch safely: it stays, unless it stands under a bomb, which it leaves by the nearer side.
        var over = bombs.FirstOrDefault(bomb => Math.Abs(bomb.X - basket.X) < BombBerth, new(float.NaN, 0));
        return float.IsNaN(over.X) ? basket.X : Aside(basket.X, over.X);
    }
}
