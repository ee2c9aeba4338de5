namespace Wreckmunch.Gameplay;

/// <summary>The police collection's strip of cards. One always comes to rest in the middle.</summary>
public sealed class ScrollForPolicopedia : Component
{
    private const int None = -1;
    private const float CloseEnough = 2;
    private const float FurthestRight = 100;
    private const float FurthestLeft = -5500;
    private const int FramesPinned = 3;
    private const int LastCardFromGarage = 3;

    /// <summary>The middle of the 960 units of strip that a drag is read against; the centre mark is there.</summary>
    private const float ViewMiddle = 480;

    /// <summary>The strip: at x 0 for the first card, and further left for the others.</summary>
    [FilledByRecipe]
    public Box panel;
    public Button[] bttn = [];

    [FilledByRecipe]
    public Box center;

    [FilledByRecipe]
    public Button left;

    [FilledByRecipe]
    public Button right;

    /// <summary>The share of the way to its target that the strip covers, per second.</summary>
    public float Larping = 5;

    /// <summary>A shorter drag turns no card.</summary>
    public float DistToNext = 50;

    /// <summary>A drag or a move to a chosen card is under way.</summary>
    public bool dragging;

    private int targetCard = None;

    /// <summary>The card that a drag chose, which counts as current until it has arrived.</summary>
    private int startCard = None;

    /// <summary>The card that was current when the drag began.</summary>
    private int startStartCard = None;

    private int bttnDistance => (int)MathF.Abs(bttn[1].Box.Position.X - bttn[0].Box.Position.X);

    private float Offset
    {
        get => panel.Position.X;
        set => panel.Position = panel.Position.WithX(value);
    }

    /// <summary>The current card; of two that are equally near the middle, the later.</summary>
    public int GetMinButtonNum()
    {
        var nearest = 0;
        for (var card = 1; card < bttn.Length; card++)
        {
            if (MathF.Abs(FromCentre(card)) <= MathF.Abs(FromCentre(nearest)))
                nearest = card;
        }
        if (nearest == startCard)
            startCard = None;
        return startCard == None ? nearest : startCard;
    }

    /// <summary>Goes one card right or left or, given true and a card, to that card.</summary>
    public void SetgoToCardX(bool right, int numBut = None)
    {
        var from = numBut == None ? GetMinButtonNum() : numBut - 1;
        (targetCard, startCard, dragging) = (Maths.Clamp(right ? from + 1 : from - 1, 0, bttn.Length - 1), None, true);
    }

    /// <summary>Goes one card towards another; false when that one is current already.</summary>
    public bool pressBut(int num)
    {
        var current = GetMinButtonNum();
        if (num != current)
            SetgoToCardX(current < num);
        return num != current;
    }

    /// <summary>Puts a card in the middle at once.</summary>
    public void SetPanelNum(int LastLigNum) => StartRoutine(timeOut(LastLigNum));

    public void StartDrag()
    {
        (targetCard, startCard, dragging) = (None, None, true);
        startStartCard = GetMinButtonNum();
    }

    /// <summary>
    /// Lets the nearest card settle, or turns one card: back when the nearest card stopped right of the middle, on when
    /// it stopped past the view's left edge. A drag that would end on the card it began on turns one card the way that
    /// card has moved off the middle. Within <see cref="DistToNext"/> of a mark counts as on it.
    /// </summary>
    public void EndDrag()
    {
        startCard = None;
        var card = GetMinButtonNum();
        var x = AcrossView(card);
        if (MathF.Abs(x) > DistToNext)
        {
            startCard = OnStrip(
                x - ViewMiddle > DistToNext ? card - 1
                : x < -DistToNext ? card + 1
                : card
            );
            if (startCard != None && startCard == startStartCard)
                startCard = OnStrip(startCard + TurnFrom(AcrossView(startCard) - ViewMiddle));
        }
        (startStartCard, dragging) = (None, false);
    }

    protected override void OnEnable()
    {
        left.Clicked.SetListener(() => SetgoToCardX(right: false));
        right.Clicked.SetListener(() => SetgoToCardX(right: true));
    }

    protected override void OnDisable()
    {
        left.Clicked.RemoveListeners();
        right.Clicked.RemoveListeners();
    }

    protected override void OnStart()
    {
        if (ControlerPolicePedia.IsComplete(1))
            SetgoToCardX(true, ControlerPolicePedia.IsComplete(2) ? 2 : 1);
        if (Progress.shop.PolispediaChusenCarFromGarage is >= 1 and <= LastCardFromGarage and var card)
            SetgoToCardX(true, card);
        Progress.shop.PolispediaChusenCarFromGarage = None;
    }

    protected override void OnFrame()
    {
        var current = GetMinButtonNum();
        (left.Owner.Active, right.Owner.Active) = (current > 0, current < bttn.Length - 1);
        if (!dragging)
            EaseTo(current);
        else if (targetCard != None && EaseTo(targetCard))
            (Offset, targetCard, dragging) = (OffsetOf(targetCard), None, false);
        else
            Offset = Maths.Clamp(Offset, FurthestLeft, FurthestRight);
    }

    private float OffsetOf(int card) => -bttnDistance * card;

    private float FromCentre(int card) => center.Owner.ToLocal(bttn[card].Owner.XY).X;

    /// <summary>A card's x across the view that the flick rule reads, whose left edge is at 0.</summary>
    private float AcrossView(int card) => ViewMiddle + FromCentre(card);

    /// <returns>The way a card this far right of the middle turns the strip: back, on or not at all.</returns>
    private int TurnFrom(float offMiddle) =>
        offMiddle > DistToNext ? -1
        : offMiddle < -DistToNext ? 1
        : 0;

    private int OnStrip(int card) => card >= 0 && card < bttn.Length ? card : None;

    /// <returns>Whether the card is as good as there.</returns>
    private bool EaseTo(int card)
    {
        Offset = Maths.Lerp(Offset, OffsetOf(card), Maths.Clamp01(Clock.Delta * Larping));
        return MathF.Abs(Offset - OffsetOf(card)) < CloseEnough;
    }

    private IEnumerator<Wait> timeOut(int card)
    {
        (targetCard, startCard, dragging) = (None, None, true);
        for (var frame = 0; frame < FramesPinned; frame++)
        {
            Offset = OffsetOf(card);
            yield return Wait.Frame;
        }
        dragging = false;
    }
}
