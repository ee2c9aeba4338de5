namespace Wreckmunch.Gameplay;

/// <summary>Throws out the pieces that a car's template keeps ready for its death.</summary>
public sealed class ScrapSystemForSpriteCars : Component
{
    private static readonly Vector2 Blast = new(800, 800);

    public List<Body> _listObject = [];

    public void Burst()
    {
        // A piece of an earlier death may have been cleared away.
        foreach (var piece in _listObject.Where(static piece => piece != null))
        {
            piece.Owner.SetParent(null);
            piece.Owner.Active = true;
            piece.Owner.Position = Owner.Position;
            piece.Type = BodyType.Dynamic;
            piece.IsSimulated = true;
            piece.AddForce(Blast.Rotated(Rng.Range(-60, 120)));
        }
    }

    /// <summary>The thrown pieces have left the car's tree, and would outlive it.</summary>
    protected override void OnDestroy() => _listObject.ForEach(static piece => piece.Owner.Destroy());
}
