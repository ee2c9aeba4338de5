namespace Wreckmunch.Content;

/// <summary>The garage's lesson: three steps, each of which leaves one control lit and takes its click.</summary>
internal static class GarageTutorial
{
    /// <summary>Further than any window reaches.</summary>
    private const float Far = 3000;

    public static Tutorial_Garage_v2 Build(Garage_v2_Controller garage)
    {
        var page = garage.controller_Upgrade_Car;
        var speed = page.lines[(int)CarStat.Speed];
        var lesson = new Tutorial_Garage_v2
        {
            garage_V2_Controller_Upgrade_Car = page,
            btnSpeed = Step("Lesson speed", speed.btn, "garage_lesson_speed", new(-430, 0), gloom: 0.55f),
            btnBuy = Step("Lesson buy", speed.btnUpgrade, "garage_lesson_buy", new(-515, 60), gloom: 0.55f),
            btnExit = Step("Lesson exit", garage.btnExit, "garage_lesson_exit", new(371, -86), gloom: 0.15f),
            animController = new Animator { Enabled = false },
        };

        var layer = lesson.animController.AddLayer();
        Button[] steps = [lesson.btnSpeed, lesson.btnBuy, lesson.btnExit];
        var states = steps.Select(step => layer.Add(Showing(step))).ToList();
        foreach (var (state, next) in states.Zip(states.Skip(1)))
            state.GoTo(next, When.Triggered(Tutorial_Garage_v2.Tap));
        return garage.Owner.With(lesson.animController).Add(lesson);

        Clip Showing(Button shown) =>
            steps.Aggregate(
                new Clip(shown.Owner.Name, 0),
                (clip, step) => step == shown ? clip.Show(step.Owner.Parent!) : clip.Hide(step.Owner.Parent!)
            );
    }

    /// <summary>One step: a lit control under a hint, whose press the returned button takes in the control's place.</summary>
    public static Button Step(string name, Widget control, string textKey, Vector2 hintAt, float gloom)
    {
        var button = Kit.TouchArea(name).Marked();
        var hint = Kit.Picture(Skin.Panel("bubble"), 400, 110)
            .Holding(Kit.Label(textKey, 26).Body().Inked().Wrapped(360, 84).At(0, 3))
            .At(hintAt.X, hintAt.Y)
            .Enters();
        // The shade lies inside the lit control, so it is a dead control of its own: a press on it must not reach the one it surrounds.
        var shade = Kit.TouchArea("Shade");
        shade.Interactable = false;
        Kit.Group("Lesson")
            .Covering(GarageScene.TutorialOrder)
            .Holding(
                shade.Box.Holding(
                    Gloom(gloom).Sized(2 * Far, Far).On(Anchor.Top).Pivoted(Anchor.Bottom),
                    Gloom(gloom).Sized(2 * Far, Far).On(Anchor.Bottom).Pivoted(Anchor.Top),
                    Gloom(gloom).Sized(Far, 0).Along(Anchor.Left).Pivoted(Anchor.Right),
                    Gloom(gloom).Sized(Far, 0).Along(Anchor.Right).Pivoted(Anchor.Left)
                ),
                Kit.Halo(),
                button,
                hint,
                Kit.Hand().On(Anchor.Bottom, 0, 10)
            )
            .Off()
            .In(control);
        return button;
    }

    private static Picture Gloom(float alpha) => Kit.Solid(Tint.Ink.WithAlpha(alpha)).On(Anchor.Centre).Blocking();
}
