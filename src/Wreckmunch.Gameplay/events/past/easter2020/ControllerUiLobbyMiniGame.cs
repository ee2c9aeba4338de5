namespace Wreckmunch.Gameplay;

/// <summary>
/// The egg hunt in town: eggs turn up among the buildings, what would be in the way is put aside, and the player taps
/// eggs until one of them, drawn in secret, wins the hunt. Played for the Easter quest, taking the win gives the day's
/// egg as the quest's other missions do; otherwise the hunt gives nothing.
/// </summary>
public sealed class ControllerUiLobbyMiniGame : Component
{
    public const string VideoPlacement = "hidden";
    private const float PointerSeconds = 10;

    /// <summary>The hiding places not in use.</summary>
    public List<ControllerEggForUiMiniGame> _ContrlEggs = [];

    /// <summary>The eggs of the hunt under way.</summary>
    public List<ControllerEggForUiMiniGame> _ContrlEggsActive = [];

    /// <summary>Objects of the town put aside during a hunt.</summary>
    public List<SceneObject> _objNeedForOff = [];

    /// <summary>Those objects as the hunt found them.</summary>
    public List<ObjectsActiveSelf> _objNeedForOffControllerList = [];

    [FilledByRecipe]
    public SceneObject _objStart;

    [FilledByRecipe]
    public SceneObject _objUI;

    [FilledByRecipe]
    public SceneObject _objResults;

    [FilledByRecipe]
    public Button _btnTake;

    [FilledByRecipe]
    public Button _btnExir;

    [FilledByRecipe]
    public Button _btnHint;

    /// <summary>Eggs burst in the hunt under way.</summary>
    public int Counter;

    /// <summary>Bursts before the tap that wins.</summary>
    public int CountToWin;

    public bool MinigameStart;

    /// <summary>What taking the win gives, if the hunt is played for something.</summary>
    private Func<bool>? prize;

    public const string pointer_show = "pointer_show";

    /// <param name="prize">Given when the win is taken.</param>
    public void StartMiniGame(Func<bool>? prize = null)
    {
        if (MinigameStart)
            return;

        this.prize = prize;
        var count = EasterConfig2020.instance.CountEggsInUi;
        (MinigameStart, Counter) = (true, 0);
        CountToWin = Rng.Range(1, Math.Max(count, 2));
        Log.Info($"CountToWin ==>: {CountToWin}");

        _ContrlEggsActive.Clear();
        for (var i = 0; i < count && _ContrlEggs.Count > 0; i++)
        {
            var egg = _ContrlEggs[Rng.Range(0, _ContrlEggs.Count)];
            _ContrlEggs.Remove(egg);
            _ContrlEggsActive.Add(egg);
        }
        foreach (var egg in _ContrlEggsActive)
            egg.Picture.Active = true;

        _objNeedForOffControllerList = [.. _objNeedForOff.Select(static obj => new ObjectsActiveSelf(obj, obj.Active))];
        foreach (var obj in _objNeedForOff)
            obj.Active = false;

        _objStart.Active = true;
        _btnTake.Clicked.SetListener(Take);
        _btnExir.Clicked.SetListener(Exit);
        _btnHint.Clicked.SetListener(Hint);
    }

    /// <summary>The start window's button: the hunt's controls, and a hand that points at an egg for a while.</summary>
    public void Show()
    {
        _objUI.Active = true;
        StartRoutine(Point());
    }

    /// <summary>A tap on an egg of the hunt: the one after the drawn number of bursts wins.</summary>
    public void Tapped(ControllerEggForUiMiniGame egg)
    {
        if (Counter == CountToWin)
        {
            _objResults.Active = true;
            _objUI.Active = false;
            foreach (var drawn in _ContrlEggsActive)
                drawn.Picture.Active = false;
            return;
        }

        egg.Burst();
        Counter++;
    }

    public void Take()
    {
        prize?.Invoke();
        End();
    }

    public void Exit()
    {
        End();
        _objUI.Active = _objStart.Active = false;
    }

    /// <summary>A video has the hand point at one of the hunt's eggs, burst or not.</summary>
    public void Hint() =>
        NewWrapperForAppodeal.instance.ShowVideo(
            VideoPlacement,
            () =>
            {
                if (_ContrlEggsActive.Count > 0)
                    _ContrlEggsActive[Rng.Range(0, _ContrlEggsActive.Count)]._animPointer.SetTrigger(pointer_show);
            }
        );

    protected override void OnEnable()
    {
        foreach (var egg in _ContrlEggs)
        {
            egg._globalController = this;
            egg.Picture.Active = false;
        }
    }

    private void End()
    {
        foreach (var (obj, active) in _objNeedForOffControllerList)
            obj.Active = active;
        foreach (var egg in _ContrlEggsActive)
            egg.Picture.Active = false;
        _ContrlEggs.AddRange(_ContrlEggsActive);
        _ContrlEggsActive.Clear();
        foreach (var egg in _ContrlEggs)
            egg.Picture.Active = false;

        MinigameStart = EggHarvestRace.HarvestOn = false;
        prize = null;
        _objResults.Active = false;
        _btnTake.Clicked.RemoveListeners();
    }

    private IEnumerator<Wait> Point()
    {
        for (var t = 0f; t < PointerSeconds; t += Clock.Delta)
        {
            if (_ContrlEggsActive.Count > 0)
                _ContrlEggsActive[0]._animPointer.SetTrigger(pointer_show);
            yield return Wait.Frame;
        }
    }

    /// <summary>An object put aside, and whether it was shown.</summary>
    public sealed record ObjectsActiveSelf(SceneObject _obj, bool _bool);
}
