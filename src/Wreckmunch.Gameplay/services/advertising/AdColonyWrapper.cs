namespace Wreckmunch.Gameplay;

/// <summary>The adapter of the second advertising network, which only ever learns the player's consent.</summary>
public sealed class AdColonyWrapper : Component
{
    private static AdColonyWrapper? current;

    public static AdColonyWrapper Instance => Singleton.Create(ref current, "AdColonyWrapper", keep: true);

    public void ConfigureAds() => Services.Advertising.Configure(Platform.Settings.AdKey, Consent.IsGiven);
}
