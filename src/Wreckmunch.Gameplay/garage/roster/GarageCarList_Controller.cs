/*
 * Lets the player pick up to two cars and compares them stat by stat. PressCar fills or empties a
 * corner through SetInfoPanel, which is the one place that redraws what depends on the pair:
 * button marks, colours, arrows and the fight button. Show starts with both corners empty, and
 * Hide closes the list after a short delay. Positions in CarsButs are car ids, while the buttons
 * themselves report numbers that are one higher.
 */
namespace Wreckmunch.Gameplay;

/// <summary>The list of all cars, in which two can be set side by side and made to fight.</summary>
public sealed partial class GarageCarList_Controller : Component
{
    public const string IsGreater = "is_greater";
    public const string IsLess = "is_less";
    public const string IsEqual = "is_equal";

    private const string IsOn = Garage_v2_Controller.IsOn;
    private const float SecondsBetweenArrows = 0.25f;
    private const float SecondsBeforeClosing = 0.3f;
    private const int LevelsPerStar = 4;

    /// <summary>Without it the stats come from <see cref="ShopManagerStats"/>.</summary>
    public Garage_v2_Controller? garage_V2_Controller;

    [FilledByRecipe]
    public Animator ShowHideAnim;

    [FilledByRecipe]
    public Button ShowBut;

    [FilledByRecipe]
    public Button CloseBut;
    public List<GarageCarList_CarBut> CarsButs = [];

    [FilledByRecipe]
    public Label BuyedCarsText;

    [FilledByRecipe]
    public Label MaxCarsText;

    public Side Left = new();
    public Side Right = new();

    /// <summary>Each compares the left car with the right one, in the order of <see cref="CarStat"/>.</summary>
    public List<Animator> StatArrows = [];

    [FilledByRecipe]
    public Animator StatArrowBeter;
    public Rgba ColorGreater;
    public Rgba ColorLess;
    public Rgba ColorEqual;
    public Rgba ColorUnequal;

    private Routine? arrowsCorut;
    private Routine? closing;

    public bool IsOpen => ShowHideAnim.GetBool(IsOn);

    private Side[] Sides => [Left, Right];

    /// <summary>
    /// Comparing stats and fighting both need this, since a corner without a car has an empty
    /// Values array.
    /// </summary>
    private bool HasPair => Left.CarId is not null && Right.CarId is not null;

    /// <summary>The name of a car by its number, which counts from 1; empty if there is none such.</summary>
    public static string GetCarName(int carIndex) =>
        GarageConfigV2.instance.Cars.ElementAtOrDefault(carIndex - 1) is { } row ? Loc.Text(row.carDronName) : "";

    public void Show()
    {
        // A close that is still waiting from Hide would otherwise shut the list just after it
        // opens.
        closing?.Stop();
        EndFightScene();
        ShowHideAnim.SetBool(IsOn, true);
        SetInfoPanel(Left, null);
        SetInfoPanel(Right, null);
        CountOwnedCars();
        Audio.Play(Audio.WindowSlide);
        Audio.Play("bullet_electrick");
    }

    public void Hide()
    {
        StopCount();
        EndFightScene();
        foreach (var side in Sides)
            side.GOTO_anim.SetBool(IsOn, false);
        closing?.Stop();
        // The go-to buttons slide away first and the list follows 0.3 s later. IsOpen stays true
        // until then.
        closing = CallLater(SecondsBeforeClosing, () => ShowHideAnim.SetBool(IsOn, false));
    }

    /// <summary>Chooses a car by its number, or lets go of one that is chosen.</summary>
    public void PressCar(int index)
    {
        var carId = index - 1;
        if (Array.Find(Sides, side => side.CarId == carId) is { } holder)
            SetInfoPanel(holder, null);
        else
            SetInfoPanel(Left.CarId is null ? Left : Right, carId);
    }

