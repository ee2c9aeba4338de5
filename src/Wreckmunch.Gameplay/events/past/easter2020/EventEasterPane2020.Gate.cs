namespace Wreckmunch.Gameplay;

// The gate: a first look that points at it, the key pieces dragged into their slots, and the two rings that turn
// home to open it and give the event's car.
public sealed partial class EventEasterPane2020
{
    public const int PrizeCar = CarNumbers.Hubert;
    public const string Unlocked = "unlocked";

    // One press turns ring 1 by a sixth and ring 2 by a third.
    private const float Ring1Step = -60;
    private const float Ring2Step = -120;
    private const float TutorialSeconds = 10;

    [FilledByRecipe]
    public SceneObject _objTutorialRayCast;

    [FilledByRecipe]
    public SceneObject _objTutorialTap;

    /// <summary>The slots in the gate's middle; lit while they hold their piece.</summary>
    public List<Animator> _listKeysInCenter = [];

    // The placed pieces that turn with each ring once the gate is whole.
    public List<SceneObject> _listKeyRing1 = [];
    public List<SceneObject> _listKeyRing2 = [];

    [FilledByRecipe]
    public SceneObject _objRing1;

    [FilledByRecipe]
    public SceneObject _objRing2;

    /// <summary>Degrees a second.</summary>
    public float speed = 2;

    /// <summary>Seconds that one turn lasts; a turn that has not reached its angle by then stops short.</summary>
    public float TimeFOrRing = 2;

    /// <summary>The rings may be turned.</summary>
    public bool Startkrutit;

    /// <summary>Seconds from the gate's opening to its reveal.</summary>
    public float _StartOffset;

    public List<ObjAndOffset> _listObj = [];

    /// <summary>Called by a slot a second after its piece is dropped in, and when the pane opens.</summary>
    public void AfterSbor()
    {
        if (_listKeysInCenter.Exists(static slot => !slot.GetBool(Is_ON)))
            return;

        foreach (var key in _listKeyRing1)
            key.SetParent(_objRing1);
        foreach (var key in _listKeyRing2)
            key.SetParent(_objRing2);
        Startkrutit = true;
        _btnRotateRing1.Owner.Active = _btnRotateRing2.Owner.Active = true;
        Quest.PuzzleFin = true;
    }

    /// <summary>Turns a ring by an angle, at <see cref="speed"/>, for at most <see cref="TimeFOrRing"/> seconds.</summary>
    public void Rotate(float angle, SceneObject ring) => StartRoutine(RatateCor(angle, ring));

    /// <summary>Both rings at home open the gate: the event's car is given, and shown off.</summary>
    public void finish()
    {
        Startkrutit = false;
        Quest.EventComplete = true;
        _btnRotateRing1.Owner.Active = _btnRotateRing2.Owner.Active = false;
        var car = Progress.shop.Cars[PrizeCar];
        car.equipped = car.bought = true;
        Progress.ForByuCarLevelUPG(PrizeCar, 0, true);
        StartRoutine(CorutFinish());
    }

    /// <summary>A ring is home at an angle whose whole degrees are 0; one a fraction below reads 359.</summary>
    public static bool IsHome(SceneObject ring) => (int)ring.LocalRotation % 360 == 0;

    private void CheckRings()
    {
        if (Startkrutit && IsHome(_objRing1) && IsHome(_objRing2))
            finish();
    }

    private IEnumerator<Wait> TutorialDelay()
    {
        _btnTutorialRingTap.Interactable = false;
        _objTutorialRayCast.Active = true;
        _animGate.SetBool(Is_TUTORIAL, true);
        yield return Wait.Seconds(TutorialSeconds);
        _btnTutorialRingTap.Interactable = true;
        _objTutorialTap.Active = true;
    }

    private void EndTutorial()
    {
        Quest.TutorialComplete = true;
        _btnTutorialRingTap.Interactable = false;
        _objTutorialRayCast.Active = false;
        _animGate.SetBool(Is_TUTORIAL, false);
        _objTutorialTap.Active = false;
    }

    /// <summary>Fills the slots again once the gate was whole, and lets the rings go when the pane is in view.</summary>
    private IEnumerator<Wait> delay()
    {
        RestoreSlots();
        yield return Wait.Seconds(2);
        var holder = _listKeysInCenter.Count > 0 ? _listKeysInCenter[0].Owner.Parent.OrNull()?.Parent : null;
        while (holder != null && !holder.ActiveInTree)
            yield return Wait.Frame;
        RestoreSlots();
        yield return Wait.Seconds(2);
        AfterSbor();
    }

    private void RestoreSlots()
    {
        if (!Quest.PuzzleFin)
            return;

        foreach (var slot in _listKeysInCenter)
            slot.SetBool(Is_ON, true);
        foreach (var key in _listKeyOnGate)
            key.Active = false;
    }

    private IEnumerator<Wait> RatateCor(float angle, SceneObject ring)
    {
        _btnRotateRing1.Interactable = _btnRotateRing2.Interactable = false;
        var start = ring.LocalRotation;
        var length = Math.Abs(angle);
        var startTime = Clock.Time;
        for (var t = 0f; t < TimeFOrRing; t += Clock.Delta)
        {
            yield return Wait.Frame;
            var fraction = Maths.Clamp01((Clock.Time - startTime) * speed / length);
            ring.LocalRotation = start + fraction * angle;
        }
        _btnRotateRing1.Interactable = _btnRotateRing2.Interactable = true;
    }

    private IEnumerator<Wait> CorutFinish()
    {
        yield return Wait.Seconds(_StartOffset);
        foreach (var step in _listObj)
        {
            step._obj.Active = true;
            yield return Wait.Seconds(step._offset);
        }
        _animShowCar.SetBool(Unlocked, true);
        exit();
    }

    /// <summary>One step of the reveal: an object shown, then a wait.</summary>
    public sealed class ObjAndOffset
    {
        [FilledByRecipe]
        public SceneObject _obj;
        public float _offset;
    }
}
