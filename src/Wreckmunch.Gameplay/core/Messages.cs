namespace Wreckmunch.Gameplay;

/// <summary>The named messages by which damage travels from a touched object up to whatever owns it.</summary>
public static class Messages
{
    /// <summary>A change of hit points, negative for damage.</summary>
    public const string ChangeHealth = nameof(ChangeHealth);

    /// <summary>The strength of a hit, for reactions to it.</summary>
    public const string OnHit = nameof(OnHit);
}
