using Words = Wreckmunch.Gameplay.GUIInterfaceMessage.Words;

namespace Wreckmunch.Gameplay;

// What the player picks up, and what hurts the player.
public sealed partial class RaceLogic
{
    private const string RubySound = "bns_rubi_pickup_sn";
    private const string TurboPickupSound = "bns_turbo_pickup_sn";

    /// <summary>The run's rubies are final. A car that rolls on must not add to the result what the bank never got.</summary>
    private bool isSettled;

    public delegate void RubinsCollect(int rubinsCount, bool saveShopProgress);

    public enum enItem
    {
        Rubin,
        Health,
        Nitro,
        Rocket,
        Flip,
        Cloud,
        Metor,
        Freeze,
        Enigma,
        Ticket,
        DamageX2,
        BombCar,
        Zeppelin,
        Copter,
        Police,
        ReduceDamage,
    }

    public enum enItemRuby
    {
        Rubin,
        none,
    }

    public event RubinsCollect? OnRubinsCollect;
    public event RubinsCollect? OnRubinsAICollect;
    public event RubinsCollect? OnRubinsBonusCollect;

    public void Collect(enItem item, int amount)
    {
        if (car == null)
            return;

        switch (item)
        {
            case enItem.Rubin:
                CollectRubies(amount, volume: 0.5f);
                break;
            case enItem.Health:
                car.HealthModule.IncreaseHealth(amount);
                ShowPickup("bns_health_pickup_sn", Pool.Bonus.health, car.ConectorEff);
                Hud.interface_CarInfoBars.ChangeHealth();
                break;
            case enItem.Nitro:
                car.TurboModule.Increase(amount);
                ShowPickup(TurboPickupSound, Pool.Bonus.turbo, car.ConectorEff);
                Hud.interface_CarInfoBars.ChangeTurbo();
                break;
            case enItem.Rocket:
                ShowPickup("bns_bomb_pickup_sn", Pool.Bonus.bomb, car.ConectorEff);
                car.BombModule.Increase(amount);
                break;
            case enItem.Flip:
                ShowPickup(TurboPickupSound, Pool.Bonus.flip, car.Owner);
                car.TurboModule.Increase(amount);
                Praise(Words.wow);
                break;
            case enItem.DamageX2:
                StartSuperBonus(SuperBonusesManager.enBonus.DamageX2, 1, Words.morepower);
                break;
            case enItem.BombCar:
                StartSuperBonus(SuperBonusesManager.enBonus.BombCar, amount, Words.bombers);
                break;
            case enItem.Zeppelin:
                StartSuperBonus(SuperBonusesManager.enBonus.Zeppelin, 1, Words.airstrike);
                break;
            case enItem.Copter:
                StartSuperBonus(SuperBonusesManager.enBonus.Copter, 1, Words.copter);
                break;
            case enItem.Police:
                StartSuperBonus(SuperBonusesManager.enBonus.Police, amount, Words.police);
                Hud.StartPoliceLight();
                break;
            case enItem.ReduceDamage:
                StartSuperBonus(SuperBonusesManager.enBonus.ReduceDamage, 1, Words.lesspower);
                break;
        }
    }

    public void Collect(enItemRuby item, int amount)
    {
        if (car == null)
            return;

        if (item == enItemRuby.Rubin)
            CollectRubies(amount, volume: 1);
        else
            Log.Warning("Unknown CollectibleItem type.");
    }

    /// <summary>A ticket is remembered by where it lay, so that it is not there the next time.</summary>
    public void CollectTicket(int posX)
    {
        if (RacedLevel is { } record)
            record.tickets = string.IsNullOrEmpty(record.tickets) ? $"{posX}" : $"{record.tickets}|{posX}";
        Hud.interface_CarInfoBars.AddTicket();
        Audio.PlayAsync("bns_health_man_01_sn");
        Counts.Add(ref Progress.levels.tickets, 1);
    }

    public void EatMainCar(float damage)
    {
        if (car != null)
            car.HealthModule.ChangeHealth(-damage);
    }

    public void HitMainCar(float damage) => EatMainCar(MathF.Abs(damage));

    public void OnBulletReachCar(Car2DGun.BulletType bulletType)
    {
        if (car != null)
            car.OnEnemyBullet(bulletType, Hud);
    }

    public void SetRegarger(bool active)
    {
        if (gui != null)
            gui.interface_CarInfoBars.SetActiveRecharger(active, () => Player.BombModule.Increase(1));
    }

    public BoostTimer GetBoostersForCloud() => Hud.interface_BoostTimer;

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

    private void Praise(params IReadOnlyList<Words> choices) =>
        Hud.interface_messanger.AnimateWithText(Rng.Pick(choices));

    private void CollectRubies(int amount, float volume)
    {
        if (!Player.Owner.Active)
            return;

        Audio.PlayAsync(RubySound, volume);
        OnRubinsCollect?.Invoke(amount, false);
    }

    private void SetRubins(int count, bool saveShopProgress)
    {
        Track.Rubins += isSettled ? 0 : count;
        ShowRubies();
    }

    private void SetRubinsAI(int count, bool saveShopProgress)
    {
        Track.RubinsAI += isSettled ? 0 : count;
        ShowRubies();
    }

    private void SetRubinsBonus(int count, bool saveShopProgress)
    {
        Track.RubinsBonus += count;
        ShowRubies();
    }

    private void ShowRubies() => Hud.interface_CarInfoBars.SetRubins(Track.Earned + Track.RubinsBonus);
}
