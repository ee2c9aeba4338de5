/*
 * BoughtGadgets says which gadgets are wanted, and Slots translates its indexes into kinds. Init,
 * the Enabled switch and the index overload all end in a pass over those flags, which mounts what
 * is wanted and leaves the rest as it is. Hiding is a separate path, through DisactivateGadget and
 * Retract. Mount creates an object the first time and afterwards only places it and shows it. The
 * bomb recharger has no object here and is switched on the race car instead.
 */
namespace Wreckmunch.Gameplay;

/// <summary>Bolts the loose gadgets onto a car: each is made from its template once, and from then on shown or hidden.</summary>
public sealed class Car2DGadgetsModule : Component
{
    public const int PremiumBody = 1;
    public const int HarvesterBody = 2;

    private const float TurboRefillSeconds = 25;

    /// <summary>The order of <see cref="BoughtGadgets"/>, which is not that of the enumeration.</summary>
    private static readonly Gadgets[] Slots =
    [
        Gadgets.magnet,
        Gadgets.ram,
        Gadgets.turboregen,
        Gadgets.shield,
        Gadgets.bombregen,
    ];

    public SceneObject? Shield;
    public SceneObject? Ram;
    public SceneObject? Turbo;
    public SceneObject? Magnet;
    public bool[] BoughtGadgets = new bool[Slots.Length];
    public bool Inited;

    public enum Gadgets
    {
        shield,
        ram,
        turboregen,
        magnet,
        bombregen,
    }

    /// <summary>Follows the car's switch. Switching off hides nothing.</summary>
    public new bool Enabled
    {
        get;
        set
        {
            field = value;
            // Before Init the switch is only remembered, since Init mounts the gadgets itself.
            if (value && Inited)
                ActivateGadget();
        }
    }

    private static int PreviewBody => Progress.shop.NowSelectCarNeedForMe;

    /// <summary>Plays a gadget's entrance backward and then switches it off.</summary>
    public static void Retract(SceneObject? gadget)
    {
        // The gadget stays active until the clip has run back, or its exit would not be seen.
        // Without a ClipPlayer it is not switched off at all.
        if (gadget != null && gadget.Active)
            gadget.GetInParents<ClipPlayer>().OrNull()?.PlayBackward(onFinished: () => gadget.Active = false);
    }

    public void Init(bool[] boughtGadgets)
    {
        // The array is kept, not copied, so later changes to the flags show in the caller's array
        // too.
        BoughtGadgets = boughtGadgets;
        ActivateGadget();
        Inited = true;
    }

    public void ActivateGadget() => ActivateGadget(BoughtGadgets);

    public void ActivateGadget(bool[] wanted)
    {
        // Pairs are made by position and stop at the shorter list. For example, a true at index 2
        // mounts turboregen.
        foreach (var (gadget, isWanted) in Slots.Zip(wanted))
        {
            if (isWanted)
                ActivateGadget(gadget);
        }
    }

    /// <summary>
    /// Passing false only clears the flag; a gadget already on show stays until DisactivateGadget
    /// is called.
    /// </summary>
    public void ActivateGadget(int i, bool active)
    {
        BoughtGadgets[i] = active;
        ActivateGadget();
    }

    public void ActivateGadget(Gadgets gadget)
    {
        switch (gadget)
        {
            case Gadgets.shield:
                Mount(ref Shield, "CarShield", Vector2.Zero);
                // Init runs even if the bubble was already up, so a further pass over the gadgets
                // fills a car's shield again.
                Shield!.Require<CarShield>().Init();
                break;
            case Gadgets.ram:
                // The body decides the template only when the ram is first made; later calls reuse
                // that object.
                Mount(ref Ram, PreviewBody == HarvesterBody ? "harwesterRam" : "CarRam", Vector2.Zero);
                break;
            case Gadgets.turboregen:
                MountRecharger();
                break;
            case Gadgets.magnet:
                Mount(ref Magnet, "Magnet", PreviewBody == HarvesterBody ? new(1, -0.18f) : Vector2.Zero);
                break;
            case Gadgets.bombregen:
                RaceCar.Current.SetRecharger(true);
                break;
        }
    }

    /// <summary>Hides the gadget at an index of <see cref="BoughtGadgets"/>.</summary>
    public void DisactivateGadget(int current)
    {
        if (current < 0 || current >= Slots.Length)
            return;

        // The bomb recharger must be caught first, because ObjectOf would answer with the magnet
        // for it.
        if (Slots[current] == Gadgets.bombregen)
            RaceCar.Current.SetRecharger(false);
        else
            Retract(ObjectOf(Slots[current]));
        BoughtGadgets[current] = false;
    }

    private SceneObject? ObjectOf(Gadgets gadget) =>
        gadget switch
        {
            Gadgets.shield => Shield,
            Gadgets.ram => Ram,
            Gadgets.turboregen => Turbo,
            _ => Magnet,
        };

    private void MountRecharger()
    {
        Vector2 place = PreviewBody switch
        {
            PremiumBody => new(0, -0.1f),
            HarvesterBody => new(0.1f, 0),
            _ => Vector2.Zero,
        };
        // The refill is set up only when the recharger comes into view, not on repeated calls
        // while it is showing.
        if (!Mount(ref Turbo, "TurboRecharger", place))
            return;

        var fuel = Require<Car2DController>().TurboModule._Barrel;
        (fuel.Restore, fuel.RestoreTime) = (true, TurboRefillSeconds);
    }

    /// <returns>Whether the gadget was hidden until now.</returns>
    private bool Mount(ref SceneObject? gadget, string template, Vector2 place)
    {
        // A new copy starts switched off, so the test below takes it for hidden and plays its
        // entrance.
        if (gadget == null)
            gadget = Resources.Require<SceneObject>(template).Instantiate(Owner).Off();
        // The place is set even for a gadget already on show, so a change of body can still move
        // it.
        gadget.LocalXY = place;
        if (gadget.Active)
            return false;

        gadget.Active = true;
        gadget.Require<ClipPlayer>().Play();
        return true;
    }
}
