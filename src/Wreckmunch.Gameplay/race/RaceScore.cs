using Words = Wreckmunch.Gameplay.GUIInterfaceMessage.Words;

namespace Wreckmunch.Gameplay;

/// <summary>
/// The run's score: what the player picks up, the cars wrecked and what they pay, and the rubies on the HUD. The
/// road's pickups, the bombs and the enemies report here (<see cref="Current"/>); <see cref="RaceLogic"/> keeps its
/// older members for them as a front.
/// </summary>
public sealed class RaceScore(RaceLogic race)
{
    private const string RubySound = "bns_rubi_pickup_sn";
    private const string TurboPickupSound = "bns_turbo_pickup_sn";
    private const float StreakSeconds = 0.5f;
    private const int KillsForStreak = 2;
    private const int CiviliansPerPraise = 3;
    private const float NarrowEscapeHealth = 0.1f;

    private Routine? checkingEnemies;

    /// <summary>The score of the race under way.</summary>
    public static RaceScore Current => RaceLogic.instance.Score;

    /// <summary>Cars wrecked in this attempt.</summary>
    public int Kills { get; set; }

    /// <summary>The badges that the kills have earned in this attempt, 0 to 3, which harden the enemies.</summary>
    public int Tier => race.CurrentDifLevel;

    /// <summary>Metres driven on an endless road.</summary>
    public float Distance => race.Distance;

    /// <summary>Kills in the running streak window.</summary>
    public int StreakKills { get; set; }

    /// <summary>Civilians wrecked since the last word of praise for them.</summary>
    public int CiviliansSincePraise { get; set; }

    /// <summary>The run's rubies are final. A car that rolls on must not add to the result what the bank never got.</summary>
    public bool IsSettled { get; set; }

    public event RaceLogic.RubinsCollect? RubiesCollected;
    public event RaceLogic.RubinsCollect? WreckRubiesCollected;
    public event RaceLogic.RubinsCollect? BonusRubiesCollected;

    private RaceManager Track => race.Track;

    private GuiContainer Hud => race.Hud;

    /// <summary>Counts a wreck towards the badges, before or without its pay.</summary>
    public void Wrecked() => Kills++;

    /// <summary>Pays for a wreck. A civilian pays its own reward; without a car only the reward is paid.</summary>
    public void Wrecked(int reward, Car2DAIController? controller)
    {
        var isCivilian = controller != null && controller.IsCivic;
        WreckRubiesCollected?.Invoke(isCivilian ? controller!.civic.Reward : reward, false);
        if (controller == null || race.car == null)
            return;

        if (isCivilian && ++CiviliansSincePraise >= CiviliansPerPraise)
        {
            CiviliansSincePraise = 0;
            Praise(Words.tasty, Words.yumyum);
        }
        Removed(controller);
        StreakKills++;
        if (checkingEnemies is not { IsRunning: true })
            checkingEnemies = race.StartRoutine(CheckStreak(StreakSeconds));

        if (isCivilian)
            GameCenter.OnDestroyCivil();
        else
            GameCenter.OnDestroyEnemy();
    }

    /// <summary>Takes a car out of the race without paying for it.</summary>
    public static void Removed(Car2DAIController controller) => RaceManager.instance.activeAIs.Remove(controller);

