namespace Wreckmunch.Gameplay;

/// <summary>The burst of a destructible object: it follows the object, and goes off once when its health is gone.</summary>
public sealed class TEST2 : Component
{
    public const string nameSpiderWeb = "obj_spiderWeb_boom";

    private const int Explosions = 3;

    public ObjectActor? OA;

    /// <summary>Loose pieces that the burst throws.</summary>
    public List<Body> barells = [];

    /// <summary>What the burst leaves behind.</summary>
    public List<SceneObject> ObjectsOn = [];

    /// <summary>The object's death may still set it off.</summary>
    public bool chek = true;
    public bool isBoom = true;
    public Animator? anim;
    public Sounds sounds;

    public enum Sounds
    {
        none,
        crash_metal_01_sn,
        warm,
        water_plush_sn,
        bone_breaking_sn,
        crash_metal_03_sn,
        chains_drop_sn,
    }

    public void Boom()
    {
        chek = !chek;
        if (Owner.Name.Contains(nameSpiderWeb))
            Audio.Play("spider_web", 1);
        NamedSound.Play(sounds);

        for (var i = 0; isBoom && i < Explosions; i++)
            Pool.Animate(Pool.Explosion.exp25, Owner.Position);
        foreach (var piece in barells.Where(static piece => piece != null))
        {
            piece.Owner.Active = true;
            piece.IsKinematic = false;
            piece.AddForce(new(Rng.Range(0, 60), Rng.Range(10, 20)), ForceMode.Impulse);
        }
        ObjectsOn.SetActive(true);
        anim.OrNull()?.SetBool("is_destroyd", true);
    }

    protected override void OnFrame()
    {
        if (OA == null)
            return;

        if (OA.Health <= 0 && chek)
            Boom();
        Owner.Position = OA.Owner.Position;
    }
}
