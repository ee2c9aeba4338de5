namespace Wreckmunch.Gameplay;

/// <summary>
/// A ruby of the track that an event race dresses as the event's own prize. The choice is made again for a moment
/// each time the ruby streams in, since the pool outlives the race that filled it.
/// </summary>
public sealed class Change_Hear_Ruby : Component
{
    public const float LookTime = 1.5f;

    /// <summary>The ruby's picture.</summary>
    public SpriteRenderer ToolkitSprites = null!;

    /// <summary>The event's picture.</summary>
    public SpriteRenderer spriteEvent = null!;

    private float left;

    protected override void OnEnable()
    {
        left = LookTime;
        Dress();
    }

    protected override void OnFrame()
    {
        if (left <= 0)
            return;

        left -= Clock.Delta;
        Dress();
    }

    // The pictures are switched rather than their objects, since the ruby's own may sit on the ruby itself.
    private void Dress()
    {
        var eventRace = RaceMode.Kind.DrawsRubiesAsPrize;
        ToolkitSprites.Enabled = !eventRace;
        spriteEvent.Enabled = eventRace;
    }
}
