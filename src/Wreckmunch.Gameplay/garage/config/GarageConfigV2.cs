namespace Wreckmunch.Gameplay;

/// <summary>The garage's catalogue: every car, drone, gadget and bomb, and how many may be fitted at once.</summary>
public sealed class GarageConfigV2 : Asset
{
    public const string AssetName = "GarageConfigV2";

    public int countMaxGadgets;
    public int countMaxDrones;

    /// <summary>By car id.</summary>
    public List<ForListGarage> Cars = [];

    /// <summary>By drone id.</summary>
    public List<ForListGarage> Drons = [];

    public List<ForListGadjetAndBomb> Gadjets = [];
    public List<ForListGadjetAndBomb> Bombs = [];

    public static GarageConfigV2 instance => field ??= Resources.Load<GarageConfigV2>(AssetName) ?? new();

    public ForListGadjetAndBomb? Gadget(int id) => Gadjets.FindLast(row => row.id == id);

    public ForListGadjetAndBomb? Bomb(int id) => Bombs.FindLast(row => row.id == id);
}
