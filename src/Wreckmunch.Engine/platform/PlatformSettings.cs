using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Schema;
using System.Text.Json.Serialization;

namespace Wreckmunch.Engine;

/// <summary>
/// The hosts, keys and links of an installation, read from settings.json in the data folder.
/// All are empty by default, and with no host set nothing leaves the machine.
/// </summary>
public sealed class PlatformSettings
{
    public const string FileName = "settings.json";

    /// <summary>Far more than hosts, keys and some hundred codes take.</summary>
    public const int MostBytes = 1 << 20;

    // Read through the types generated for it: a program compiled to native code cannot make them as it runs. Its
    // properties have setters, not initialisers, since the generated reader gives an initialised property a value even
    // when the file leaves it out, in place of its default.
    private static readonly JsonSerializerOptions Strict = new()
    {
        TypeInfoResolver = EngineJson.Default,
        PropertyNameCaseInsensitive = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        RespectNullableAnnotations = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    public string ConfigHost
    {
        get;
        set => field = Host(value);
    } = "";
    public string ContentHost
    {
        get;
        set => field = Host(value);
    } = "";
    public string PackHost
    {
        get;
        set => field = Host(value);
    } = "";
    public string ScoreHost
    {
        get;
        set => field = Host(value);
    } = "";
    public string OfferwallHost
    {
        get;
        set => field = Host(value);
    } = "";

    /// <summary>An address that answers with the current time in Unix seconds.</summary>
    public string TimeServer
    {
        get;
        set => field = Host(value);
    } = "";

    /// <summary>A web server whose answers' Date header the debug tools read the time from.</summary>
    public string DateServer
    {
        get;
        set => field = Host(value);
    } = "";

    /// <summary>A page that answers with the time as "MM-dd-yyyy/HH:mm:ss" and a line end, for the time test scene.</summary>
    public string TimePage
    {
        get;
        set => field = Host(value);
    } = "";

    /// <summary>Any page whose answer shows that the network is there.</summary>
    public string ConnectivityPage
    {
        get;
        set => field = Host(value);
    } = "";

    /// <summary>When the seasonal event begins on a fresh save, until the game's documents move it.</summary>
    public DateTime EventStart { get; set; } = new(2026, 5, 1);

    /// <summary>When the seasonal event ends on a fresh save.</summary>
    public DateTime EventEnd { get; set; } = new(2027, 11, 1);

    /// <summary>
    /// The past seasonal event that the town shows in place of today's, by its name (say "easter2020"); empty for none.
    /// Only one is ever shown, since they share their end time and several of them read the back key.
    /// </summary>
    public string OlderEvent { get; set; } = "";

    /// <summary>Whether the game opens the second, older layout of its gallery, results, garage and shop.</summary>
    public bool OlderLayout { get; set; }

    /// <summary>The folder on the configuration server (an ftp address ending with a slash) that the debug updater compares.</summary>
    public string ConfigServer
    {
        get;
        set => field = FtpFolder(value);
    } = "";

    /// <summary>The account of <see cref="ConfigServer"/>. The password is never logged nor put into an address.</summary>
    public string ConfigServerUser { get; set; } = "";
    public string ConfigServerPassword { get; set; } = "";

    public string ConfigToken { get; set; } = "";

    /// <summary>The key that signs the partner games' task requests, shared with their service. Never logged.</summary>
    public string OfferwallKey { get; set; } = "";

    /// <summary>The partner games: each one's short key, with the package id of its app.</summary>
    public Dictionary<string, string> OfferwallPartners { get; set; } = [];
    public string ScoreSecret { get; set; } = "";
    public string AdKey { get; set; } = "";
    public string AttributionKey { get; set; } = "";

    /// <summary>
    /// Promo codes to add to the downloaded ones, each an object as the codes document lists them. One that cannot be
    /// written out again, such as a name holding half of a UTF-16 pair, is left out with a warning, so that the others
    /// still work.
    /// </summary>
    public System.Text.Json.Nodes.JsonArray? Codes
    {
        get;
        set => field = WritableCodes(value);
    }

    /// <summary>The added promo codes as JSON text: an empty list when there are none.</summary>
    [JsonIgnore]
    public string CodesText => Codes?.ToJsonString() ?? "[]";

    public string TermsOfUse { get; set; } = "";
    public string PrivacyPolicy { get; set; } = "";
    public string VideoChannel { get; set; } = "";
    public string FacebookPage { get; set; } = "";
    public string InstagramPage { get; set; } = "";
    public string StorePage { get; set; } = "";
    public string PreviousGamePage { get; set; } = "";

    /// <summary>The page of the maker's other games that the demo menus' buttons open.</summary>
    public string MoreGamesPage { get; set; } = "";
    public string SupportMail { get; set; } = "";

    private IEnumerable<string> Hosts =>
        [
            ConfigHost,
            ContentHost,
            PackHost,
            ScoreHost,
            OfferwallHost,
            TimeServer,
            DateServer,
            TimePage,
            ConnectivityPage,
        ];

    /// <summary>
    /// Whether a web address lies on one of the hosts named here: the same name and port, or the secure form of a
    /// host named on the plain web port. Whatever remote data or a redirect proposes must pass this.
    /// </summary>
    public bool Names(string address) => Uri.TryCreate(address, UriKind.Absolute, out var uri) && Names(uri);

    /// <inheritdoc cref="Names(string)"/>
    public bool Names(Uri address) =>
        address.Scheme is "http" or "https"
        && Hosts.Any(host =>
            host.Length > 0
            && Uri.TryCreate(host, UriKind.Absolute, out var named)
            && named.Host.Equals(address.Host, StringComparison.OrdinalIgnoreCase)
            && (
                named.Scheme == address.Scheme && named.Port == address.Port
                || named is { Scheme: "http", IsDefaultPort: true }
                    && address is { Scheme: "https", IsDefaultPort: true }
            )
        );

    /// <summary>
    /// The JSON schema of the settings file, as the reader takes it: these names in any case, and no others, and an
    /// <see cref="OlderEvent"/> that is empty or one of the older events the game has.
    /// </summary>
    public static string Schema(IEnumerable<string> olderEvents)
    {
        var schema = Strict.GetJsonSchemaAsNode(typeof(PlatformSettings)).AsObject();
        var allowed = olderEvents.Prepend("").Order(StringComparer.Ordinal);
        schema["properties"]![nameof(OlderEvent)]!["enum"] = new JsonArray([.. allowed.Select(name => (JsonNode)name)]);
        schema.Insert(0, "$schema", "https://json-schema.org/draft/2020-12/schema");
        schema.Insert(1, "title", FileName);
        schema["type"] = "object";
        return schema.ToJsonString(new JsonSerializerOptions { WriteIndented = true }) + "\n";
    }

    internal static PlatformSettings Read(string folder)
    {
        var path = Path.Combine(folder, FileName);
        byte[]? text;
        try
        {
            text = PlainFile.Read(path, MostBytes);
        }
        catch (IOException fault)
        {
            throw new PlatformException($"The settings file {path} is refused: {fault.Message}", fault);
        }
        if (text is null)
            return new();

        try
        {
            return text.Length == 0
                ? throw new JsonException("It is empty, or not a plain file.")
                : JsonSerializer.Deserialize<PlatformSettings>(text, Strict)
                    ?? throw new JsonException("It holds no object.");
        }
        catch (Exception fault) when (fault is JsonException or UriFormatException)
        {
            throw new PlatformException($"The settings file {path} is malformed: {fault.Message}", fault);
        }
    }

    private static System.Text.Json.Nodes.JsonArray? WritableCodes(System.Text.Json.Nodes.JsonArray? codes)
    {
        for (var at = (codes?.Count ?? 0) - 1; at >= 0; at--)
        {
            try
            {
                _ = codes![at]?.ToJsonString();
            }
            catch (Exception fault) when (fault is ArgumentException or InvalidOperationException)
            {
                Log.Warning($"The promo code at place {at + 1} of {FileName} is left out: {fault.Message}");
                codes!.RemoveAt(at);
            }
        }
        return codes;
    }

    // An account in the address would put the password where logs and dialogs show addresses.
    private static string FtpFolder(string address) =>
        address.Length == 0 ? ""
        : Uri.TryCreate(address, UriKind.Absolute, out var uri)
        && uri is { Scheme: "ftp", UserInfo: "", Query: "", Fragment: "" }
            ? address.EndsWith('/') ? address
                : address + "/"
        : throw new UriFormatException(
            "ConfigServer must be empty or an ftp address without an account, such as ftp://example.org/configs/."
        );

    private static string Host(string address, [CallerMemberName] string name = "") =>
        address.Length == 0 || Request.IsWebAddress(address)
            ? address.TrimEnd('/')
            : throw new UriFormatException($"{name} must be empty or an http or https address.");
}
