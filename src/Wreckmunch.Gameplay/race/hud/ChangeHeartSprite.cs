namespace Wreckmunch.Gameplay;

/// <summary>A ruby icon of the race's screens, which shows the event's prize instead while an event race is run.</summary>
public sealed class ChangeHeartSprite : Component
{
    public Picture img = null!;

    /// <summary>The event's picture.</summary>
    public Sprite sprH = null!;

    /// <summary>The ruby's picture.</summary>
    public Sprite sprR = null!;

    protected override void OnFrame() => img.Sprite = RaceMode.Kind.DrawsRubiesAsPrize ? sprH : sprR;
}
