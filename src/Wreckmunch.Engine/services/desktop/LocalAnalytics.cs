namespace Wreckmunch.Engine;

/// <summary>Keeps the latest events in memory. Nothing leaves the machine or outlives the run.</summary>
public sealed class LocalAnalytics : IAnalyticsService
{
    private const int Capacity = 200;

    private readonly Queue<AnalyticsEvent> events = [];

    public IReadOnlyCollection<AnalyticsEvent> Events => events;

    public void StartAttribution(string key) { }

    public void Record(AnalyticsEvent happening)
    {
        if (events.Count == Capacity)
            events.Dequeue();
        events.Enqueue(happening);
    }
}
