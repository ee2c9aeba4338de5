namespace Wreckmunch.Gameplay;

/// <summary>
/// The winter event's page, a book of three chapters that end in the winter car: three keys that open its jail, four
/// parts won by kills of four kinds of enemy, and a run from the avalanche. The winter race wins all of these; the
/// page shows them and claims the chapters.
/// </summary>
public sealed partial class NewYearController : Component
{
    public const string Name = "winter";
    public const string Scene = "winter_event_page";
    public const string SpareScene = "Spare_Winter";

    public const string IsUnlocked = "is_unlocked";
    public const string IsAssembled = "is_assembled";
    public const string IsWon = "is_won";
    public const string IsFirst = "is_first";

    private const float FirstPageSeconds = 2;

    public List<SceneObject> keys = [];
    public List<Label> TextHave = [];
    public List<Label> TextNeed = [];

    [FilledByRecipe]
    public Animator jail;

    [FilledByRecipe]
    public Animator Func;

    [FilledByRecipe]
    public Button Race1;

    [FilledByRecipe]
    public Button Race2;

    [FilledByRecipe]
    public Button Race3;

    [FilledByRecipe]
    public Button Race4;

    [FilledByRecipe]
    public Button Open;

    [FilledByRecipe]
    public Button Collect;

    [FilledByRecipe]
    public Button GoToGarage;

    [FilledByRecipe]
    public Button BuyNow;

    [FilledByRecipe]
    public SceneObject BuyNowGo;

    [FilledByRecipe]
    public Button Plus;

    [FilledByRecipe]
    public Button Back;

    [FilledByRecipe]
    public CounterController Coins;

    [FilledByRecipe]
    public CounterController Fuel;

    /// <summary>Shown in place of the fuel while fuel is unlimited.</summary>
    [FilledByRecipe]
    public SceneObject inf;

    /// <summary>Covers the page while it is built, and goes a second after it starts.</summary>
    [FilledByRecipe]
    public SceneObject Preloader;

    // Switches of the scene's data that force a chapter's state, for trying the page out.
    public bool Compllete_part1;
    public bool Compllete_part2;
    public bool Compllete_part3;
    public bool Reset;

    private static Progress.Shop Shop => Progress.shop;

    private static bool[] KeysWon => WinterRace.Instance.KeysOwned;

    private static int[] Kills =>
        [.. Enumerable.Range(1, EventRace.KindCount).Select(kind => WinterRace.Instance.Kills(kind))];

    private IEnumerable<Button> Buttons => [Race1, Race2, Race3, Race4, Open, Collect, GoToGarage, BuyNow, Plus, Back];

    /// <summary>Starts a winter race, an event race on the level in play.</summary>
    public void RaceGo()
    {
        Shop.TestFor9 = Shop.Undeground2 = false;
        Progress.levels.InUndeground = false;
        RaceFlags.Choose(LiveEventRace.Kind);
        Game.NewLoadScene(SceneNames.RacePreloader, Game.PreloaderState.Levels, 10);
    }

    public void exitClic() => Game.NewLoadScene(SceneNames.Lobby, Game.PreloaderState.GarageAndMaps, 1);

    /// <summary>The shop's shortcut; the desktop has no shop of rubies to open.</summary>
    public void PremiumClic() => Audio.Play(Audio.ButtonClick);

    public void ShowBuyCanvasWindow(int coins) { }

    public void ShowGetCoinsAndFuel() { }

    /// <summary>Plays the claimed chapters on the jail and the book.</summary>
    public void Check()
    {
        foreach (var animator in new[] { jail, Func })
        {
            if (Shop.EventWinterPart1Completed)
            {
                animator.SetBool(IsUnlocked, true);
                StartRoutine(TurnPages());
            }
            if (Shop.EventWinterPart2Completed)
            {
                animator.SetBool(IsAssembled, true);
                StartRoutine(TurnPages());
            }
            if (Shop.EventWinterPart3Completed)
            {
                animator.SetBool(IsWon, true);
                Audio.Play("pageturn");
            }
        }
    }

    /// <summary>Fills the page from the save, and wins each part whose kills have reached their goal.</summary>
    public void ChecksForStart()
    {
        var (won, kills, targets) = (KeysWon, Kills, WinterEventConfig.instance.Config.KillTargets);
        foreach (var (index, key) in keys.Index())
            key.Active = won[index];
        for (var kind = 0; kind < kills.Length; kind++)
        {
            TextHave[kind].Text = $"{kills[kind]}";
            TextNeed[kind].Text = $"/{targets[kind]}";
            if (kills[kind] >= targets[kind])
                Shop.WinterCarPart(kind + 1) = true;
        }

        Open.Owner.Active = won.All(static key => key);
        Race1.Owner.Active = !Open.Owner.Active;
        Collect.Owner.Active = Enumerable.Range(1, kills.Length).All(static part => Shop.WinterCarPart(part));
        Race2.Owner.Active = !Collect.Owner.Active;
        if (Shop.EventWinterPart3_0Completed && !Shop.EventWinterPart3Completed)
        {
            Shop.ValentineMaxDistance = 0;
            Shop.EventWinterPart3Completed = true;
        }
    }

    protected override void OnStart() => StartRoutine(StartPage());

    protected override void OnDisable()
    {
        foreach (var button in Buttons)
            button.Clicked.RemoveListeners();
    }

    protected override void OnFrame()
    {
        if (Compllete_part1)
            Claim(ref Shop.EventWinterPart1Completed);
        if (Compllete_part2)
            Claim(ref Shop.EventWinterPart2Completed);
        if (Compllete_part3)
            Claim(ref Shop.EventWinterPart3Completed);
        if (Reset)
            Shop.EventWinterPart1Completed = Shop.EventWinterPart2Completed = Shop.EventWinterPart3Completed = false;

        var unlimited = GameEnergyLogic.IsUnlimited;
        Fuel.Owner.Active = !unlimited;
        inf.Active = unlimited;
        Coins.Show(Shop.currency);
        Fuel.Show(Progress.gameEnergy.energy);

        void Claim(ref bool chapter)
        {
            chapter = true;
            Check();
        }
    }
}
