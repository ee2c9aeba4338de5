namespace Wreckmunch.Engine;

/// <summary>What the components that play clips share: their pace.</summary>
public abstract class Playback : Component
{
    private bool? isBeneathCanvas;

    /// <summary>Clip seconds per second.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Plays in real time, and so through a pause. Whatever is on a canvas does that anyway.</summary>
    public bool Unscaled { get; set; }

    private protected float Elapsed
    {
        get
        {
            isBeneathCanvas ??= Owner.GetInParents<IIgnoresPause>() is not null;
            return Speed * (Unscaled || isBeneathCanvas.Value ? Clock.RealDelta : Clock.Delta);
        }
    }

    private protected override void OnDeactivate() => isBeneathCanvas = null;
}
