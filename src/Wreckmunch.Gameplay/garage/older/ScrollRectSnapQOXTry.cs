/*
 * Moves the strip by its X and settles which panel is current. OnFrame drives it: with dragging
 * false it glides to the panel that GetMinButtonNum names; with dragging true it follows
 * goToCardX, the aim of an arrow step, or leaves X to the drag within bounds. GetMinButtonNum is
 * more than a getter: it refreshes distance, bttnDistance and minButtonNum, drops a startCard that
 * has been reached and advances the start-up time. Steps, placements and drag ends start
 * testCarut, which makes the panel's car active. In goToCardX, startCard and startStartCard, -1
 * means none.
 */
namespace Wreckmunch.Gameplay;

/// <summary>
/// The older garage's strip of two drone panels and the cars: dragged or stepped with the arrows, it glides to the panel
/// nearest its centre, and the car on that panel becomes the active one.
/// </summary>
public sealed partial class ScrollRectSnapQOXTry : Component
{
    /// <summary>The panels of the drones; the cars follow from this one on.</summary>
    public const int FirstCarPanel = 2;

    /// <summary>
    /// Two drone panels and cars 0 to LastCar; bttn is expected to hold a button for each, in this
    /// order.
    /// </summary>
    public const int PanelCount = ControllerGarage.LastCar + FirstCarPanel + 1;

    private const int LastPanel = PanelCount - 1;
    private const float StartUpSeconds = 1.5f;
    private const int Spacing = 805;
    private const int DronePanelSpacing = 870;
    private const int FlickOffset = 480;
    private const float DronePanelRest = 70;
    private const float LeftmostX = 114;
    private const float RightmostX = -20514;
    /// <summary>
    /// Glide covers a share of the way each frame and so only nears its target; within this
    /// distance an arrow step counts as done.
    /// </summary>
    private const float CloseEnough = 2;
    private const float SecondsBeforePanelWork = 0.1f;

    [FilledByRecipe]
    public CarsUnlockDay CarsUnlock;

    [FilledByRecipe]
    public Box panel;
    public List<Button> bttn = [];

    [FilledByRecipe]
    public Box center;

    [FilledByRecipe]
    public Button left;

    [FilledByRecipe]
    public Button right;
    public float Larping = 5;
    public float DistToNext = 50;

    [FilledByRecipe]
    public CarExpires carExpires;
    public float zaderjka;

    /// <summary>Takes the strip's drags; it is switched off for a moment after each drag.</summary>
    [FilledByRecipe]
    public Component SR;
    public bool CarList;

    [FilledByRecipe]
    public ControllerGarageDrones CGD;

    [FilledByRecipe]
    public ControllerMarkerEggs CME;

    [FilledByRecipe]
    public ControllerGarage CG;

    [FilledByRecipe]
    public MarkerNewCar MNC;

    [FilledByRecipe]
    public Label unlockPriceCarCanoid;

    [FilledByRecipe]
    public Label priceFranc;

    [FilledByRecipe]
    public Label priceKroll;
    /// <summary>
    /// A distance, not a panel number: a step to panel 4 stores 805 * 4 = 3220, and OnFrame then
    /// takes X to -3220.
    /// </summary>
    public int goToCardX = -1;
    public float[] distance = [];
    public bool dragging;
    public int bttnDistance;
    public int minButtonNum;
    public float checkTimeDelay;
    public int startCard = -1;
    /// <summary>
    /// The panel where the drag began, by which EndDrag knows a flick that leads back to it.
    /// </summary>
    public int startStartCard = -1;
    public int Krok = FlickOffset;

    private bool placed;

    private static Progress.Shop Save => Progress.shop;

    private float X
    {
        get => panel.Position.X;
        set => panel.Position = panel.Position with { X = value };
    }

    /// <summary>The panel nearest the centre, the rightmost of equals, unless a flick has aimed at another.</summary>
    public int GetMinButtonNum()
    {
        var middle = center.Owner.XY.X;
        for (var i = 0; i < bttn.Count && i < distance.Length; i++)
            distance[i] = Math.Abs(middle - bttn[i].Owner.XY.X);

        var nearest = 0;
        for (var i = 1; i < bttn.Count && i < distance.Length; i++)
        {
            if (distance[i] <= distance[nearest])
                nearest = i;
        }

        // After a flick from panel 5 to 6 the answer is 6 while 5 is still nearest, which makes
        // OnFrame glide on. Once 6 is nearest the aim is dropped.
        if (nearest == startCard)
            startCard = -1;
        else if (startCard != -1)
            nearest = startCard;

        // Time is added per call, not per frame, so several calls in one frame shorten the 1.5
        // seconds. Until they are over, 805 holds even on panel 0, which afterwards uses 870.
        if (checkTimeDelay < StartUpSeconds)
        {
            checkTimeDelay += Clock.Delta;
            bttnDistance = Spacing;
        }
        else if (nearest != 0)
        {
            (Krok, bttnDistance) = (FlickOffset, Spacing);
        }
        else
        {
            bttnDistance = DronePanelSpacing;
        }
        return minButtonNum = nearest;
    }

