namespace Wreckmunch.Gameplay;

/// <summary>Mutes a scene's own sound source while sound is switched off.</summary>
public sealed class OffElementForIos : Component
{
    [FilledByRecipe]
    public SoundSource gameObjects;

    protected override void OnFrame() => gameObjects.Mute = !Audio.soundEnabled;
}