    public void Collect(RaceLogic.enItem item, int amount)
    {
        var car = race.car;
        if (car == null)
            return;

        switch (item)
        {
            case RaceLogic.enItem.Rubin:
                CollectRubies(amount, volume: 0.5f);
                break;
            case RaceLogic.enItem.Health:
                car.HealthModule.IncreaseHealth(amount);
                ShowPickup("bns_health_pickup_sn", Pool.Bonus.health, car.ConectorEff);
                Hud.interface_CarInfoBars.ChangeHealth();
                break;
            case RaceLogic.enItem.Nitro:
                car.TurboModule.Increase(amount);
                ShowPickup(TurboPickupSound, Pool.Bonus.turbo, car.ConectorEff);
                Hud.interface_CarInfoBars.ChangeTurbo();
                break;
            case RaceLogic.enItem.Rocket:
                ShowPickup("bns_bomb_pickup_sn", Pool.Bonus.bomb, car.ConectorEff);
                car.BombModule.Increase(amount);
                break;
            case RaceLogic.enItem.Flip:
                ShowPickup(TurboPickupSound, Pool.Bonus.flip, car.Owner);
                car.TurboModule.Increase(amount);
                Praise(Words.wow);
                break;
            case RaceLogic.enItem.DamageX2:
                StartSuperBonus(SuperBonusesManager.enBonus.DamageX2, 1, Words.morepower);
                break;
            case RaceLogic.enItem.BombCar:
                StartSuperBonus(SuperBonusesManager.enBonus.BombCar, amount, Words.bombers);
                break;
            case RaceLogic.enItem.Zeppelin:
                StartSuperBonus(SuperBonusesManager.enBonus.Zeppelin, 1, Words.airstrike);
                break;
            case RaceLogic.enItem.Copter:
                StartSuperBonus(SuperBonusesManager.enBonus.Copter, 1, Words.copter);
                break;
            case RaceLogic.enItem.Police:
                StartSuperBonus(SuperBonusesManager.enBonus.Police, amount, Words.police);
                Hud.StartPoliceLight();
                break;
            case RaceLogic.enItem.ReduceDamage:
                StartSuperBonus(SuperBonusesManager.enBonus.ReduceDamage, 1, Words.lesspower);
                break;
        }
    }

    public void Collect(RaceLogic.enItemRuby item, int amount)
    {
        if (race.car == null)
            return;

        if (item == RaceLogic.enItemRuby.Rubin)
            CollectRubies(amount, volume: 1);
        else
            Log.Warning("Unknown CollectibleItem type.");
    }

    /// <summary>A ticket is remembered by where it lay, so that it is not there the next time.</summary>
    public void CollectTicket(int posX)
    {
        if (race.RacedLevel is { } record)
            record.tickets = string.IsNullOrEmpty(record.tickets) ? $"{posX}" : $"{record.tickets}|{posX}";
        Hud.interface_CarInfoBars.AddTicket();
        Audio.PlayAsync("bns_health_man_01_sn");
        Counts.Add(ref Progress.levels.tickets, 1);
    }

    /// <summary>Adds the wheel's share of a banked win to the rubies shown.</summary>
    public void AddBonus(int rubies) => BonusRubiesCollected?.Invoke(rubies, false);

    /// <summary>Shows every kind of ruby on the HUD as it is counted.</summary>
    internal void ShowOnHud()
    {
        RubiesCollected += SetRubins;
        WreckRubiesCollected += SetRubinsAI;
        BonusRubiesCollected += SetRubinsBonus;
    }

    private void Praise(params IReadOnlyList<Words> choices) =>
        Hud.interface_messanger.AnimateWithText(Rng.Pick(choices));

    private void SetRubins(int count, bool saveShopProgress)
    {
        Track.Rubins += IsSettled ? 0 : count;
        ShowRubies();
    }

    private void SetRubinsAI(int count, bool saveShopProgress)
    {
        Track.RubinsAI += IsSettled ? 0 : count;
        ShowRubies();
    }

    private void SetRubinsBonus(int count, bool saveShopProgress)
    {
        Track.RubinsBonus += count;
        ShowRubies();
    }

    /// <summary>Shows the rubies of the attempt on the HUD.</summary>
    public void ShowRubies() => Hud.interface_CarInfoBars.SetRubins(Track.Earned + Track.RubinsBonus);

    private static void ShowPickup(string sound, Pool.Bonus effect, SceneObject place)
    {
        Audio.PlayAsync(sound);
        Pool.Animate(effect, place);
    }

    private void StartSuperBonus(SuperBonusesManager.enBonus bonus, int amount, Words word)
    {
        Audio.PlayAsync("superbonus");
        SuperBonusesManager.instance.ActiveBonus(bonus, amount);
        Praise(word);
    }

    private void CollectRubies(int amount, float volume)
    {
        if (!race.Player.Owner.Active)
            return;

        Audio.PlayAsync(RubySound, volume);
        RubiesCollected?.Invoke(amount, false);
    }

    private IEnumerator<Wait> CheckStreak(float t)
    {
        for (; t >= 0 && StreakKills < KillsForStreak; t -= Clock.Delta)
            yield return Wait.Frame;

        var health = race.Player.HealthModule._Barrel;
        if (StreakKills >= KillsForStreak)
            Praise(Words.combo, Words.yourock);
        else if (health.Value < health.MaxValue * NarrowEscapeHealth)
            Praise(Words.wow, Words.yumyum);
        StreakKills = 0;
    }
}
