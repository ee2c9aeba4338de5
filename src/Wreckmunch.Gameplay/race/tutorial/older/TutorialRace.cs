namespace Wreckmunch.Gameplay;

/// <summary>
/// The older lesson of the first level: when the car first can tilt, boost and bomb, the game freezes under a tint
/// and that control pulses until it is pressed. Dismissing the bomb's prompt ends the lesson for good.
/// </summary>
public sealed class TutorialRace : Component
{
    public const string DoneKey = "Tutorial_race";

    private const float TiltFromX = 130;
    private const float TurboBonus = 0.5f;
    private const int Lift = 20;
    private const float PulseStep = 0.005f;
    private const float PulseGrowth = 0.1f;
    private const int ReversalsBeforePress = 4;

    public enum tType
    {
        tilt = 0,
        turbo = 1,
        fire = 2,
    }

    public static TutorialRace? instance;

    [FilledByRecipe]
    public Car2DController car;

    [FilledByRecipe]
    public TutorialGUI guiTutorial;

    public bool isShowedTurbo;
    public bool isShowedBomb;
    public bool isShowedTilt;
    public bool isPressedTurbo;
    public bool isPressedBomb;
    public bool isPressedTilt;

    private Routine? animateCoroutine;

    private static bool IsDue =>
        Progress.levels is { active_pack: 1, active_level: 1 } && Preferences.GetInt(DoneKey) == 0;

    public static TutorialRace? CreateTutorial(Car2DController car, TutorialGUI guiTutorial)
    {
        if (instance != null)
            instance.Owner.Destroy();
        instance = null;
        if (!IsDue)
            return null;

        instance = SceneObject.Create("_tutorial").Add<TutorialRace>();
        instance.Init(car, guiTutorial);
        return instance;
    }

    /// <summary>A level restarted in place, once its wheel has turned: the car's turbo and bombs are set up for the lesson again.</summary>
    public static void ReInit()
    {
        if (instance == null)
            return;

        instance.Unsubscribe();
        if (IsDue)
            instance.StartRoutine(instance.Reiniting());
    }

    /// <summary>Tells the lesson that a control was pressed, whether or not one runs.</summary>
    public static void Pressed(tType control)
    {
        if (instance == null)
            return;
        switch (control)
        {
            case tType.tilt:
                instance.OnRotationPress();
                break;
            case tType.turbo:
                instance.OnTurboPress();
                break;
            default:
                instance.OnBombPress();
                break;
        }
    }

    public void Init(Car2DController car, TutorialGUI guiTutorial)
    {
        (this.car, this.guiTutorial) = (car, guiTutorial);
        car.TurboModule.Increase(-100);
        var bombs = car.BombModule._Barrel;
        bombs.Increase(bombs.Value);
        car.OnTurboChanged += car_OnTurboChanged;
        car.OnWeaponChanged += car_OnWeaponChanged;
    }

    public void OnRotationPress() => Dismiss(tType.tilt, isShowedTilt, ref isPressedTilt);

    public void OnTurboPress() => Dismiss(tType.turbo, isShowedTurbo, ref isPressedTurbo);

    public void OnBombPress() => Dismiss(tType.fire, isShowedBomb, ref isPressedBomb);

    public void ShowTutorial(tType t, bool show)
    {
        var gui = guiTutorial;
        gui.tint.Active = show;
        Clock.Scale = show ? 0 : 1;
        Game.OnStateChange(show ? Game.gameState.Tutorial : Game.gameState.Race);
        gui.Hint(t).Owner.Active = show;
        if (show)
        {
            animateCoroutine = StartRoutine(AnimateButtons(gui.Buttons(t)));
            return;
        }
        if (animateCoroutine == null)
            return;

        animateCoroutine.Stop();
        animateCoroutine = null;
        foreach (var button in gui.AllButtons)
            button.LocalScale = Vector3.One;
        Depth.Shift(gui.Buttons(t), -Lift);
        if (t == tType.fire)
            Preferences.SetInt(DoneKey, 1);
    }

    protected override void OnFrame()
    {
        if (!isPressedTilt && !isShowedTilt && car != null && car.Owner.X >= TiltFromX)
        {
            isShowedTilt = true;
            ShowTutorial(tType.tilt, true);
        }
    }

    protected override void OnDisable()
    {
        if (car != null)
            Unsubscribe();
        StopRoutines();
        if (instance == this)
            instance = null;
    }

    private void Dismiss(tType t, bool isShowed, ref bool isPressed)
    {
        if (!isShowed || isPressed)
            return;
        ShowTutorial(t, false);
        isPressed = true;
    }

    private void Unsubscribe()
    {
        car.OnTurboChanged -= car_OnTurboChanged;
        car.OnWeaponChanged -= car_OnWeaponChanged;
    }

    private IEnumerator<Wait> Reiniting()
    {
        yield return Wait.Frame;
        Init(car, guiTutorial);
    }

    private void car_OnTurboChanged(float value)
    {
        if (value <= 0 || isShowedTurbo)
            return;
        isShowedTurbo = true;
        car.TurboModule.Increase(TurboBonus);
        StartRoutine(WaitForShowTutorial(tType.turbo));
        car.OnTurboChanged -= car_OnTurboChanged;
    }

    private void car_OnWeaponChanged(float value)
    {
        if (value <= 0 || isShowedBomb)
            return;
        isShowedBomb = true;
        StartRoutine(WaitForShowTutorial(tType.fire));
        car.OnWeaponChanged -= car_OnWeaponChanged;
    }

    /// <summary>
    /// One prompt at a time: the next waits until the last is dismissed. A car refilled before it is released waits
    /// for the release, since a prompt over the wheel or the countdown would hold the race for good.
    /// </summary>
    private IEnumerator<Wait> WaitForShowTutorial(tType t)
    {
        while (Game.currentState != Game.gameState.Race || !car.Enabled)
            yield return Wait.Frame;
        ShowTutorial(t, true);
    }

    /// <summary>Pulses a prompt's buttons over the tint; they take a press only after two full pulses.</summary>
    private IEnumerator<Wait> AnimateButtons(List<SceneObject> objects)
    {
        var scale = 1f;
        var minScale = objects[0].LocalScale.X;
        var maxScale = minScale + PulseGrowth;
        var (up, reversals) = (true, 0);
        yield return Wait.Frame;

        guiTutorial.SetPressable(false);
        Depth.Shift(objects, Lift);
        yield return Wait.Frame;

        while (true)
        {
            scale += up ? PulseStep : -PulseStep;
            foreach (var button in objects)
                button.LocalScale = new(scale);
            if (up ? scale >= maxScale : scale <= minScale)
            {
                up = !up;
                if (++reversals == ReversalsBeforePress)
                    guiTutorial.SetPressable(true);
            }
            yield return Wait.Frame;
        }
    }
}
