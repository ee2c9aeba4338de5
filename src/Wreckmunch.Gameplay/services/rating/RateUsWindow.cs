namespace Wreckmunch.Gameplay;

/// <summary>The older rating window: four or five stars lead to the store, fewer to a mail with a suggestion.</summary>
public sealed class RateUsWindow : Component
{
    /// <summary>The index of the lowest star that leads to the store.</summary>
    private const int FirstHappyStar = 3;

    private static Action? onYesAction;
    private static Action? onNoAction;

    [FilledByRecipe]
    public SceneObject _root;

    [FilledByRecipe]
    public SceneObject _rootRate;

    [FilledByRecipe]
    public Button _buttonClose;

    [FilledByRecipe]
    public Button _buttonRate;

    [FilledByRecipe]
    public Toggle[] stars;

    [FilledByRecipe]
    public SceneObject yesObject;

    [FilledByRecipe]
    public SceneObject noObject;

    /// <summary>The frame within which the pointer chooses a star.</summary>
    [FilledByRecipe]
    public Box starRow;

    public float ForPercent = 0.1f;

    [FilledByRecipe]
    public ClipPlayer _animationPanel;

    /// <summary>The index of the chosen star.</summary>
    private int countOfStars;

    /// <summary>Gives back the state that the open window replaced, so that the back key is the window's alone meanwhile.</summary>
    private Action? goBack;

    /// <summary>From opening until the closing animation has ended.</summary>
    public static bool IsOpened { get; private set; }

    public static void Show(Action? onYes = null, Action? onNo = null)
    {
        if (Progress.shop.ForRateUs)
            return;

        IsOpened = true;
        if (Scenes.Find<RateUsWindow>().OrNull() is { } window)
            window.Init();
        else
            Game.NewLoadScene(SceneNames.RateUs, SceneMode.Additive);
        (onYesAction, onNoAction) = (onYes, onNo);
    }

    public void Close()
    {
        goBack?.Invoke();
        goBack = null;
        _animationPanel.Play(
            "rateUs_hide",
            () =>
            {
                IsOpened = _root.Active = _rootRate.Active = Progress.shop.needRateUs2 = false;
                onYesAction = onNoAction = null;
                _buttonClose.Clicked.RemoveListeners();
                _buttonRate.Clicked.RemoveListeners();
            }
        );
    }

    /// <summary>Closes for good.</summary>
    public void closeNo()
    {
        Progress.shop.ForRateUs = true;
        Close();
    }

    public void OnButtonFeedbackClick() => SendEmail();

    protected override void OnEnable()
    {
        Audio.Play(Audio.WindowSlide);
        Show(onYesAction, onNoAction);
    }

    protected override void OnFrame()
    {
        if (!_root.Active)
            return;

        if (Input.WasPressed(Key.Escape))
            Close();

        var frame = starRow.ScreenRect;
        if (Input.PointerHeld && starRow.IsRunning && frame.Contains(Input.PointerPosition))
        {
            _buttonRate.Owner.Active = true;
            countOfStars = Math.Min(
                (int)((Input.PointerPosition.X - frame.X) / frame.Width * stars.Length),
                stars.Length - 1
            );
            StartRoutine(ShowStars());
        }
    }

    private static void SendEmail() => SendMail.EmailUs("Wreck Munch 2/Suggestion", "");

    private void Init()
    {
        goBack ??= Game.Interrupt();
        _buttonClose.Clicked.SetListener(OnButtonCloseClick);
        _buttonRate.Clicked.SetListener(OnButtonRateClick);
        _root.Active = _rootRate.Active = _buttonClose.Owner.Active = yesObject.Active = true;
        _buttonRate.Owner.Active = noObject.Active = false;
        foreach (var star in stars)
            star.IsOn = false;
        _animationPanel.Play("rateUs_show");
    }

    private IEnumerator<Wait> ShowStars()
    {
        foreach (var (index, star) in stars.Index())
            star.IsOn = index <= countOfStars;

        // The click that ends the press flips the toggle under the pointer.
        yield return Wait.Seconds(ForPercent);
        stars[countOfStars].IsOn = true;
    }

    private void OnButtonRateClick()
    {
        onYesAction?.Invoke();
        if (countOfStars >= FirstHappyStar)
            Links.Open(RateUsLinks.Instance.url_android);
        else
            SendEmail();
        Close();
    }

    private void OnButtonCloseClick()
    {
        onNoAction?.Invoke();
        _buttonClose.Owner.Active = yesObject.Active = false;
        noObject.Active = true;
    }
}
