/*
 * Picks which parts of an enemy or civilian template are visible. SetCar comes first: it fills the
 * body slots that Turn and the weapon setters read. A type's forward body sits in the slot of its
 * number and its backward body one full set of types later, so with four types, type 2 uses slots
 * 2 and 6.
 */
namespace Wreckmunch.Gameplay;

/// <summary>Shows the body, wheels, ram and gun of one car type and facing, out of all that its template holds.</summary>
public sealed class Car2DConstructor : CarConstructorBase
{
    public const int EnemyTypes = 4;

    public bool isConvoi;
    public int guns;
    public int rams;

    private readonly WeaponRack ramRack = new("rams", ridesOnMarker: false);
    private readonly WeaponRack gunRack = new("guns", ridesOnMarker: true);

    public Car2DConstructor() => carType = 2;

    /// <summary>The slot of the body now shown.</summary>
    public int CArTypeforME { get; private set; }

    private int Types => IsCivic ? numCarForLoc : EnemyTypes;

    private SceneObject? ShownBody => bodiesForLocation[CArTypeforME];

    private bool IsArmed => !IsCivic && !IsCopter && Owner.NameHasAny("Enemy 1", "Enemy 2", "Enemy 3");

    public void SetCar(int car)
    {
        carType = car;
        CountTypes();
        FindBodies();
        // SetBody shows the forward slot whatever the facing, so SwapBody must follow to honour
        // isAhead.
        if (SetBody(car))
            SwapBody();
        SetWheel(Types);
    }

    public void Turn(bool forward)
    {
        if (forward == isAhead)
            return;

        isAhead = forward;
        CountTypes();
        SwapBody();
        if (!IsArmed)
            return;

        // Markers belong to a body, so the weapons are fitted again from rams and guns, which
        // finalSetRam and finalSetgun do not write.
        ramRack.Fit(rams, ShownBody);
        gunRack.Fit(guns, ShownBody);
    }

    public void finalSetRam(int ram) => Arm(ramRack, ram);

    public void finalSetgun(int gun) => Arm(gunRack, gun);

    private void Arm(WeaponRack rack, int number)
    {
        if (!IsArmed)
            return;

        rack.Find(bodiesForLocation[carType].OrNull()?.Parent);
        rack.Fit(number, ShownBody);
    }

    private void CountTypes()
    {
        // Once set, this stays set: a later type of 4 or less still counts as civilian.
        IsCivic |= carType > EnemyTypes;
        if (Owner.NameHasAny("Enemy_pyro"))
            numCarForLoc = 4;
        else if (IsCivic && location is >= 1 and <= 3)
            numCarForLoc = location == 1 ? 3 : 4;
    }

    private void FindBodies()
    {
        if (IsCivic)
        {
            FindCivilianBodies();
            return;
        }

        for (var slot = 1; slot <= 2 * EnemyTypes; slot++)
            bodiesForLocation[slot] =
                CarPartFinder.Body(Owner, slot, isCivic: false).OrNull() ?? Owner.Child($"{slot}");
    }

    /// <summary>
    /// A convoy car's backward body lies four slots on, even for a civilian.
    /// </summary>
    private void SwapBody() => CArTypeforME = ShowFacing(isConvoi ? EnemyTypes : Types);
}
