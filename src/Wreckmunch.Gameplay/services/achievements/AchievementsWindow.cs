namespace Wreckmunch.Gameplay;

/// <summary>
/// The achievements as the save keeps them, in the table's order: each with its measure against its goal, or its
/// medal once it is earned. It opens over whatever screen asked for it, and gives that screen back as it was.
/// </summary>
public sealed class AchievementsWindow : Component
{
    public const string TemplatePath = "GUI/achievements";
    public const string IsOn = "isON";

    /// <summary>One achievement's row.</summary>
    public sealed class Line
    {
        public GameCenter.Ach Name;

        [FilledByRecipe]
        public Slider bar;

        [FilledByRecipe]
        public Label count;

        /// <summary>Shown once it is earned, and in its place the medal's outline until then.</summary>
        [FilledByRecipe]
        public SceneObject medal,
            unearned;
    }

    [FilledByRecipe]
    public Animator animator;

    [FilledByRecipe]
    public Button close;

    [FilledByRecipe]
    public Label earned;
    public List<Line> lines = [];

    private Action? restoreState;

    public bool IsShown => restoreState is not null;

    /// <summary>Opens the window, made the first time in a scene.</summary>
    public static void Open()
    {
        var window =
            Scenes.FindAll<AchievementsWindow>(includeInactive: true).FirstOrDefault().OrNull()
            ?? Resources.Require<SceneObject>(TemplatePath).Instantiate().Require<AchievementsWindow>();
        window.Owner.Active = true;
        window.Show();
    }

    public void Show()
    {
        if (IsShown)
            return;

        restoreState = Game.Interrupt();
        Refresh();
        animator.SetBool(IsOn, true);
        Audio.Play(Audio.WindowSlide);
    }

    public void Close()
    {
        if (!IsShown)
            return;

        restoreState?.Invoke();
        restoreState = null;
        animator.SetBool(IsOn, false);
        Audio.Play(Audio.WindowSlide);
    }

    protected override void OnEnable() => close.Clicked.SetListener(Close);

    protected override void OnFrame()
    {
        if (IsShown && Input.TakePress(Key.Escape))
            Close();
    }

    private void Refresh()
    {
        var count = 0;
        foreach (var line in lines)
        {
            if (GameCenter.achievements.FirstOrDefault(entry => entry.Name == line.Name) is not { } achievement)
                continue;

            var measure = Math.Clamp(GameCenter.Measure(line.Name), 0, achievement.Value);
            var isEarned = GameCenter.IsEarned(achievement);
            count += isEarned ? 1 : 0;
            (line.bar.Max, line.bar.Value) = (achievement.Value, measure);
            line.count.Text = $"{measure}/{achievement.Value}";
            (line.medal.Active, line.unearned.Active) = (isEarned, !isEarned);
            (line.bar.Owner.Active, line.count.Owner.Active) = (!isEarned, !isEarned);
        }
        earned.Text = $"{count}/{lines.Count}";
    }
}
