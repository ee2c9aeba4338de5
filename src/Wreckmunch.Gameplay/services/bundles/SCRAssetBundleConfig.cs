namespace Wreckmunch.Gameplay;

/// <summary>The list of content bundles, in the form that its documents have.</summary>
public sealed class SCRAssetBundleConfig : Asset
{
    public string pathToAssetBundle = "";
    public string pathToRootBundle = "";
    public List<AssetBundleItem> Items = [];

    public sealed class AssetBundleItem
    {
        public string assetBundleName = "";

        /// <summary>Below the content server's base address.</summary>
        public string assetBundlePath = "";

        public string hash = "";
        public List<string> dependencies = [];

        /// <summary>In bytes.</summary>
        public long objectSize;

        /// <summary>Null for an entry whose name, hash or path could lead outside the cache or the server's folder.</summary>
        public BundleVersion? Version =>
            BundleVersion.IsPlainPath(assetBundlePath) ? BundleVersion.Of(assetBundleName, hash) : null;
    }
}
