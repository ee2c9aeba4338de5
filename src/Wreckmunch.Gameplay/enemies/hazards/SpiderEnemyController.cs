/*
 * Runs a cycle of following, dropping, waiting and climbing, all advanced by OnFrame. While
 * _counter is below AttackDelay the spider tracks the car; then BeginDrop fires once, Descend
 * lowers the hull, _counterStay holds it at the bottom, and Climb raises it and resets the cycle.
 * The cycle runs only between startX and DistToEnd beyond it.
 */
namespace Wreckmunch.Gameplay;

/// <summary>A spider that keeps just ahead of the player, and now and then drops on its thread into the way.</summary>
public sealed class SpiderEnemyController : Component
{
    public const string AttackParameter = "is_attack";
    public const string TakeParameter = "is_take";

    private const float Lead = 10;
    private const float HeightOverCar = 5;
    private const float VanishingStretch = 50;
    private const int FramesAtBottom = 30;
    private const int FramesToClearFlags = 5;

    [FilledByRecipe]
    public SceneObject Hull;

    [FilledByRecipe]
    public Animator Anim;
    public int DistToEnd = 500;

    /// <summary>Frames between two drops.</summary>
    public int AttackDelay = 120;
    public float Dmg = 5;

    /// <summary>Units per frame.</summary>
    public float SpeedUp;

    /// <summary>Units per frame.</summary>
    public float SpeedDown;

    private float startX;
    private float hullStartY;
    private int _counter;
    private int _counterStay;
    private bool _down;
    private bool _startCorut;

    /// <summary>
    /// The counter starts full, so the first drop begins as soon as the car passes startX, without
    /// a rest.
    /// </summary>
    protected override void OnEnable() =>
        (startX, hullStartY, _down, _startCorut, _counter) = (Owner.X, Hull.Y, true, true, AttackDelay);

    protected override void OnFrame()
    {
        if (Clock.Delta == 0 || RaceFacts.Player.OrNull() is not { } car || car.X < startX)
            return;

        var overshoot = Owner.X - (startX + DistToEnd);
        if (overshoot >= 0)
        {
            // With startX 100 and DistToEnd 500, the parent is switched off from X 600 to just
            // under 650; from 650 on the spider merely stops.
            if (overshoot < VanishingStretch)
                Owner.Parent.OrNull()?.Active = false;
            return;
        }

        // Follows the car up to and including the frame in which a drop begins; after that X stays
        // put, so the car can run into the thread.
        if (++_counter < AttackDelay || _startCorut)
            Owner.X = car.X + Lead;
        if (_counter < AttackDelay)
            return;

        if (_startCorut)
            BeginDrop();
        // The bottom is taken from the car's height in each frame, so the drop adapts to slopes.
        if (_down)
            Descend(car.Y + HeightOverCar);
        else if (++_counterStay > FramesAtBottom)
            Climb();
    }

    private void BeginDrop()
    {
        _startCorut = false;
        StartRoutine(DelayToFlag(isAttack: true));
        Audio.PlayAsync("spider");
    }

    private void Descend(float bottom)
    {
        Hull.Y -= SpeedDown;
        if (Hull.Y > bottom)
            return;

        (_down, _counterStay) = (false, 0);
        StartRoutine(DelayToFlag(isAttack: false));
    }

    private void Climb()
    {
        Hull.Y += SpeedUp;
        // Only here is _startCorut raised again, which keeps BeginDrop to one call per drop.
        // Zeroing the counter gives a full rest.
        if (Hull.Y >= hullStartY)
            (_down, _startCorut, _counter) = (true, true, 0);
    }

    /// <summary>
    /// The attack flag stays set through the drop; the take call at the bottom clears both flags 5
    /// frames later.
    /// </summary>
    private IEnumerator<Wait> DelayToFlag(bool isAttack)
    {
        Anim.SetBool(isAttack ? AttackParameter : TakeParameter, true);
        if (isAttack)
            yield break;

        yield return Wait.Frames(FramesToClearFlags);
        Anim.SetBool(AttackParameter, false);
        Anim.SetBool(TakeParameter, false);
    }
}
