/*
 * Wires its buttons once at the start and does no work between presses. The manager buttons only
 * read the shared instance of the achievements or score manager, while the others act on this
 * board itself, switching its two panels or raising its score. Achievement buttons are matched to
 * the Ach rows by position, so the order of both lists matters.
 */
namespace Wreckmunch.Gameplay;

/// <summary>
/// A test board for the achievements and the leaderboards: buttons that reach their managers, one per achievement,
/// two that switch between the panels, and one that raises the score to submit.
/// </summary>
public sealed class TestAch : Component
{
    /// <summary>
    /// Added to the score by each press of the submit button.
    /// </summary>
    private const int ScoreStep = 100;

    /// <summary>The achievements the board offers, each with how much it asks for.</summary>
    public static readonly IReadOnlyList<(string Name, int Value)> Ach =
    [
        ("CRUSHER", 10),
        ("BITER", 25),
        ("BOMBER", 50),
        ("FLIPPER", 5),
        ("HIGH FLYER", 20),
        ("RUBY HUNTER", 1000),
        ("RUBY HOARDER", 10000),
        ("COP CHOMPER", 100),
        ("CAGE BREAKER", 10),
        ("FRIEND FINDER", 5),
        ("BOSS BEATER", 1),
        ("BOSS BREAKER", 6),
        ("ROAD KING", 12),
        ("DIGGER", 12),
        ("STARGAZER", 12),
        ("MECHANIC", 10),
        ("COLLECTOR", 20),
        ("DRONE PILOT", 3),
        ("EGG SITTER", 3),
        ("WHEEL SPINNER", 10),
        ("DAILY DRIVER", 7),
        ("MARATHON", 50000),
        ("SPEED DEMON", 100),
        ("SURVIVOR", 25),
        ("UNSTOPPABLE", 50),
        ("TIMEKILLER", 60),
    ];

    [FilledByRecipe]
    public Button ConnectButton;

    [FilledByRecipe]
    public Button ShowButton;

    [FilledByRecipe]
    public Button ExitButton;

    [FilledByRecipe]
    public Button ResetButton;

    [FilledByRecipe]
    public Button ShowLeaderboardsButton;

    [FilledByRecipe]
    public Button ResetScoreButton;

    [FilledByRecipe]
    public Button SubmitScoreButton;

    [FilledByRecipe]
    public Button AchButton;

    [FilledByRecipe]
    public Button LeaderButton;

    [FilledByRecipe]
    public SceneObject AchievementsPanel;

    [FilledByRecipe]
    public SceneObject LeaderboardPanel;

    /// <summary>One per achievement, in the order of <see cref="Ach"/>.</summary>
    public List<Button> AchievementButtons = [];

    /// <summary>
    /// Starts at 100, so the first press of the submit button makes it 200.
    /// </summary>
    public long score = 100;
    public long distance = 500;

    protected override void OnStart()
    {
        // These four share one handler, which reads the manager's instance and discards it, so a
        // press does no more than the getter itself does.
        foreach (var button in (Button[])[ConnectButton, ShowButton, ExitButton, ResetButton])
            button.Clicked.AddListener(static () => _ = AchievementsManager.Instance);
        foreach (var button in (Button[])[ShowLeaderboardsButton, ResetScoreButton])
            button.Clicked.AddListener(static () => _ = ScoreManager.Instance);
        // Zip stops at the shorter list: with 20 buttons, only the first 20 of the 26 achievements
        // are shown, and buttons beyond the last row get neither handler nor caption.
        foreach (var (button, (name, _)) in AchievementButtons.Zip(Ach))
        {
            button.Clicked.AddListener(static () => _ = AchievementsManager.Instance);
            // A button without a label keeps its handler and just goes without a caption.
            if (button.Owner.GetInChildren<Label>().OrNull() is { } caption)
                caption.Text = name;
        }
        AchButton.Clicked.AddListener(() => ShowPanel(achievements: true));
        LeaderButton.Clicked.AddListener(() => ShowPanel(achievements: false));
        SubmitScoreButton.Clicked.AddListener(() => score += ScoreStep);
    }

    /// <summary>
    /// Sets both panels from one flag, so after a press exactly one of them is active. Until then
    /// they stay as the scene set them.
    /// </summary>
    private void ShowPanel(bool achievements)
    {
        AchievementsPanel.Active = achievements;
        LeaderboardPanel.Active = !achievements;
    }
}
