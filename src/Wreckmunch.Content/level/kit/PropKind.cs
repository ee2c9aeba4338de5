namespace Wreckmunch.Content;

/// <summary>The look and the make of a loose prop.</summary>
internal sealed record PropKind(
    string Sprite,
    Vector2 Size,
    float Mass,
    ObjectActor.enCrashSound Sound,
    params (Pool.ScrapDynamic Piece, int Count)[] Debris
)
{
    public bool IsRound { get; init; }

    /// <summary>A touch of the player's car takes 50.</summary>
    public int Health { get; init; } = 50;
}
