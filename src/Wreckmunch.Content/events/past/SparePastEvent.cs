namespace Wreckmunch.Content;

/// <summary>The spare scene of a past event: its window over a stage, and a button that opens it as the town's tent would.</summary>
internal static class SparePastEvent
{
    /// <param name="event">Names the button: "Open" and the event.</param>
    public static void Build<T>(
        SceneObject stage,
        string backdrop,
        Func<Box, T> window,
        Sprite icon,
        string @event,
        Action<T> open
    )
        where T : Component
    {
        var screen = Kit.Screen(stage, backdrop);
        Kit.Button(icon, "EVENTS", Look.Main, 300).Named($"Open {@event}").OnClick(window(screen), open).In(screen);
    }
}
