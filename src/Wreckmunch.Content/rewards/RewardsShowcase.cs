/*
 * Lays out a plain menu of reward windows over a meadow backdrop, with a button back to the lobby.
 * Three buttons open a registered template by its path through Open, and the other two call the
 * window's own static method, because those take arguments.
 */
namespace Wreckmunch.Content;

/// <summary>The scene "Spare_rewards": the reward windows that no screen of the game offers.</summary>
internal static class RewardsShowcase
{
    public static void Build(SceneObject stage)
    {
        var screen = Kit.Screen(stage, "stages/meadow");
        Kit.BackButton().OnClick(screen, static _ => Game.GoToLobby()).In(screen);
        Kit.Column(
                18,
                Open(screen, "rewards_old_daily", OlderDailyWindows.FiveDays),
                Open(screen, "rewards_six_days", OlderDailyWindows.SixDays),
                Open(screen, "rewards_partners", OfferwallScreen.TemplatePath),
                Kit.Button(Icon.Ticket, "wheel_ticket_title", Look.Main, 420)
                    .Named("Ticket question")
                    .OnClick(screen, static _ => Confirm_ticket_window.Show(static _ => { }, "250")),
                Kit.Button(Icon.Ticket, "never_give_up", Look.Main, 420)
                    .Named("Never give up")
                    .OnClick(screen, static _ => Never_giveup_window.Init(null))
            )
            .In(screen);
    }

    /// <summary>
    /// The key serves as both the label and the object's name. The path travels as the click's
    /// state beside the screen, so the handler can be static and capture nothing.
    /// </summary>
    private static Button Open(Box screen, string key, string template) =>
        Kit.Button(key, Look.Info, 420)
            .Named(key)
            .OnClick(screen, template, static (screen, path) => Panes.Open(path, screen.Owner));
}
