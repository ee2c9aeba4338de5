using Kind = Wreckmunch.Gameplay.RunnerController.Tupe;

namespace Wreckmunch.Gameplay;

/// <summary>
/// A car, a stone, a star or a piece of decoration on a runner's road, which the pool hands out while it is switched off.
/// The road is seen at a slant: rows further back are smaller and drawn first.
/// </summary>
public abstract class RoadObject : Component
{
    public const int OrderPerRow = 300;

    /// <summary>A star is drawn above whatever else is on its row.</summary>
    private const int StarOrder = 100;

    private const float WreckSeconds = 0.5f;

    /// <summary>By row, from the back.</summary>
    private static readonly float[] RowScales = [0.8f, 0.8f, 0.9f, 0.9f, 0.9f, 1, 1];

    [FilledByRecipe]
    public RunnerController controller;

    // What holds the car looks, and what holds the stones and the star
    public SceneObject? CarContainer;
    public SceneObject? StoneContainer;

    public RoadLook? StarObj;
    public List<RoadLook> CarsCivil = [];
    public List<RoadLook> CarsCop = [];

    /// <summary>The stones, or on a piece of decoration its looks.</summary>
    public List<RoadLook> Stones = [];

    public Kind Tupe;

    /// <summary>Added to the road's: negative for a car, which drives the player's way.</summary>
    public float Speed = 0.1f;

    /// <summary>The drawing order that its row adds.</summary>
    private int tPlassedLayer;

    /// <summary>Which of its looks of its kind is shown; -1 before any.</summary>
    public int CurrentNum { get; private set; } = -1;

    public bool IsBroken { get; private set; }

    /// <summary>The look shown, if any.</summary>
    public RoadLook? Shown =>
        Tupe switch
        {
            Kind.Star => StarObj,
            Kind.CarCivil => CarsCivil.ElementAtOrDefault(CurrentNum),
            Kind.CarCop => CarsCop.ElementAtOrDefault(CurrentNum),
            Kind.Stone or Kind.Decor => Stones.ElementAtOrDefault(CurrentNum),
            _ => null,
        };

    private bool IsDecor => Tupe == Kind.Decor;

    private IEnumerable<RoadLook> CarLooks => CarsCivil.Concat(CarsCop);

    /// <summary>Puts it on a row of the road: further back is smaller and drawn earlier.</summary>
    public void ChengLayer(int row)
    {
        if (row >= 0 && row < RowScales.Length)
        {
            tPlassedLayer = row * OrderPerRow;
            Owner.Scaled(RowScales[row]);
        }
        else
            tPlassedLayer = 0;
        ChengGraphicLayer();
    }

    /// <summary>Breaks it up as the car touches it: cars and stones show their wrecks, and it leaves the road soon after.</summary>
    public void Break()
    {
        IsBroken = true;
        ShowWrecks(true);
        SetDestroy();
    }

    public void SetDestroy()
    {
        StartRoutine(Death());
        tPlassedLayer = 0;
    }

    public IEnumerator<Wait> Death()
    {
        yield return Wait.Seconds(WreckSeconds);
        ShowWrecks(false);
        BackToPool();
    }

    protected override void OnEnable()
    {
        IsBroken = false;
        CurrentNum = Tupe switch
        {
            Kind.CarCivil => Rng.Range(0, CarsCivil.Count),
            Kind.CarCop => Rng.Range(0, CarsCop.Count),
            Kind.Stone or Kind.Decor => Rng.Range(0, Stones.Count),
            _ => -1,
        };
        if (Tupe is Kind.Stone or Kind.Star)
            StoneContainer.OrNull()?.Active = true;
        else if (Tupe is Kind.CarCivil or Kind.CarCop)
            CarContainer.OrNull()?.Active = true;
        Shown.OrNull()?.ShowWreck(false);
        Shown.OrNull()?.Owner.Active = true;
    }

    // By frames and not by physics steps, of which there are fewer: the road would judder.
    protected override void OnFrame()
    {
        if (controller.PauseOn)
            return;

        Owner.X -= (controller.Speed + Speed) * Clock.Delta / Clock.StepLength;
        if (controller.OutOfScope(Owner.XY))
        {
            BackToPool();
            tPlassedLayer = 0;
        }
    }

    /// <summary>Every look wrecked, or whole again. A star's picture goes as it breaks, and its sparkle stays for the pick-up.</summary>
    private void ShowWrecks(bool isWrecked)
    {
        if (!IsDecor)
        {
            StarObj.OrNull()?.ShowWreck(isWrecked);
            foreach (var car in CarLooks)
                car.ShowWreck(isWrecked);
        }
        foreach (var stone in Stones)
            stone.ShowWreck(isWrecked);
    }

    private void ChengGraphicLayer()
    {
        if (Tupe == Kind.Star)
            StarObj.OrNull()?.SetFirstLayer(tPlassedLayer + StarOrder);
        else
            Shown.OrNull()?.SetLayer(tPlassedLayer);
    }

    /// <summary>Hides every look and frees it for the pool. Decoration has no holders of its own.</summary>
    private void BackToPool()
    {
        if (!IsDecor)
        {
            StarObj.OrNull()?.Owner.Active = false;
            foreach (var car in CarLooks)
                car.Owner.Active = false;
        }
        foreach (var stone in Stones)
            stone.Owner.Active = false;
        if (!IsDecor)
        {
            CarContainer.OrNull()?.Active = false;
            StoneContainer.OrNull()?.Active = false;
        }
        Owner.Active = false;
    }
}
