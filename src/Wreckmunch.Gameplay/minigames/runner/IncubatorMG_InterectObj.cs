using Kind = Wreckmunch.Gameplay.RunnerController.Tupe;

namespace Wreckmunch.Gameplay;

/// <summary>A car, a stone, a star or a piece of decoration on the runner's road. Rows further back are smaller and drawn first.</summary>
public sealed class IncubatorMG_InterectObj : Component
{
    public const int OrderPerRow = 300;

    private const int StarOrder = 100;
    private const float WreckSeconds = 0.5f;

    private static readonly float[] RowScales = [0.8f, 0.8f, 0.9f, 0.9f, 0.9f, 1, 1];

    public RunnerController controller;
    public SortingGroup sorting;
    public IncubatorMG_ObjLayers? StarObj;
    public List<IncubatorMG_ObjLayers> CarsCivil = [];
    public List<IncubatorMG_ObjLayers> CarsCop = [];

    /// <summary>The stones, or on a piece of decoration its looks.</summary>
    public List<IncubatorMG_ObjLayers> Stones = [];

    public Kind Tupe;

    /// <summary>Added to the road's: negative for a car, which drives the player's way.</summary>
    public float Speed;

    private IncubatorMG_ObjLayers? look;

    public bool IsBroken { get; private set; }

    public void ChengLayer(int row)
    {
        sorting.SortingOrder = row * OrderPerRow + (Tupe == Kind.Star ? StarOrder : 0);
        Owner.Scaled(RowScales[row]);
    }

    public void Break()
    {
        IsBroken = true;
        look?.ShowWreck(true);
        StartRoutine(Death());
    }

    public IEnumerator<Wait> Death()
    {
        yield return Wait.Seconds(WreckSeconds);
        Owner.Active = false;
    }

    protected override void OnEnable()
    {
        IsBroken = false;
        look?.Owner.Active = false;
        look = Tupe switch
        {
            Kind.Star => StarObj,
            Kind.CarCivil => Rng.Pick(CarsCivil),
            Kind.CarCop => Rng.Pick(CarsCop),
            Kind.Stone or Kind.Decor => Rng.Pick(Stones),
            _ => null,
        };
        look?.ShowWreck(false);
        look?.Owner.Active = true;
    }

    // By frames and not by physics steps, of which there are fewer: the road would judder.
    protected override void OnFrame()
    {
        if (controller.PauseOn)
            return;

        Owner.X -= (controller.Speed + Speed) * Clock.Delta / Clock.StepLength;
        if (controller.OutOfScope(Owner.XY))
            Owner.Active = false;
    }
}
