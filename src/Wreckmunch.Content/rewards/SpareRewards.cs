/*
 * Builds a scene of buttons that open reward windows, and the wheel button that results windows
 * share. Build stacks the buttons in one column, with Open making those that need only a template
 * path. WheelButton stands apart because it carries its own effect component, and Build adds it
 * last as a sample.
 */
namespace Wreckmunch.Content;

/// <summary>The scene "Spare_rewards": the reward windows that no screen of the game offers.</summary>
internal static class SpareRewards
{
    public static void Build(SceneObject stage)
    {
        var screen = Kit.Screen(stage, "meadow/stage");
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
                    .OnClick(screen, static _ => Never_giveup_window.Init(null)),
                WheelButton()
            )
            .In(screen);
    }

    /// <summary>The wheel button of a results window: it turns now and then and wears a marker while a ticket is left.</summary>
    internal static Button WheelButton()
    {
        // The picture is turned by a clip on its own object, so the glow behind it in the lively
        // face stays still. The clip takes 0.6 seconds for one full turn.
        var wheel = Kit.Picture(Icon.Fortune, 58);
        var turn = ClipPlayer.Loop(new Clip("turn", 0.6f).Rotate(wheel.Owner, [0, -360]));
        // Two faces lie on the same spot, a lively one and a grey one. The effect below gets both,
        // along with the marker and the turning clip, so a new face must be handed to it as well.
        var lively = Kit.Group("Lively", 0, 0).Holding(Kit.Glow(140), wheel.With(turn));
        var plain = Kit.Picture(Icon.Fortune, 58).Named("Plain");
        plain.Grey = true;
        var marker = Kit.Marker();
        var button = Kit.Button(Kit.Group("Face", 0, 0).Holding(lively, plain), Look.Info, 84, 84)
            .Named("Results wheel")
            .Holding(marker);
        var effect = button.Owner.Add(
            new FortuneEffect
            {
                Effect = turn,
                animMarker = marker.Owner,
                ButtonAnim = lively.Owner,
                ButtonNoAnim = plain.Owner,
            }
        );
        // The tickets are counted at the click, not when the button is built, so the wheel opens
        // with the current number. SetButton goes along as a callback through which this button
        // can be brought up to date.
        return button.OnClick(effect, static effect => Fortune.ShowWheel(Progress.levels.tickets, effect.SetButton));
    }

    private static Button Open(Box screen, string key, string template) =>
        Kit.Button(key, Look.Info, 420)
            .Named(key)
            .OnClick(screen, template, static (screen, path) => Panes.Open(path, screen.Owner));
}