    protected override void OnEnable()
    {
        ShowBut.Clicked.SetListener(Show);
        CloseBut.Clicked.SetListener(Hide);
        Fight_but.Clicked.SetListener(Fight);
        foreach (var side in Sides)
            side.GOTO_but.Clicked.SetListener(() => GoToCar(side));
    }

    protected override void OnDisable()
    {
        // Both looping sounds are stopped here too, as the routines that would end them do not get
        // to finish.
        StopCount();
        StopBrawl();
        foreach (var button in new[] { ShowBut, CloseBut, Fight_but, Left.GOTO_but, Right.GOTO_but })
            button.Clicked.RemoveListeners();
    }

    /// <summary>Points an arrow by the sign of a comparison; with none it hides.</summary>
    private static void Point(Animator arrow, int? order)
    {
        arrow.SetBool(IsGreater, order > 0);
        arrow.SetBool(IsLess, order < 0);
        arrow.SetBool(IsEqual, order == 0);
    }

    private void GoToCar(Side side)
    {
        if (side.CarId is not { } carId)
            return;

        // Without a garage there is no page to open and the list just closes.
        garage_V2_Controller.OrNull()?.SetCars(carId);
        Hide();
    }

    private void CountOwnedCars()
    {
        foreach (var (carId, button) in CarsButs.Index())
            button.SetBuyed(Progress.shop.Cars[carId].equipped);
        // Counts only as many cars as there are buttons, so the number cannot exceed the total
        // shown beside it.
        BuyedCarsText.Text = $"{Progress.shop.Cars.Take(CarsButs.Count).Count(car => car.equipped)}";
        MaxCarsText.Text = $"/{CarsButs.Count}";
    }

    /// <summary>
    /// The corner has to be updated first, because everything after it reads CarId and Values. Both
    /// corners are coloured again, since a change in one alters how the other compares.
    /// </summary>
    private void SetInfoPanel(Side side, int? carId)
    {
        side.Show(carId, carId is { } id ? [.. CarUpgrades.Stats.Select(stat => StatOf(id, stat))] : []);
        foreach (var (position, button) in CarsButs.Index())
            button.SetActivate(position == Left.CarId || position == Right.CarId);
        Fight_but.Owner.Active = HasPair;
        ColorStats(Left, Right);
        ColorStats(Right, Left);

        // A count still running would write its percentages back over the texts cleared below.
        StopCount();
        foreach (var each in Sides)
        {
            each.FightPercentText.Text = "";
            Point(each.StatArrowOk, null);
        }

        arrowsCorut?.Stop();
        arrowsCorut = StartRoutine(PointArrows());
    }

    /// <summary>
    /// Reads the value at the car's present upgrade level. With a garage, its listStats must
    /// already hold this car.
    /// </summary>
    private int StatOf(int carId, CarStat stat)
    {
        var level = Progress.shop.Cars[carId].Level(stat);
        return garage_V2_Controller != null
            ? garage_V2_Controller.listStats[carId][stat, level]
            : ShopManagerStats.instance.Price.Car[carId].ValueAt(stat, level);
    }

    private void ColorStats(Side side, Side other)
    {
        foreach (var (index, value) in side.Values.Index())
        {
            side.StatTexts[index].Color =
                !HasPair ? ColorUnequal
                : value > other.Values[index] ? ColorGreater
                : value < other.Values[index] ? ColorLess
                : ColorEqual;
        }
    }

    /// <summary>
    /// Hides the arrows at once, then turns up one stat each quarter of a second. The overall arrow
    /// is only hidden here; CountShares points it when a fight is decided. SetInfoPanel restarts
    /// this on each change, so old values are not mixed with new ones.
    /// </summary>
    private IEnumerator<Wait> PointArrows()
    {
        foreach (var arrow in StatArrows.Append(StatArrowBeter))
            Point(arrow, null);
        if (!HasPair)
            yield break;

        foreach (var (index, arrow) in StatArrows.Index())
        {
            yield return Wait.Seconds(SecondsBetweenArrows);
            Point(arrow, Left.Values[index].CompareTo(Right.Values[index]));
        }
    }
}
