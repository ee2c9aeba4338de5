using Revard = Wreckmunch.Gameplay.ChristmasBoxesController2020.Revard;

namespace Wreckmunch.Gameplay;

/// <summary>One gift box of the box-pick screen: its content, its free pick, and the button that opens it by video.</summary>
public sealed class ChristmasBoxesBox2020 : Component
{
    public const string VideoPlacement = "one_more_box_event_in_boxes";

    /// <summary>An int of the animator, so that the box's picture says what it holds.</summary>
    public const string KindShown = "kind";

    private const int LeastRemindFrames = 50;
    private const int MostRemindFrames = 400;

    private static readonly string[] States = ["is_higlighted", "is_ready", "is_choosen", "is_end"];

    [FilledByRecipe]
    public Animator Anim;

    /// <summary>What a box can hold; it shows the first, with the amount.</summary>
    public List<Items> ContantList = [];

    [FilledByRecipe]
    public Button Btn;

    /// <summary>The second pick's button, over the box.</summary>
    [FilledByRecipe]
    public Button BtnVideo;
    public List<Picture> imgAdOrWatchVideo = [];
    public List<Label> txtLocalAdOrWatchVideo = [];

    [FilledByRecipe]
    public Sprite imgVip;

    [FilledByRecipe]
    public Sprite imgAd;
    public int BoxNum;

    private Revard _revard;
    private int _countRevard = 1;
    private bool _remindet = true;
    private ChristmasBoxesController2020? _controller;

    /// <summary>The screen of the scene, looked for on first need: a box may be pressed before its first frame.</summary>
    private ChristmasBoxesController2020 Controller
    {
        get
        {
            if (_controller == null)
                _controller = Scenes.FindAll<ChristmasBoxesController2020>(includeInactive: true)[0];
            return _controller;
        }
    }

    public void RefreshFunc()
    {
        Btn.Clicked.SetListener(Press);
        Btn.Interactable = true;
        BtnVideo.Clicked.SetListener(PressVideo);
        _remindet = true;
        foreach (var picture in imgAdOrWatchVideo)
            picture.Sprite = imgVip;
        foreach (var caption in txtLocalAdOrWatchVideo)
            caption.Text = Loc.Text("TAKE");
        foreach (var state in States)
            Anim.SetBool(state, false);
    }

    public void SetContent(Revard kind, int amount)
    {
        (_revard, _countRevard) = (kind, amount);
        Anim.SetInt(KindShown, (int)kind);
        foreach (var item in ContantList)
            item.obj.Active = false;
        if ((int)kind < 1 || ContantList is not [var first, ..])
            return;

        first.obj.Active = true;
        first.txt.Owner.Active = true;
        first.txt.Text = $"{amount}";
    }

    /// <summary>The free pick, once a turn.</summary>
    public void Press()
    {
        if (!Controller.ChusenBox)
        {
            Btn.Interactable = false;
            Controller.boxPressedCount++;
        }
        Controller.PressBox(BoxNum, _revard, _countRevard, video: false);
    }

    /// <summary>A further box, for a watched video.</summary>
    public void PressVideo() =>
        NewWrapperForAppodeal.instance.ShowVideo(
            VideoPlacement,
            () =>
            {
                Anim.SetBool("is_watched", true);
                AnalyticsManager.LogEvent(EventCategoty.easter2021, EventAction.ads_watched, "free_box");
                Controller.boxPressedCount++;
                Controller.PressBox(BoxNum, _revard, _countRevard, video: true);
            }
        );

    public void SetHiglighted()
    {
        if (Owner.Active)
            Anim.SetBool("is_higlighted", true);
    }

    public void SetReady()
    {
        if (!Owner.Active)
            return;
        Anim.SetBool("is_ready", true);
        StartRoutine(Remind());
    }

    public void SetChoosen()
    {
        if (!Owner.Active)
            return;
        Anim.SetBool("is_choosen", true);
        _remindet = false;
    }

    /// <summary>The boxes still shut offer themselves for a video.</summary>
    public void SetEnd()
    {
        if (Owner.Active && Btn.Interactable)
            BtnVideo.Owner.Active = true;
    }

    public void SetRemindOff() => _remindet = false;

    protected override void OnEnable() => RefreshFunc();

    protected override void OnDisable() => Btn.Clicked.RemoveListeners();

    private IEnumerator<Wait> Remind()
    {
        do
        {
            yield return Wait.Frames(Rng.Range(LeastRemindFrames, MostRemindFrames));
            if (_remindet)
                Anim.SetTrigger("remind");
        } while (_remindet);
    }

    /// <summary>One picture of what a box holds, with its amount.</summary>
    public sealed class Items
    {
        [FilledByRecipe]
        public SceneObject obj;

        [FilledByRecipe]
        public Label txt;
    }
}
