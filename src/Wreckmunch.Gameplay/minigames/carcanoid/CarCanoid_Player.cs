/*
 * Runs the paddle from its tick, OnStep, which counts down the scoop bonus and then either moves
 * the car or counts down the freeze, so a bonus runs on while the car is frozen. Button presses
 * only set flags, which OnStep reads along with the arrow keys. Scoop changes go through
 * SetScoopsSize, which shows the matching entry of Scoops.
 */
namespace Wreckmunch.Gameplay;

/// <summary>
/// The player's car, the paddle: it drives a fixed distance a tick while a direction is held, never past its borders, and bats
/// the bombs with a scoop whose width the bonuses change.
/// </summary>
public sealed partial class CarCanoid_Player : Component
{
    public const int SmallestScoop = -2;
    public const int LargestScoop = 2;

    [FilledByRecipe]
    public CarCanoid_Enemy_SkinDayNight Skin_DayNight;

    /// <summary>Distance moved per tick.</summary>
    public float Speed = 0.12f;

    [FilledByRecipe]
    public Animator FreezeEffect_Animator;

    [FilledByRecipe]
    public Animator ScoopCheng_Animator;

    [FilledByRecipe]
    public Animator Wheels_Animator;

    [FilledByRecipe]
    public Animator ScoopsAnim;

    [FilledByRecipe]
    public SceneObject ScoopArt;
    public List<Scoop> Scoops = [];

    private int _scoopSize;
    private bool _borderScoops;
    private float _borderLeft;
    private float _borderRight;
    private bool _leftPressed;
    private bool _rightPressed;
    private int _freezeIterator = -1;
    private int _scoopBonus_StartSize;
    private int _scoopBonus_Counter = -1;

    public int ScoopSize => _scoopSize;
    public bool IsFrozen => _freezeIterator >= 0;
    public bool HasSideScoops => _borderScoops;

    public void Init(float left, float right, bool night)
    {
        (_borderLeft, _borderRight) = (left, right);
        Skin_DayNight.SetSkin(!night);
    }

    public void PressLeft(bool pressed)
    {
        _leftPressed = pressed;
        Wheels_Animator.SetBool("is_LEFT", pressed);
    }

    public void PressRight(bool pressed)
    {
        _rightPressed = pressed;
        Wheels_Animator.SetBool("is_RIGHT", pressed);
    }

    /// <summary>
    /// A size that no entry has leaves all containers hidden. Side scoops are set only on the
    /// chosen entry, so this must run again when _borderScoops changes, as ActivateAddScoops does.
    /// </summary>
    public void SetScoopsSize(int size)
    {
        _scoopSize = size;
        foreach (var scoop in Scoops)
        {
            var chosen = scoop.Size == size;
            if (chosen)
            {
                ScoopArt.LocalScale = new(scoop.ArtScale, scoop.ArtScale, 1);
                scoop.Scoop_Left.Active = scoop.Scoop_Right.Active = _borderScoops;
            }
            scoop.ScoopsContainer.Active = chosen;
        }
    }

    public void Bonus_ScoopSize(int addSize, int iterations)
    {
        // Only the first of overlapping bonuses saves the size: going from 0 to 1 and then to 2
        // still ends at 0, when the last bonus's ticks run out.
        if (_scoopBonus_Counter == -1)
            _scoopBonus_StartSize = _scoopSize;
        _scoopBonus_Counter = iterations;
        // At a limit the size stays put, but the timer restarts and the animation plays all the
        // same.
        if (_scoopSize + addSize is >= SmallestScoop and <= LargestScoop)
            _scoopSize += addSize;
        ScoopCheng_Animator.SetTrigger(addSize < 1 ? "is_SHRINK" : "is_EXPAND");
        SetScoopsSize(_scoopSize);
    }

    /// <summary>Holds the car for one tick more than asked.</summary>
    public void Freeze(int iterations) => _freezeIterator = iterations;

    public void ActivateAddScoops()
    {
        _borderScoops = true;
        ScoopsAnim.SetBool("is_ON", true);
        SetScoopsSize(_scoopSize);
    }

    protected override void OnStart()
    {
        SetScoopsSize(0);
        FreezeEffect_Animator.Owner.Parent!.Active = true;
    }

    protected override void OnStep()
    {
        if (_scoopBonus_Counter >= 0 && --_scoopBonus_Counter == 0)
        {
            _scoopBonus_Counter = -1;
            SetScoopsSize(_scoopBonus_StartSize);
        }

        if (_freezeIterator < 0)
        {
            var x = Owner.X;
            // A step that would cross a border is not taken at all, so the car can stop nearly one
            // Speed short of it. With both directions held the two steps cancel out, unless the
            // left border blocks the first.
            if ((_leftPressed || Input.IsHeld(Key.Left)) && _borderLeft <= x - Speed)
                x -= Speed;
            if ((_rightPressed || Input.IsHeld(Key.Right)) && _borderRight >= x + Speed)
                x += Speed;
            Owner.Position = new(x, Owner.Y, 0);
        }
        else if (_freezeIterator > 0)
            _freezeIterator--;
        else
        {
            // Reached with the counter at 0, so Freeze(3) spends three ticks counting and this one
            // thawing; the car can move again on the next.
            FreezeEffect_Animator.SetBool("is_ON", false);
            Audio.Play("gfx_freeze_02_sn");
            _freezeIterator = -1;
        }
    }
}
