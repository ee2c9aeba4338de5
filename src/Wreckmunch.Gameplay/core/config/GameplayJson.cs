using System.Text.Json.Serialization;

namespace Wreckmunch.Gameplay;

/// <summary>The game's records that are read or written as JSON: levels, breakout waves and the bundles' lists.</summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(LevelNode))]
[JsonSerializable(typeof(PatternInfo))]
[JsonSerializable(typeof(List<SCRAssetBundleConfig.AssetBundleItem>))]
[JsonSerializable(typeof(IEnumerable<SCRAssetBundleConfig.AssetBundleItem>))]
[JsonSerializable(typeof(List<SCRAssetBundleFileDatabase.AssetDatabaseItem>))]
public sealed partial class GameplayJson : JsonSerializerContext;
