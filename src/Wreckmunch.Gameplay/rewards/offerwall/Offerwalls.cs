using System.Security.Cryptography;
using System.Text;

namespace Wreckmunch.Gameplay;

/// <summary>Talks to the partner games' task service: the player's task states, and reports of tasks done or taken.</summary>
public sealed class Offerwalls : Component
{
    /// <summary>This game's package id, under which the partner games know it.</summary>
    public const string PackageId = "com.quorvel.wreckmunch3";

    /// <summary>A state answer is a short list; anything longer is refused.</summary>
    private const int MaxBytes = 16 * 1024;

    public List<OfferwallClass> offerwalls = [];

    private static Offerwalls? held;

    public static Offerwalls instance => Singleton.FindOrCreate(ref held, "_Offerwalls", keep: true);

    public sealed class OfferwallClass
    {
        public string Table = "";
        public Dictionary<string, object> conditions = [];
    }

    public static Offerwalls GetInstance() => instance;

    /// <summary>The partner game's key for a package id; empty when the settings name no such partner.</summary>
    public static string KeyOf(string packageId) =>
        Platform.Settings.OfferwallPartners.FirstOrDefault(partner => partner.Value == packageId).Key ?? "";

    /// <summary>The package id of a partner game's key; empty when the settings name no such partner.</summary>
    public static string PackageOf(string game) => Platform.Settings.OfferwallPartners.GetValueOrDefault(game, "");

    /// <summary>The signature: the MD5 digest of the player id and the shared key, as 32 lowercase hexadecimal digits.</summary>
    public static string Md5Sum(string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));

    /// <summary>
    /// Reads a state answer, split at every brace, colon and comma: a piece that names a table starts a game, whose name
    /// follows; a piece that names a condition is a task, whose value follows. A task named twice keeps its last value,
    /// quoted or not, and a name at the very end, with no value after it, is left out.
    /// </summary>
    public static List<OfferwallClass> Parse(string answer)
    {
        var pieces = answer.Split(['{', '}', ':', ',']);
        var games = new List<OfferwallClass>();
        var current = new OfferwallClass();
        for (var i = 0; i < pieces.Length; i++)
        {
            var piece = pieces[i];
            if (piece.Contains("table", StringComparison.Ordinal))
            {
                if (current.Table.Length > 0)
                {
                    games.Add(current);
                    current = new();
                }
                if (i + 1 < pieces.Length)
                    current.Table = pieces[i + 1];
            }
            else if (piece.Contains("condition", StringComparison.Ordinal) && i + 1 < pieces.Length)
            {
                foreach (var spelled in current.conditions.Keys.Where(key => Unquoted(key) == Unquoted(piece)).ToList())
                    current.conditions.Remove(spelled);
                current.conditions[piece] = pieces[i + 1];
            }
        }
        games.Add(current);
        return games;
    }

    /// <summary>A task's value in a game's table of the last answer: 0 when the game or the task is missing.</summary>
    public int GetConditionResfromTable(string table, string conditionInbase) =>
        offerwalls.Find(game => Unquoted(game.Table) == table) is { } game
        && game.conditions.FirstOrDefault(task => Unquoted(task.Key) == conditionInbase).Value is string value
        && int.TryParse(Unquoted(value), System.Globalization.CultureInfo.InvariantCulture, out var state)
            ? state
            : 0;

    public void GetScore(long id) => StartRoutine(AskStates(id));

    public void PostScore(long id, int score, string idInBase) => PostScore(id, score, idInBase, PackageId);

    public void PostScore(long id, int score, string idInBase, string bundleGameTableToPost) =>
        StartRoutine(Report(id, score, idInBase, bundleGameTableToPost));

    public void test() => PostScore(5, 2, "condition1");

    private static string Address(string path) => Platform.Settings.OfferwallHost + path;

    private static string Signed(long id) =>
        Md5Sum(id.ToString(System.Globalization.CultureInfo.InvariantCulture) + Platform.Settings.OfferwallKey);

    private static string Unquoted(string text) => text.Trim().Trim('"').Trim();

    private IEnumerator<Wait> AskStates(long id)
    {
        var player = id.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var request = Request.Post(Address("/Offerwalls/getAll.php"), MaxBytes, ("id", player), ("hash", Signed(id)));
        yield return request;
        if (request.Failed)
            yield break;

        offerwalls = Parse(request.Text);
        Log.Info("www  GET done =====>>" + (request.IsDone ? "True" : "False"));
    }

    private static IEnumerator<Wait> Report(long id, int score, string task, string package)
    {
        var invariant = System.Globalization.CultureInfo.InvariantCulture;
        var request = Request.Post(
            Address("/Offerwalls/post.php"),
            MaxBytes,
            ("id", id.ToString(invariant)),
            ("condition", task),
            ("value", score.ToString(invariant)),
            ("bundle", package),
            ("hash", Signed(id))
        );
        yield return request;
        if (request.Failed)
            Log.Warning("The task report failed: " + request.Error);
        else
            Log.Info("The task report was taken: " + request.Progress.ToString(invariant));
    }
}
