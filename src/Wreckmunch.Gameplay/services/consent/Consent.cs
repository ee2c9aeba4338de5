namespace Wreckmunch.Gameplay;

/// <summary>The saved answer to "may adverts be personalised?".</summary>
public static class Consent
{
    public static bool IsGiven
    {
        get => Progress.settings.GDPRads == "1";
        set => Progress.settings.GDPRads = value ? "1" : "0";
    }
}
