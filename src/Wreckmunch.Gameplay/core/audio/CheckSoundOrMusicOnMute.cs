namespace Wreckmunch.Gameplay;

/// <summary>Mutes a scene's own sound source by the saved music or sound switch. With both, the sound switch decides.</summary>
public sealed class CheckSoundOrMusicOnMute : Component
{
    [FilledByRecipe]
    public SoundSource source;
    public bool isMusic;
    public bool isSound;

    protected override void OnLateFrame()
    {
        if (isSound)
            source.Mute = !Progress.settings.isSound;
        else if (isMusic)
            source.Mute = !Progress.settings.isMusic;
    }
}
