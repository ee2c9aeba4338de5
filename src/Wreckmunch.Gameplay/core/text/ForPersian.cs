namespace Wreckmunch.Gameplay;

/// <summary>Aligns its label to the right in Persian. Letters are joined and ordered when they are drawn, in any label.</summary>
public class ForPersian : Component
{
    /// <summary>Whether the alignment follows the language.</summary>
    public bool need = true;

    private TextStyle authored;

    public void UpdateText()
    {
        if (!need)
            return;

        var label = Require<Label>();
        label.Style = LocalizationManager.instance.IsPersian
            ? label.Style with
            {
                Align = TextAlign.Right,
                VerticalAlign = VerticalAlign.Middle,
            }
            : label.Style with
            {
                Align = authored.Align,
                VerticalAlign = authored.VerticalAlign,
            };
    }

    protected override void OnStart()
    {
        authored = Require<Label>().Style;
        Languages.Changed += UpdateText;
        StartRoutine(UpdateNextFrame());
    }

    protected override void OnDestroy() => Languages.Changed -= UpdateText;

    private IEnumerator<Wait> UpdateNextFrame()
    {
        yield return Wait.Frame;
        UpdateText();
    }
}
