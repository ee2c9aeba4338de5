/*
 * Builds the overlay of a Christmas run and hands its live pieces to the runner. Build puts a
 * ChristmasMG_UI on the overlay's own object, then fills fields of that UI and of the controller
 * with the heart animators, texts and glow it has made. The controller must therefore exist first,
 * and ChristmasRoad.Build calls this as its last step. RunnerHud supplies the rule, outcome and
 * cover windows.
 */
namespace Wreckmunch.Content;

/// <summary>The Christmas runner's hearts, its jar of cookies to come, and its windows.</summary>
internal static class ChristmasHud
{
    public const string HeartLost = "christmas_heart_lost";

    private const string Title = "CHRISTMAS RUN";
    private const float HeartSize = 60;

    public static void Build(SceneObject stage, ChristmasMG_Controller runner)
    {
        var screen = Kit.Overlay("Runner HUD").In(stage);
        var ui = runner.Ui = screen.Owner.Add(new ChristmasMG_UI { controller = runner });
        var cookie = Art.Sprite("runner/snow#cookie");

        // ChristmasRoad.Hearts sets the count, so the slots on the plate and the runner's
        // animators match in number and in order, from left to right.
        var hearts = Enumerable.Range(0, ChristmasRoad.Hearts).Select(_ => Heart()).ToList();
        runner.heart_placeHolders = [.. hearts.Select(heart => heart.Animator)];
        var jar = Kit.Counter(cookie, ui.TextStars = Kit.Text("", 30), 170);
        // Each slot holds a heart at 0.3 opacity under the live one, so a faint heart still marks
        // the place once the live one has shrunk to nothing.
        screen.Holding(
            Kit.Row(
                    6,
                    hearts.Select(heart =>
                        Kit.Group("Slot", HeartSize, HeartSize)
                            .Holding(Kit.Picture(Icon.Heart, HeartSize).Faded(0.3f), heart)
                    )
                )
                .Padded(16, 8)
                .Backed(Skin.Panel("plate"))
                .Named("Hearts")
                .Pin(Anchor.TopLeft, 20, 16),
            jar.Pin(Anchor.Top, 0, 20)
        );

        // The runner lights its warning once, as a run begins: here it is the jar's glow, which says what the stars are for.
        var glow = Kit.Glow(cookie.Size.X).In(jar).Behind().Pulse(0.1f, 0.8f);
        // The glow has its own animator but answers to the same WarningShown name as the hearts,
        // so lighting it leaves them alone.
        runner.WarningForLoseAnim = glow.ShownBy(glow.Animator, RunnerController.WarningShown).Animator;

        var snowman = Kit.Picture("pole/decor#snowman", 90, 110).On(Anchor.BottomLeft, 70, 40);
        ui.TutorialEvo1 = snowman.Owner;
        RunnerHud.Windows(
            screen,
            ui,
            Title,
            [
                RunnerHud.Rule(
                    Kit.Row(4, Kit.Picture(Icon.Star, 80).Sway(), Kit.Picture("runner/snow#cookie", 80, 80)),
                    "christmas_stars"
                ),
                RunnerHud.Rule(
                    Kit.Row(4, Kit.Picture(Icon.Heart, 70).Pulse(), Kit.Picture("enemies/plow", 120, 90)),
                    "christmas_hearts"
                ),
            ],
            [snowman],
            RunnerHud.Outcome(
                "christmas_done",
                Tint.Gold,
                Kit.Rays(250),
                Kit.Picture("runner/snow#cookie", 150, 150).Sway(),
                ui.TextCookies = Kit.Text("", 48).At(120, -40)
            ),
            RunnerHud.Outcome("runner_lost", Tint.Red, Kit.Picture(Icon.StarOff, 150))
        );
        RunnerHud.Cover(
            screen,
            runner,
            Title,
            Cast.Stage("pole", Cast.Rival("snowmobile").Grounded(-330), Cast.Rival("plow").Grounded(330))
        );
    }

    /// <summary>A heart that is lit while it is left, and bursts with a jingle when a crash takes it.</summary>
    private static Picture Heart()
    {
        var heart = Kit.Picture(Icon.Heart, HeartSize);
        // In 0.45 seconds the heart swells to 1.5 times its size, then shrinks to 0 as it turns.
        // The sound is called at time 0, so it starts with the burst and not after it.
        var burst = new Clip("break", 0.45f)
            .Scale(heart.Owner, [1, 1.5f, 0])
            .Rotate(heart.Owner, (0, 40))
            .Call(0, heart.Owner, static _ => Audio.Play(HeartLost));
        // The first clip plays when WarningShown is set and the second when it is cleared, so
        // swapping them would burst a heart as it is given.
        heart.Animator.Switch(RunnerController.WarningShown, new Clip("lit", 0.25f).Enter(heart, Entrance.Pop), burst);
        return heart;
    }
}
