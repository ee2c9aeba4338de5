namespace Wreckmunch.Gameplay;

/// <summary>What the records of enemies and civilians share.</summary>
public abstract class CarNode : PlacedNode
{
    /// <summary>The car appears only once the player has passed it, and so comes from behind.</summary>
    public bool isAhead;
    public int type;

    /// <summary>How many bursts of debris the car throws when it dies.</summary>
    public int coll;
    public bool IsCivic;
    public bool IsConvoi;
    public bool InitAiOnStart;
    public int Ram;
    public int guns;

    /// <summary>The pieces of the car's death.</summary>
    public string? scrap1,
        scrap2,
        scrap3,
        scrap4,
        scrap5;

    /// <summary>The pieces that bites tear off.</summary>
    public string? scrap1y,
        scrap2y,
        scrap3y,
        scrap4y,
        scrap5y;
    public CastomVector3? RGB;

    /// <summary>Rubies dropped by bites.</summary>
    public int CollRubyForYkys;

    /// <summary>Rubies dropped by the car's death.</summary>
    public int CollRubyForVzruv;

    /// <summary>The pack whose models and balance the car uses. The two kinds of record spell it differently.</summary>
    public abstract int Pack { get; }

    public string[] Scraps => Names(scrap1, scrap2, scrap3, scrap4, scrap5);

    public string[] BiteScraps => Names(scrap1y, scrap2y, scrap3y, scrap4y, scrap5y);

    public Vector3 Color => RGB is null ? Vector3.Zero : Rounds.GetVector3FromCastom(RGB);

    public override void Check()
    {
        base.Check();
        _ = Color;
    }

    private static string[] Names(params string?[] names) => Array.ConvertAll(names, static name => name ?? "");
}
