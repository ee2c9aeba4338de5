namespace Wreckmunch.Gameplay;

/// <summary>Plays a member of an enumeration whose members are named after sounds. The member of value 0 is silence.</summary>
public static class NamedSound
{
    public static void Play<TSound>(TSound sound, float? volume = null)
        where TSound : struct, Enum
    {
        if (EqualityComparer<TSound>.Default.Equals(sound, default))
            return;

        if (volume is { } given)
            Audio.PlayAsync(sound.ToString(), given);
        else
            Audio.Play(sound.ToString());
    }
}
