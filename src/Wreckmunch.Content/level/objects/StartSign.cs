namespace Wreckmunch.Content;

/// <summary>The starting lights, in the look of each region that has races, drawn as the "start" of its structures.</summary>
internal sealed class StartSign : IContentPack
{
    /// <summary>How far ahead of the start it stands.</summary>
    public const float Lead = 10;

    /// <summary>The looks that <see cref="StartFinishSigns"/> knows by name: the upper world's first three packs.</summary>
    private const int NamedLooks = 3;

    public void Register(Catalog catalog) =>
        catalog.Named(
            "start_sign",
            static root =>
            {
                var looks = RegionList
                    .All.Where(static region => region.Location is not null)
                    .Select(region => new StartSignLooks.Look
                    {
                        world = region.World,
                        pack = region.Pack,
                        sign = Look(root, region),
                    })
                    .ToList();
                var named = Enumerable
                    .Range(1, NamedLooks)
                    .Select(pack => looks.Find(look => (look.world, look.pack) == (WorldKind.Upper, pack))?.sign)
                    .ToArray();

                // The offset is added twice: to the start point, and again when the sign settles on the ground.
                var offset = new Vector2(Lead / 2, 0);
                root.Add(
                    new StartFinishSigns
                    {
                        offsetloc1 = offset,
                        offsetloc2 = offset,
                        offsetloc3 = offset,
                        offsetloc9 = offset,
                        loc1 = named[0],
                        loc2 = named[1],
                        loc3 = named[2],
                    }
                );
                root.Add(new StartSignLooks { looks = looks, offset = offset });
            }
        );

    /// <summary>The upper world's first three are named as <see cref="StartFinishSigns"/> asks; the others by their region.</summary>
    private static SceneObject Look(SceneObject root, Region region)
    {
        var look = root.Child(
            region.World == WorldKind.Upper && region.Pack <= NamedLooks ? $"loc{region.Pack}" : region.Name
        );
        look.AddSprite(region.Location!.Structure("start"), order: 40, SortingLayers.Decor);
        return look;
    }
}
