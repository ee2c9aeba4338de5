/*
 * Decides when a bonus drops, which kind it is and what it does. Init loads a level's timing and
 * weights, and OnStep counts down and raises _canGnr. The next wreck calls GnrBonus, which rolls a
 * kind, launches a pooled bonus and lowers the flag. The bonus carries CollectBonus_Player as its
 * callback, and that applies the effect through the game controller, its player and its waves.
 */
namespace Wreckmunch.Gameplay;

/// <summary>
/// Makes a bonus due every so many ticks; the next wreck then drops one, chosen by the level's weights. It also applies what the
/// player's car collects.
/// </summary>
public sealed partial class CarCanoid_Bonuses_Controller : Component
{
    private const int PlatformChange = 2;

    public List<Ico> Icons = [];

    [FilledByRecipe]
    public CarCanoid_Bonus_Rockets Rockets_Controller;

    [FilledByRecipe]
    public CarCanoid_Bonus_Rockets Mines_Controller;

    [FilledByRecipe]
    public Animator StepBackAnimator;

    /// <summary>A bonus is due and waits for the next wreck.</summary>
    public bool _canGnr;

    private readonly List<CarCanoid_ConfigScript.Level.Bonus> _bonusesconfig = [];
    private float _bonusSpeed = 100;
    private int _gnrRate_Min = 250;
    private int _gnrRate_Max = 300;
    /// <summary>
    /// Steps until the next bonus falls due. It stays at -1, and so idle, until Init finds a level
    /// record.
    /// </summary>
    private int _gnrCounter = -1;

    public int TicksToBonus => _gnrCounter;

    public void Init(int level)
    {
        if (CarCanoid_ConfigScript.LevelInUse(level) is not { } record)
            return;

        _bonusSpeed = record.Bonus_Speed;
        _gnrRate_Min = record.Bonus_GnrRateTackts_Min;
        _gnrRate_Max = record.Bonus_GnrRateTackts_Max;
        _bonusesconfig.AddRange(record.Bonuses);
        _gnrCounter = _gnrRate_Max;
    }

    public void EnemyDeath(Vector3 position)
    {
        if (_canGnr)
            GnrBonus(position);
    }

    public void GnrBonus(Vector3 position)
    {
        var type = GetRandomBonus();
        // With no kind rolled or no pooled object to hand, nothing falls, yet the due bonus is
        // still used up below.
        if (type != CarCanoid_Bonus.Type.none && CarCanoid_Pool.instance.GetBonus(type).OrNull() is { } bonus)
        {
            Audio.Play("superbonus");
            bonus.Init(position, new(0, -_bonusSpeed), type, CollectBonus_Player, GetIco(type));
        }
        _canGnr = false;
    }

    /// <summary>
    /// Picks by weight: with weights 30, 50 and 20 the total is 100, and a roll of 45 fails 45 &lt;
    /// 30, then passes 45 &lt; 80 and gives the second kind. An empty list gives none.
    /// </summary>
    public CarCanoid_Bonus.Type GetRandomBonus()
    {
        var total = _bonusesconfig.Sum(static bonus => bonus.Percent);
        if (total <= 0)
            return CarCanoid_Bonus.Type.none;

        var roll = Rng.Range(0, total);
        var sum = 0;
        foreach (var bonus in _bonusesconfig)
        {
            if (roll < sum + bonus.Percent)
                return bonus.Type;
            sum += bonus.Percent;
        }
        return CarCanoid_Bonus.Type.none;
    }

    public Sprite? GetIco(CarCanoid_Bonus.Type type) => Icons.Find(ico => ico.TypeIco == type)?.IcoSprite;

    /// <summary>
    /// Timed effects take their length in steps from the config, which gives 0 for a kind it does
    /// not list.
    /// </summary>
    public void CollectBonus_Player(CarCanoid_Bonus.Type type)
    {
        var config = CarCanoid_ConfigScript.instance;
        var game = CarCanoid_Controller.instance;
        switch (type)
        {
            case CarCanoid_Bonus.Type.green_platform:
                Audio.Play("catapult_sn");
                game.Player.Bonus_ScoopSize(PlatformChange, config.GetBonusTime(type));
                break;
            case CarCanoid_Bonus.Type.green_rockets:
                Rockets_Controller.Init();
                break;
            case CarCanoid_Bonus.Type.green_heart:
                Audio.Play("revive");
                game.AddHealtsPoints(1);
                break;
            case CarCanoid_Bonus.Type.green_stepBack:
                Audio.Play("actor_gadget_shield_sn");
                StepBackEffect();
                game.Waves.Step(back: true);
                break;
            case CarCanoid_Bonus.Type.red_freeze:
                Audio.Play("gfx_freeze_02_sn");
                game.Player.Freeze(config.GetBonusTime(type));
                game.Player.FreezeEffect_Animator.SetBool("is_ON", true);
                break;
            case CarCanoid_Bonus.Type.red_platform:
                Audio.Play("catapult_sn");
                // The same change as the green platform with its sign turned, so one widens by 2
                // what the other narrows by 2.
                game.Player.Bonus_ScoopSize(-PlatformChange, config.GetBonusTime(type));
                break;
            case CarCanoid_Bonus.Type.gift_box:
                Audio.Play("bns_rubi_pickup_sn");
                game.Reward += config.Bonus_GiftBox_Reward;
                break;
        }
    }

    public void StepBackEffect() => StepBackAnimator.SetTrigger("is_ON");

    public void MinesInit() => Mines_Controller.Init();

    protected override void OnStep()
    {
        // A held game freezes the countdown at its present value rather than restarting it.
        if (CarCanoid_Controller.IsHeld || _gnrCounter < 0)
            return;

        if (--_gnrCounter == 0)
        {
            // A flag and not a tally: if no wreck comes before the countdown ends again, still
            // only one bonus is waiting.
            _canGnr = true;
            _gnrCounter = Rng.Range(_gnrRate_Min, _gnrRate_Max);
        }
    }
}
