namespace Wreckmunch.Gameplay;

/// <summary>A template placed whole: a trap, a cage, a marker.</summary>
public sealed class ConstructionObjectNode : PlacedNode
{
    public const string BossCage = "finish_jail";
    public const string RoadEnd = "MarkerDeathEndRoad";
    public const string NoCarMarker = "MarkerUNgnr_Endless";
    public const string Spider = "Enemy_Spider";

    public string name = "";

    /// <summary>Kept by the format, but the angle in the position wins.</summary>
    public CastomQuaternion rotation = new();

    /// <summary>The folder of the template, with its closing slash.</summary>
    public string? path;

    /// <summary>The number of a labyrinth trap.</summary>
    public int id;
    public bool thisTrap;
    public List<int> idS = [];

    public override PlacedNode Clone()
    {
        var copy = (ConstructionObjectNode)base.Clone();
        copy.idS = [.. idS];
        return copy;
    }

    public override void Check()
    {
        base.Check();
        Present(name, nameof(name));
        Present(idS, nameof(idS));
    }

    /// <summary>Orders records by the first component of their stored rotation.</summary>
    public sealed class RotateComparer : IComparer<ConstructionObjectNode>
    {
        public int Compare(ConstructionObjectNode? a, ConstructionObjectNode? b) =>
            Rounds.Number(a?.rotation.x).CompareTo(Rounds.Number(b?.rotation.x));
    }
}
