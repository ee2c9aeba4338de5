namespace Wreckmunch.Content;

/// <summary>The content bundles. All ship with the game, so they are listed at a version that always counts as cached.</summary>
internal sealed class ShippedBundles : IContentPack
{
    private const string Hash = "00000000000000000000000000000001";

    public void Register(Catalog catalog)
    {
        foreach (var name in AssetBundleView.allBundlesName)
            catalog.Add(BundleVersion.Of(name, Hash)!.ResourcePath, () => new Bundle { name = name });

        catalog.Text(
            AssetBundleController.BuiltInPath,
            static () => Json.Write(AssetBundleView.allBundlesName.Select(Entry), GameplayJson.Default)
        );

        // Their files are all in the resource store too, so none has to be looked up through a bundle.
        catalog.Text(SCRAssetBundleFileDatabase.BuiltInPath, static () => "[]");
    }

    private static SCRAssetBundleConfig.AssetBundleItem Entry(string name) =>
        new()
        {
            assetBundleName = name,
            assetBundlePath = name,
            hash = Hash,
        };
}
