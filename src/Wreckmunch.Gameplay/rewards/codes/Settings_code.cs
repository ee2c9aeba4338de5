using System.Globalization;

namespace Wreckmunch.Gameplay;

/// <summary>The settings window's page for promo codes: a code typed in is checked against the downloaded list and pays once.</summary>
public sealed partial class Settings_code : Component
{
    public const string Is_ON = "is_ON";
    public const string DateFormat = "d.M.yyyy";

    private const float RewardSeconds = 4;

    public enum Rewards
    {
        None,
        CarTime,
        Eggs,
        Ruby,
        KeysInArena,
        CrystalInTheDungeon,
        CarInPolicepedia,
        Dron,
        Fuel,
        Car,
    }

    public sealed class Reward
    {
        public Rewards Tupe;

        [FilledByRecipe]
        public SceneObject Obj;

        [FilledByRecipe]
        public Label TextField,
            TextField2;
        public List<SceneObject> Icos = [];

        /// <summary>The prize's picture, for the kinds that show one and not a row of icons; a car given outright is drawn here.</summary>
        public Picture? Picture;
    }

    [FilledByRecipe]
    public Button ConfirmBut;

    [FilledByRecipe]
    public TextInput InputFieldCode;

    [FilledByRecipe]
    public SceneObject RewardTextObj,
        Error1TextObj,
        Error2TextObj,
        NetError2TextObj;

    [FilledByRecipe]
    public Animator RewardAnim;
    public List<Reward> RewardsList = [];
    public List<Animator> PolicopediaCar1Parts = [],
        PolicopediaCar2Parts = [],
        PolicopediaCar3Parts = [];

    /// <summary>The day the check compares the codes' dates with.</summary>
    public DateTime Date;

    /// <summary>At most one confirm flow runs; a second press waits for it.</summary>
    private bool isChecking;

    private SceneObject[] Messages => [RewardTextObj, Error1TextObj, Error2TextObj, NetError2TextObj];

    /// <summary>The settings window calls this when the page opens.</summary>
    public void ShowOpt() => Show(RewardTextObj);

    public void Confirm()
    {
        if (!isChecking)
            StartRoutine(ConfirmFlow());
    }

    /// <summary>Checks the typed code against the list, and grants it when it is new, listed, in its dates and sound.</summary>
    public void Check()
    {
        var code = InputFieldCode.Text.ToUpperInvariant();
        InputFieldCode.Text = "";
        Show(null);

        var settings = Progress.settings;
        if (settings.SecretCodesGated.Contains(code))
        {
            Show(Error2TextObj);
            return;
        }

        var entry = settings.ListCodes.Find(listed => listed.SecretCode.ToUpperInvariant() == code);
        if (entry is not null && code.Length > 0)
        {
            AnalyticsManager.LogEvent(EventCategoty.promo_code, EventAction.enter_code, code);
            if (IsInDates(entry, Date) && Grant.Of(entry) is { } grant)
            {
                Give(code, grant);
                return;
            }
        }

        Show(Error1TextObj);
    }

    /// <summary>Whether the day falls inside the code's dates, both ends included. A date that cannot be read fails.</summary>
    public static bool IsInDates(Progress.Codes code, DateTime date) =>
        TryDay(code.StartDate, out var start)
        && TryDay(code.FinDate, out var end)
        && start <= date.Date
        && date.Date <= end;

    protected override void OnEnable()
    {
        ConfirmBut.Clicked.RemoveListeners();
        ConfirmBut.Clicked.AddListener(Confirm);
    }

    protected override void OnDisable()
    {
        ConfirmBut.Clicked.RemoveListeners();
        isChecking = false;
    }

    private static bool TryDay(string text, out DateTime day) =>
        DateTime.TryParseExact(text.Trim(), DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out day);

    private IEnumerator<Wait> ConfirmFlow()
    {
        isChecking = true;
        yield return Wait.Frame;

        var probe = Connectivity.Probe();
        yield return probe;
        if (probe.Failed)
        {
            Show(NetError2TextObj);
            isChecking = false;
            yield break;
        }

        yield return Wait.Frame;
        Date = Clock.Now;
        if (Progress.settings.ListCodes.Count == 0)
        {
            var downloaded = false;
            yield return Wait.For(StartRoutine(SetCodes.LoadInfo(() => downloaded = true)));
            if (downloaded)
                Check();
            else
                Show(NetError2TextObj);
        }
        else
            Check();
        isChecking = false;
    }

    private void Show(SceneObject? message)
    {
        foreach (var shown in Messages)
            shown.Active = shown == message;
    }
}
