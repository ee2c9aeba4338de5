/*
 * Downloads one document of tasks, keyed by game, and sorts it into this game's entry and a list
 * of the others. LoadInfo lowers init, waits for the request, fills currentGame and otherGame, and
 * raises init again, so readers wait for init before using the lists. ReadTask and ReadReward turn
 * the loose JSON into typed objects and put up with missing or wrongly typed parts.
 */
namespace Wreckmunch.Gameplay;

/// <summary>Loads the partner games' tasks: this game's own entry and those of the others.</summary>
public sealed class LoadConfigOfferwalls : Component
{
    /// <summary>The task list is short; a document longer than this is no task list.</summary>
    private const int MaxBytes = 64 * 1024;

    /// <summary>
    /// Applies to each game by itself, not to the whole document.
    /// </summary>
    private const int MaxTasks = 100;

    public GameOfferWalls currentGame = new();
    public List<GameOfferWalls> otherGame = [];

    /// <summary>The last load has ended, well or not.</summary>
    public bool init;

    private static LoadConfigOfferwalls? held;

    public static LoadConfigOfferwalls instance =>
        Singleton.FindOrCreate(ref held, "_LoadConfigOfferwalls", keep: true);

    public sealed class GameOfferWalls
    {
        public string nameGame = "";
        public List<ConditionsForGame> conditions = [];
    }

    public sealed class ConditionsForGame
    {
        public string? idForDb,
            name,
            title;
        /// <summary>
        /// Keyed by the game that would pay; RewardFor looks up one game's reward here.
        /// </summary>
        public Dictionary<string, List<RevardOfferWalls>> revards = [];
    }

    public sealed class RevardOfferWalls
    {
        public string type = "";
        public int value;
    }

    public void Init() => StartRoutine(LoadInfo());

    public IEnumerator<Wait> LoadInfo()
    {
        init = false;
        var ownKey = Offerwalls.KeyOf(Offerwalls.PackageId);
        var request = RemoteConfigService.Get(group: 11, project: 214, MaxBytes);
        yield return request;

        // A failed request is not parsed at all. Either failure leaves the lists of an earlier
        // load in place and still raises init, so that nobody waits forever.
        if (request.Failed || Json.Parse(request.Text) is not Dictionary<string, object?> document)
        {
            Log.Warning("load config offerwalls error ====> " + (request.Error ?? "no task list"));
            init = true;
            yield break;
        }

        // Cleared only once a good document is in hand. currentGame is not reset, so it keeps its
        // former value when the document has no entry for this game.
        otherGame.Clear();
        foreach (var (key, value) in document)
        {
            // A value that is no list gives a game without tasks. Entries that are no objects are
            // dropped before the limit is applied, so they do not use it up.
            var tasks = (value as List<object?> ?? []).OfType<Dictionary<string, object?>>().Take(MaxTasks);
            var game = new GameOfferWalls { nameGame = key, conditions = [.. tasks.Select(ReadTask)] };
            if (key == ownKey)
                currentGame = game;
            else
                otherGame.Add(game);
        }
        init = true;
    }

    /// <summary>The first reward a task lists for a game, if it lists one.</summary>
    public static RevardOfferWalls? RewardFor(ConditionsForGame task, string game) =>
        task.revards.GetValueOrDefault(game) is [var first, ..] ? first : null;

    /// <summary>
    /// A text that is missing or of another type becomes null. Each game's reward is wrapped in a
    /// list of one, even when its value is no object.
    /// </summary>
    private static ConditionsForGame ReadTask(Dictionary<string, object?> task) =>
        new()
        {
            idForDb = task.GetValueOrDefault("idConditiionForBase") as string,
            name = task.GetValueOrDefault("ConditionName") as string,
            title = task.GetValueOrDefault("ConditionTitle") as string,
            revards = (task.GetValueOrDefault("Revard") as Dictionary<string, object?> ?? []).ToDictionary(
                reward => reward.Key,
                reward => new List<RevardOfferWalls> { ReadReward(reward.Value as Dictionary<string, object?> ?? []) }
            ),
        };

    private static RevardOfferWalls ReadReward(Dictionary<string, object?> reward) =>
        new()
        {
            type = RemoteConfigService.TextOf(reward, "type"),
            value = reward.GetValueOrDefault("value") is "" ? 0 : RemoteConfigService.IntOf(reward, "value"),
        };
}
