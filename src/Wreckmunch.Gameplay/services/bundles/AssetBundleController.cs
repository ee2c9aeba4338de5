using AssetBundleItem = Wreckmunch.Gameplay.SCRAssetBundleConfig.AssetBundleItem;

namespace Wreckmunch.Gameplay;

/// <summary>Knows the content bundles, downloads those that are not in the cache, and finds files in them.</summary>
public sealed class AssetBundleController : Component
{
    public const string LOADASSETBUNDLE = "WRM3ASSETBUNDLE";
    public const string BuiltInPath = "Json/RaceAssetbundleHash";

    private const float BytesPerMegabyte = 1024 * 1024;

    /// <summary>The most a bundle's document may hold. Bundles carry texts only, so this is ample.</summary>
    private const int MaxBundleBytes = 256 * 1024;

    /// <summary>The most the bundle list may hold, which is also what it may take of the save.</summary>
    private const int MaxListBytes = 64 * 1024;

    private static AssetBundleController? current;

    public Action? downloadError;

    private readonly Dictionary<string, Bundle> dictAssets = [];
    private readonly HashSet<string> downloading = [];
    private readonly RemoteList<AssetBundleItem> list = new(
        project: 380,
        MaxListBytes,
        LOADASSETBUNDLE,
        BuiltInPath,
        savedNote: "read from player prefs",
        builtInNote: "read the built-in bundle list",
        serverNote: "read the bundle list from server"
    );

    public static AssetBundleController instance => Singleton.Create(ref current, "_AssetsBundles", keep: true);

    /// <summary>The listed bundles, without any whose name, hash or path is not plain.</summary>
    public IEnumerable<AssetBundleItem> assetItem => list.Items.Where(item => item.Version is not null);

    public float downloadMB { get; private set; }

    public float downloadProgress { get; private set; }

    public bool downloadDone { get; private set; }

    public bool CheckAllCache => assetItem.All(item => BundleCache.Holds(item.Version!));

    private static string SERVERNAME => Platform.Settings.ContentHost + "/Wrm3/Version_009/";

    public void Init() => StartRoutine(list.Load());

    public bool CheckNameCache(string name) => Listed(name) is { } item && BundleCache.Holds(item.Version!);

    /// <summary>In megabytes; -1 for a bundle that is not listed.</summary>
    public float SizeAssetBundle(string nameAssetbundle) =>
        Listed(nameAssetbundle)?.objectSize / BytesPerMegabyte ?? -1;

    /// <summary>The entry to request a bundle by, whatever the case of the name.</summary>
    public AssetBundleItem? GetAssetBundle(string assetBundleName)
    {
        var name = assetBundleName.ToLowerInvariant();
        var item = Listed(name);
        if (item is null)
            Log.Error("not find assetbundle " + name);
        return item;
    }

    /// <summary>Loads a cached bundle at once, or starts its download.</summary>
    public void Load(string assetBundleName)
    {
        downloadDone = false;
        downloadMB = downloadProgress = 0;
        if (
            Listed(assetBundleName) is { } item
            && BundleCache.Holds(item.Version!)
            && BundleCache.Open(item.Version!) is { } bundle
        )
            dictAssets[bundle.name] = bundle;
        else if (!downloading.Contains(assetBundleName))
            StartRoutine(LoadAssetbundle(assetBundleName));
    }

    public IEnumerator<Wait> LoadAssetbundle(string assetbundle)
    {
        if (GetAssetBundle(assetbundle) is not { } item)
            yield break;

        downloading.Add(assetbundle);
        var request = Request.Get(SERVERNAME + item.assetBundlePath, MaxBundleBytes);
        do
        {
            yield return Wait.Frame;
            downloadMB = request.BytesReceived / BytesPerMegabyte;
            downloadProgress = request.Progress;
        } while (!request.IsDone);
        downloading.Remove(assetbundle);

        if (request.Failed || BundleCache.Store(item.Version!, request.Text) is not { } bundle)
        {
            downloadError?.Invoke();
            Log.Error("webRequest.isNetworkError asset bundle");
            yield break;
        }

        Log.Info($"download {assetbundle} complete");
        downloadDone = true;
        dictAssets[bundle.name] = bundle;
        ClearAllOldCache();
    }

    public void ClearAllOldCache()
    {
        foreach (var item in assetItem)
            BundleCache.KeepOnly(item.Version!);
    }

    /// <summary>A template from its bundle; null while that bundle is still being downloaded.</summary>
    public SceneObject? loadRes(string name)
    {
        Log.Info("name loadRes asset " + name);
        return LoadFile<SceneObject>(name, "name loadRes asset ");
    }

    public string? loadResText(string name) => LoadFile<string>(name, "name loadResText asset ");

    public SpriteCollection? loadResToolkit(string name) =>
        LoadFile<SpriteCollection>(name, "name loadResToolkit asset ");

    public void LoadSceneIfNeed(string name)
    {
        if (SCRAssetBundleFileDatabase.Instance.GetAssetBundle(name) is { } bundleName)
            Loaded(bundleName);
    }

    private T? LoadFile<T>(string name, string note)
        where T : class
    {
        if (SCRAssetBundleFileDatabase.Instance.GetAssetBundle(name) is not { } bundleName)
            return null;

        Log.Info(note + bundleName);
        return Loaded(bundleName)?.Load<T>(name);
    }

    private Bundle? Loaded(string bundleName)
    {
        if (!dictAssets.ContainsKey(bundleName))
            Load(bundleName);
        return dictAssets.GetValueOrDefault(bundleName);
    }

    private AssetBundleItem? Listed(string name) => assetItem.FirstOrDefault(item => item.assetBundleName == name);
}
