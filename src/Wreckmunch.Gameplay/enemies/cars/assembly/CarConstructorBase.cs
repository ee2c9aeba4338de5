namespace Wreckmunch.Gameplay;

/// <summary>The body and wheel slots of a template that holds several car types, and the data the race gives its car.</summary>
public abstract class CarConstructorBase : Component
{
    private const int BodySlots = 33;

    /// <summary>Shown facing +x.</summary>
    public bool isAhead = true;
    public bool IsCivic;
    public int carType = 1;
    public int location = 1;

    /// <summary>How many civilian types the template holds for each facing.</summary>
    public int numCarForLoc;

    /// <summary>How many times the car throws its debris when it dies.</summary>
    public int colScraps = 1;
    public string scrap1 = "";
    public string scrap2 = "";
    public string scrap3 = "";
    public string scrap4 = "";
    public string scrap5 = "";

    /// <summary>The tint of a civilian's debris.</summary>
    public Vector3 _RGB;

    public string scrap1y = "";
    public string scrap2y = "";
    public string scrap3y = "";
    public string scrap4y = "";
    public string scrap5y = "";
    public int CollRubyForYkys;
    public int CollRubyForVzruv;

    /// <summary>The debris of the car's death. The names that end in y are what bites tear off.</summary>
    public IReadOnlyList<string> Scraps
    {
        get => [scrap1, scrap2, scrap3, scrap4, scrap5];
        set => (scrap1, scrap2, scrap3, scrap4, scrap5) = (value[0], value[1], value[2], value[3], value[4]);
    }

    protected SceneObject?[] bodiesForLocation { get; } = new SceneObject?[BodySlots];

    /// <summary>A helicopter has one body, which is mirrored rather than swapped.</summary>
    protected bool IsCopter => Owner.NameHasAny("Copter");

    protected void FindCivilianBodies()
    {
        for (var slot = 1; slot <= 2 * numCarForLoc; slot++)
            bodiesForLocation[slot] =
                CarPartFinder.Body(Owner, slot, isCivic: true).OrNull() ?? bodiesForLocation[slot];
    }

    /// <summary>Shows the body for the present facing.</summary>
    /// <param name="typesPerFacing">How many slots lie between a type's forward and backward body.</param>
    /// <returns>The slot now shown.</returns>
    protected int ShowFacing(int typesPerFacing)
    {
        if (IsCopter)
        {
            Owner.LocalScale = new Vector3(isAhead ? 1 : -1, 1, 1);
            return carType;
        }

        var (forward, backward) = (carType, carType + typesPerFacing);
        var (shown, hidden) = isAhead ? (forward, backward) : (backward, forward);
        bodiesForLocation[hidden].OrNull()?.Active = false;
        bodiesForLocation[shown].OrNull()?.Active = true;
        return shown;
    }

    /// <summary>Shows only the body of one slot.</summary>
    /// <returns>Whether that slot has one.</returns>
    protected bool SetBody(int slot)
    {
        foreach (var body in bodiesForLocation)
            body.OrNull()?.Active = false;
        bodiesForLocation[slot].OrNull()?.Active = true;
        return bodiesForLocation[slot] != null;
    }

    /// <summary>Shows the wheels of the present car type, and stows those of the others.</summary>
    protected void SetWheel(int types)
    {
        for (var type = 1; type <= types; type++)
        {
            foreach (var wheel in CarPartFinder.FindWheels(Owner, type))
                (wheel.Owner.Active, wheel.IsKinematic) = (type == carType, type != carType);
        }
    }
}
