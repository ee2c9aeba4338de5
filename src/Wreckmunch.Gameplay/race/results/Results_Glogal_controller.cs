namespace Wreckmunch.Gameplay;

/// <summary>The root of all that follows a race: the two windows, the reward boxes and the promotion.</summary>
public sealed partial class Results_Glogal_controller : Component
{
    public const string FuelClip = "tuvik_PAUSE_decreasFuel";

    private const float FuelClipSpeed = 0.2f;

    public SceneObject res;
    public Results_new_controller R_N_C;
    public Results_lost_new_controller R_L_N_C;
    public GUIResults_Boxes BoxesController;
    public Label numberlvl;

    /// <summary>Floats the cost of a restart away from the fuel counter.</summary>
    public ClipPlayer animfuel;
    public Label AnimfuelText;

    /// <summary>The older result windows, where the results scene holds them.</summary>
    public OlderResults? older;

    /// <summary>The older windows, when the older layout is chosen: the one place where results pick their generation.</summary>
    public OlderResults? Older => Platform.Settings.OlderLayout ? older : null;

    /// <summary>A winter box's amount of one kind of reward.</summary>
    public static int CountRev(ChristmasBoxesController2020.Revard kind)
    {
        var config = ChristmasEventConfig2020.instance;
        return kind switch
        {
            ChristmasBoxesController2020.Revard.blizzard => Rng.Range(config.cardBlizzardMin, config.cardBlizzardMax),
            ChristmasBoxesController2020.Revard.santaCar => Rng.Range(config.cardNewCarMin, config.cardNewCarMax),
            ChristmasBoxesController2020.Revard.treenosaur => Rng.Range(
                config.cardTreenosaurMin,
                config.cardTreenosaurMax
            ),
            ChristmasBoxesController2020.Revard.ruby => Rng.Range(config.winRubyMin, config.winRubyMax),
            ChristmasBoxesController2020.Revard.fuel => Rng.Range(config.winFuelMin, config.winFuelMax),
            _ => 1,
        };
    }

    /// <summary>Draws a winter box's kind of reward by weight. A draw on the edge of a share gives the first kind.</summary>
    public static ChristmasBoxesController2020.Revard TakeRevard(
        Dictionary<ChristmasBoxesController2020.Revard, int> weights
    )
    {
        var draw = Rng.Range(0, weights.Values.Sum());
        foreach (var (kind, weight) in weights)
        {
            if (draw > 0 && draw < weight)
                return kind;
            draw -= weight;
        }
        return ChristmasBoxesController2020.Revard.blizzard;
    }

    /// <summary>Puts both windows away and gets ready for the next result.</summary>
    public void Prepare()
    {
        StartRoutine(ChoosePromotion());
        R_N_C.Owner.Active = R_L_N_C.Owner.Active = false;
        res.Active = true;
        var logic = RaceLogic.instance;
        numberlvl.Text =
            RaceMode.IsWinterMap ? $"{Progress.packInfoChristmas.level}"
            : Progress.IsSpecialRace ? ""
            : $"{Utilities.LevelNumberGlobal(logic.level, logic.pack)}";
        StartRoutine(RaceLogic.soundTurboOff());
    }

    public void BoxesShow() => BoxesController.Show();

    /// <summary>Shows what a restart costs, unless it is free.</summary>
    public void ShowFuelCost()
    {
        if (GameEnergyLogic.IsUnlimited || RaceMode.IsWinterMap)
            return;

        AnimfuelText.Text = $"-{PriceConfig.instance.energy.eachStart}";
        animfuel.Speed = FuelClipSpeed;
        animfuel.Restart(FuelClip);
    }

    protected override void OnEnable() => Prepare();
}
