using System.Text.Json.Serialization;

namespace Wreckmunch.Desktop;

/// <summary>The window's record that is kept as JSON.</summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(WindowPlacement))]
internal sealed partial class DesktopJson : JsonSerializerContext;
