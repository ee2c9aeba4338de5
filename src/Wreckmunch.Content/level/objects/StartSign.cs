namespace Wreckmunch.Content;

/// <summary>The starting lights, in the look of each of the first three regions of the upper world.</summary>
internal sealed class StartSign : IContentPack
{
    /// <summary>How far ahead of the start it stands.</summary>
    public const float Lead = 10;

    private const int Looks = 3;

    public void Register(Catalog catalog) =>
        catalog.Named(
            "start_sign",
            static root =>
            {
                var looks = Enumerable.Range(1, Looks).Select(pack => Look(root, pack)).ToArray();

                // The offset is added twice: to the start point, and again when the sign settles on the ground.
                var offset = new Vector2(Lead / 2, 0);
                root.Add(
                    new StartFinishSigns
                    {
                        offsetloc1 = offset,
                        offsetloc2 = offset,
                        offsetloc3 = offset,
                        offsetloc9 = offset,
                        loc1 = looks[0],
                        loc2 = looks[1],
                        loc3 = looks[2],
                    }
                );
            }
        );

    /// <summary>A region without a look of its own yet leaves its sign bare.</summary>
    private static SceneObject Look(SceneObject root, int pack)
    {
        var look = root.Child($"loc{pack}");
        if (RegionList.Find(WorldKind.Upper, pack)?.Location is { } location)
            look.AddSprite(location.Structure("start"), order: 40, SortingLayers.Decor);
        return look;
    }
}
