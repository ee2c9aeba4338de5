/*
 * Offers one of six daily ruby rewards and pays it on its button. Each enabling clears isDrawn, so
 * the next frame redraws the window and puts the game in its open-window state. Draw picks the day
 * from Progress.levels.dayEnded and, if it is due, Offer sets the amount that Take will pay. Take
 * and Close both end in the hide clip, whose callback returns the game to the menu and switches
 * the window off for reuse.
 */
namespace Wreckmunch.Gameplay;

/// <summary>The six-day daily window of old: fixed rubies, a drill on the fifth day, and a bigger sixth day.</summary>
public sealed class DailyView : Component
{
    public const int DrillBonus = 1000;

    public int MoneyDay1 = 100,
        MoneyDay2 = 200,
        MoneyDay3 = 300,
        MoneyDay4 = 400,
        MoneyDay5,
        MoneyDay6 = 600;

    /// <summary>Days 1 to 4, in order.</summary>
    public List<Ordinary> days = [];

    [FilledByRecipe]
    public Button Day5ButOk;

    [FilledByRecipe]
    public SceneObject Day5Panel,
        Day5GoldPanel,
        Day5TodayBack;

    [FilledByRecipe]
    public Button Day6ButOk;

    [FilledByRecipe]
    public SceneObject Day6Panel,
        Day6TodayBack;

    [FilledByRecipe]
    public Label Day6TextTodey,
        Day6Text;
    public List<Label> textDay = [];

    [FilledByRecipe]
    public Button CloseBut;

    [FilledByRecipe]
    public ClipPlayer anim;

    private bool isDrawn;
    /// <summary>
    /// Set from the first Close until the hide clip ends, so that another Close in that time does
    /// nothing.
    /// </summary>
    private bool isClosing;
    /// <summary>
    /// Rubies of the current offer: set by Offer, paid by Take.
    /// </summary>
    private int amount;

    public sealed class Ordinary
    {
        [FilledByRecipe]
        public Button ButOk;

        [FilledByRecipe]
        public SceneObject YesterdayOk,
            TodayBack,
            Normal;

        [FilledByRecipe]
        public Label TextTodey,
            Text;
    }

    public void Take()
    {
        Audio.Play("boosters_purchase");
        var (shop, levels) = (Progress.shop, Progress.levels);
        shop.NeedForDB = false;
        Counts.Add(ref shop.currency, amount);
        levels.TakeDate = Clock.Now;
        // The fifth take, tested before the count goes up. It gives the drill, or 1000 rubies on
        // top of the amount to a player who has one.
        if (levels.dayEnded == 4)
        {
            if (shop.BuyedDrill)
                Counts.Add(ref shop.currency, DrillBonus);
            shop.BuyedDrill = true;
        }
        levels.dayEnded++;
        NotificationsWrapper.Cancel("daily");
        Close();
    }

    public void Close()
    {
        if (isClosing)
            return;

        isClosing = true;
        anim.Play(
            "dailyBonus_hide",
            () =>
            {
                Game.OnStateChange(Game.gameState.Menu);
                Owner.Active = false;
                isClosing = false;
            }
        );
    }

    protected override void OnFrame()
    {
        if (!isDrawn)
        {
            isDrawn = true;
            Game.OnStateChange(Game.gameState.OpenWindow);
            Audio.Play("gui_screen_on");
            Draw();
        }
        else if (Input.WasPressed(Key.Escape))
            Close();
    }

    protected override void OnEnable() => isDrawn = false;

    private void Draw()
    {
        for (var i = 0; i < textDay.Count; i++)
            textDay[i].Text = Loc.Text("DAY *", i + 1);
        CloseBut.Clicked.RemoveListeners();
        CloseBut.Clicked.AddListener(Close);

        // The window is reused, so the marks of the last opening are cleared first.
        foreach (var day in days)
        {
            (day.Normal.Active, day.YesterdayOk.Active, day.TodayBack.Active) = (true, false, false);
            day.ButOk.Owner.Parent!.Active = false;
        }
        Day5GoldPanel.Active = Day5TodayBack.Active = Day5ButOk.Owner.Active = false;
        Day6TodayBack.Active = Day6ButOk.Owner.Active = false;
        (Day5Panel.Active, Day6Panel.Active) = (true, false);

        // May put dayEnded back to 0, so it has to come before the read below.
        OlderDailyBonus.CheckDue();
        var dayEnded = Progress.levels.dayEnded;
        // The seconds are whole, so above 86399 means a full 24 hours; with dayEnded 0 the bonus
        // is due at once.
        var isDue = dayEnded == 0 || OlderDailyBonus.SecondsSinceTake > 86399;
        // Four entries, so the days list must not be longer than four.
        int[] money = [MoneyDay1, MoneyDay2, MoneyDay3, MoneyDay4];
        foreach (var (index, day) in days.Index())
            day.Text.Text = day.TextTodey.Text = Number(money[index]);
        Day6Text.Text = Day6TextTodey.Text = Number(MoneyDay6);

        // With dayEnded 2, days 1 and 2 show as taken, and day 3 is offered below, at 300 by
        // default.
        for (var taken = 0; taken < Math.Min(dayEnded, days.Count); taken++)
            (days[taken].Normal.Active, days[taken].YesterdayOk.Active) = (false, true);
        if (dayEnded >= 5)
            (Day5Panel.Active, Day6Panel.Active) = (false, true);
        if (!isDue)
            return;

        if (dayEnded < days.Count)
        {
            var day = days[dayEnded];
            Offer(day.ButOk, money[dayEnded]);
            day.ButOk.Owner.Parent!.Active = day.TodayBack.Active = true;
        }
        else if (dayEnded == 4)
        {
            Offer(Day5ButOk, MoneyDay5);
            Day5GoldPanel.Active = Day5TodayBack.Active = Day5ButOk.Owner.Active = true;
        }
        else
        {
            // The sixth day repeats: dayEnded goes on rising, and each due day from 5 up pays
            // MoneyDay6.
            Offer(Day6ButOk, MoneyDay6);
            Day6TodayBack.Active = Day6ButOk.Owner.Active = true;
        }
    }

    private void Offer(Button button, int rubies)
    {
        amount = rubies;
        // Without this, a press in a reopened window would pay once for each earlier offer on the
        // button.
        button.Clicked.RemoveListeners();
        button.Clicked.AddListener(Take);
    }

    private static string Number(int value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
