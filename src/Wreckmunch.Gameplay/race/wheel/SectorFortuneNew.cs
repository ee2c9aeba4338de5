namespace Wreckmunch.Gameplay;

/// <summary>One sector of the wheel: its prize and its face.</summary>
public sealed class SectorFortuneNew : Component
{
    public enum SectorType
    {
        PersentRubins,
        PersentHealth,
        PersentTurbo,
        PersentDamage,
        AddOneBomb,
        None,
    }

    public enum ClasAmount
    {
        Level1,
        Level2,
        Level3,
    }

    public SectorType sectorType;
    public ClasAmount amount;

    [FilledByRecipe]
    public FortuneNEw FN;

    /// <summary>The picture of each kind of prize, in the order of <see cref="SectorType"/>.</summary>
    public List<SceneObject> faces = [];

    [FilledByRecipe]
    public Label texts;

    /// <summary>The marks of the sector's class, one to three, for a share and for bombs.</summary>
    [FilledByRecipe]
    public SceneObject win1,
        win2,
        win3,
        win1bomb,
        win2bomb,
        win3bomb;

    /// <summary>Lights up when the sector wins.</summary>
    [FilledByRecipe]
    public SceneObject anim;

    /// <summary>The percentage, or the number of bombs.</summary>
    public float Value => FN.ValueOf(sectorType, amount);

    protected override void OnEnable()
    {
        // A sector that gives nothing shows no face at all.
        faces.ShowOnly(sectorType == SectorType.None ? -1 : (int)sectorType);
        // A sector that gives nothing has no class to mark.
        SceneObject[] marks = [win1, win2, win3, win1bomb, win2bomb, win3bomb];
        marks.ShowOnly(
            sectorType == SectorType.None || amount is < ClasAmount.Level1 or > ClasAmount.Level3 ? -1
            : sectorType == SectorType.AddOneBomb ? 3 + (int)amount
            : (int)amount
        );
        texts.Text = sectorType switch
        {
            SectorType.None => "",
            SectorType.AddOneBomb => $"+{Value}",
            _ => Loc.Text("PERCENT", Value),
        };
    }
}
