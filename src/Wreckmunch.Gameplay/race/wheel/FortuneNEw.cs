using SectorType = Wreckmunch.Gameplay.SectorFortuneNew.SectorType;

namespace Wreckmunch.Gameplay;

/// <summary>The free spin before a race. Each of three rings adds a bonus to <see cref="Progress.fortune"/>.</summary>
public partial class FortuneNEw : Component
{
    private const float ExitSeconds = 0.2f;

    [FilledByRecipe]
    public Button Clic;

    [FilledByRecipe]
    public Button Yes;

    [FilledByRecipe]
    public Button No;

    [FilledByRecipe]
    public Button btn_exit;

    [FilledByRecipe]
    public RewardAnimator RA;

    [FilledByRecipe]
    public Animator globalAnimator;

    [FilledByRecipe]
    public SceneObject fortune_window;

    /// <summary>Parts of the result pane. While any of them is active, the result is on screen.</summary>
    public List<SceneObject> resultParts = [];

    /// <summary>The percentage of each class of sector.</summary>
    public float[] Levels = [];

    /// <summary>The bombs of each class of sector.</summary>
    public int[] LevelsBomb = [];

    /// <summary>The wheel answers the back key.</summary>
    public bool ActivWindow;

    private Progress.Fortunes? undoubled;

    /// <summary>Whether it is drawn: only once the loading overlay has lifted, so that none of its art is painted beneath it.</summary>
    private bool isUncovered;
    private PreloaderCanvas? overlay;

    /// <summary>The kind of prize each ring stopped on, from the outermost in.</summary>
    public SectorType win1 => rings[0].winType;
    public SectorType win2 => rings[1].winType;
    public SectorType win3 => rings[2].winType;

    /// <summary>The value each ring's card shows, from the outermost in.</summary>
    public float win1Amount
    {
        get => rings[0].winAmount;
        set => rings[0].winAmount = value;
    }
    public float win2Amount
    {
        get => rings[1].winAmount;
        set => rings[1].winAmount = value;
    }
    public float win3Amount
    {
        get => rings[2].winAmount;
        set => rings[2].winAmount = value;
    }

    /// <summary>Tells whether the configured time server can be reached.</summary>
    public static IEnumerator<Wait> checkInternetConnection(Action<bool> callback)
    {
        var request = Request.Get(Platform.Settings.TimeServer, Request.TimeAnswerBytes);
        yield return request;
        callback(!request.Failed);
    }

    public float ValueOf(SectorType type, SectorFortuneNew.ClasAmount amount) =>
        type == SectorType.AddOneBomb
            ? LevelsBomb.ElementAtOrDefault((int)amount)
            : Levels.ElementAtOrDefault((int)amount);

    public void YesReclama()
    {
        Audio.Play(Audio.ButtonClick);
        Yes.Interactable = false;
        RaceLogic.instance.forune_video(Sucses, NOvideo, NoSucses);
    }

    /// <summary>Takes the result.</summary>
    public void NoReclama()
    {
        RA.animator_Res.SetBool("isTaken", true);
        Close();
    }

    public void TryExit()
    {
        if (!ActivWindow)
            return;

        if (resultParts.Exists(static part => part.ActiveInTree))
            NoReclama();
        else
            ExtraExit();
    }

    /// <summary>Leaves without a prize.</summary>
    public void ExtraExit()
    {
        StopRoutines();
        Audio.Stop(SpinSound);
        ClearSums();
        Close();
    }

    /// <summary>Doubles the prizes. Doing so again changes nothing.</summary>
    public void Sucses()
    {
        RaceAnalytics.VideoWatched("x2_fortune");
        var won = Progress.fortune;
        undoubled ??= new()
        {
            SumPercentRuby = (int)won.SumPercentRuby,
            SumPercentHP = (int)won.SumPercentHP,
            SumPercentTurbo = (int)won.SumPercentTurbo,
            SumPercentDamage = (int)won.SumPercentDamage,
            SumBombStart = won.SumBombStart,
        };
        SetSums(undoubled, times: 2);
        RA.ShowDoubled();
        EndVideo();
    }

    public void NoSucses()
    {
        RA.animator_Res.SetBool("video_isFailed", true);
        EndVideo();
    }

    public void NOvideo()
    {
        RA.animator_Res.SetBool("video_isAvaliable", false);
        EndVideo();
    }

    protected override void OnEnable()
    {
        Progress.fortune.GOGOGOGOGOGO = false;
        foreach (var ring in rings)
            ring.CurrentAngle = Rng.Pick(ring.rotations);
        Clic.Clicked.AddListener(Spin);
        Yes.Clicked.AddListener(YesReclama);
        No.Clicked.AddListener(NoReclama);
        ActivWindow = true;
        ShowOnceUncovered();
    }

    protected override void OnLateFrame() => ShowOnceUncovered();

    /// <summary>
    /// It opens beneath the overlay as ever, to be there when the overlay lifts, but is drawn only then: its parts are
    /// painted once, at the size they settle at, after the overlay's own pictures have gone.
    /// </summary>
    private void ShowOnceUncovered()
    {
        if (isUncovered)
            return;
        if (overlay == null)
            overlay = Scenes.Find<PreloaderCanvas>();
        isUncovered = overlay == null || !overlay.Owner.ActiveInTree;
        Require<Canvas>().Enabled = isUncovered;
    }

    protected override void OnDisable()
    {
        ActivWindow = false;
        foreach (var button in new[] { Clic, Yes, No })
            button.Clicked.RemoveListeners();
    }

    private static void ClearSums() => SetSums(Progress.fortune, times: 0);

    private static void SetSums(Progress.Fortunes from, int times)
    {
        var won = Progress.fortune;
        won.SumPercentRuby = from.SumPercentRuby * times;
        won.SumPercentHP = from.SumPercentHP * times;
        won.SumPercentTurbo = from.SumPercentTurbo * times;
        won.SumPercentDamage = from.SumPercentDamage * times;
        won.SumBombStart = from.SumBombStart * times;
    }

    private void EndVideo()
    {
        Yes.Interactable = true;
        RaceLogic.instance.FortuneVideo = RaceLogic.instance.rewiveVideo = false;
    }

    private void Close()
    {
        ActivWindow = Clic.Interactable = false;
        Audio.Play(Audio.ButtonClick);
        globalAnimator.SetBool("isOn", false);
        CallLater(
            ExitSeconds,
            () =>
            {
                Progress.fortune.GOGOGOGOGOGO = true;
                fortune_window.Destroy();
            }
        );
    }
}
