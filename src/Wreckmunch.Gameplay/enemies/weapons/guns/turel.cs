namespace Wreckmunch.Gameplay;

/// <summary>A barrel that nods after the player's height, and lights up while the two are level.</summary>
public sealed class turel : Component
{
    private const float SwingLimit = 19;
    private const float LevelWithin = 3;

    /// <summary>Degrees per frame.</summary>
    public float rotationSpeed = 3;

    /// <summary>The on and off clips are on or beneath this.</summary>
    [FilledByRecipe]
    public SceneObject OnOff;

    private GunClips? clips;

    private int Facing =>
        Owner.NameHasAny("_f") ? 1
        : Owner.NameHasAny("_b") ? -1
        : 0;

    protected override void OnEnable() =>
        clips = OnOff.GetInChildren<ClipPlayer>().OrNull() is { } player ? new GunClips(player) : null;

    protected override void OnLateFrame()
    {
        if (Clock.Scale == 0 || RaceFacts.Player.OrNull() is not { } player)
            return;

        var above = player.Y - Owner.Y;
        var swing = Maths.SignedAngle(Owner.LocalRotation) + rotationSpeed * Math.Sign(above) * Facing;
        Owner.LocalRotation = Maths.Clamp(swing, -SwingLimit, SwingLimit);

        var isLevel = MathF.Abs(above) <= LevelWithin;
        if (!isLevel)
            clips?.RewindAll();
        clips?.Play(isLevel ? clips.on : clips.off);
    }
}
