namespace Wreckmunch.Gameplay;

/// <summary>
/// The root of all that follows a race: the two windows, the reward boxes and the promotion. The events' own panels
/// and boxes are held by the parts of this class in their events' folders.
/// </summary>
public sealed partial class Results_Glogal_controller : Component
{
    public const string FuelClip = "tuvik_PAUSE_decreasFuel";

    private const float FuelClipSpeed = 0.2f;

    [FilledByRecipe]
    public SceneObject res;

    [FilledByRecipe]
    public Results_new_controller R_N_C;

    [FilledByRecipe]
    public Results_lost_new_controller R_L_N_C;

    [FilledByRecipe]
    public GUIResults_Boxes BoxesController;

    [FilledByRecipe]
    public Results_Localisation_controller_top_panel caption;

    /// <summary>Floats the cost of a restart away from the fuel counter.</summary>
    [FilledByRecipe]
    public ClipPlayer animfuel;

    [FilledByRecipe]
    public Label AnimfuelText;

    /// <summary>The older result windows, where the results scene holds them.</summary>
    public OlderResults? older;

    /// <summary>The older windows, when the older layout is chosen: the one place where results pick their generation.</summary>
    public OlderResults? Older => Platform.Settings.OlderLayout ? older : null;

    /// <summary>Puts both windows away and gets ready for the next result.</summary>
    public void Prepare()
    {
        StartRoutine(ChoosePromotion());
        R_N_C.Owner.Active = R_L_N_C.Owner.Active = false;
        Event_2020.HideAll();
        res.Active = true;
        var logic = RaceLogic.instance;
        var kind = RaceMode.Kind;
        caption.Show(
            kind.Number == RaceNumber.OwnLevel ? RaceStart.Current.Level
            : kind.GoesByTitle ? null
            : Utilities.LevelNumberGlobal(logic.level, logic.pack)
        );
        StartRoutine(RaceLogic.soundTurboOff());
    }

    public void BoxesShow() => BoxesController.Show();

    /// <summary>Shows what a restart costs, unless it is free.</summary>
    public void ShowFuelCost()
    {
        if (GameEnergyLogic.IsUnlimited || !RaceMode.Kind.CostsFuel)
            return;

        AnimfuelText.Text = $"-{PriceConfig.instance.energy.eachStart}";
        animfuel.Speed = FuelClipSpeed;
        animfuel.Restart(FuelClip);
    }

    protected override void OnEnable() => Prepare();
}
