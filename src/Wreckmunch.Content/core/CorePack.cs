/*
 * Fills a catalog with the application's configs, one text, its scenes and its window templates,
 * pairing a name with the builder or lambda that makes the thing. Register passes the builders on
 * without calling them, so little is built here. It ends by handing the same catalog to SpareCore,
 * which adds its own entries.
 */
using System.Reflection;

namespace Wreckmunch.Content;

/// <summary>The scenes, windows and configs of the application itself.</summary>
public sealed class CorePack : IContentPack
{
    /// <summary>The build's own version, which the loading screen and the settings window show and the package is named by.</summary>
    public static readonly string Version =
        typeof(CorePack).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion
        ?? typeof(CorePack).Assembly.GetName().Version?.ToString(3)
        ?? "";

    public void Register(Catalog catalog)
    {
        // The property is set from the static Version field, which falls back from the
        // informational version to the three-part assembly version, then to an empty string.
        catalog.Add(nameof(GameConstantsConfig), () => new GameConstantsConfig { Version = Version });
        catalog.Add(PriceConfig.AssetName, Prices.Build);
        catalog.Add(nameof(ConfigEaster2021), Prices.Easter2021);
        // The setting is read inside the lambda, so its value is taken when the text is asked for,
        // not at registration.
        catalog.Text(NetworkManager.AddressResource, () => Platform.Settings.TimeServer);

        catalog.Scene(SceneNames.Splash, SplashScreen.Build);
        catalog.Scene(SceneNames.MapComics, IntroComic.OverMap);
        catalog.Scene(SceneNames.Comics, IntroComic.OnePage);
        catalog.Scene(SceneNames.Relay, stage => Kit.Screen(stage, "ui/backdrop").With(new LoadGarageOrMonstropedia()));

        catalog.Template(GameBase.OverlayTemplate, LoadingOverlay.Build);
        catalog.Template(Loading.Template, LoadingOverlay.Spinner);
        catalog.Template(OpenLeaveGame.Template, LeaveWindow.Build);
        catalog.Template(SettingsLoad.Template, SettingsWindow.Build);
        catalog.Template(CloudGameSave.Template, CloudWindows.Question);
        catalog.Template(CloudWindows.DialogsTemplate, CloudWindows.Dialogs);
        catalog.Template(SaveNotice.Template, SaveNoticeWindow.Build);

        SpareCore.Register(catalog);
    }
}
