namespace Wreckmunch.Gameplay;

/// <summary>Says which bundle holds which file.</summary>
public sealed class SCRAssetBundleFileDatabase : Asset
{
    public const string ASSETBUNDLEDATABASE = "PLAYERASSETDATABASEINFO";
    public const string BuiltInPath = "Json/RaceAssetbundleDatabase";

    /// <summary>The most the list may hold, which is also what it may take of the save.</summary>
    private const int MaxListBytes = 128 * 1024;

    private readonly RemoteList<AssetDatabaseItem> list = new(
        project: 382,
        MaxListBytes,
        ASSETBUNDLEDATABASE,
        BuiltInPath,
        savedNote: "load database json from save",
        builtInNote: "load database json from json",
        serverNote: "load database json from server"
    );

    public static SCRAssetBundleFileDatabase Instance => field ??= new SCRAssetBundleFileDatabase().Init();

    public IReadOnlyList<AssetDatabaseItem> Items => list.Items;

    /// <summary>The name of the bundle that holds a file, whatever the case of the file's name; else null.</summary>
    public string? GetAssetBundle(string fileName) =>
        list.Items.Find(item => fileName.Equals(item.nameFile, StringComparison.OrdinalIgnoreCase))?.assetbundle;

    private SCRAssetBundleFileDatabase Init()
    {
        AssetBundleController.instance.StartRoutine(list.Load());
        return this;
    }

    public sealed class AssetDatabaseItem
    {
        public string nameFile = "";
        public string assetbundle = "";
    }
}
