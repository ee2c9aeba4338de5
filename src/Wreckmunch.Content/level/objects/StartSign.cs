namespace Wreckmunch.Content;

/// <summary>The starting lights.</summary>
internal sealed class StartSign : IContentPack
{
    /// <summary>How far ahead of the start it stands.</summary>
    public const float Lead = 10;

    public void Register(Catalog catalog) =>
        catalog.Named(
            "start_sign",
            static root =>
            {
                root.AddSprite(Meadow.Location.Structure("start"), order: 40, SortingLayers.Decor);

                // The offset is added twice: to the start point, and again when the sign settles on the ground.
                var offset = new Vector2(Lead / 2, 0);
                root.Add(
                    new StartFinishSigns
                    {
                        offsetloc1 = offset,
                        offsetloc2 = offset,
                        offsetloc3 = offset,
                        offsetloc9 = offset,
                    }
                );
            }
        );
}
