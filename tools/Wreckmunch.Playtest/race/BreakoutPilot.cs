namespace Wreckmunch.Playtest;

/// <summary>
/// Plays the breakout game with the two arrow keys: under a car that drives for the base, else under the lowest bomb that comes
/// down, where it will meet the car's row, else under a good bonus. Stops when the result or the revive offer opens.
/// </summary>
public sealed class BreakoutPilot(GameRun game)
{
    private const float LongestGameSeconds = 600;
    private const float CloseEnough = 0.1f;
    private const float DiverLine = -1;

    public enum Outcome
    {
        Won,
        Lost,
        ReviveOffered,
        TooLong,
    }

    public Outcome Play()
    {
        var carcanoid = Scenes.Find<CarCanoid_Controller>()!;
        var deadline = Clock.Time + LongestGameSeconds;
        while (!carcanoid.GUI.Result.IsOpen && !carcanoid.GUI.Reviwe.IsOpen && Clock.Time < deadline)
        {
            var gap = Target(carcanoid) - carcanoid.Player.Owner.X;
            game.Player.Hands.SetKey(Key.Left, gap < -CloseEnough);
            game.Player.Hands.SetKey(Key.Right, gap > CloseEnough);
            game.Frames(2);
        }
        game.Player.Hands.SetKey(Key.Left, false);
        game.Player.Hands.SetKey(Key.Right, false);
        return carcanoid.GUI.Reviwe.IsOpen ? Outcome.ReviveOffered
            : !carcanoid.GUI.Result.IsOpen ? Outcome.TooLong
            : carcanoid.GUI.Result.LevelCongr_Obj.Active ? Outcome.Won
            : Outcome.Lost;
    }

    private static float Target(CarCanoid_Controller carcanoid)
    {
        var pool = CarCanoid_Pool.instance;
        var paddleY = carcanoid.Player.Owner.Y;
        var diver = carcanoid
            .Waves.AllWaves.SelectMany(wave => wave.Enemys)
            .Where(car => car.GetAlive() && car.IsDrivingToBase && car.Owner.Y < DiverLine)
            .MinBy(car => car.Owner.Y);
        if (diver != null)
            return diver.Owner.X;

        var bomb = pool
            .Bombs_01.Where(bomb => bomb.Owner.Active && bomb.RigidBody.Velocity.Y < 0)
            .MinBy(bomb => bomb.Owner.Y);
        if (bomb != null)
        {
            // Leads a little towards where the bomb is heading, without following it off the walls.
            var velocity = bomb.RigidBody.Velocity;
            return bomb.Owner.X + velocity.X * (bomb.Owner.Y - paddleY) / -velocity.Y / 3;
        }

        var bonus = pool
            .Bonuses_Green.Concat(pool.GiftBoxes)
            .Where(bonus => bonus.Owner.Active)
            .MinBy(bonus => bonus.Owner.Y);
        return bonus != null ? bonus.Owner.X : 0;
    }
}
