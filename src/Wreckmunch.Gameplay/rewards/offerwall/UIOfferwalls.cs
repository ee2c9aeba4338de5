/*
 * Lists the other partner games' tasks with their state and what this game would pay for each.
 * OnEnable starts two loads, the task list and the player's states, and Fill waits for both before
 * it builds the rows from the hidden pattern item. Four buttons report fixed states for three
 * tasks of this game.
 */
namespace Wreckmunch.Gameplay;

/// <summary>The screen of the partner games' tasks: it lists the other games' tasks with what this game would pay.</summary>
public sealed class UIOfferwalls : Component
{
    [FilledByRecipe]
    public UIOfferwallsItem item;

    /// <summary>The player as the task service knows them.</summary>
    public int _idPlayer = 2;

    [FilledByRecipe]
    public Button _btnCondoffAll,
        _btnCond1,
        _btnCond2,
        _btnCond3;

    /// <summary>Shown while the lists are on their way.</summary>
    [FilledByRecipe]
    public SceneObject waiting;

    private readonly List<UIOfferwallsItem> rows = [];

    public IReadOnlyList<UIOfferwallsItem> Rows => rows;

    protected override void OnEnable()
    {
        var service = Offerwalls.instance;
        Bind(
            _btnCondoffAll,
            () =>
            {
                // Reports the value 0 for condition1, condition2 and condition3, undoing what the
                // other three buttons report as 1.
                for (var task = 1; task <= 3; task++)
                    service.PostScore(_idPlayer, 0, "condition" + task);
            }
        );
        Bind(_btnCond1, () => service.PostScore(_idPlayer, 1, "condition1"));
        Bind(_btnCond2, () => service.PostScore(_idPlayer, 1, "condition2"));
        Bind(_btnCond3, () => service.PostScore(_idPlayer, 1, "condition3"));

        var tasks = LoadConfigOfferwalls.instance;
        // The load runs on the task component rather than on this screen, and Fill learns of its
        // end through init.
        tasks.StartRoutine(tasks.LoadInfo());
        service.GetScore(_idPlayer);
        StartRoutine(Fill());
    }

    protected override void OnDisable()
    {
        foreach (var button in new[] { _btnCondoffAll, _btnCond1, _btnCond2, _btnCond3 })
            button.Clicked.RemoveListeners();
    }

    private static void Bind(Button button, Action press)
    {
        // Removing earlier listeners first keeps one press from sending several reports after the
        // screen is enabled again.
        button.Clicked.RemoveListeners();
        button.Clicked.AddListener(press);
    }

    private IEnumerator<Wait> Fill()
    {
        waiting.Active = true;
        item.Owner.Active = false;
        var tasks = LoadConfigOfferwalls.instance;
        var service = Offerwalls.instance;
        yield return Wait.Until(() => tasks.init);
        // Parse returns at least one entry even for an empty answer, so a count above zero means
        // that some answer has been read.
        yield return Wait.Until(() => service.offerwalls.Count > 0);
        waiting.Active = false;

        // Rows of an earlier opening are destroyed before new ones are made, or the tasks would be
        // listed twice.
        foreach (var row in rows)
            row.Owner.Destroy();
        rows.Clear();
        var own = tasks.currentGame.nameGame;
        foreach (var game in tasks.otherGame)
        foreach (var task in game.conditions)
        {
            var row = item.Instantiate(item.Owner.Parent);
            row.Owner.LocalScale = Vector3.One;
            // The pattern was switched off above, so each copy is switched on by itself.
            row.Owner.Active = true;
            // The reward is looked up under this game's own key and is null when the task lists
            // none for it.
            row.Show(game.nameGame, task, LoadConfigOfferwalls.RewardFor(task, own), _idPlayer);
            // The game's key in the task list doubles as its table name in the state answer; a
            // task without a state there shows 0.
            row.ShowState(service.GetConditionResfromTable(game.nameGame, task.idForDb ?? ""));
            rows.Add(row);
        }
    }
}
