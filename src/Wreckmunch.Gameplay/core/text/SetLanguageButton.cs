namespace Wreckmunch.Gameplay;

/// <summary>Switches to the language whose culture code is the name of its picture.</summary>
public sealed class SetLanguageButton : Component, IClickHandler
{
    public void OnPointerClick(Pointer pointer)
    {
        LocalizationManager.instance.SaveNextAvailableLanguage(Require<Picture>().Sprite?.Name ?? "");
        LocalizationObjectReferences.RefreshAll();
    }
}
