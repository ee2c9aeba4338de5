namespace Wreckmunch.Gameplay;

/// <summary>One day of the daily bonus: its look, its reward, and taking it.</summary>
public sealed class NewDailyItem : Component
{
    public const string Is_TAKEN = "is_TAKEN";
    public const string Is_UNLOCKED = "is_UNLOCKED";
    public const string Locked = "db_locked";

    private const long FullDay = 86400;

    [FilledByRecipe]
    public Picture Ico;

    [FilledByRecipe]
    public Button Take;

    [FilledByRecipe]
    public Label DayText,
        DayTextTake,
        DayTextTaked,
        CountText,
        TextTake;

    [FilledByRecipe]
    public Animator Anim;

    [FilledByRecipe]
    public NewDailyWatchVideo newDailyWatch;

    /// <summary>
    /// Init sets this to the day's own kind, and CheackIfTakedElementBefore may then change it;
    /// Grant pays by it.
    /// </summary>
    private DailyTupes.Tupes Type;
    private NewDailyController? Controller;
    /// <summary>
    /// Counts from 0 and indexes both Days and the flags, while Day.DayNum and the texts count from
    /// 1.
    /// </summary>
    private int DayNumber;
    /// <summary>
    /// Once true it stays true for the life of the item, since it is only ever combined by "or".
    /// </summary>
    private bool takeBefore;

    /// <summary>The kind this day shows and pays: its own, or the one that stands in for it.</summary>
    public DailyTupes.Tupes Shown => Type;

    /// <summary>
    /// The day's own thing is owned, but was not paid out by this day in the current run.
    /// </summary>
    public bool IsReplaced => takeBefore && !Progress.settings.TakeCarOrOtherInDaily[DayNumber];

    private Day Own => DailyConfig.instance.Days[DayNumber];

    private IEnumerable<Day> Others => DailyConfig.instance.DaysOther.Where(day => day.DayNum == DayNumber + 1);

    public void Init(int day, NewDailyController controller)
    {
        (DayNumber, Controller) = (day, controller);
        var settings = Progress.settings;
        var collected = settings.DailyBonusDayCollected;
        Anim.SetBool(Is_TAKEN, false);
        Anim.SetBool(Is_UNLOCKED, false);

        // A day not yet taken is locked, and so are all of them while a finished track of 28 waits
        // to start again.
        if (day >= collected || collected == NewDailyController.Days)
            Anim.CrossFade(Locked, Anim.StateLength);
        else
        {
            Anim.SetBool(Is_TAKEN, true);
            Anim.SetBool(Is_UNLOCKED, true);
            // Type still holds what the previous Init left, because it is set again only further
            // down; it is Ruby on a first call.
            if (Type == DailyTupes.Tupes.Car)
            {
                var car = Progress.shop.Cars[Own.IdCarOrDron];
                car.bought = car.equipped = true;
                settings.TakeCarOrOtherInDaily[day] = true;
            }
        }

        // Only the next day in line can open: with 3 days taken that is index 3, shown as day 4,
        // once 86400 seconds have passed. The first day needs no wait.
        if (day == collected && (day == 0 || controller.Elapsed >= FullDay))
        {
            Anim.SetBool(Is_UNLOCKED, true);
            newDailyWatch.Target = this;
        }

        DayText.Text = DayTextTake.Text = DayTextTaked.Text = Loc.Text("DAY *", day + 1);
        Type = Own.Reward;
        Ico.Sprite = Own.ico;
        CheackIfTakedElementBefore();

        CountText.Text = Type is DailyTupes.Tupes.Ruby or DailyTupes.Tupes.Fuel ? "+" + Amounts().Sum() : "";
    }

    /// <summary>Marks the day whose own car, drone or egg is already the player's, and shows what stands in for it.</summary>
    public void CheackIfTakedElementBefore()
    {
        takeBefore |= IsOwned(Own);
        if (!takeBefore || Progress.settings.TakeCarOrOtherInDaily[DayNumber])
            return;

        foreach (var other in Others)
            (Type, Ico.Sprite) = (other.Reward, other.ico);
    }

