namespace Wreckmunch.Gameplay;

/// <summary>Makes a car flash and squash when it is hurt.</summary>
public sealed class Flinch : Component
{
    [FilledByRecipe]
    public ClipPlayer player;

    /// <summary>Answers <see cref="Messages.ChangeHealth"/>.</summary>
    public void ChangeHealth(float change)
    {
        if (change < 0)
            player.Play();
    }

    // A car that dies of the blow must not come back from the pool still white.
    protected override void OnDisable() => player.Sample(null, player.Length);
}
