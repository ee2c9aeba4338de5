/*
 * Registers scenes, window templates and config assets in the catalog, and holds the sprite lookup
 * and window order that the service windows share. Entries are passed as delegates, so Register
 * itself builds no window. Most keys come from constants of the gameplay classes, so a change
 * there reaches both the registration and code that opens a window by the same constant.
 */
namespace Wreckmunch.Content;

/// <summary>The scenes, windows and configs of the platform services.</summary>
internal sealed class ServicesPack : IContentPack
{
    /// <summary>In front of any screen's own windows.</summary>
    public const int WindowOrder = 300;

    /// <summary>
    /// The id names a picture within one sheet: "television" gives "services/pictures#television".
    /// </summary>
    public static Sprite Picture(string id) => Art.Sprite($"services/pictures#{id}");

    public void Register(Catalog catalog)
    {
        catalog.Scene(SceneNames.PreSplash, AgeGate.Build);
        catalog.Scene(SceneNames.NoVideo, NoVideoWindow.Build);
        catalog.Scene(SceneNames.RateUs, OlderRatingWindow.Build);
        catalog.Scene("Spare_services", SpareServices.Build);

        // Build returns the controller, but the catalog wants the scene object, hence Owner.
        catalog.Template(RateUsNewController.TemplatePath, static () => RatingWindow.Build().Owner);
        catalog.Template(SubscribeController.TemplatePath, SubscribeWindow.Build);
        catalog.Template(AssetBundleView.TemplatePath, DownloadWindow.Build);
        catalog.Template(AchievementsWindow.TemplatePath, AchievementsPane.Build);

        catalog.Add("black_rect", static () => Art.Sprite("services/black"));
        catalog.Add(nameof(RateUsLinks), static () => new RateUsLinks());
        catalog.Add(nameof(RateUsSettings), static () => new RateUsSettings());
        catalog.Add(SCRAllSKAdNetworkItems.ResourcePath, static () => new SCRAllSKAdNetworkItems());
        catalog.Add(
            LinkToWreckmunch2.ResourcePath,
            static () =>
                new LinkToWreckmunch2
                {
                    link = new(Platform.Settings.PreviousGamePage, Platform.Settings.PreviousGamePage),
                }
        );
        // The key is the name of FBLeaderboard although the value is an FBLeaderboardSettings, so
        // don't derive the key from the value's type.
        catalog.Add(
            nameof(FBLeaderboard),
            static () =>
                new FBLeaderboardSettings
                {
                    DefaultPlayerImage = Picture("player"),
                    DefaultUserImage = Picture("stranger"),
                }
        );
    }
}
