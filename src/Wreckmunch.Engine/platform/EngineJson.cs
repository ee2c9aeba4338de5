using System.Text.Json.Serialization;

namespace Wreckmunch.Engine;

/// <summary>The engine's records that are read as JSON: the content bundles and the settings file.</summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(Bundle))]
[JsonSerializable(typeof(PlatformSettings))]
internal sealed partial class EngineJson : JsonSerializerContext;
