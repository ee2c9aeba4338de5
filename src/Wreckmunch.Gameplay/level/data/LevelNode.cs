/*
 * Holds one level's placed objects, a list for each kind, with its length, offset, start and
 * finish. LevelFiles.Load reads it from JSON and runs Check before returning it, and Clone makes a
 * copy to alter. A new list must be added to both methods by hand, or it goes unchecked and comes
 * out empty in copies.
 */
namespace Wreckmunch.Gameplay;

/// <summary>The root of a level file. Every list runs from left to right, which the activators rely on.</summary>
public sealed class LevelNode
{
    public List<GroundObjectNode> l_ground = [];
    public List<StaticObjectNode> l_static = [];
    public List<DynamicObjectNode> l_dynamic = [];
    public List<CollectibleObjectNode> l_colletible = [];
    public List<CollectibleObjectRubyNode> l_colletibleRuby = [];
    public List<ConstructionObjectNode> l_construction = [];
    public List<AIObjectNode> l_ai = [];
    public List<AIObjectNodeCivic> l_ai_c = [];
    public float levelLength;
    public CastomVector3 levelOffset = new();
    public CastomVector2 startPosition = new();
    public float finishPosition;

    /// <summary>A level whose lists and records can change without touching this one's.</summary>
    public LevelNode Clone() =>
        new()
        {
            l_ground = Copy(l_ground),
            l_static = Copy(l_static),
            l_dynamic = Copy(l_dynamic),
            l_colletible = Copy(l_colletible),
            l_colletibleRuby = Copy(l_colletibleRuby),
            l_construction = Copy(l_construction),
            l_ai = Copy(l_ai),
            l_ai_c = Copy(l_ai_c),
            levelLength = levelLength,
            levelOffset = levelOffset,
            startPosition = startPosition,
            finishPosition = finishPosition,
        };

    /// <inheritdoc cref="PlacedNode.Check"/>
    public void Check()
    {
        IEnumerable<PlacedNode>?[] lists =
        [
            l_ground,
            l_static,
            l_dynamic,
            l_colletible,
            l_colletibleRuby,
            l_construction,
            l_ai,
            l_ai_c,
        ];
        // The query is lazy: one list's records are checked before the next list is looked at, and
        // the first failure ends the check.
        foreach (var node in lists.SelectMany(static list => PlacedNode.Present(list, "a list")))
            PlacedNode.Present(node, "a record").Check();

        // The converted vectors are discarded; the calls serve as a test of the values.
        Rounds.GetVector3FromCastom(PlacedNode.Present(levelOffset, nameof(levelOffset)));
        Rounds.GetVector2FromCastom(PlacedNode.Present(startPosition, nameof(startPosition)));
        // LevelFiles.Load turns this into a LevelFileException whose message ends "cannot be
        // loaded: it has no ground."
        if (l_ground.Count == 0)
            throw new FormatException("it has no ground");
    }

    /// <summary>
    /// The cast needs each node's Clone to return the node's own type.
    /// </summary>
    private static List<T> Copy<T>(List<T> nodes)
        where T : PlacedNode => nodes.ConvertAll(static node => (T)node.Clone());
}
