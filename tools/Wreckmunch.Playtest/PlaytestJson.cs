using System.Text.Json;
using System.Text.Json.Serialization;

namespace Wreckmunch.Playtest;

/// <summary>
/// What the tool reads and writes as JSON: the figures of its last line, with every kind of value that a verb reports,
/// a worker's runs and replies, and the campaign's saves. Described when the tool is built, as the game's records are,
/// since the tool compiled to native code cannot make a serializer as it runs; a figure of a kind left out fails its
/// verb in either build.
/// </summary>
[JsonSerializable(typeof(Dictionary<string, object>))]
[JsonSerializable(typeof(int))]
[JsonSerializable(typeof(long))]
[JsonSerializable(typeof(float))]
[JsonSerializable(typeof(double))]
[JsonSerializable(typeof(bool))]
[JsonSerializable(typeof(string))]
[JsonSerializable(typeof(List<object>))]
[JsonSerializable(typeof(HashSet<string>))]
[JsonSerializable(typeof(SortedSet<string>))]
[JsonSerializable(typeof(Dictionary<string, int>))]
[JsonSerializable(typeof(JsonElement))]
[JsonSerializable(typeof(string[]))]
[JsonSerializable(typeof(Worker.Reply))]
[JsonSerializable(typeof(CampaignSave))]
internal sealed partial class PlaytestJson : JsonSerializerContext;
