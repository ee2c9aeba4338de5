/*
 * Loads the link settings on first use and keeps them, falling back to the platform's own settings
 * when no asset exists.
 */
namespace Wreckmunch.Gameplay;

/// <summary>Where ratings and suggestions go.</summary>
public sealed class RateUsLinks : Asset
{
    public string url_android = Platform.Settings.StorePage;
    public string url_ios = Platform.Settings.StorePage;
    public string feeedbackMail = Platform.Settings.SupportMail;

    public static RateUsLinks Instance => field ??= Resources.Load<RateUsLinks>(nameof(RateUsLinks)) ?? new();
}
