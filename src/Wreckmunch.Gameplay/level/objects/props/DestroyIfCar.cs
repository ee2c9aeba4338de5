namespace Wreckmunch.Gameplay;

/// <summary>Vanishes when the player's car drives through it. As part of a cage it rattles until then.</summary>
public sealed class DestroyIfCar : PlayerTrigger
{
    private string? cageSoundID;

    protected override void OnEnable()
    {
        if (Owner.Parent.OrNull()?.Name.Contains("Cage") == true)
            cageSoundID = Audio.Play(
                Rng.Value < 0.5f ? "gfx_cage_01_sn" : "gfx_cage_02_sn",
                Audio.soundVolume,
                loop: true,
                async: false
            );
    }

    protected override void OnDisable()
    {
        if (!string.IsNullOrEmpty(cageSoundID))
            Audio.Stop(cageSoundID);
        cageSoundID = null;
    }

    protected override void OnPlayerEnter() => Owner.Active = false;
}
