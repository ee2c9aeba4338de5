namespace Wreckmunch.Gameplay;

/// <summary>The pause window. It only reports the player's choice: the race decides when it closes.</summary>
public sealed class GUIPause : Component
{
    [FilledByRecipe]
    public SceneObject pauseGameObject;

    [FilledByRecipe]
    public SceneObject GUITransparent;

    [FilledByRecipe]
    public Animator Anim;

    [FilledByRecipe]
    public Label levelLable;

    [FilledByRecipe]
    public Label LevelTextLabrint;

    [FilledByRecipe]
    public Button resume;

    [FilledByRecipe]
    public Button restartReg;

    [FilledByRecipe]
    public Button levelsReg;

    [FilledByRecipe]
    public Button levelsSpec;

    [FilledByRecipe]
    public Button levelsEvent;

    /// <summary>On while the sound is off.</summary>
    [FilledByRecipe]
    public Toggle SoundBtn;

    /// <summary>On while the music is off.</summary>
    [FilledByRecipe]
    public Toggle MusicBtn;

    [FilledByRecipe]
    public BadgeRows Badges;

    [FilledByRecipe]
    public Label FuelCounter;

    [FilledByRecipe]
    public SceneObject inf;

    /// <summary>The cost on the restart button.</summary>
    [FilledByRecipe]
    public SceneObject pauseFuelIco;

    [FilledByRecipe]
    public Results_Glogal_controller RGC;

    /// <summary>The state to go back to.</summary>
    public Game.gameState prevState;

    private Actions? actions;

    /// <summary>A paid restart is under way, so resuming and leaving are refused.</summary>
    private bool _isResumeClicked;
    private bool hideMGbtn;

    private static SceneObject CageButton => GuiContainer.Current.CageBut.Owner;

    public void Show(
        string levelNumber,
        Action onResume,
        Action onRestart,
        Action onLevels,
        Action sound,
        Action music,
        bool isSound,
        bool isMusic
    )
    {
        // Setting a toggle raises it, so the actions are only stored afterwards.
        actions = null;
        SoundBtn.IsOn = !isSound;
        MusicBtn.IsOn = !isMusic;
        actions = new(onResume, onRestart, onLevels, sound, music);

        hideMGbtn = CageButton.Active;
        CageButton.Active = false;
        pauseGameObject.Active = GUITransparent.Active = true;
        ChangeLevellabel(levelNumber);
        ShowFuel();
        ShowButtons();
        SetTokens();
        Anim.SetBool("isON", true);
    }

    public void Hide()
    {
        pauseGameObject.Active = GUITransparent.Active = false;
        if (hideMGbtn)
            CageButton.Active = true;
        hideMGbtn = false;
    }

    public void PlayAnimHide() => Anim.SetBool("isON", false);

    public void onResumeClick()
    {
        if (!_isResumeClicked)
            actions?.Resume();
    }

    public void onRestartClick()
    {
        if (GameEnergyLogic.isEnoughForRace)
            StartRoutine(StartFuelAnim());
        else
            actions?.Restart();
    }

    public void onLevelsClick()
    {
        if (_isResumeClicked)
            return;

        RaceFlags.Set(RaceFlag.Tutorial, false);
        Audio.Play(Audio.ButtonClick);
        actions?.Leave();
    }

    public void OnSoundClick() => actions?.Sound();

    public void OnMusicClick() => actions?.Music();

    /// <summary>The race takes no resume in the pause's first second, and the button says so.</summary>
    protected override void OnFrame() => resume.Interactable = !RaceLogic.instance.PauseDeActivate;

    private static RaceKind Kind => RaceMode.Kind;

    private void ChangeLevellabel(string num)
    {
        if (Kind.PauseMapCaption is { } caption)
            LevelTextLabrint.Text = Loc.Text(caption);

        // One text, so that a language read from the right puts the number where it belongs.
        levelLable.Text = Kind.Number switch
        {
            RaceNumber.Level => Loc.Text(Kind.Title, num),
            RaceNumber.OwnLevel => Loc.Text(Kind.Title, RaceStart.Current.Level),
            RaceNumber.Pack => Loc.Text(Kind.Title, RaceStart.Current.Pack),
            _ => Loc.Bare(Kind.Title),
        };
    }

    private void SetTokens()
    {
        Badges.Current.ShowKills();
        Badges.Show(true);
        Badges.Owner.Active = Kind.PauseShowsBadges;
    }

    private void ShowFuel()
    {
        FuelCounter.Text = GameEnergyLogic.IsUnlimited ? "" : $"{Progress.gameEnergy.energy}";
        inf.Active = GameEnergyLogic.IsUnlimited;
        inf.Parent!.Active = Kind.PauseShowsFuel;
        pauseFuelIco.Active = Kind.PauseShowsRestartCost && !Game.vipStatus;
    }

    /// <summary>Only a level or a boss can be restarted, and the first races cannot be left at all.</summary>
    private void ShowButtons()
    {
        var leave =
            Progress.settings.TutorialLevel2Go3 || Progress.shop.TutorialGarage
                ? null
                : Kind.PauseLeave switch
                {
                    LeaveButton.Special => levelsSpec,
                    LeaveButton.Event => levelsEvent,
                    _ => levelsReg,
                };
        foreach (var button in new[] { levelsReg, levelsSpec, levelsEvent })
            button.Owner.Active = button == leave;
        restartReg.Owner.Active = leave == levelsReg;
    }

    private IEnumerator<Wait> StartFuelAnim()
    {
        _isResumeClicked = true;
        RGC.ShowFuelCost();
        yield return Wait.Frame;
        _isResumeClicked = false;
        actions?.Restart();
    }

    private sealed record Actions(Action Resume, Action Restart, Action Leave, Action Sound, Action Music);
}