    /// <summary>Whether the player already has what a day gives.</summary>
    public static bool IsOwned(Day day)
    {
        // Ownership of a car is read from equipped, not bought. An egg counts when it is held,
        // lies in the incubator or has already become its car or drone; the range check keeps
        // CarOf to ids 0 to 6. Amounts and timed cars are never owned, so those days are not
        // replaced.
        var shop = Progress.shop;
        var id = day.IdCarOrDron;
        return day.Reward switch
        {
            DailyTupes.Tupes.Dron => id switch
            {
                0 => shop.dronBombsBuy,
                1 => shop.dronBeeBuy,
                2 => shop.dronFireEggBuy || shop.Incubator_CurrentEggNum == Eggs.Firefly,
                3 => shop.dronCupiBuy,
                _ => false,
            },
            DailyTupes.Tupes.Eggs => Eggs.IsHeld(id)
                || id is >= 0 and <= 6
                    && (
                        shop.Incubator_CurrentEggNum == id
                        || (id == Eggs.Firefly ? shop.dronFireEggBuy : shop.Cars[Eggs.CarOf(id)!.Value].equipped)
                    ),
            DailyTupes.Tupes.Car => shop.Cars[id].equipped,
            _ => false,
        };
    }

    public void TakeClick()
    {
        var label = $"day {DayNumber + 1}";
        AnalyticsManager.LogEvent(EventCategoty.daily_bonus, EventAction.daily_bonus, label);
        AnalyticsManager.LogEventFA("daily_bonus", "daily_bonus", label);
        // Pays before AfterTake, whose refresh sets Type anew. Init must have run first, as it
        // supplies the controller.
        Grant();
        Controller!.AfterTake(this);
    }

    protected override void OnEnable()
    {
        TextTake.Text = Loc.Text(
            LocalizationManager.instance.currentlyLanguageCode is "ja-JP" or "ko-KR" ? "TAKE REWARD" : "TAKE"
        );
        // Clearing first keeps a single listener however often the item is enabled; a second one
        // would pay twice for a click.
        Take.Clicked.RemoveListeners();
        Take.Clicked.AddListener(TakeClick);
    }

    protected override void OnDisable() => Take.Clicked.RemoveListeners();

    /// <summary>The amounts paid: the day's own, or those of each reward that stands in for it.</summary>
    private IEnumerable<int> Amounts() => takeBefore ? Others.Select(day => day.Count) : [Own.Count];

    private void Grant()
    {
        var shop = Progress.shop;
        var flags = Progress.settings.TakeCarOrOtherInDaily;
        var id = Own.IdCarOrDron;
        switch (Type)
        {
            case DailyTupes.Tupes.Ruby:
                foreach (var amount in Amounts())
                    Counts.Add(ref shop.currency, amount);
                break;
            case DailyTupes.Tupes.Fuel:
                foreach (var amount in Amounts())
                    GameEnergyLogic.AddFuel(amount);
                break;
            case DailyTupes.Tupes.Dron:
                GiveDrone(shop, id);
                flags[DayNumber] = true;
                break;
            case DailyTupes.Tupes.Eggs:
                Eggs.Give(id);
                flags[DayNumber] = true;
                break;
            case DailyTupes.Tupes.Stones:
                // Each of the four colors gets a quarter in whole numbers: 100 gives 25 of each,
                // while 10 gives 2 of each, 8 in all.
                foreach (var amount in Amounts())
                    for (var color = 1; color <= 4; color++)
                        Counts.Add(ref shop.Crystals(color), amount / 4);
                break;
            case DailyTupes.Tupes.Car:
                var car = shop.Cars[id];
                car.bought = car.equipped = true;
                flags[DayNumber] = true;
                var name = GarageConfigV2.instance.Cars[id].carDronName.ToLowerInvariant();
                AnalyticsManager.LogEvent(EventCategoty.cars_owned, EventAction.cars_owned, name);
                AnalyticsManager.LogEventFA("cars_owned", "cars_owned", name);
                break;
            case DailyTupes.Tupes.CarTime:
                // The loan ends twelve hours from Clock.Now, whereas the window's own clock uses
                // Clock.UtcNow.
                shop.Cars[id].Time = Clock.Now.Plus(TimeSpan.FromHours(12));
                Progress.ForByuCarLevelUPG(id, 3, needAnalit: true);
                shop.Cars[id].equippedTime = true;
                flags[DayNumber] = true;
                break;
        }
    }

    private static void GiveDrone(Progress.Shop shop, int id)
    {
        // Drone 2 also comes with the Firefly egg, matching IsOwned, which accepts that egg in the
        // incubator as owning the drone. An id outside 0 to 3 gives nothing.
        switch (id)
        {
            case 0:
                shop.dronBombsBuy = true;
                break;
            case 1:
                shop.dronBeeBuy = true;
                break;
            case 2:
                shop.dronFireEggBuy = true;
                Eggs.Give(Eggs.Firefly);
                break;
            case 3:
                shop.dronCupiBuy = true;
                break;
        }
    }
}
