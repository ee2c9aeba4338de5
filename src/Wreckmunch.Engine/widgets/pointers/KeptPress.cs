namespace Wreckmunch.Engine;

/// <summary>
/// A key pressed while what it is meant for was not ready, as while it comes in, kept for a while so that it acts once
/// it is. Only the last such press is kept.
/// </summary>
internal struct KeptPress
{
    private Key? key;
    private float until;

    public void Keep(Key pressed, float seconds) => (key, until) = (pressed, Clock.RealTime + seconds);

    public void Drop() => key = null;

    /// <summary>The key kept, while it is still in time, and lets it go either way.</summary>
    public Key? Take()
    {
        var taken = Clock.RealTime <= until ? key : null;
        key = null;
        return taken;
    }
}
