namespace Wreckmunch.Gameplay;

/// <summary>Switches a car's five gadgets on as the active car's record has them equipped.</summary>
public sealed class Car2DGadgetlogic : Component
{
    public const string MagnetOn = "magnet_isOn";
    public const string EmpOn = "EMPemmiter_isOn";
    public const string LauncherOn = "missileLauncha_isOn";
    public const string FreezeRayOn = "freezeRay_isOn";
    public const string GeneratorOn = "bombGenerator_isOn";

    [FilledByRecipe]
    public Animator Magnet;

    [FilledByRecipe]
    public Animator EMP;

    [FilledByRecipe]
    public Animator Missle;

    [FilledByRecipe]
    public Animator LedoLuch;

    [FilledByRecipe]
    public Animator Rechrger;

    [FilledByRecipe]
    public SceneObject MagnetGO;

    [FilledByRecipe]
    public SceneObject EMPGO;

    [FilledByRecipe]
    public SceneObject MissleGO;

    [FilledByRecipe]
    public SceneObject LedoLuchGO;

    [FilledByRecipe]
    public SceneObject RechrgerGO;

    /// <summary>A show car carries all five, folded away until the garage raises one.</summary>
    public bool garage;

    /// <summary>Raises one of a show car's gadgets, or folds it away.</summary>
    public void Show(GadgetKind gadget, bool isRaised)
    {
        var (animator, flag) = gadget switch
        {
            GadgetKind.Magnet => (Magnet, MagnetOn),
            GadgetKind.Emp => (EMP, EmpOn),
            GadgetKind.Missile => (Missle, LauncherOn),
            GadgetKind.FreezeRay => (LedoLuch, FreezeRayOn),
            _ => (Rechrger, GeneratorOn),
        };
        animator.SetBool(flag, isRaised);
    }

    protected override void OnEnable()
    {
        OnFrame();
        Magnet.SetBool(MagnetOn, !garage && MagnetGO.Active);
        if (!garage && RechrgerGO.Active)
            Rechrger.SetBool(GeneratorOn, true);
    }

    // A show car reads no record: asking for the car in use would move the older garage off a drone's panel.
    protected override void OnFrame()
    {
        var car = garage ? null : Progress.shop.Car;
        MagnetGO.Active = car?.Gadget_Magnet_equiped ?? true;
        EMPGO.Active = car?.Gadget_EMP_equiped ?? true;
        MissleGO.Active = car?.Gadget_MISSLLE_equiped ?? true;
        LedoLuchGO.Active = car?.Gadget_LEDOLUCH_equiped ?? true;
        RechrgerGO.Active = car?.Gadget_RECHARGER_equiped ?? true;
    }
}
