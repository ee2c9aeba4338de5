namespace Wreckmunch.Engine;

/// <summary>Receives what the player does and where the installation came from.</summary>
public interface IAnalyticsService
{
    void StartAttribution(string key);

    void Record(AnalyticsEvent happening);
}
