namespace Wreckmunch.Gameplay;

/// <summary>The language window: a button for each language, and a mark on the chosen one.</summary>
public sealed class LanguageSettings : Component
{
    public List<Row> Rows = [];

    public void SetLeng(string code)
    {
        LocalizationManager.instance.SaveNextAvailableLanguage(code);
        LocalizationObjectReferences.RefreshAll();
        Mark(code);
    }

    /// <summary>Marks the current language.</summary>
    public void Change() => Mark(LocalizationManager.instance.currentlyLanguageCode);

    protected override void OnCreate() => Rows.ForEach(row => row.Button.Clicked.AddListener(() => SetLeng(row.Code)));

    protected override void OnEnable() => Change();

    private void Mark(string code) => Rows.ForEach(row => row.Mark.Active = row.Code == code);

    public sealed record Row(string Code, Button Button, SceneObject Mark);
}
