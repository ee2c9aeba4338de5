namespace Wreckmunch.Content;

/// <summary>The debug tools: the panel's settings and console, the dialog window of the cheats, its timed notes, and the look of the immediate controls.</summary>
public sealed class DebugPack : IContentPack
{
    /// <summary>The mouse is the only finger a desktop has.</summary>
    private const int FingersToSwipe = 1;

    public void Register(Catalog catalog)
    {
        catalog.Add(DebugSettings.AssetName, static () => new DebugSettings { touchesToSwipe = FingersToSwipe });
        catalog.Add(GuiSkin.AssetName, DebugLook.Build);
        catalog.Template(DebugFacade.ConsoleTemplate, DebugWindows.Console);
        catalog.Template(ModalWindow.Template, DebugWindows.DialogCanvas);
        catalog.Template(ModalWindow.DialogTemplate, DebugWindows.Dialog);
        catalog.Template(ModalWindow.ButtonTemplate, DebugWindows.DialogButton);
        catalog.Template(PopUpWindow.Template, DebugWindows.PopUpCanvas);
        catalog.Template(PopUpWindow.PopUpTemplate, DebugWindows.PopUp);
        ConfigUpdaterScene.Register(catalog);
    }
}