    /// <summary>One step of the arrows, from the current panel or from the one before <paramref name="numBut"/>.</summary>
    public void SetgoToCardX(bool right, int numBut)
    {
        // With numBut 5 the step starts from panel 4: right leads to 5, left to 3. Setting
        // dragging makes OnFrame follow goToCardX instead of gliding back to the nearest panel.
        var current = numBut == -1 ? GetMinButtonNum() : numBut - 1;
        (minButtonNum, dragging) = (current, true);
        if (right && current <= LastPanel - 1)
            goToCardX = bttnDistance * (current + 1);
        else if (!right && current > 0)
            goToCardX = bttnDistance * (current - 1);

        StartRoutine(testCarut(test: true));
        CGD.Updaters();
    }

    /// <returns>Whether it moved: one step towards the panel, unless that panel is current.</returns>
    public bool pressBut(int num)
    {
        var current = GetMinButtonNum();
        if (current == num)
            return false;

        SetgoToCardX(current < num, -1);
        return true;
    }

    public void SetPanelNum(int p) => StartRoutine(Place(p));

    public void StartDrag()
    {
        // Old aims go first: with startCard still set, GetMinButtonNum could name the last flick's
        // panel as the start of this drag.
        goToCardX = -1;
        dragging = true;
        startCard = -1;
        startStartCard = GetMinButtonNum();
    }

    /// <summary>Snaps to the nearest panel, or on to the next one when the strip was flung far enough.</summary>
    public void EndDrag()
    {
        var target = GetMinButtonNum();
        if (!CarList)
        {
            target = Flicked(target);
            if (target is < 0 or > LastPanel)
                target = -1;
            // A flick back to where the drag began is judged again from that panel, and its result
            // is kept only for panels 0 to 2. Say the drag began at 5 and 6 is now nearest, at x
            // 600: the flick gives 5; from 5, at x -205, it gives 6, which becomes -1, and the
            // strip settles on 6 as the nearest.
            if (target != -1 && target == startStartCard)
            {
                target = Flicked(target);
                if (target is not (0 or 1 or 2))
                    target = -1;
            }
        }

        startCard = target;
        (CarList, dragging, startStartCard) = (false, false, -1);
        // Started before Save.activeCar is written below: the routine finds a change by comparing
        // that value with the panel, and after the write it would see none.
        StartRoutine(testCarut(test: false));
        CGD.Updaters();
        StartRoutine(LockInput());
        if (GetMinButtonNum() == 0)
            CME.Checks();
        Save.activeCar = GetMinButtonNum() - FirstCarPanel;
        OffOtherCars();
    }

    /// <summary>Keeps only the current panel and its neighbours, and shows the gates of the cars that are not the player's.</summary>
    public void OffOtherCars()
    {
        var current = Save.activeCar + FirstCarPanel;
        for (var i = 0; i < bttn.Count; i++)
        {
            // With car 0 active, current is 2 and panels 1 to 3 stay on.
            var near = i >= current - 1 && i <= current + 1;
            bttn[i].Owner.Active = near;
            if (near)
                CG.ShowGates();
        }

        CG.gadget.GadgetsAnimatorsOff();
        StartRoutine(GadgetsOffLater());
    }

    protected override void OnEnable()
    {
        if (!placed)
            FirstPlacement();
        // Comes after FirstPlacement, which can switch the left arrow on.
        if (Save.TutorialGarage)
            left.Owner.Active = right.Owner.Active = false;
        left.Clicked.SetListener(StepLeft);
        right.Clicked.SetListener(StepRight);
    }

    protected override void OnDisable()
    {
        left.Clicked.RemoveListeners();
        right.Clicked.RemoveListeners();
    }

