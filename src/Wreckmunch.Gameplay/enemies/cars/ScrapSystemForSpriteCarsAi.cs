namespace Wreckmunch.Gameplay;

/// <summary>Debris that waits inside an enemy, one set for each car type, and is fetched back when the car is reused.</summary>
public sealed class ScrapSystemForSpriteCarsAi : Component
{
    private static readonly Vector2 Throw = new(800, 800);

    public List<Body> Type1 = [];
    public List<Body> Type2 = [];
    public List<Body> Type3 = [];
    public List<Body> Type4 = [];

    private readonly Dictionary<SceneObject, SceneObject?> homes = [];

    public List<Body> getList(int id) =>
        id switch
        {
            2 => Type2,
            3 => Type3,
            4 => Type4,
            _ => Type1,
        };

    public void Burst(int id)
    {
        foreach (var piece in getList(id))
        {
            // A second burst finds the piece already loose, and must not forget where it came from.
            homes.TryAdd(piece.Owner, piece.Owner.Parent);
            piece.Owner.SetParent(null);
            piece.Owner.Active = true;
            piece.Owner.Position = Owner.Position;
            (piece.Type, piece.IsSimulated) = (BodyType.Dynamic, true);
            piece.AddForce(Throw.Rotated(Rng.Range(-60, 120)));
        }
    }

    protected override void OnEnable()
    {
        foreach (var (piece, home) in homes)
        {
            piece.Off().SetParent(home);
            piece.LocalPosition = Vector3.Zero;
        }
        homes.Clear();
    }
}
