namespace Wreckmunch.Gameplay;

/// <summary>The wording of a plain rating dialog, for a platform that shows its own.</summary>
public sealed class RateUsSettings : Asset
{
    public string title = "";
    public string message = "";
    public string rate = "";
    public string later = "";
    public string no = "";
    public string url_android = "";
    public string url_ios = "";

    public static RateUsSettings Instance => field ??= Resources.Load<RateUsSettings>(nameof(RateUsSettings)) ?? new();
}