    protected override void OnFrame()
    {
        var current = GetMinButtonNum();
        if (!dragging)
        {
            // Panel 0 rests at 70 rather than 0; panel 3 rests at -(3 * 805) = -2415.
            goToCardX = -1;
            Glide(current == 0 ? DronePanelRest : -(current * bttnDistance));
        }

        // 0 is a real aim, set by a step left from panel 1. Arrival ends dragging, so from the
        // next frame the panel's resting place takes over.
        if (goToCardX >= 0)
        {
            var target = -goToCardX;
            Glide(target);
            if (X - CloseEnough < target && X + CloseEnough > target)
            {
                X = target;
                (goToCardX, dragging) = (-1, false);
            }
        }

        if (dragging)
            X = X >= LeftmostX ? LeftmostX : Math.Max(X, RightmostX);

        if (Save.activeCar > 1)
            CG.animator.SetBool(ControllerGarage.ShowsDrones, false);
    }

    private void StepLeft() => SetgoToCardX(false, -1);

    private void StepRight() => SetgoToCardX(true, -1);

    /// <summary>
    /// With Larping 5 and a frame of 0.02 seconds, X covers a tenth of the way left. The clamp to 1
    /// keeps a long frame from overshooting.
    /// </summary>
    private void Glide(float target) => X += (target - X) * Math.Clamp(Clock.Delta * Larping, 0, 1);

    /// <summary>The panel a flick goes to from one: the centre lies <see cref="Krok"/> to the right of the strip's origin.</summary>
    private int Flicked(int from)
    {
        // With DistToNext 50 and Krok 480: x 20 gives -1, no aim; x 600 goes back a panel, as 120
        // is over 50; x 300 goes on a panel; x 500 stays.
        var x = bttn[from].Owner.XY.X;
        if (x >= -DistToNext && x <= DistToNext)
            return -1;
        if (x - Krok > DistToNext)
            return from - 1;
        return x - Krok < -DistToNext ? from + 1 : from;
    }

    private void FirstPlacement()
    {
        placed = true;
        distance = new float[bttn.Count];
        // Either drone value, -2 or -1, opens on panel 1.
        SetPanelNum(Save.activeCar < 0 ? 1 : Save.activeCar + FirstCarPanel);
        if (Save.GotoGarageOutIncubator)
        {
            Save.GotoGarageOutIncubator = false;
            if (HatchedPanel(Save.Incubator_CurrentEggNum) is { } hatched)
                SetPanelNum(hatched);
        }

        // The numbers are panels, two above the car's: 18 shows car 16 and 21 shows car 19.
        PlaceAndClear(ref Save.DroneCupi, 0);
        PlaceAndClear(ref Save.BoneBuy, 17);
        PlaceAndClear(ref Save.GoToEegs, 18);
        PlaceAndClear(ref Save.GoToGrevadigger, 21);

        // Needs at least two buttons. The measured gap serves only until the next GetMinButtonNum,
        // which puts 805 or 870 in its place.
        var between = Math.Abs(bttn[1].Box.Position.X - bttn[0].Box.Position.X);
        bttnDistance = float.IsFinite(between) ? (int)between : int.MinValue;
        if (Save.activeCar == 14)
        {
            left.Owner.Active = true;
            right.Owner.Active = false;
        }
        StartRoutine(testCarut(test: true));
    }

    /// <summary>
    /// Takes the flag by ref so that the saved field itself is cleared and one request places the
    /// strip once.
    /// </summary>
    private void PlaceAndClear(ref bool request, int p)
    {
        if (!request)
            return;

        request = false;
        SetPanelNum(p);
    }

    /// <summary>The panel of what an egg hatches into, by the egg's number.</summary>
    private static int? HatchedPanel(int egg) =>
        egg switch
        {
            0 => 10,
            1 => 12,
            2 => 11,
            3 => 0,
            4 => 14,
            5 => 15,
            6 => 18,
            _ => null,
        };

    private IEnumerator<Wait> Place(int p)
    {
        // Keeps OnFrame from gliding while X is being set. X is written on two frames, each time
        // with the bttnDistance of that moment, which GetMinButtonNum may have changed in between.
        dragging = true;
        for (var frame = 0; frame < 2; frame++)
        {
            X = -(bttnDistance * p);
            yield return Wait.Frame;
        }
        yield return Wait.Frame;
        dragging = false;
        StartRoutine(testCarut(test: true));
        CGD.Updaters();
    }

    private IEnumerator<Wait> LockInput()
    {
        SR.Enabled = false;
        yield return Wait.Seconds(zaderjka);
        SR.Enabled = true;
    }

    private IEnumerator<Wait> GadgetsOffLater()
    {
        yield return Wait.Frame;
        yield return Wait.Frame;
        CG.gadget.GadgetsAnimatorsOff();
    }
}
