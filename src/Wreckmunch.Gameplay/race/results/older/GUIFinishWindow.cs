/*
 * Show opens the window through the base class, which plays the opening animation, pauses the game
 * and then counts the labels up one after another. Init hands in the actions behind the buttons,
 * and a null action simply does nothing. Next level and restart may first run the base
 * FuelAnimation, which holds _isNextClicked or _isRestartClicked; while either is set, Leave,
 * which serves the remaining buttons, does nothing. The cogs and their looping sound start in Show
 * and run until SetCogs stops them.
 */
namespace Wreckmunch.Gameplay;

/// <summary>The older win window: fireworks and turning cogs over a count of the run's rubies.</summary>
public sealed class GUIFinishWindow : OlderResultWindow
{
    public const string CogSound = "gui_shop_cogweels_sn";

    private const float CogVolume = 0.5f;
    private const int Bursts = 16;
    private const float BurstReach = 5.5f;
    private const float SecondsBetweenBursts = 0.3f;

    public Action? onNextLevelAction;
    public Action? onLevelstAction;
    public Action? OnAchivementsAction;
    public Action? onShopAction;
    public Action? onRestartAction;

    public bool nextLevelThroughGallery;

    /// <summary>Holds the rotation tweens of the cogwheels.</summary>
    [FilledByRecipe]
    public SceneObject cogs;

    [FilledByRecipe]
    public Label bonus;

    [FilledByRecipe]
    public SceneObject bonusC;

    [FilledByRecipe]
    public Label FuelLabelEachStartNextLevelBtn;

    public bool _isNextClicked;
    public bool _isRestartClicked;

    private static bool IsEndless => RaceFlags.EndlessArena;

    protected override bool IsFuelAnimating => _isNextClicked || _isRestartClicked;

    public void Init(
        Action? onNextLevelAction,
        Action? onLevelsAction,
        Action? OnAchivements,
        Action? onShopAction,
        Action? onRestartAction
    ) =>
        (this.onNextLevelAction, onLevelstAction, OnAchivementsAction, this.onShopAction, this.onRestartAction) = (
            onNextLevelAction,
            onLevelsAction,
            OnAchivements,
            onShopAction,
            onRestartAction
        );

    public void Show(int levelnum, int collect, int kill, int bonu, bool _nextLevelThroughGallery)
    {
        nextLevelThroughGallery = _nextLevelThroughGallery;
        if (!IsEndless)
            FuelLabelEachStartNextLevelBtn.Text = $"-{RaceCost}";
        Open(levelnum, Count(collect, kill, bonu));
        if (!IsEndless)
        {
            bonus.Text = "";
            bonusC.Active = bonu > 0;
        }

        // Coming before SetCogs, this stop cannot cut off the cog loop that SetCogs starts.
        Audio.Stop();
        SetCogs(true);
        if (Pool.instance.init)
            StartRoutine(Fireworks());
    }

    public void OnNextLevel()
    {
        SetCogs(false);
        // The animation only shows the fuel that will be left and takes none: with 20 fuel and a
        // race cost of 5 the label reads 15, or 10 in an endless arena. Too little fuel, or a way
        // through the gallery, runs the action at once.
        if (GameEnergyLogic.isEnoughForRace && !nextLevelThroughGallery)
            StartRoutine(
                FuelAnimation(IsEndless ? 2 * RaceCost : RaceCost, onNextLevelAction, on => _isNextClicked = on)
            );
        else
            onNextLevelAction?.Invoke();
    }

    public void OnRestart()
    {
        if (GameEnergyLogic.isEnoughForRace)
            StartRoutine(
                FuelAnimation(IsEndless ? 2 * RaceCost : RaceCost, onRestartAction, on => _isRestartClicked = on)
            );
        else
            onRestartAction?.Invoke();
    }

    public void OnLevels() => Leave(onLevelstAction);

    public void OnAchivements() => Leave(OnAchivementsAction);

    public void OnShop()
    {
        // Without a shop action the cogs still stop but the car stays active; during a fuel
        // animation Leave(null) does nothing at all. Otherwise the car is switched off before the
        // shop action runs.
        if (IsFuelAnimating || onShopAction == null)
        {
            Leave(null);
            return;
        }

        Log.Info("QOX RaceLogic.instance.car.gameObject.SetActive(false);");
        RaceCar.Current.Player.Owner.Active = false;
        Leave(onShopAction);
    }

    public void SetCogs(bool play)
    {
        foreach (var tween in cogs.GetAllInChildren<Tween>(includeInactive: true))
            tween.Enabled = play;
        if (play)
            Audio.PlayAsync(CogSound, CogVolume, loop: true);
        else
            Audio.Stop(CogSound);
    }

    protected override string Headline(int num) =>
        IsEndless ? Loc.Text("ARENA *", Progress.levels.active_pack) : Loc.Text("LEVEL *", num);

    /// <summary>
    /// The cog sound loops, so it is stopped here too, in case the window goes without Leave or
    /// OnNextLevel having run.
    /// </summary>
    protected override void OnDestroy() => SetCogs(false);

    /// <summary>
    /// An endless arena skips the bonus line but still adds the bonus to the total: 120 collected,
    /// 30 for kills and a bonus of 50 end at 200 either way.
    /// </summary>
    private IEnumerator<Wait> Count(int collect, int kill, int bonu) =>
        !IsEndless && bonu > 0
            ? CountTotal((collected, collect), (killed, kill), (bonus, bonu), (total, collect + kill + bonu))
            : CountTotal((collected, collect), (killed, kill), (total, collect + kill + bonu));

    private void Leave(Action? action)
    {
        if (IsFuelAnimating)
            return;

        SetCogs(false);
        action?.Invoke();
    }

    /// <summary>Bursts around the window, in the race's world behind it.</summary>
    private IEnumerator<Wait> Fireworks()
    {
        // 16 bursts at 0.3 seconds last about 4.8 seconds. The waits are in real time, as the base
        // class pauses the game once the opening has played.
        Audio.Play("gui_win_salut");
        for (var burst = 0; burst < Bursts; burst++)
        {
            var at = InRaceWorld();
            Pool.Animate(Pool.Explosion.exp30, at + Spread(), "GUI");
            Pool.Animate(Pool.Explosion.exp31, at + Spread(), "GUI");
            yield return Wait.RealSeconds(SecondsBetweenBursts);
        }

        Vector3 InRaceWorld() =>
            Camera.Main.OrNull() is { } camera
                ? camera.ScreenToWorld(Owner.Box.ScreenRect.Centre).WithZ(0)
                : Owner.Position;

        static Vector3 Spread() => new(Rng.Range(-BurstReach, BurstReach), Rng.Range(-5, 5), 0);
    }
}
