namespace Wreckmunch.Gameplay;

/// <summary>Replaces a piece of a label's text a moment after each enabling, once the label has been translated.</summary>
public sealed class ChangeCharInLocalization : Component
{
    [FilledByRecipe]
    public string DoChange;
    public string ChangeOn = "";
    public Label? txt;
    public Label? txt_TMP;
    public float TimeDelay;

    protected override void OnEnable() => StartRoutine(Replace());

    private IEnumerator<Wait> Replace()
    {
        yield return Wait.RealSeconds(TimeDelay);
        if (txt != null)
            txt.Text = txt.Text.Replace(DoChange, ChangeOn);
        if (txt_TMP != null)
            txt_TMP.Text = txt_TMP.Text.Replace(DoChange, ChangeOn);
    }
}
