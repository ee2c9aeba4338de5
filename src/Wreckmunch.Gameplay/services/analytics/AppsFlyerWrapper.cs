/*
 * Install attribution starts when Init passes the key from the platform settings to the analytics
 * service.
 */
namespace Wreckmunch.Gameplay;

/// <summary>The game's side of install attribution.</summary>
public sealed class AppsFlyerWrapper : Component
{
    private static AppsFlyerWrapper? instance;

    public static AppsFlyerWrapper Instance => Singleton.Create(ref instance, "appsflyer", keep: true);

    public void Init() => Services.Analytics.StartAttribution(Platform.Settings.AttributionKey);
}
