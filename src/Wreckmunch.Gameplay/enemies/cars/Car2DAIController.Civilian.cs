/*
 * Gives an ordinary civilian its variant, colours and visible wear, using animator parameters
 * instead of damage stages for the wear. setCivilOpt draws the look once and shows it again on
 * later calls, until ForgetCivilianLook clears it. CheckBodyDetail passes the health on only when
 * it enters a band not yet shown.
 */
namespace Wreckmunch.Gameplay;

public sealed partial class Car2DAIController
{
    public const string HealthParameter = "carHP";
    public const string VariantParameter = "carMod";
    public const int Variants = 4;

    /// <summary>
    /// Paint picks a pair by car type and passes over an empty one.
    /// </summary>
    public Car2DCivilNEW? CarTupe1b;
    public Car2DCivilNEW? CarTupe1f;
    public Car2DCivilNEW? CarTupe2b;
    public Car2DCivilNEW? CarTupe2f;
    public Car2DCivilNEW? CarTupe3b;
    public Car2DCivilNEW? CarTupe3f;
    public Car2DCivilNEW? CarTupe4b;
    public Car2DCivilNEW? CarTupe4f;

    /// <summary>Which of the <see cref="Variants"/> a civilian shows; -1 until one is drawn.</summary>
    public int inCarType = -1;

    public int Colorindex = -1;

    private readonly HashSet<int> shownDamageBands = [];
    private bool ColorSeted;

    public override void CheckBodyDetail(float rate)
    {
        if (!IsOrdinaryCivilian)
            base.CheckBodyDetail(rate);
        else if (Owner.Active && shownDamageBands.Add(DamageStages.GetDegreeDamage(rate)))
            ShowCivilianHealth(rate);
    }

    private void ShowCivilianHealth(float rate)
    {
        foreach (var animator in Owner.GetAllInChildren<Animator>())
        {
            // Animators right under an object with "Wheel" in its name are passed over; one
            // without a parent is still set.
            if (animator.Owner.Parent.OrNull()?.NameHasAny("Wheel") != true)
                animator.SetFloat(HealthParameter, rate);
        }
    }

    private void ForgetCivilianLook()
    {
        (ColorSeted, inCarType) = (false, -1);
        shownDamageBands.Clear();
    }

    /// <summary>Draws a civilian's variant and colours if it has none yet, and shows them on the present body.</summary>
    private void setCivilOpt()
    {
        if (!IsOrdinaryCivilian)
            return;

        // The body may have changed since, and its animators need the health sent again even in a
        // band already shown.
        shownDamageBands.Clear();
        if (inCarType == -1)
            inCarType = Rng.Range(0, Variants);
        if (!ColorSeted)
            Paint(RaceEnemies.Current.CivilianColour());
        foreach (var animator in Owner.GetAllInChildren<Animator>())
            animator.SetInt(VariantParameter, inCarType);
    }

    private void Paint(int colorRow)
    {
        // Both bodies of the type are painted, so the colour holds after a turn; any type but 1 to
        // 3 uses the fourth pair.
        var (backward, forward) = constructor.carType switch
        {
            1 => (CarTupe1b, CarTupe1f),
            2 => (CarTupe2b, CarTupe2f),
            3 => (CarTupe3b, CarTupe3f),
            _ => (CarTupe4b, CarTupe4f),
        };
        backward.OrNull()?.SetColors(colorRow);
        forward.OrNull()?.SetColors(colorRow);

        var main = Car2DCivilNEW.ColorsOf(colorRow).First;
        // The constructor gets only the first colour of the row.
        constructor._RGB = new Vector3(main.R, main.G, main.B);
        (Colorindex, ColorSeted) = (colorRow, true);
    }
}
